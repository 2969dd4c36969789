namespace Quorvel.Engine;

/// <summary>The game's only clock. All spans are in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>The most game time that one frame takes, however long it really was.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Game seconds to a real second. The game never changes it.</summary>
    public const float Scale = 1;

    /// <summary>The game time that this frame takes.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time since the app started.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since the app started, as of this frame.</summary>
    public static double Real { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTime LocalDate => Runtime.Current.Platform.Clock.GetLocalNow().DateTime;

    internal static void Reset() => (Delta, Now, Real, Frame) = (0, 0, 0, 0);

    internal static void Advance(float realSeconds)
    {
        Delta = MathF.Min(realSeconds * Scale, MaxDelta);
        Now += Delta;
        Real += realSeconds;
        Frame++;
    }
}
