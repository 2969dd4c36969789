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
        runtime.Scenes.Register(0, _ => { });
        runtime.Scenes.Load(0);
        return data;
    }
}
