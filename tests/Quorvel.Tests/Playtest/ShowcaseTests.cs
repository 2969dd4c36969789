/*
 * Plays small scripts of cues without a window and checks that they reach their end or fail with a
 * telling exception. Sketch turns a delegate into a showcase, so a test can write its script in
 * place; RunHeadless builds it, plays the cues in order and reports each picture to the callback,
 * if one is given.
 */
namespace Quorvel.Tests;

public sealed class ShowcaseTests
{
    [Fact]
    public void A_script_plays_to_its_end_through_a_change_of_scene()
    {
        List<(string, int)> moments = [];

        Performance.RunHeadless(new Sketch(_ => Script()), (moment, game) => moments.Add((moment, game.Runtime.Scenes.Active.BuildIndex)));

        Assert.Equal([("before", Constants.GAME_SCENE), ("after", Constants.MAIN_MENU_SCENE_INDEX)], moments);

        // As an iterator it runs piece by piece: the menu is loaded only once the cue after
        // "before" is asked for, so the first picture still sees the game scene.
        static IEnumerable<Cue> Script()
        {
            yield return Cue.Picture("before");
            SceneLoader.Instance.LoadMainMenu();
            yield return Cue.Wait(1);
            yield return Cue.Picture("after");
        }
    }

    [Fact]
    public void A_condition_that_never_holds_fails_the_showcase()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Performance.RunHeadless(new Sketch(_ => [Cue.Until(() => Time.Now < 0)])));

        // The message must quote the condition's source text, which tells a reader which wait got
        // stuck.
        Assert.Contains("Time.Now < 0", error.Message);
    }

    [Fact]
    public void A_click_on_a_covered_button_fails_the_showcase()
    {
        var covered = new Sketch(scene =>
        {
            var body = scene.OpenScreen("Screen", ScreenOrder.Popup).Body;
            var button = body.AddTextButton(Art.Ui.SlabGreen, "GO", 200, 100);
            // Added after the button, so it lies on top and blocks the click.
            body.AddFill(Theme.Dim).Solid();
            return [Cue.Click(button)];
        });

        Assert.Contains("cannot be clicked", Assert.Throws<InvalidOperationException>(() => Performance.RunHeadless(covered)).Message);
    }

    /// <summary>
    /// Repeat is lazy, so the huge count costs no memory; the run has to give up by itself.
    /// </summary>
    [Fact]
    public void A_script_without_an_end_fails_the_showcase() =>
        Assert.Throws<TimeoutException>(() => Performance.RunHeadless(new Sketch(_ => Enumerable.Repeat(Cue.Wait(1), int.MaxValue))));

    private sealed class Sketch(Func<Scene, IEnumerable<Cue>> build) : IShowcase
    {
        public string Name => "sketch";

        public string Summary => "";

        public IEnumerable<Cue> Build(Scene scene, GameData data) => build(scene);
    }
}
