namespace Quorvel.Engine;

/// <summary>How a tween's progress is spread over its time. The default is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InSine,
    InOutSine,
    InCirc,
    InBack,
    OutBack,
    InBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress at <paramref name="t"/>; exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => ease switch
        {
            Ease.OutQuad => t * (2 - t),
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.InBounce => 1 - Bounce(1 - t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        },
    };

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>A fall and three rebounds, each a parabola a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (middle, top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 3 / 4f),
            < 2.5f => (2.25f, 15 / 16f),
            _ => (2.625f, 63 / 64f),
        };
        return top + (x - middle) * (x - middle);
    }
}
