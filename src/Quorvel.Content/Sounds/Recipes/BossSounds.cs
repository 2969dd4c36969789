/*
 * Composes the boss music, the spider's walk and the sounds of a worm appearing and a boss dying.
 * The music adds two parts that run side by side: Lead plays Melody an eighth at a time, and
 * Backing plays Roots a bar at a time. Both must come to the length given to Loop, here 64 eighths
 * or 8 bars, which is 14.08 seconds. Notes and footfalls are plain frequencies, so the helpers get
 * related pitches by multiplying.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;
using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>The bosses and their tune: a tiptoeing march in A minor, more mischief than menace.</summary>
internal static class BossSounds
{
    private const float Eighth = 0.22f;
    private const float Bar = 8 * Eighth;
    private const float StepSeconds = 0.13f;

    private static readonly float[] Roots = [A3, A3, F3, E3, A3, A3, D3, E3];
    /// <summary>
    /// Lower and higher steps take turns, and the last is a higher one, so the pattern carries on
    /// when the loop returns to the first. Eight steps of 0.13 make 1.04 seconds.
    /// </summary>
    private static readonly float[] Footfalls = [310, 420, 350, 470, 300, 440, 370, 400];

    /// <summary>
    /// One row is one bar over the root of the same index, so there must be eight entries for each
    /// root. A missing Rest would shift all later notes against the backing.
    /// </summary>
    private static readonly float[] Melody =
    [
        A4, Rest, C5, Rest, E5, D5, C5, B4,
        A4, Rest, E4, Rest, A4, B4, C5, Rest,
        F5, Rest, C5, Rest, A4, C5, F5, Rest,
        E5, Rest, B4, Rest, E5, D5, C5, B4,
        A4, Rest, C5, Rest, E5, Rest, A5, G5,
        E5, Rest, C5, D5, E5, Rest, Rest, E5,
        F5, E5, D5, Rest, A4, Rest, D5, C5,
        B4, Rest, E5, Rest, E4, Rest, G4, B4,
    ];

    public static SoundGroup[] Groups =>
    [
        Loop(Sfx.BossMusic, Level.Music, Roots.Length * Bar, () => Tune(Eighth, Lead, Melody) + Tune(Bar, Backing, Roots)),
        Loop(Sfx.SpiderWalk, Level.Launch, Footfalls.Length * StepSeconds, () => Tune(StepSeconds, Footfall, Footfalls)),
        Once(Sfx.WormAppear, Level.Fanfare, WormAppear),
        Once(Sfx.BossDeath, Level.Fanfare, BossDeath),
    ];

    /// <summary>
    /// The horn lasts 0.176 of the 0.22 seconds, which leaves a small gap before the next note.
    /// </summary>
    private static Signal Lead(float note) => Marimba(note) + Horn(note, Eighth * 0.8f) * 0.25f;

    /// <summary>A bar of oom-pah on the root and its fifth, over a drum and a shaker.</summary>
    private static Signal Backing(float root) =>
        Tune(2 * Eighth, note => Pluck(note / 2, 0.4f), root, root * 1.5f, root, root * 1.5f) * 0.55f
        + Series(4, 2 * Eighth, _ => Chord(note => Pluck(note, 0.14f), root * 1.5f, root * 2) * 0.16f + Puff(3800, 0.06f) * 0.15f).At(Eighth)
        + Series(2, 4 * Eighth, _ => Thump(90, 0.2f) * 0.6f + Puff(1500, 0.12f).At(2 * Eighth) * 0.3f);

    /// <summary>
    /// A knock, a low thump at a third of its pitch, and a fainter tap 0.045 seconds later, well
    /// before the next step at 0.13. For 310 these are 310, about 103 and 651 hertz.
    /// </summary>
    private static Signal Footfall(float hertz) => Knock(hertz) + Thump(hertz / 3, 0.1f) * 0.6f + Knock(hertz * 2.1f).At(0.045f) * 0.3f;

    private static Signal WormAppear() =>
        Noise((110, 420, 160), 1.2f).Flutter(17, 0.5f).Swell(0.3f) + Cry((95, 190, 120), 0.9f).Flutter(26, 0.6f).At(0.15f) + Boom(100, 0.5f);

    /// <summary>
    /// Three booms start at 0, 0.22 and 0.44 seconds, a last deep one at 0.75, and the bells at
    /// 1.1. The bells climb a C major chord, which turns the minor tune cheerful. Calls bind before
    /// the multiplication, so the 0.4 lowers their echo as well.
    /// </summary>
    private static Signal BossDeath() =>
        Cry((380, 260, 80), 1).Flutter(21, 0.5f) * 0.6f
        + Tune(0.22f, hertz => Boom(hertz, 0.4f), 150, 125, 165) * 0.7f
        + Boom(90, 1).At(0.75f)
        + Tune(0.08f, Bell, C5, E5, G5, C6).At(1.1f).Echo() * 0.4f;
}
