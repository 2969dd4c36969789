/*
 * Checks that the white level bar leads, the blue one follows later, and closing the screen
 * empties both.
 */
namespace Quorvel.Tests;

public sealed class LevelBarTests
{
    [Fact]
    public void The_blue_bar_follows_only_the_latest_progress_and_closing_empties_both()
    {
        using var game = new HeadlessGame();
        var bar = game.Stage(scene => LevelBarBuilder.Build(scene.OpenScreen("Bar", ScreenOrder.Hud).Body));
        bar.OnProgress(0.25f);
        game.Run(0.1);

        bar.OnProgress(0.5f);
        // This is 0.53 s after the first progress but 0.43 s after the second; blue still at 0
        // shows that its wait restarts.
        game.Run(0.43);
        Assert.Equal((0.5f, 0), Fills());
        game.Run(0.43);
        Assert.Equal((0.5f, 0.5f), Fills());

        bar.OnProgress(1);
        bar.OnCloseUi();
        game.Run(2);
        Assert.Equal((0, 0), Fills());

        (float White, float Blue) Fills() => (bar.m_WhiteBar.FillAmount, bar.m_BlueBar.FillAmount);
    }
}
