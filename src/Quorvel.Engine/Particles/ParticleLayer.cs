namespace Quorvel.Engine;

/// <summary>Two bounds that a value is drawn between. A single number stands for itself.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);
}

/// <summary>One kind of particle of an effect. Lengths are the emitter's pixels, y up; angles are degrees, anticlockwise from the right.</summary>
public sealed record ParticleLayer
{
    /// <summary>Each particle takes one of these.</summary>
    public required Sprite[] Sprites { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The particles that leave at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>The particles a second that follow.</summary>
    public float Rate { get; init; }

    /// <summary>For how many seconds they follow, unless the effect is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the rectangle around the emitter in which particles start.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);

    /// <summary>Pixels a second, at the start.</summary>
    public Between Speed { get; init; }

    /// <summary>How fast that speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Pixels a second, each second: gravity or wind.</summary>
    public Vector2 Pull { get; init; }

    /// <summary>How many pixels a particle swings to each side as it goes.</summary>
    public float Sway { get; init; }

    public Between Scale { get; init; } = 1;

    /// <summary>The factor on its scale that a particle reaches at its end.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns the top of the sprite in the direction in which the particle left.</summary>
    public bool FacesDirection { get; init; }

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.3f;
}
