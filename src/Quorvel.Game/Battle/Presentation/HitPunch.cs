namespace Quorvel.Mono;

/// <summary>The flinch of a unit or boss that is hit.</summary>
internal static class HitPunch
{
    private const float Strength = 1.75f;
    private const float Duration = 0.15f;
    private const float Frequency = 1;

    /// <summary>Completes the flinch before, so that a hail of hits does not pile them up.</summary>
    public static Tween Restart(Transform body, Tween? running)
    {
        running?.Complete();
        return body.PunchScale(Strength, Duration, Frequency);
    }
}
