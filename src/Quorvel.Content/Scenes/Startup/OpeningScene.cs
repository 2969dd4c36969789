namespace Quorvel.Content;

/// <summary>The first scene: empty, so that the window has a picture at once, and gone as soon as that has been shown.</summary>
internal static class OpeningScene
{
    // Longer than any one frame.
    private const float StaySeconds = Time.MaxDelta * 1.2f;

    public static void Build(Scene scene)
    {
        scene.Background = Theme.Panel.Shade;
        scene.Root("Loader").Add(new MoveToScene { m_SceneIndex = Constants.SPLASH_SCENE_INDEX, m_Delay = StaySeconds });
    }
}
