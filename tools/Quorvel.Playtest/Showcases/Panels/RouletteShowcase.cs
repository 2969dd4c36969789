/*
 * Shows the defeat screen with its roulette over the real level, where a NeedleHighlighter keeps
 * the slot under the needle lit. Script stops the needle with a well-timed click and follows the
 * ad and the win back to the menu.
 */
namespace Quorvel.Playtest;

internal sealed class RouletteShowcase : IShowcase
{
    public string Name => "roulette";

    public string Summary => "The defeat screen's roulette: stopped on its best multiplier and paid for with an ad.";

    public IEnumerable<Cue> Build(Scene scene, GameData data)
    {
        LevelScene.Build(scene, data);
        return Script(NeedleHighlighter.Attach(RouletteBuilder.Build(DefeatScreenBuilder.Build(scene, data))));
    }

    private static IEnumerable<Cue> Script(RoulletUI roulette)
    {
        yield return LevelCues.FirstPreparation();
        roulette.m_DefeatedUi.Show(true);
        yield return Cue.Wait(3.4f);
        yield return Cue.Picture("swinging");
        // The best multiplier lies around rotation 0, so the needle must be less than 15 from it
        // on either side. The cue takes one more frame before the click.
        yield return Cue.Until(() => MathF.Abs(roulette.GetCurrentPointerRotation()) < 15);
        yield return Cue.Click(roulette.m_ShowButtonPlus);
        yield return Cue.Wait(2.4f);
        yield return Cue.Picture("won");
        yield return LevelCues.BackInTheMenu();
    }
}
