/*
 * Takes the place of a real service by funnelling each call into one log writer, which stays
 * silent unless EnableLogs is set; AnalyticsManager creates it with that flag off.
 */
namespace Quorvel.Util;

/// <summary>Sends nothing anywhere: with its logs on, it writes a line for each event.</summary>
public sealed class DebugAnalytics : AnalyticsAdapter
{
    public override void InitializeAdapter() => Write(" initializing analytics adapter.");

    public override void SendLevelStart(string key, IReadOnlyDictionary<string, object> fields) => Write("sending level start.");

    public override void SendLevelEnd(string key, IReadOnlyDictionary<string, object> fields) => Write("sending level end.");

    /// <summary>
    /// Only the key reaches the log; the fields are dropped.
    /// </summary>
    public override void SendCustomEvent(string eventKey, IReadOnlyDictionary<string, object> fields) => Write($"sending custom event {eventKey}");

    /// <summary>
    /// RewardAdShown for rv_roulette, for example, ends as "RV_Shown:Ad_rv_roulette : 1" after the
    /// prefix.
    /// </summary>
    public override void SendCustomEvent(string eventKey, float value) => Write($"sending value based custom event {eventKey} : {value}");

    private void Write(string line)
    {
        if (EnableLogs)
        {
            Log.Info("[DebugAnalytics]:" + line);
        }
    }
}
