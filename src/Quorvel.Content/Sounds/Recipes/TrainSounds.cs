using static Quorvel.Content.Instruments;
using static Quorvel.Content.Note;
using static Quorvel.Content.Recipe;
using static Quorvel.Content.Signal;
using static Quorvel.Content.Source;

namespace Quorvel.Content;

/// <summary>The little steam engine.</summary>
internal static class TrainSounds
{
    private const float ChuffSeconds = 0.19f;
    private const int ChuffsPerTurn = 4;
    private const int Turns = 8;
    private const float TurnSeconds = ChuffSeconds * ChuffsPerTurn;

    private static readonly float[] Accents = [1, 0.5f, 0.72f, 0.5f];

    public static SoundGroup[] Groups =>
    [
        Once(Sfx.TrainWhistle, Level.Event, () => (Toot(0.2f) + Toot(0.7f).At(0.26f)).Echo(0.17f, 0.18f)),
        Loop(Sfx.TrainLoop, Level.Engine, Turns * TurnSeconds, () =>
            Series(Turns * ChuffsPerTurn, ChuffSeconds, Chuff) + Series(Turns / 2, 2 * TurnSeconds, RailJoint).At(2.5f * ChuffSeconds)),
    ];

    /// <summary>Two pipes a third apart, which come up to pitch as the steam builds.</summary>
    private static Signal Toot(float seconds) =>
        Chord(note => Pipe((note * 0.97f, note, note * 0.995f), seconds), E5, G5) + Noise(2400, seconds).Swell(0.2f) * 0.12f;

    /// <summary>No two in the loop are quite alike, so the ear finds no seam.</summary>
    private static Signal Chuff(int index)
    {
        float accent = Accents[index % ChuffsPerTurn];
        float hertz = (520 + 380 * accent) * (1 + 0.06f * MathF.Sin(index * 2.4f));
        return (Noise((hertz, hertz * 0.55f), 0.21f, focus: 1.8f).Swell(0.1f) + Thump(95, 0.15f) * 0.55f) * accent;
    }

    private static Signal RailJoint(int index) => Tune(ChuffSeconds / 2, Knock, 410 + 9 * index, 340 + 7 * index) * 0.3f;
}
