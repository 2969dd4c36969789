namespace Quorvel.UI;

/// <summary>A free pack of coins or gems: claimed at once or after an ad, and back again after its cooldown.</summary>
public sealed class ShopCardItem : Component
{
    public required AdIds m_ItemId;
    public required int m_RewardAmount;
    public required Currency m_Currency;
    public int m_CooldownInMinutes = 2;
    public required Label m_RewardText;
    public required ButtonPlus m_CardButton;
    public required CountdownTimer m_Timer;
    public required ParticleEmitter[] m_ShineParticles;

    private bool _inputBlocked;

    /// <summary>The key of the last claim's date.</summary>
    public string GetKey() => $"shop_item_{m_ItemId}";

    /// <summary>Shows the pack as cooling down or as available, by the date of its last claim.</summary>
    public void Init()
    {
        m_RewardText.Text = $"+{m_RewardAmount}";
        _inputBlocked = false;
        double minutesLeft = ReadMinutesLeft();
        if (minutesLeft > 0)
        {
            StartCooldown((float)TimeSpan.FromMinutes(minutesLeft).TotalSeconds);
        }
        else
        {
            InitItem();
        }
    }

    /// <summary>Shows the pack as available.</summary>
    public void InitItem()
    {
        Log.Info("showing item...");
        m_CardButton.ButtonShown(m_ItemId);
        SettingsStore.Current.DeleteKey(GetKey());
        m_Timer.SetActive(false);
        Array.ForEach(m_ShineParticles, shine => shine.Play());
    }

    public void OnBuyButtonClick()
    {
        if (_inputBlocked)
        {
            return;
        }

        _inputBlocked = true;
        if (m_CardButton.m_AdCategory == AdCategory.None)
        {
            OnSuccess();
        }
        else
        {
            AdManager.Instance.ShowRewardAd(m_ItemId, OnSuccess, () => _inputBlocked = false);
        }
    }

    public void OnSuccess()
    {
        m_Currency.AddToAccount(m_RewardAmount);
        SavedProgress.StampDate(GetKey());
        Init();
    }

    protected override void OnCreate() => m_CardButton.OnClick.Add(OnBuyButtonClick);

    private double ReadMinutesLeft()
    {
        if (SavedProgress.TimeSince(GetKey()) is not { TotalMinutes: var minutesPassed })
        {
            return 0;
        }

        Log.Info("got timestamp, need to check");
        Log.Info($"total hours: {minutesPassed}, cd: {m_CooldownInMinutes}, compare : {minutesPassed}");

        // A claim in the future, after the clock was set back, costs no more than one cooldown.
        return m_CooldownInMinutes - Math.Max(0, minutesPassed);
    }

    private void StartCooldown(float seconds)
    {
        m_Timer.Init(seconds, EndCooldown);
        m_Timer.SetActive(true);
        Array.ForEach(m_ShineParticles, shine => shine.Stop());

        // The refresh that would end the button's loading look does not come while it is disabled.
        m_CardButton.UpdateButtonVisual();
        m_CardButton.DisableUntilNextRefresh();
    }

    private void EndCooldown()
    {
        SettingsStore.Current.DeleteKey(GetKey());
        Init();
    }
}
