namespace Quorvel.Content;

/// <summary>The measures of the level's world that several of its builders must agree on. World units; +z is up the screen.</summary>
internal static class LevelLayout
{
    /// <summary>Off the middle, so that a side track takes the head out of the near zone, which ends at 3.5.</summary>
    public const float PlayerX = -3;

    /// <summary>Out of sight. The opponent draws alongside from here.</summary>
    public const float OpponentParkingX = 30;

    public const float HeadZ = 11;

    public const float WagonLength = 4;

    /// <summary>Units a second. The curves' art and the wagons' followers are fitted to it.</summary>
    public const float TrackSpeed = 12;

    private const float FirstWagonZ = 6.2f;

    public static float WagonZ(int index) => FirstWagonZ - WagonLength * index;
}
