/*
 * Defines what AnalyticsManager needs from an analytics service: the manager builds the event keys
 * and sends them through one adapter, and each subclass decides how to deliver them.
 */
namespace Quorvel.Util;

/// <summary>A service that takes the game's own analytics events.</summary>
public abstract class AnalyticsAdapter
{
    public bool EnableLogs;

    public abstract void InitializeAdapter();

    public abstract void SendLevelStart(string key, IReadOnlyDictionary<string, object> fields);

    public abstract void SendLevelEnd(string key, IReadOnlyDictionary<string, object> fields);

    public abstract void SendCustomEvent(string eventKey, IReadOnlyDictionary<string, object> fields);

    public abstract void SendCustomEvent(string eventKey, float value);
}
