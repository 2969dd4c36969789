namespace Quorvel.Content;

/// <summary>Turns a recipe into a sound group that is rendered when first needed and brought to its <see cref="Level"/>.</summary>
internal static class Recipe
{
    // Decibels above its level at which a clip's sharpest attacks are rounded off. They add little loudness but use up the headroom.
    private const float Crest = 14;

    // A semitone down and up.
    private static readonly float[] Tunings = [1, 0.944f, 1.059f];

    public static SoundGroup Once(string name, float level, Func<Signal> recipe) => new(name, [Clip(name, level, recipe)]) { MaxVoices = 2 };

    /// <summary>A frequent sound. Its recipe is given a factor for its pitches, which also gives each variation noise of its own.</summary>
    public static SoundGroup Varied(string name, float level, Func<float, Signal> recipe) =>
        new(name, [.. Tunings.Select((tuning, i) => Clip($"{name}{i + 1}", level, () => recipe(tuning)))]) { Pitch = (0.98f, 1.02f) };

    public static SoundGroup Loop(string name, float level, float seconds, Func<Signal> recipe) =>
        new(name, [Clip(name, level, () => recipe().Looped(seconds))]) { Loops = true, MaxVoices = 1 };

    private static SoundClip Clip(string name, float level, Func<Signal> recipe) => new(name, () =>
    {
        float ceiling = Gain(level + Crest);
        return Levelled(Array.ConvertAll(Levelled(recipe().ToSamples(), level), sample => RoundOff(sample / ceiling)), level);
    });

    private static float[] Levelled(float[] samples, float level)
    {
        float gain = Gain(level - Meter.Loudness(samples));
        return Array.ConvertAll(samples, sample => sample * gain);
    }

    /// <summary>Leaves small values as they are and bends large ones towards ±1.</summary>
    private static float RoundOff(float x) => x / MathF.Sqrt(MathF.Sqrt(1 + x * x * x * x));

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);
}
