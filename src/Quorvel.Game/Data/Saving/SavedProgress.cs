using System.Globalization;

namespace Util;

/// <summary>
/// The player's saved counters and dates. The save is a file that may have been edited, so a number outside its range
/// reads as the nearest valid one, and a counter stops at the largest int.
/// </summary>
public static class SavedProgress
{
    /// <summary>The next level to play, from 1.</summary>
    public static int LevelNumber
    {
        get => Read(SaveKeys.CurrentLevelNumber, min: 1);
        set => Store.SetInt(SaveKeys.CurrentLevelNumber, Math.Max(1, value));
    }

    /// <summary>Matches finished.</summary>
    public static int MatchCount => Read(SaveKeys.MatchCount);

    /// <summary>Defeats since the last match ended.</summary>
    public static int TryCount => Read(SaveKeys.CurrentLevelTryCount);

    public static int PremiumChestCount
    {
        get => Read(SaveKeys.PremiumChestCount);
        set => Store.SetInt(SaveKeys.PremiumChestCount, Math.Max(0, value));
    }

    public static int WoodenChestCount => Read(SaveKeys.WoodenChestCount);

    private static SettingsStore Store => SettingsStore.Current;

    public static void AdvanceLevel() => LevelNumber = Saturating.Add(LevelNumber, 1);

    public static void CountMatch() => Increase(SaveKeys.MatchCount, 1);

    public static void CountTry() => Increase(SaveKeys.CurrentLevelTryCount, 1);

    public static void ClearTries() => Store.DeleteKey(SaveKeys.CurrentLevelTryCount);

    public static void AddWoodenChests(int count) => Increase(SaveKeys.WoodenChestCount, count);

    /// <summary>The index of the next card on the upgrade track; <paramref name="cardCount"/> once all are bought.</summary>
    public static int GetTrackIndex(int cardCount) => Read(SaveKeys.LastPermaUpgradeIndex, max: cardCount);

    public static void SetTrackIndex(int index) => Store.SetInt(SaveKeys.LastPermaUpgradeIndex, Math.Max(0, index));

    /// <summary>The whole number at that key, brought into the range; <paramref name="min"/> when there is none.</summary>
    public static int Read(string key, int min = 0, int max = int.MaxValue) => Math.Clamp(Store.GetInt(key, min), min, max);

    /// <summary>Stores the local date and time in the current culture's default form.</summary>
    public static void StampDate(string key) => Store.SetString(key, Time.LocalDate.ToString(CultureInfo.CurrentCulture));

    /// <summary>The date at that key. A text that does not parse counts as absent.</summary>
    public static DateTime? FindDate(string key) => DateTime.TryParse(Store.GetString(key), CultureInfo.CurrentCulture, out var date) ? date : null;

    /// <summary>The time since the date at that key; negative if the clock has been set back since.</summary>
    public static TimeSpan? TimeSince(string key) => Time.LocalDate - FindDate(key);

    private static void Increase(string key, int amount) => Store.SetInt(key, Math.Max(0, Saturating.Add(Read(key), amount)));
}
