namespace Quorvel.Rendering;

/// <summary>Draws particles. They never rest, so their stamps come in a few fixed sizes, each twice the last.</summary>
internal sealed class ParticlePainter(Brush brush, StampCache stamps)
{
    private const float SmallestStep = 0.25f;
    private const float LargestStep = 2;

    /// <summary>How far a stamp is enlarged before the next size takes over.</summary>
    private const float MaxEnlargement = 1.2f;

    private readonly List<Particle> _particles = [];

    /// <summary>The scale of the stamp for a particle of that scale.</summary>
    public static float StepFor(float scale) =>
        Math.Clamp(float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Abs(scale) / MaxEnlargement))), SmallestStep, LargestStep);

    /// <summary>The steps that a layer's particles pass through, with the emitter at that scale.</summary>
    public static IEnumerable<float> StepsOf(ParticleLayer layer, float emitterScale)
    {
        float last = StepFor(layer.Scale.Max * MathF.Max(1, layer.Growth) * emitterScale);
        for (float step = StepFor(layer.Scale.Min * MathF.Min(1, layer.Growth) * emitterScale); step <= last; step *= 2)
        {
            yield return step;
        }
    }

    /// <param name="emitter">Its colour is already in its particles.</param>
    /// <param name="pose">The emitter's.</param>
    /// <param name="screenScale">Device pixels to a screen pixel. Unlike the pose's rest scale, it does not follow the camera.</param>
    /// <param name="alpha">That of the groups above it.</param>
    public void Draw(ParticleEmitter emitter, in Pose pose, float screenScale, float alpha)
    {
        _particles.Clear();
        emitter.Collect(_particles);
        float emitterScale = pose.ToDevice.Stretch().X / pose.RestScale;
        foreach (var (sprite, position, scale, rotation, color) in _particles)
        {
            var toEmitter = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
            var own = pose with { ToDevice = toEmitter with { Translation = position } * pose.ToDevice };
            var area = new Box(-sprite.Pivot, sprite.Size);
            if (color.A > 0 && brush.CanSee(area, own))
            {
                brush.Dip(ColorEffect.Tint(color), color.A * alpha);
                brush.Draw(stamps.GetExactly(SpriteArtwork.Of(sprite), sprite.Size * screenScale * StepFor(scale * emitterScale)), area, own);
            }
        }
    }
}
