namespace Quorvel.Data;

/// <summary>A track of steps, each of which raises one stat for good, at a price.</summary>
public sealed class PermaUpgradeSO : DataAsset, ICleanupOnExitingPlaymode
{
    public required string m_DataSaveKey;
    public required string Name;
    public required Sprite Icon;

    /// <summary>The steps bought, and so the index of the next.</summary>
    public int CurrentLevel;

    public required StatData StatToUpgrade;
    public required Currency Currency;
    public List<PermaUpgrade> Upgrades = [];

    /// <summary>The level before anything was bought, to which a wiped save returns.</summary>
    private int? _authoredLevel;

    public bool CanBuyNextUpgrade() => !IsMaxed() && Currency.HasEnough(GetCurrentCost());

    public bool IsMaxed() => CurrentLevel == Upgrades.Count;

    public int GetCurrentCost() => Upgrades[CurrentLevel].Cost;

    /// <summary>Buys the next step; ask <see cref="CanBuyNextUpgrade"/> first. The currency's subscribers already see the new level.</summary>
    public void Upgrade()
    {
        var step = Upgrades[CurrentLevel];
        StatToUpgrade.UpgradeStatPermanently(StatToUpgrade.BaseValue + step.ValueToAdd);
        CurrentLevel++;
        Currency.DeductFromAccount(step.Cost);
        SaveData();
    }

    public void SaveData() => SettingsStore.Current.SetInt(m_DataSaveKey, CurrentLevel);

    public void LoadData() => CurrentLevel = Math.Clamp(SettingsStore.Current.GetInt(m_DataSaveKey, CurrentLevel), 0, Upgrades.Count);

    public void Cleanup() => Reset();

    public void Reset()
    {
        CurrentLevel = 0;
        SaveData();
    }

    /// <summary>Replaces the steps with ones whose price and gain grow evenly.</summary>
    public void SetupUpgrades(int count, int startCost, int increaseCost, float startValue, float increaseValue) =>
        Upgrades =
        [
            .. Enumerable.Range(0, count).Select(step => new PermaUpgrade
            {
                Cost = startCost + (step * increaseCost),
                ValueToAdd = startValue + (step * increaseValue),
            }),
        ];

    protected override void OnLoad()
    {
        this.RegisterForCleanupOnExitingPlayMode();
        CurrentLevel = _authoredLevel ??= CurrentLevel;
        LoadData();
    }
}
