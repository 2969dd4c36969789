using static Quorvel.Content.MenuStage;

namespace Quorvel.Content;

/// <summary>A bank of clouds over an upright world, with a greeting on it. It lifts, and parts to both sides.</summary>
internal static class CloudIntroBuilder
{
    private const int Rows = 13;
    private const float RowPitch = 200;

    // Neighbours differ in tone, or the bank would be one white sheet.
    private static readonly Color[] Tones = [Color.White, Color.Parse("#d3e6ff"), Color.Parse("#ebf4ff"), Color.Parse("#bfd8fb")];

    public static CloudsManager Build(Scene scene, string greeting)
    {
        var root = scene.Root("Cloud intro");
        var text = scene.OpenScreen("Greeting", ScreenOrder.Banner).Body.AddText(greeting, Theme.Huge, 960).Tinted(Theme.Gold.Base with { A = 0 });
        var clouds = Enumerable.Range(0, Rows).Select(row => (Left: AddCloud(root, row, side: -1), Right: AddCloud(root, row, side: 1))).ToList();
        return root.Add(new CloudsManager
        {
            m_StartingText = text,
            m_CloudsToGoLeft = [.. clouds.Select(pair => pair.Left)],
            m_CloudsToGoRight = [.. clouds.Select(pair => pair.Right)],
            m_LeftDestX = -24,
            m_RightDestX = 24,
            m_StartDelay = 0.3f,
            m_CloudSfx = Sfx.Clouds,
        });
    }

    /// <summary>The rows reach below the screen by as much as the bank lifts.</summary>
    private static Transform AddCloud(SceneObject root, int row, int side)
    {
        float x = side * (280 + row % 3 * 40);
        var tone = Tones[(row + side + 1) % Tones.Length];
        var cloud = root.AddUpright(Art.Menu.Cloud1, Train + 1, x, 1000 - row * RowPitch + side * 45).Tinted(tone).Transform;
        cloud.LocalScale = new Vector3(side * 2.9f, 2.9f, 1);
        return cloud;
    }
}
