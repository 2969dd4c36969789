/*
 * Turns weapon names into sound groups by way of five private tables, which Groups joins for
 * SoundBank. A row hands its name and recipe to Launch or Hit, which add the level and pass all
 * three to Varied. Inside a recipe k scales the pitches alone, so lengths, gaps and flutter rates
 * hold still while the sound moves up or down. Calls such as Flutter and At bind before *, and *
 * before +, so a trailing gain applies to its own layer only.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;
using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>A launch and a hit for everything that is thrown, swung or shot. All are short, since ten of them share each second.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Built anew at every read; SoundBank reads it once, for its own list. A new table is heard of
    /// there only when it is spread here.
    /// </summary>
    public static SoundGroup[] Groups => [.. Blades, .. Missiles, .. Heavies, .. Spells, .. Creatures];

    /// <summary>
    /// BanditDaggerLaunch is two swishes: the first falls from 3300 to 1900 times k, the second
    /// from 3300 to 1500. The second starts at 0.07 s, while the first still has 0.01 s to run, so
    /// they join without a gap.
    /// </summary>
    private static SoundGroup[] Blades =>
    [
        Launch(Sfx.SwordLaunch, k => Whoosh((900 * k, 2600 * k, 1400 * k), 0.2f)),
        Hit(Sfx.SwordHit, k => Clang(1180 * k, 0.22f) + Puff(2400 * k, 0.05f) + Thump(220 * k, 0.09f) * 0.7f),
        Launch(Sfx.BlacksmithSwordLaunch, k => Whoosh((500 * k, 1700 * k, 800 * k), 0.26f) + Tone(880 * k, 0.26f).Swell() * 0.12f),
        Hit(Sfx.BlacksmithSwordHit, k => Clang(790 * k, 0.4f) + Thump(150 * k, 0.14f)),
        Launch(Sfx.DaggerLaunch, k => Whoosh((2000 * k, 3800 * k), 0.11f)),
        Hit(Sfx.DaggerHit, k => Clang(1900 * k, 0.1f) * 0.6f + Knock(620 * k)),
        Launch(Sfx.BanditDaggerLaunch, k => Series(2, 0.07f, i => Whoosh((3300 * k, (1900 - 400 * i) * k), 0.08f))),
        Hit(Sfx.BanditDaggerHit, k => Knock(760 * k) + Clang(2200 * k, 0.13f).At(0.04f) * 0.5f),
        Launch(Sfx.AxeLaunch, k => Whoosh((600 * k, 1200 * k), 0.3f).Flutter(13)),
        Hit(Sfx.AxeHit, k => Knock(310 * k) + Puff((1700 * k, 700 * k), 0.13f) * 0.7f + Thump(160 * k, 0.14f) * 0.7f),
        Launch(Sfx.MohawkAxeLaunch, k => Whoosh((1600 * k, 700 * k), 0.28f).Flutter(19)),
        Hit(Sfx.MohawkAxeHit, k => Knock(380 * k) + Clang(960 * k, 0.15f) * 0.5f + Thump(190 * k, 0.14f).At(0.025f) * 0.7f),
    ];

    /// <summary>
    /// A Flutter depth near 1 almost silences the dips: at 0.95 the boomerang's gain falls to 0.05,
    /// sixteen times a second, or about six times in its 0.38 s.
    /// </summary>
    private static SoundGroup[] Missiles =>
    [
        Launch(Sfx.ArrowLaunch, k => Pluck((290 * k, 340 * k), 0.14f) * 0.6f + Whoosh((3000 * k, 1600 * k), 0.16f) * 0.6f),
        Hit(Sfx.ArrowHit, k => Knock(520 * k) + Pluck(230 * k, 0.2f).Flutter(36) * 0.4f),
        Launch(Sfx.SpearLaunch, k => Noise((1900 * k, 900 * k), 0.26f, focus: 7).Swell(0.2f)),
        Hit(Sfx.SpearHit, k => Knock(370 * k) + Pluck(155 * k, 0.3f).Flutter(24) * 0.5f),
        Launch(Sfx.BoomerangLaunch, k => Pipe((480 * k, 800 * k, 620 * k), 0.38f).Flutter(16, 0.95f)),
        Hit(Sfx.BoomerangHit, k => Knock(700 * k) + Blip((420 * k, 760 * k), 0.14f).At(0.03f) * 0.6f),
        Launch(Sfx.ShieldLaunch, k => Whoosh((700 * k, 1100 * k), 0.26f) + Tone((330 * k, 410 * k), 0.26f, 0.3f).Flutter(26).Swell() * 0.5f),
        Hit(Sfx.ShieldHit, k => Clang(440 * k, 0.34f).Flutter(14, 0.4f) + Knock(290 * k) * 0.7f),
    ];

    /// <summary>
    /// The rubble of CannonBallHit is three knocks at 0, 0.055 and 0.11 s. Their pitches rise
    /// through 250, 340 and 430 times k as their gains fall through 0.6, 0.3 and 0.2.
    /// </summary>
    private static SoundGroup[] Heavies =>
    [
        Launch(Sfx.HammerLaunch, k => Whoosh((260 * k, 760 * k, 380 * k), 0.3f)),
        Hit(Sfx.HammerHit, k => Thump(130 * k, 0.24f) + Blip((520 * k, 260 * k), 0.14f) * 0.7f + Clang(600 * k, 0.1f) * 0.3f),
        Launch(Sfx.BombLaunch, k => Blip((190 * k, 480 * k), 0.13f) + Noise(3600 * k, 0.3f, focus: 3).Flutter(37).Swell(0.3f) * 0.2f),
        Hit(Sfx.BombHit, k => Boom(115 * k, 0.6f)),
        Launch(Sfx.CannonBallLaunch, k => Boom(165 * k, 0.26f)),
        Hit(Sfx.CannonBallHit, k => Boom(135 * k, 0.36f) + Series(3, 0.055f, i => Knock((250 + 90 * i) * k) * (0.6f / (i + 1)))),
    ];

    /// <summary>
    /// MagicOrbLaunch starts both notes at once, since Chord is a Tune with no gap. Each slides up
    /// to 1.5 times its pitch, so E5 ends near 989 Hz, about where B5 began. The notes are scaled
    /// inside the lambda because the list itself takes no k.
    /// </summary>
    private static SoundGroup[] Spells =>
    [
        Launch(Sfx.EnergyLaunch, k => Tone((1400 * k, 420 * k), 0.18f, 0.3f).Struck()),
        Hit(Sfx.EnergyHit, k => Tone((640 * k, 210 * k), 0.18f, 0.55f).Flutter(55).Struck() + Puff(2000 * k, 0.06f) * 0.3f),
        Launch(Sfx.FireballLaunch, k => Noise((300 * k, 1100 * k), 0.34f).Flutter(31, 0.5f).Swell(0.25f)),
        Hit(Sfx.FireballHit, k => Puff((1500 * k, 300 * k), 0.42f).Flutter(27, 0.5f) + Thump(150 * k, 0.16f) * 0.6f),
        Launch(Sfx.IceLaunch, k => Noise((2200 * k, 3900 * k), 0.22f, focus: 12).Swell() + Bell(A6 * k, 0.2f) * 0.5f),
        Hit(Sfx.IceHit, k => Puff(3400 * k, 0.08f) + Tune(0.028f, note => Bell(note * k, 0.15f), E7, A6, D7, G6) * 0.7f),
        Launch(Sfx.MagicOrbLaunch, k => Chord(note => Tone((note * k, note * k * 1.5f), 0.3f, vibrato: 0.04f).Swell(0.3f), E5, B5)),
        Hit(Sfx.MagicOrbHit, k => Blip((900 * k, 350 * k), 0.12f) + Tune(0.04f, note => Bell(note * k, 0.26f), E6, B5) * 0.5f),
    ];

    /// <summary>
    /// AlienSpiderHit drops three blips to 300 times k, from 1000, 770 and 540, so each falls less
    /// far than the last. In WormSpitHit every note slides up an octave, as from 230 to 460.
    /// </summary>
    private static SoundGroup[] Creatures =>
    [
        Launch(Sfx.SpiderLaunch, k => Whoosh((1100 * k, 3000 * k), 0.16f).Flutter(48) + Blip((600 * k, 1300 * k), 0.1f) * 0.5f),
        Hit(Sfx.SpiderHit, k => Puff((1900 * k, 600 * k), 0.16f).Flutter(44) + Blip((430 * k, 200 * k), 0.13f)),
        Launch(Sfx.AlienSpiderLaunch, k => Cry((520 * k, 1400 * k, 850 * k), 0.22f).Flutter(33)),
        Hit(Sfx.AlienSpiderHit, k => Series(3, 0.045f, i => Blip(((1000 - 230 * i) * k, 300 * k), 0.09f)) + Puff(1300 * k, 0.1f) * 0.4f),
        Launch(Sfx.WormSpitLaunch, k => Puff(900 * k, 0.07f) * 0.7f + Tone((170 * k, 560 * k), 0.2f, 0.4f).Flutter(29).Swell(0.3f)),
        Hit(Sfx.WormSpitHit, k => Puff((1200 * k, 350 * k), 0.2f) + Tune(0.055f, low => Blip((low * k, 2 * low * k), 0.08f), 230, 340, 280) * 0.7f),
    ];

    private static SoundGroup Launch(string name, Func<float, Signal> recipe) => Varied(name, Level.Launch, recipe);

    /// <summary>
    /// Differs from Launch in the level alone. Neither checks the name, so a row must pair the
    /// right helper with its constant.
    /// </summary>
    private static SoundGroup Hit(string name, Func<float, Signal> recipe) => Varied(name, Level.Hit, recipe);
}
