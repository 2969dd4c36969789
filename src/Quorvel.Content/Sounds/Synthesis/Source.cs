namespace Quorvel.Content;

/// <summary>The two raw materials of every sound. Both are of about the same strength, and need an envelope before they are heard.</summary>
internal sealed class Source(int seed)
{
    private const float VibratoHertz = 7;

    // Noise is rolled off from this multiple of its pitch, or it would be heard as hiss rather than as air.
    private const float NoiseCeiling = 2;

    private uint _state = (uint)seed;

    /// <param name="pitch">Of the lowest partial.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="brightness">0 is a pure tone; towards 1 it gains overtones, from a flute's to a horn's.</param>
    /// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
    public static Signal Tone(Glide pitch, float seconds, float brightness = 0, float vibrato = 0)
    {
        // Each pitch starts at a phase of its own, or hits that land in one frame would all peak together.
        float phase = pitch.From % MathF.Tau;
        return Signal.Of(seconds, t =>
        {
            phase = (phase + MathF.Tau * pitch.At(t / seconds) * (1 + vibrato * MathF.Sin(MathF.Tau * VibratoHertz * t)) / Signal.Rate) % MathF.Tau;

            // The closed form of a harmonic series in which each partial is `brightness` times the one below.
            float square = brightness * brightness;
            return MathF.Sin(phase) * MathF.Sqrt(1 - square) / (1 + square - 2 * brightness * MathF.Cos(phase));
        });
    }

    /// <param name="pitch">The middle of the band that is let through. It also seeds the noise, so a recipe always sounds the same.</param>
    /// <param name="seconds">The length.</param>
    /// <param name="focus">The band's narrowness: 1 is a rush of air, 10 nearly a whistle.</param>
    public static Signal Noise(Glide pitch, float seconds, float focus = 1.5f)
    {
        var white = new Source(BitConverter.SingleToInt32Bits(pitch.From + pitch.To * seconds));
        float low = 0, band = 0, smooth = 0;
        return Signal.Of(seconds, t =>
        {
            // A state-variable filter. Its band carries less noise the lower and wider it is, which the last factor makes up for.
            float step = 2 * MathF.Sin(MathF.PI * pitch.At(t / seconds) / Signal.Rate);
            low += step * band;
            band += step * (white.Next() - low - band / focus);
            smooth += (1 - MathF.Exp(-NoiseCeiling * step)) * (band - smooth);
            return smooth * 1.4f / MathF.Sqrt(step * focus);
        });
    }

    /// <summary>From -1 to 1. Sounds are rendered on any thread and must never change a match, so they roll no <see cref="Dice"/>.</summary>
    private float Next()
    {
        _state = unchecked(_state * 1664525 + 1013904223);
        return (_state >> 8) / (float)(1 << 23) - 1;
    }
}
