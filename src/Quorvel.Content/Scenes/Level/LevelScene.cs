namespace Quorvel.Content;

/// <summary>The match: the world, the two trains and the screens over them, in the order in which they are created.</summary>
internal static class LevelScene
{
    public static void Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Grass;
        scene.AddAudio();
    }
}
