namespace Util;

/// <summary>Turns moments of the game into analytics events. Reports are built on these keys, so their oddities must stay.</summary>
public sealed class AnalyticsManager : SingletonPersistent<AnalyticsManager>
{
    private static float _waveStartTime;

    private readonly AnalyticsAdapter _analytics = new DebugAnalytics { EnableLogs = false };

    public static AnalyticsAdapter Adapter => Instance._analytics;

    /// <summary>The matches finished, but 1 before any is: the first two matches report the same number.</summary>
    private static int MatchNumber => Math.Max(0, SettingsStore.Current.GetInt(SaveKeys.MatchCount, 1));

    public static void LevelStart()
    {
        GameplayStarted();
        Adapter.SendCustomEvent($"Match_{MatchNumber}:MatchStart", MatchNumber);
        AnalyticsKit.Current.GameStarted($"{MatchNumber}");
    }

    public static void LevelComplete(bool isWinner)
    {
        Adapter.SendCustomEvent($"Match_{MatchNumber}:LevelEnd:{(isWinner ? "Win" : "Loss")}", isWinner ? 1 : 0);

        // A lost match moves the player on a level too.
        AnalyticsKit.Current.GameFinished(levelComplete: true, score: MatchNumber);
    }

    public static void MainMenuLoaded() => AnalyticsKit.Current.CustomEvent("MainMenuLoaded");

    public static void GameplayStarted() => AnalyticsKit.Current.CustomEvent("GameplayStarted");

    public static void LevelFailed() => SendWithTryCount($"Match_{SavedProgress.LevelNumber}:LevelFailed:TryCount");

    public static void SendRoundStart(int waveIndex)
    {
        _waveStartTime = (float)Time.Real;
        SendWithTryCount(RoundKey(waveIndex, "RoundStart"));
    }

    public static void SendWaveEnd(int waveIndex) => Adapter.SendCustomEvent(RoundKey(waveIndex, "RoundEnd"), (float)Time.Real - _waveStartTime);

    public static void PowerupConfirm(PowerupTypes type) => Adapter.SendCustomEvent($"Level_{SavedProgress.LevelNumber}:Power_{type}", 1);

    public static void PowerupConfirmTemp(PowerupTypes type) => Adapter.SendCustomEvent($"Level_{SavedProgress.LevelNumber}:Temp_{type}", 1);

    /// <summary>Has no event of its own.</summary>
    public static void PermanentUpgrade(PowerupTypes powerupTypes) => _ = Instance;

    /// <summary>Has no event of its own.</summary>
    public static void SpendResource(
        string flowType, string itemId, string itemType, string currency, int finalAmount, int totalAmount, string reason)
    {
    }

    public static void RewardAdSuggested(AdIds id) => Adapter.SendCustomEvent($"RV_Suggestion:Ad_{id}", 1);

    public static void RewardAdShown(AdIds id) => Adapter.SendCustomEvent($"RV_Shown:Ad_{id}", 1);

    private static string RoundKey(int waveIndex, string moment) => $"Match_{SavedProgress.LevelNumber}:Round_{waveIndex + 1}:{moment}";

    private static void SendWithTryCount(string key)
    {
        Adapter.SendCustomEvent(key, SavedProgress.TryCount);
        AnalyticsKit.Current.CustomEvent(key);
    }
}
