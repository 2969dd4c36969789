namespace Quorvel.Ads;

/// <summary>The gate before every reward that costs an ad, and the game's only way to the ad network.</summary>
public sealed class AdManager : SingletonPersistent<AdManager>, IUpdate
{
    /// <summary>Real seconds between requests to load ads.</summary>
    public const float LOAD_AD_INTERVAL = 10;

    public const bool DISABLE_INTERSTITIAL = true;

    public bool m_ShowConfirmWindow;
    public bool m_EnableLogs;
    public bool m_SimulateSuccess = true;
    public bool m_SimulateAdReady = true;
    public float m_SimulationDelay = 2;

    private AdAdapter _adNetwork = null!;
    private float _lastAdShownAt;
    private float _lastLoadAt;
    private float _currentInterstitialInterval;

    /// <summary>Real seconds between interstitials.</summary>
    public static float IS_INTERVAL_DEFAULT { get; set; } = 180;

    public static float IS_INTERVAL_AFTER_RV { get; set; } = 180;

    public static int IS_MIN_TRYCOUNT_REQ { get; } = 5;

    public AdAdapter Network => _adNetwork;

    /// <summary>The real time before which no interstitial would be due, were they switched on.</summary>
    public float NextInterstitialAt => _lastAdShownAt + _currentInterstitialInterval;

    private static float Now => (float)Time.Real;

    /// <summary>Plays an ad and then runs one of the actions. If no ad is ready, <paramref name="onFailure"/> runs before this returns.</summary>
    public void ShowRewardAd(AdIds placementId, Action? onSuccess, Action? onFailure)
    {
        if (DeviceInfo.Current.IsEditor || m_ShowConfirmWindow)
        {
            ConfirmWindow.ShowWindow($"[EditorOnly]: Executing RV {placementId}?", () => Reward(onSuccess), onFailure, "Success", "Fail");
        }
        else if (IsAdReady(AdCategory.RewardAd))
        {
            _lastAdShownAt = Now;
            AnalyticsManager.RewardAdShown(placementId);
            _adNetwork.OnRvAdSuccess = _ => Reward(onSuccess);
            _adNetwork.OnRvAdFailed = onFailure;
            _adNetwork.ShowRewardAd(placementId.ToString());
        }
        else
        {
            OnRvFailed(onFailure);
        }
    }

    /// <summary>Shows nothing and carries on at once: see <see cref="DISABLE_INTERSTITIAL"/>.</summary>
    public void ShowInterstitialAd(AdIds placementId, Action? onInterstitialEnd) => onInterstitialEnd?.Invoke();

    public bool IsAdReady(AdCategory category) => _adNetwork.IsAdReady(category, placementId: null);

    public void OnRvFailed(Action? onFailure) => onFailure?.Invoke();

    public void ShowBannerAd(string placementId) => _adNetwork.ShowBannerAd(placementId);

    public void HideBannerAd() => _adNetwork.HideBannerAd(reload: true);

    void IUpdate.Update()
    {
        if (Now >= _lastLoadAt + LOAD_AD_INTERVAL)
        {
            LoadAds();
        }
    }

    protected override void OnEnable()
    {
        _adNetwork ??= new DebugAdAdapter
        {
            SimulateAdReady = m_SimulateAdReady,
            SimulateSuccess = m_SimulateSuccess,
            SimulationDelay = m_SimulationDelay,
        };
        m_ShowConfirmWindow = false;
        _adNetwork.EnableLogs = m_EnableLogs;
        _currentInterstitialInterval = IS_INTERVAL_DEFAULT;
        _adNetwork.InitializeAdapter();
        _adNetwork.InitializeIds();
        LoadAds();
    }

    private void LoadAds()
    {
        _adNetwork.LoadAds();
        _lastLoadAt = Now;
    }

    private void Reward(Action? onSuccess)
    {
        _currentInterstitialInterval = IS_INTERVAL_AFTER_RV;
        onSuccess?.Invoke();
        _lastAdShownAt = Now;
    }
}
