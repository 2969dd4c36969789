namespace Quorvel.UI;

/// <summary>A badge that counts how many more cards of the upgrade track the balance covers.</summary>
public sealed class PowerupUiNotif : Component
{
    /// <summary>One entry for each card of the track, in the same order.</summary>
    public List<PermaUpgradeData> m_Upgrades = [];
    public required Currency m_Currency;
    public required Label m_NotifText;
    public required CanvasGroup m_Visibility;

    public void ShowNotificationIfNeeded()
    {
        int count = CountAffordable();
        m_NotifText.Text = $"{count}";
        m_Visibility.Alpha = count > 0 ? 1 : 0;
    }

    /// <summary>For scene builders: takes the track's entries from the game's data.</summary>
    public void GetUpgrades() => m_Upgrades = DataAsset.All<PermaUpgradeData>();

    protected override void OnEnable() => ShowNotificationIfNeeded();

    private int CountAffordable()
    {
        int bought = SavedProgress.GetTrackIndex(m_Upgrades.Count);
        long total = 0;
        return m_Upgrades.Skip(bought).TakeWhile(step => (total += step.Cost) <= m_Currency.CurrencyInAccount).Count();
    }
}
