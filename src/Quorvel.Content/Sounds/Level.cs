namespace Quorvel.Content;

/// <summary>
/// How loud each kind of sound is made, as <see cref="Meter.Loudness"/> reads it. The loudspeaker simply sums its voices,
/// so the more of a kind can sound together, the lower it sits.
/// </summary>
internal static class Level
{
    public const float Fanfare = -19;
    public const float Event = -22;
    public const float Touch = -25;
    public const float Music = -25;
    public const float Hit = -30;
    public const float Engine = -30;
    public const float Launch = -33;
    public const float Ambience = -33;
}
