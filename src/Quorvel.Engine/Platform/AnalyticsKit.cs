/*
 * Turns each event into one line of text for Record, which keeps the latest 256.
 */
namespace Quorvel.Engine;

/// <summary>Where analytics events end. None leaves the machine.</summary>
public sealed class AnalyticsKit : CallRecord
{
    public static AnalyticsKit Current => Runtime.Current.AnalyticsKit;

    public void GameStarted(string levelName) => Record($"started {levelName}");

    /// <summary>
    /// The invariant format writes the score's decimal point alike under every system language.
    /// </summary>
    public void GameFinished(bool levelComplete, float score) => Record(FormattableString.Invariant($"finished {levelComplete} {score}"));

    public void CustomEvent(string eventName) => Record($"event {eventName}");
}
