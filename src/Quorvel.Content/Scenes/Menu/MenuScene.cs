namespace Quorvel.Content;

/// <summary>The main menu: its world, its pages and its popups, in the order in which they are created.</summary>
internal static class MenuScene
{
    public static void Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Panel.Shade;
        scene.AddAudio();
    }
}
