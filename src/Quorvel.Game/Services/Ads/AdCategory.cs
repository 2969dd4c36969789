namespace Quorvel.Ads;

/// <summary>The kinds of ad. A button of kind <see cref="None"/> is free.</summary>
public enum AdCategory
{
    None = 0,
    InterstitialAd = 1,
    RewardAd = 2,
    BannerAd = 3,
}
