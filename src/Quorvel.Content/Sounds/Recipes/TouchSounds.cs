/*
 * Lists the interface's sounds, each a few short layers in a lambda. The click and the tap, pick
 * and drop of a card are Varied, so that repeated touches do not sound identical; the rest are
 * Once.
 */
using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;

namespace Quorvel.Content;

/// <summary>What buttons, cards and panels answer to a finger: wood, paper and bubbles. Rising means yes, falling means no.</summary>
internal static class TouchSounds
{
    /// <summary>
    /// In a Varied recipe k belongs on the pitches and not on lengths or weights: the click's blip
    /// from 520 to 900 becomes 491 to 850 at 0.944. In PlayButton the marimba notes start at 0,
    /// 0.07 and 0.14 seconds, so the chord at 0.21 lands where a fourth note would.
    /// </summary>
    public static SoundGroup[] Groups =>
    [
        Varied(Sfx.ButtonClick, Level.Touch, k => Blip((520 * k, 900 * k), 0.09f) + Knock(780 * k) * 0.4f),
        Once(Sfx.PlayButton, Level.Fanfare, () => Thump(C3, 0.2f) + Tune(0.07f, Marimba, C5, E5, G5) + Chord(Bell, G5, C6).At(0.21f) * 0.7f),
        Varied(Sfx.CardTap, Level.Touch, k => Knock(590 * k) + Puff(2200 * k, 0.06f) * 0.4f),
        Varied(Sfx.CardPick, Level.Touch, k => Whoosh((1100 * k, 3000 * k), 0.1f) * 0.5f + Blip((380 * k, 820 * k), 0.14f).At(0.02f)),
        Varied(Sfx.CardDrop, Level.Touch, k => Thump(210 * k, 0.16f) + Knock(440 * k) * 0.6f + Puff(1500 * k, 0.06f) * 0.4f),
        Once(Sfx.CardRefuse, Level.Touch, () => Pluck((E4, D4), 0.14f) + Pluck((B3, A3), 0.26f).At(0.12f)),
        Once(Sfx.Equip, Level.Event, () => Knock(G4) + Tune(0.07f, Marimba, G5, C6).At(0.04f)),
        Once(Sfx.Discard, Level.Touch, () => Whoosh((2400, 600), 0.2f) * 0.5f + Tune(0.08f, Marimba, G4, C4)),
        Once(Sfx.Info, Level.Touch, () => Tune(0.06f, note => Bell(note, 0.3f), A5, D6)),
        Once(Sfx.PanelOpen, Level.Touch, () => Whoosh((450, 1900), 0.22f) * 0.6f + Blip((C5, G5), 0.16f).At(0.12f)),
    ];
}
