/*
 * Makes three single sounds, for clouds, daybreak and nightfall, and the two ambience loops that
 * SkyBuilder hands to its controller. Each loop lays animal calls over a Breeze of its own pitch.
 * Breeze and Crickets divide the loop's length evenly, while the birds and the owl come in at
 * fixed seconds.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;
using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>Clouds, sunrise and nightfall, and the countryside behind them.</summary>
internal static class SkySounds
{
    /// <summary>
    /// Four gusts 3 seconds apart make loops of 12 seconds. A shorter loop would need new times for
    /// the birds, whose last call starts at 10.4.
    /// </summary>
    private const int Gusts = 4;
    private const float GustGap = 3;
    private const float LoopSeconds = Gusts * GustGap;

    public static SoundGroup[] Groups =>
    [
        Once(Sfx.Clouds, Level.Touch, () => Whoosh((280, 1000, 420), 1) + Whoosh((900, 2200, 1300), 0.8f).At(0.1f) * 0.3f),
        Once(Sfx.TurnDay, Level.Touch, () => Tune(0.11f, note => Pluck(note, 0.7f), C5, E5, G5, C6).Echo() + Birdcall(2700, 3).At(0.5f) * 0.4f),
        Once(Sfx.TurnNight, Level.Touch, () => Tune(0.17f, Bell, E6, C6, A5, E5).Echo(0.25f) + Owl().At(0.85f) * 0.5f),
        Loop(Sfx.DayAmbience, Level.Ambience, LoopSeconds, () => Breeze(520) * 0.3f + Birds().Echo(0.14f)),
        Loop(Sfx.NightAmbience, Level.Ambience, LoopSeconds, () => Breeze(280) * 0.35f + Crickets() * 0.3f + Owl().At(6.4f).Echo(0.3f) * 0.6f),
    ];

    /// <summary>Each gust is at its height as the next begins, so the air never stops.</summary>
    private static Signal Breeze(float hertz) => Series(Gusts, GustGap, i => Noise((hertz, hertz * (1.3f + 0.1f * i), hertz), 2 * GustGap).Swell());

    /// <summary>
    /// The calls come 2 to 3 seconds apart and differ in pitch and kind. The last ends at 10.4 +
    /// 0.45 = 10.85 seconds, inside the loop.
    /// </summary>
    private static Signal Birds() =>
        Birdcall(2600, 3).At(0.8f) + Warble(2100).At(3.3f) + Birdcall(3100, 2).At(5.9f) * 0.5f
        + Birdcall(2400, 4).At(8.1f) + Warble(2400).At(10.4f);

    /// <summary>
    /// Each chirp sounds for 0.08 of its 0.13 seconds, so the chirps stay apart. Its pitch leaps up
    /// and falls back halfway or more, as 2600, 3380, 2860.
    /// </summary>
    private static Signal Birdcall(float hertz, int chirps) => Series(chirps, 0.13f, _ => Tone((hertz, hertz * 1.3f, hertz * 1.1f), 0.08f).Swell());

    private static Signal Warble(float hertz) => Tone((hertz * 1.25f, hertz, hertz * 1.1f), 0.45f, vibrato: 0.04f).Flutter(18).Swell(0.3f) * 0.5f;

    /// <summary>
    /// One cricket chirps each second, with every fourth chirp softer; the other chirps seven times
    /// a loop, about 1.71 seconds apart. Both counts are whole, so the spacing holds across the
    /// seam, and as 12 and 7 share no factor the two rhythms do not fall into a shorter pattern.
    /// The final 0.5 applies to the second cricket alone.
    /// </summary>
    private static Signal Crickets() =>
        Series(12, LoopSeconds / 12, i => Chirp(3500) * (i % 4 == 3 ? 0.4f : 1)) + Series(7, LoopSeconds / 7, _ => Chirp(3050)).At(0.45f) * 0.5f;

    private static Signal Chirp(float hertz) => Tone(hertz, 0.2f).Flutter(25, 1).Swell();

    /// <summary>
    /// The short first hoot ends at 0.22 seconds and the long one starts at 0.33, so a breath is
    /// heard between them.
    /// </summary>
    private static Signal Owl() => Pipe((A4, G4), 0.22f) + Pipe((G4, A4, E4), 0.5f).At(0.33f);
}
