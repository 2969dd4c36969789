/*
 * Boots one headless game and drives it through the splash, the debug console, the loading screen
 * and a confirm window, with a picture at each stop. The stops share that game, so each starts
 * from what the one before has left, and their order counts.
 */
namespace Quorvel.Playtest;

/// <summary>The splash, the loading screen, and the two dialogs that can lie over any scene.</summary>
internal sealed class StartupShots : IShotSet
{
    public string Name => "startup";

    public void Take(Album album)
    {
        using var game = new HeadlessGame();
        game.Boot();
        game.Run(1.7);
        album.Add("splash", game);

        game.Runtime.DebugConsole.Toggle();
        game.Step();
        album.Add("debug-options", game);
        // Closes the console again, so that it does not lie over the later pictures.
        game.Runtime.DebugConsole.Toggle();

        SceneLoader.Instance.LoadMainMenu();
        game.Run(0.5);
        album.Add("loading", game);

        game.Stage(scene =>
        {
            scene.OpenScreen("Page", ScreenOrder.Page).Body.AddPageBackground();
            ConfirmWindowBuilder.Build(scene);
        });
        ConfirmWindow.ShowWindow("Watch a short video to double your reward?", onOkay: () => { }, onCancel: () => { });
        // Lasts as long as a panel's fade, so that the window is not pictured halfway through it.
        game.Run(UiPanel.FadeDuration);
        album.Add("confirm", game);
    }
}
