namespace Quorvel.Ads;

/// <summary>A make-believe ad network: an ad is a short wait.</summary>
public sealed class DebugAdAdapter : AdAdapter
{
    public bool SimulateSuccess;

    /// <summary>The seconds of game time that an ad lasts.</summary>
    public float SimulationDelay = 0.5f;

    private Tween? _playingAd;

    /// <summary>False while a rewarded ad plays. A scene load stops the ad's wait: it then grants nothing and blocks nothing.</summary>
    public bool SimulateAdReady
    {
        get => field && !_playingAd.IsAlive();
        set;
    }

    public override void InitializeAdapter()
    {
        Write("initializing adapter...");
        SimulateAdReady = true;
    }

    public override void LoadAds()
    {
    }

    public override void ShowInterstitial(string placementId)
    {
        Write("Showing interstitial ad " + placementId);
        Tween.Delay(SimulationDelay, EndInterstitial);
    }

    public override void ShowRewardAd(string placementId)
    {
        Write("Showing rewarded ad " + placementId);
        _playingAd = Tween.Delay(SimulationDelay, SimulateSuccess ? Succeed : Fail);
    }

    public override void ShowBannerAd(string placementId) => Write("Showing banner ad " + placementId);

    public override void HideBannerAd(bool reload) => Write("Hiding banner ad ");

    public override bool IsAdReady(AdCategory category, string? placementId) => SimulateAdReady;

    private void EndInterstitial()
    {
        Write("on interstitial end.");
        OnInterstitialEnd?.Invoke();
    }

    private void Succeed()
    {
        Write("invoking reward success.");
        OnRvAdSuccess?.Invoke(1);
    }

    private void Fail()
    {
        Write("invoking reward failed.");
        OnRvAdFailed?.Invoke();
    }

    private void Write(string line)
    {
        if (EnableLogs)
        {
            Log.Info(line);
        }
    }
}
