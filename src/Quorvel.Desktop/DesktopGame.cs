using Quorvel.Content;
using Quorvel.Rendering;

namespace Quorvel.Desktop;

/// <summary>The game in its window, with this machine's mouse and loudspeaker.</summary>
public static class DesktopGame
{
    /// <summary>Opens the window and returns when the player has closed it.</summary>
    /// <param name="launch">Puts the game, or a part of it, into the fresh engine.</param>
    /// <param name="storage">Where progress is kept.</param>
    /// <exception cref="NoDisplayException">There is nowhere to show a window.</exception>
    public static void Play(Action<Runtime> launch, ISettingsStorage storage) => Play(launch, storage, new NoticeBoard());

    internal static void Play(Action<Runtime> launch, ISettingsStorage storage, NoticeBoard notices)
    {
        Housekeeping.TuneAllocator();

        // The first picture pays for starting the SVG library, so that happens while the window is made. Parsing SVG costs more
        // than rasterising it, and the splash's big pictures cost most of all.
        var icon = WindowIcon.DrawAsync();
        SceneRenderer.ParseInBackground(QuorvelGame.OpeningArt);
        SceneRenderer.LoadFontInBackground();
        using var session = new SdlSession();
        using var window = GameWindow.Open();
        using var speaker = Speaker.TryOpen();
        using var renderer = new SceneRenderer();

        var runtime = new Runtime(new Platform
        {
            TextMeasurer = new TextMeasurer(),
            Device = ThisMachine.Describe(),
            Storage = storage,
            SoundOutput = speaker ?? (ISoundOutput)new SilentOutput(),
            Seed = Random.Shared.Next(),
        });
        try
        {
            runtime.Scenes.Built += scene =>
            {
                // The scenes before the first load have nothing to sweep up after, and the first frame is waited for.
                if (scene.BuildIndex > Constants.SPLASH_SCENE_INDEX)
                {
                    Housekeeping.Sweep();
                }

                renderer.Prepare(scene);

                // Not before: it would slow down the reading of the data, which the splash waits for.
                if (scene.BuildIndex == Constants.SPLASH_SCENE_INDEX)
                {
                    SceneRenderer.ParseInBackground(SpriteCatalogue.Names.Select(SpriteCatalogue.Get).SelectMany(art => art.Groups().Append(art)));
                }
            };
            launch(runtime);
            window.Show(icon);
            new GameLoop(runtime, window, renderer, speaker, notices).Run();

            // Not after an error: tearing down a broken scene could throw again and hide the cause.
            runtime.Dispose();
        }
        finally
        {
            runtime.Settings.Commit();
        }
    }
}
