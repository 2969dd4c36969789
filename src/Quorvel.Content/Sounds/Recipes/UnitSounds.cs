/*
 * Builds the sound groups for units that arrive, drink, shoot or die, as recipes that layer
 * instruments with + and delay them with At. Where a recipe takes k, it scales the pitches but not
 * the lengths or delays, so the rhythm holds while the pitch shifts. SoundBank spreads Groups into
 * the full list.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;

namespace Quorvel.Content;

/// <summary>Units arriving, drinking and being knocked out, which is always comic and never cruel.</summary>
internal static class UnitSounds
{
    /// <summary>
    /// In DeathArmor, Tune drops the Rest before the instrument is called but still counts its
    /// slot, so 470 sounds at 4 * 0.085 = 0.34 s.
    /// </summary>
    public static SoundGroup[] Groups =>
    [
        Varied(Sfx.UnitSpawn, Level.Touch, k => Blip((240 * k, 860 * k), 0.16f) + Puff(1400 * k, 0.2f) * 0.3f + Marimba(G5 * k).At(0.09f) * 0.6f),
        Once(Sfx.ElixirApply, Level.Event, () => Tune(0.055f, Bubble, C4, G4, E4, C5, G4) + Tune(0.06f, Bell, C6, G6).At(0.27f) * 0.5f),
        Varied(Sfx.PlayerShot, Level.Launch, k => Blip((980 * k, 300 * k), 0.12f) + Puff(1700 * k, 0.04f) * 0.5f),
        Death(Sfx.DeathSoft, k => Cry((560 * k, 480 * k, 240 * k), 0.32f) * 0.6f + Thump(170 * k, 0.16f).At(0.26f)),
        Death(Sfx.DeathArmor, k => Thump(160 * k, 0.18f) + Tune(0.085f, note => Clang(note * k, 0.2f), 720, 930, 560, Rest, 470) * 0.5f),
        Death(Sfx.DeathHeavy, k => Cry((210 * k, 180 * k, 100 * k), 0.42f) * 0.6f + Boom(105 * k, 0.45f).At(0.3f)),
        Death(Sfx.DeathMagic, k => Whoosh((2600 * k, 500 * k), 0.4f) * 0.5f + Tune(0.06f, note => Bell(note * k, 0.35f), A6, E6, C6, A5, E5)),
        Death(Sfx.DeathCreature, k => Cry((620 * k, 950 * k, 300 * k), 0.34f).Flutter(30, 0.6f) + Bubble(260 * k).At(0.3f)),
    ];

    private static Signal Bubble(float hertz) => Blip((hertz, hertz * 2.2f), 0.1f);

    /// <summary>
    /// The puff starts together with the recipe and shares its k, so delays inside a recipe count
    /// from the puff's start.
    /// </summary>
    private static SoundGroup Death(string name, Func<float, Signal> recipe) =>
        Varied(name, Level.Touch, k => Puff(900 * k, 0.14f) * 0.6f + recipe(k));
}
