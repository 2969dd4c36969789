namespace Quorvel.Content;

/// <summary>Measures sounds, in decibels below full scale.</summary>
internal static class Meter
{
    // The ear sums a sound's energy over about this long, so a short tick needs a higher peak than a long note to seem as loud.
    private const int Window = SoundClip.SampleRate / 5;

    private const float BassHertz = 100;
    private const float PresenceHertz = 1500;
    private const float PresenceBoost = 0.6f;

    public static float Peak(float[] samples) => 20 * MathF.Log10(samples.Max(MathF.Abs));

    /// <summary>The power of the loudest fifth of a second, weighted as the ear does: less for the bass, more for the highs.</summary>
    public static float Loudness(float[] samples)
    {
        float bassRate = MathF.Tau * BassHertz / SoundClip.SampleRate, bodyRate = MathF.Tau * PresenceHertz / SoundClip.SampleRate;
        float bass = 0, body = 0;
        double[] window = new double[Window];
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            bass += bassRate * (samples[i] - bass);
            body += bodyRate * (samples[i] - body);
            double heard = samples[i] - bass + PresenceBoost * (samples[i] - body);
            energy += heard * heard - window[i % Window];
            window[i % Window] = heard * heard;
            most = Math.Max(most, energy);
        }

        return 10 * (float)Math.Log10(most / Window);
    }
}
