namespace Quorvel.Engine;

/// <summary>One recording: mono samples from -1 to 1, made when they are first asked for, on any thread.</summary>
public sealed class SoundClip(string name, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    public float[] Samples => _samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool IsRendered => _samples.IsValueCreated;
}

/// <summary>What the game plays by name: one of a few variations of a sound.</summary>
public sealed record SoundGroup(string Name, IReadOnlyList<SoundClip> Variations)
{
    public float Volume { get; init; } = 1;

    /// <summary>The pitch of a play that names none, as a factor on the playing speed.</summary>
    public Between Pitch { get; init; } = 1;

    /// <summary>A loop plays until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>How many plays may sound together; one more ends the oldest.</summary>
    public int MaxVoices { get; init; } = 3;
}
