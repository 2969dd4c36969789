namespace Quorvel.Content;

/// <summary>Puts the game into a fresh engine: its sounds, its data and its four scenes.</summary>
public static class QuorvelGame
{
    /// <summary>The pictures that take longest to parse of those that the first picture of the game shows.</summary>
    public static IEnumerable<Sprite> OpeningArt => SplashScene.BigArt;

    /// <summary>The first scene starts with the next frame.</summary>
    public static GameData Launch(Runtime runtime)
    {
        var data = GameDataLoader.Load(DataFiles.ReadShipped);
        Launch(runtime, () => data);
        return data;
    }

    /// <summary>
    /// Starts reading the data on another thread, which takes longer than opening a window. The first scene needs none of it,
    /// so it is shown meanwhile, and the splash takes the data into the run when it is built.
    /// </summary>
    /// <returns>The launch, for a fresh engine.</returns>
    public static Action<Runtime> ReadAhead()
    {
        var reading = Task.Run(() => GameDataLoader.Read(DataFiles.ReadShipped));
        return runtime =>
        {
            // Whatever went wrong in the reading is thrown as it was, by the build that asks first.
            var data = new Lazy<GameData>(() => reading.GetAwaiter().GetResult().TakeIn());
            Launch(runtime, () => data.Value);
        };
    }

    private static void Launch(Runtime runtime, Func<GameData> data)
    {
        foreach (var group in SoundBank.Groups)
        {
            runtime.Sounds.Register(group);
        }

        DebugOptions.AddTo(runtime.DebugConsole);

        runtime.Scenes.Register(Constants.ANALYTICS_SCENE_INDEX, OpeningScene.Build);
        runtime.Scenes.Register(Constants.SPLASH_SCENE_INDEX, scene => SplashScene.Build(scene, data()));
        runtime.Scenes.Register(Constants.MAIN_MENU_SCENE_INDEX, scene => MenuScene.Build(scene, data()));
        runtime.Scenes.Register(Constants.GAME_SCENE, scene => LevelScene.Build(scene, data()));
        runtime.Scenes.Load(Constants.ANALYTICS_SCENE_INDEX);
    }
}
