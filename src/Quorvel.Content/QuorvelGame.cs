namespace Quorvel.Content;

/// <summary>Puts the game into a fresh engine: its sounds, its data and its four scenes.</summary>
public static class QuorvelGame
{
    /// <summary>The first scene starts with the next frame.</summary>
    public static GameData Launch(Runtime runtime)
    {
        foreach (var group in SoundBank.Groups)
        {
            runtime.Sounds.Register(group);
        }

        var data = GameDataLoader.Load(DataFiles.ReadShipped);
        DebugOptions.AddTo(runtime.DebugConsole);

        runtime.Scenes.Register(Constants.ANALYTICS_SCENE_INDEX, OpeningScene.Build);
        runtime.Scenes.Register(Constants.SPLASH_SCENE_INDEX, scene => SplashScene.Build(scene, data));
        runtime.Scenes.Register(Constants.MAIN_MENU_SCENE_INDEX, scene => MenuScene.Build(scene, data));
        runtime.Scenes.Register(Constants.GAME_SCENE, scene => LevelScene.Build(scene, data));
        runtime.Scenes.Load(Constants.ANALYTICS_SCENE_INDEX);
        return data;
    }
}
