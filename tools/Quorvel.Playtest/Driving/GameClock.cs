namespace Quorvel.Playtest;

/// <summary>A wall clock that runs with the game's frames, and can be put forward.</summary>
public sealed class GameClock(DateTime start) : TimeProvider
{
    private DateTimeOffset _start = new(start, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _start.AddSeconds(Time.Real);

    public void Skip(TimeSpan span) => _start += span;
}
