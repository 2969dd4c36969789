/*
 * Writes each jingle as layers: + mixes them, At delays one and * weighs it against the rest.
 * Short recipes stand in Groups, longer ones in methods below it. Recipe brings the finished clip
 * to its Level, so a factor inside a jingle changes only the balance between its layers; to make
 * the whole louder or softer, change the Level.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;
using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>The jingles of winning, losing and collecting.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Coins and ChestSlide are the Varied ones, so their recipes get k and must multiply each
    /// pitch by it: the slide's closing knock of 300 comes out at 300, 283 and 318 hertz. In
    /// LevelUp the fifth note starts at 4 * 0.085 = 0.34 seconds, and the bell chord answers it at
    /// 0.45.
    /// </summary>
    public static SoundGroup[] Groups =>
    [
        Once(Sfx.LevelUp, Level.Fanfare, () => (Tune(0.085f, Marimba, C5, E5, G5, C6, G5) + Chord(Bell, C6, E6).At(0.45f) * 0.7f).Echo()),
        Once(Sfx.Upgrade, Level.Fanfare, Upgrade),
        Once(Sfx.Claim, Level.Event, () => Tune(0.075f, Bell, G5, C6, E6).Echo()),
        Varied(Sfx.Coins, Level.Touch, k => Tune(0.06f, note => Bell(note * k, 0.22f), G6, C7, A6, D7, C7)),
        Once(Sfx.ChestOpen, Level.Fanfare, ChestOpen),
        Varied(Sfx.ChestSlide, Level.Touch, k => Whoosh((350 * k, 1300 * k, 800 * k), 0.3f).Flutter(34, 0.4f) + Knock(300 * k).At(0.24f)),
        Once(Sfx.ChestClose, Level.Event, () => Thump(140, 0.25f) + Knock(260) + Clang(1250, 0.09f).At(0.1f) * 0.3f),
        Once(Sfx.RankUp, Level.Fanfare, RankUp),
        Once(Sfx.Defeat, Level.Event, Defeat),
        Once(Sfx.BoostConfirm, Level.Event, () => Blip((C4, C5), 0.12f) + Chord(Marimba, E5, G5).At(0.06f) + Chord(Bell, G5, C6).At(0.17f)),
        Once(Sfx.PowerUp, Level.Event, () => Tone((C4, C6), 0.36f, 0.3f).Flutter(22).Swell(0.7f) + Bell(C6).At(0.3f)),
    ];

    /// <summary>Two blows on an anvil, and the new shine.</summary>
    private static Signal Upgrade() =>
        Tune(0.13f, note => Clang(note, 0.2f) * 0.6f + Knock(note / 2), G5, G5) + Tune(0.05f, Bell, C5, G5, C6, E6).At(0.28f).Echo();

    /// <summary>The latch, a creak of the lid, and the treasure's glitter.</summary>
    private static Signal ChestOpen() =>
        Knock(330)
        + Tone((170, 300), 0.24f, 0.7f).Flutter(42).Swell().At(0.04f) * 0.35f
        + Tune(0.04f, note => Pluck(note, 0.7f), C4, G4, C5, E5, G5, C6).At(0.22f) * 0.5f
        + Sparkle().At(0.45f).Echo() * 0.3f;

    /// <summary>
    /// The parts are timed to meet. The sixth horn step starts at 5 * 0.11 = 0.55 seconds and its
    /// note lasts 0.13, so it ends at 0.68, just as the long chord comes in. The thumps are 0.34
    /// apart, which puts the third at 0.68 too. If the tempo of the horns changes, the chord's
    /// start and the thumps' spacing have to follow.
    /// </summary>
    private static Signal RankUp() =>
        Tune(0.11f, note => Horn(note, 0.13f), G4, C5, E5, G5, Rest, E5)
        + Chord(note => Horn(note, 0.9f), C4, C5, E5, G5).At(0.68f).Echo() * 0.55f
        + Tune(0.34f, note => Thump(note, 0.35f), C3, G3, C3)
        + Sparkle().At(0.75f).Echo() * 0.35f;

    /// <summary>A shrug rather than a dirge.</summary>
    private static Signal Defeat() =>
        Tune(0.26f, note => Horn((note, note * 0.98f), 0.28f), E4, D4, C4) + Cry((B3, A3, A3), 0.85f).At(0.78f) + Marimba(A3).At(0.78f) * 0.5f;
}
