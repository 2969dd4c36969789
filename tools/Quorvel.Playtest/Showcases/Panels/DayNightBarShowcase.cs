/*
 * Puts the round bar over the real level and calls its methods directly, so that the script sets
 * the pace of day, night and reward. The level only has to reach its first preparation before the
 * script turns to the bar.
 */
namespace Quorvel.Playtest;

internal sealed class DayNightBarShowcase : IShowcase
{
    public string Name => "round-bar";

    public string Summary => "The bar of a round over the real level: day, night, the reward and day again.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return Script(DayNightBarBuilder.Build(scene, belowTop: 330));
    }

    private static IEnumerable<Cue> Script(ProgressUi bar)
    {
        yield return LevelCues.FirstPreparation();
        yield return Cue.Wait(1.5f);
        yield return Cue.Picture("day");
        bar.TurnNight();
        yield return Cue.Wait(3);
        bar.FillReward();
        yield return Cue.Wait(1.5f);
        yield return Cue.Picture("night");
        bar.TurnDay(skipFirstPart: false);
        // The text changes some time after TurnDay is called, so the closing two seconds are
        // counted from the new text.
        yield return Cue.Until(() => bar.m_DayNightText.Text.StartsWith("DAY", StringComparison.Ordinal));
        yield return Cue.Wait(2);
    }
}
