namespace Quorvel.Ads;

/// <summary>An ad network. For each rewarded ad that it plays to the end it reports success or failure, once.</summary>
public abstract class AdAdapter
{
    public Action<int>? OnRvAdSuccess;
    public Action? OnRvAdFailed;
    public Action? OnRvAdClosed;
    public Action? OnRvStarted;
    public Action? OnInterstitialEnd;
    public bool EnableLogs;
    public List<string> RewardAdIds = [];
    public List<string> InterstitialAdIds = [];
    public List<string> BannerAdIds = [];

    public abstract void InitializeAdapter();

    /// <summary>Sorts the placements into kinds by the start of their names.</summary>
    public virtual void InitializeIds()
    {
        RewardAdIds = IdsStartingWith("rv_");
        InterstitialAdIds = IdsStartingWith("is_");
        BannerAdIds = IdsStartingWith("banner_");
    }

    public abstract void LoadAds();

    public abstract void ShowInterstitial(string placementId);

    public abstract void ShowRewardAd(string placementId);

    public abstract void ShowBannerAd(string placementId);

    public abstract void HideBannerAd(bool reload);

    public abstract bool IsAdReady(AdCategory category, string? placementId);

    private static List<string> IdsStartingWith(string prefix) =>
        [.. Enum.GetNames<AdIds>().Where(name => name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))];
}
