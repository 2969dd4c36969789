namespace Quorvel.Content;

/// <summary>A stretch of sound in the making. It never changes: <c>+</c> layers two, <c>*</c> sets the gain. Times are seconds.</summary>
internal sealed class Signal
{
    public const int Rate = SoundClip.SampleRate;

    // Quick enough to sound struck, slow enough not to click.
    private const float StrikeSeconds = 0.003f;

    private readonly float[] _samples;

    // The silence before the samples, which is not stored.
    private readonly int _start;

    private Signal(float[] samples, int start) => (_samples, _start) = (samples, start);

    private int End => _start + _samples.Length;

    private float Seconds => (float)_samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b) => Mix([a, b]);

    public static Signal operator *(Signal signal, float gain) => signal.Shaped(_ => gain);

    /// <summary>Asks for each sample in turn, by its time.</summary>
    public static Signal Of(float seconds, Func<float, float> sampleAt)
    {
        float[] samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = sampleAt((float)i / Rate);
        }

        return new Signal(samples, 0);
    }

    public static Signal Mix(IEnumerable<Signal> layers)
    {
        Signal[] all = [.. layers];
        int start = all.Min(layer => layer._start);
        float[] sum = new float[all.Max(layer => layer.End) - start];
        foreach (var layer in all)
        {
            layer.AddTo(sum, layer._start - start);
        }

        return new Signal(sum, start);
    }

    /// <summary>One sound for each index, evenly spaced.</summary>
    public static Signal Series(int count, float gap, Func<int, Signal> soundAt) =>
        Mix(Enumerable.Range(0, count).Select(i => soundAt(i).At(i * gap)));

    /// <summary>Evenly spaced notes on one instrument; <see cref="Note.Rest"/> leaves a gap.</summary>
    public static Signal Tune(float gap, Func<float, Signal> instrument, params float[] notes) =>
        Mix(notes.Index().Where(note => note.Item != Note.Rest).Select(note => instrument(note.Item).At(note.Index * gap)));

    public static Signal Chord(Func<float, Signal> instrument, params float[] notes) => Tune(0, instrument, notes);

    /// <summary>The same sound that much later.</summary>
    public Signal At(float seconds) => new(_samples, _start + Count(seconds));

    /// <summary>Rises at once and dies away over its length, like anything hit or plucked.</summary>
    public Signal Struck() => Shaped(t => Ramp(t / StrikeSeconds) * MathF.Exp(-4 * t / Seconds) * (1 - t / Seconds));

    /// <summary>Grows until that share of its length and ebbs for the rest, like a breath.</summary>
    public Signal Swell(float peakAt = 0.5f) => Held(Seconds * peakAt, Seconds * (1 - peakAt));

    /// <summary>Fades in, stays and fades out, like a blown note.</summary>
    public Signal Held(float attack, float release) => Shaped(t => Ramp(t / attack) * Ramp((Seconds - t) / release));

    /// <summary>Dips in volume so many times a second, by a depth from 0 to 1.</summary>
    public Signal Flutter(float hertz, float depth = 0.8f) => Shaped(t => 1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * hertz * t)));

    /// <summary>Adds two fainter repeats, which give it room.</summary>
    public Signal Echo(float gap = 0.11f, float gain = 0.22f) => Mix([this, (this * gain).At(gap), (this * (gain * gain)).At(2 * gap)]);

    /// <summary>Folds whatever rings on past that length back onto the beginning, so that the end runs into the start.</summary>
    public Signal Looped(float seconds)
    {
        float[] loop = new float[Count(seconds)];
        for (int i = 0; i < _samples.Length; i++)
        {
            loop[(_start + i) % loop.Length] += _samples[i];
        }

        // Beginning at a zero crossing keeps the first round from clicking too.
        int first = Enumerable.Range(0, loop.Length - 1).First(i => loop[i] * loop[i + 1] <= 0);
        return new Signal([.. loop[first..], .. loop[..first]], 0);
    }

    public float[] ToSamples()
    {
        float[] samples = new float[End];
        AddTo(samples, _start);
        return samples;
    }

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private static float Ramp(float progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);

    private Signal Shaped(Func<float, float> gainAt)
    {
        int next = 0;
        return new Signal(Of(Seconds, t => _samples[next++] * gainAt(t))._samples, _start);
    }

    private void AddTo(float[] target, int offset)
    {
        for (int i = 0; i < _samples.Length; i++)
        {
            target[offset + i] += _samples[i];
        }
    }
}
