namespace Quorvel.Mono;

/// <summary>The kinds of track piece.</summary>
public enum TrackType
{
    Straight = 0,
    LeftCurved = 1,
    RightCurved = 2,
}
