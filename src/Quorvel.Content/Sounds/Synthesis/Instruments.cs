using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>The toy box that the recipes play on. Pitches are hertz, lengths seconds.</summary>
internal static class Instruments
{
    /// <summary>A bubble or a cork, by the way it slides.</summary>
    public static Signal Blip(Glide pitch, float seconds) => Tone(pitch, seconds, 0.12f).Struck();

    /// <summary>A soft, heavy landing. Its overtones keep it audible on a small loudspeaker.</summary>
    public static Signal Thump(float hertz, float seconds) => Tone((hertz * 1.6f, hertz * 0.7f, hertz * 0.5f), seconds, 0.3f).Struck();

    /// <summary>A wood block.</summary>
    public static Signal Knock(float hertz) => Partial(hertz, 0.09f) + Partial(hertz * 2.37f, 0.04f) * 0.4f + Puff(hertz * 3, 0.02f) * 0.3f;

    public static Signal Marimba(float hertz) => Partial(hertz, 0.4f) + Partial(hertz * 4, 0.09f) * 0.22f;

    public static Signal Bell(float hertz) => Bell(hertz, 0.8f);

    public static Signal Bell(float hertz, float seconds) =>
        Partial(hertz, seconds) + Partial(hertz * 2, seconds * 0.6f) * 0.25f + Partial(hertz * 3.01f, seconds * 0.25f) * 0.1f;

    /// <summary>Struck metal, whose partials are out of tune with each other.</summary>
    public static Signal Clang(float hertz, float seconds) =>
        Partial(hertz, seconds) + Partial(hertz * 1.51f, seconds * 0.8f) * 0.6f + Partial(hertz * 2.76f, seconds * 0.5f) * 0.35f;

    /// <summary>A string, which loses its overtones first.</summary>
    public static Signal Pluck(Glide pitch, float seconds) => Tone(pitch, seconds, 0.25f).Struck() + Tone(pitch, seconds, 0.7f).Struck().Struck();

    /// <summary>A toy trumpet.</summary>
    public static Signal Horn(Glide pitch, float seconds) => Tone(pitch, seconds, 0.5f, vibrato: 0.004f).Held(0.02f, seconds * 0.6f);

    /// <summary>A breathy whistle.</summary>
    public static Signal Pipe(Glide pitch, float seconds) =>
        (Tone(pitch, seconds, 0.2f, vibrato: 0.003f) + Noise(pitch, seconds, focus: 9) * 0.3f).Held(0.04f, seconds * 0.45f);

    /// <summary>A small creature's cry.</summary>
    public static Signal Cry(Glide pitch, float seconds) => Tone(pitch, seconds, 0.45f, vibrato: 0.04f).Swell(0.15f);

    public static Signal Puff(Glide pitch, float seconds) => Noise(pitch, seconds).Struck();

    public static Signal Whoosh(Glide pitch, float seconds) => Noise(pitch, seconds, focus: 3).Swell(0.4f);

    public static Signal Boom(float hertz, float seconds) => Thump(hertz, seconds * 0.7f) + Puff((hertz * 7, hertz * 2, hertz), seconds) * 0.9f;

    public static Signal Sparkle() => Signal.Tune(0.055f, note => Bell(note, 0.3f), Note.G6, Note.C7, Note.A6, Note.E7, Note.D7, Note.G7);

    private static Signal Partial(float hertz, float seconds) => Tone(hertz, seconds).Struck();
}
