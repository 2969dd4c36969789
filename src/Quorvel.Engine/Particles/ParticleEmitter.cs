namespace Quorvel.Engine;

/// <summary>
/// A particle effect in the world or, below a canvas, in the UI. Its particles move with it. Each is a pure function of
/// a seed and its age, so an effect keeps no state for them and costs nothing in a frame that is not drawn.
/// </summary>
public sealed class ParticleEmitter : WorldDrawable
{
    // The run before the present one is kept, so that its last particles can finish.
    private Run? _previous;
    private Run? _current;

    public required ParticleLayer[] Layers { get; init; }

    /// <summary>Plays each time the emitter becomes awake.</summary>
    public bool PlaysOnEnable { get; init; }

    /// <summary>While set, each particle runs through <see cref="SheetSprites"/> over its life instead of keeping one sprite.</summary>
    public bool AnimatesSheet { get; set; }

    public List<Sprite> SheetSprites => field ??= [];

    /// <summary>Played, not stopped, and with particles still to leave or to finish.</summary>
    public bool IsPlaying =>
        _current is { IsStopped: false } run && Layers.Any(layer => Time.Now - run.Start < EmissionTime(layer) + layer.Lifetime.Max);

    /// <summary>Starts the effect from its beginning. One that emits without end and is playing just goes on.</summary>
    public void Play()
    {
        bool isEndless = Array.Exists(Layers, static layer => float.IsInfinity(EmissionTime(layer)));
        if (isEndless && _current is { IsStopped: false })
        {
            return;
        }

        _previous = isEndless ? _current : null;
        _current = new Run(Time.Now, double.PositiveInfinity, (uint)Runtime.Current.CosmeticRandom.Next());
    }

    /// <summary>Emits no more; the particles under way finish.</summary>
    public void Stop()
    {
        if (_current is { IsStopped: false } run)
        {
            _current = run with { End = Time.Now };
        }
    }

    /// <summary>Stops the effect and removes its particles.</summary>
    public void Clear() => _previous = _current = null;

    /// <summary>Adds the particles that are alive now, back to front.</summary>
    public void Collect(List<Particle> particles)
    {
        for (int i = 0; i < Layers.Length; i++)
        {
            Collect(particles, i, _previous);
            Collect(particles, i, _current);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();

    private static float EmissionTime(ParticleLayer layer) => layer.Rate > 0 ? layer.Duration : 0;

    private void Collect(List<Particle> particles, int layerIndex, Run? maybeRun)
    {
        if (maybeRun is not { } run)
        {
            return;
        }

        var layer = Layers[layerIndex];
        double elapsed = Time.Now - run.Start;
        uint seed = run.Seed + (uint)layerIndex * 1_000_003;
        for (int i = 0; i < layer.Burst && elapsed < layer.Lifetime.Max; i++)
        {
            AddIfAlive(particles, layer, new Draws(seed + (uint)i), (float)elapsed);
        }

        if (layer.Rate > 0)
        {
            double emitted = Math.Min(Math.Min(elapsed, run.End - run.Start), layer.Duration);
            for (long i = (long)Math.Max(0, (elapsed - layer.Lifetime.Max) * layer.Rate); i <= emitted * layer.Rate; i++)
            {
                AddIfAlive(particles, layer, new Draws(seed + (uint)(layer.Burst + i)), (float)(elapsed - i / (double)layer.Rate));
            }
        }
    }

    private void AddIfAlive(List<Particle> particles, ParticleLayer layer, Draws draws, float age)
    {
        float life = age / draws.In(layer.Lifetime);
        if (life >= 1)
        {
            return;
        }

        float direction = draws.In(layer.Direction);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        float travel = draws.In(layer.Speed) * (layer.Drag > 0 ? (1 - MathF.Exp(-layer.Drag * age)) / layer.Drag : age);
        var position = layer.Area * new Vector2(draws.Next() - 0.5f, draws.Next() - 0.5f) + new Vector2(cos, sin) * travel;
        position += layer.Pull * (age * age / 2);
        position.X += layer.Sway * MathF.Sin(3 * age + MathF.Tau * draws.Next());

        float scale = draws.In(layer.Scale) * float.Lerp(1, layer.Growth, Ease.OutQuad.At(life));
        float rotation = draws.In(layer.Rotation) + draws.In(layer.Spin) * age + (layer.FacesDirection ? direction - 90 : 0);
        float fade = MathF.Min(life < layer.FadeIn ? life / layer.FadeIn : 1, 1 - life < layer.FadeOut ? (1 - life) / layer.FadeOut : 1);
        var color = draws.Of(layer.Colors) * Color;
        var sprite = AnimatesSheet && SheetSprites.Count > 0 ? SheetSprites[(int)(life * SheetSprites.Count)] : draws.Of(layer.Sprites);
        particles.Add(new Particle(sprite, position, scale, rotation, color with { A = color.A * fade }));
    }

    private readonly record struct Run(double Start, double End, uint Seed)
    {
        public bool IsStopped => double.IsFinite(End);
    }

    /// <summary>The random numbers of one particle: the same for the same seed, and unrelated for neighbouring ones.</summary>
    private struct Draws(uint seed)
    {
        private uint _state = seed * 0x9E3779B1;

        /// <summary>From 0 up to, but without, 1.</summary>
        public float Next()
        {
            uint bits = _state += 0x7F4A7C15;
            bits = (bits ^ (bits >> 16)) * 0x45D9F3B;
            bits = (bits ^ (bits >> 16)) * 0x45D9F3B;
            return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
        }

        public float In(Between bounds) => float.Lerp(bounds.Min, bounds.Max, Next());

        public T Of<T>(T[] choices) => choices[(int)(Next() * choices.Length)];
    }
}
