/*
 * Builds one banner that carries the parts of both looks at once and gives them to a
 * LevelToasterUi, which holds the references needed to switch between them. The plain title and
 * the snake title share a ribbon, and the number and the snake picture share the middle of the
 * panel.
 */
namespace Quorvel.Content;

/// <summary>The banner that names a level, in its plain look and that of a snake level.</summary>
internal static class LevelToastBuilder
{
    public static LevelToasterUi Build(Scene scene)
    {
        var root = scene.ScreenRoot("Level toast", ScreenOrder.Banner);
        var toast = root.Transform.AddBox("Toast");
        // The toast is built at scale zero, so it stays unseen until something scales it up.
        toast.SetScale(0);
        toast.AddHalo(Theme.Gold.Highlight, 1100);

        var panel = toast.AddImage(Art.Ui.Panel).Sized(560, 440);
        var ribbon = panel.AddRibbon(Art.Ui.RibbonGold, 640).At(Anchor.Top, 0, -20);
        var snake = panel.AddImage(Art.Icons.Snake).Sized(280).At(0, -24);
        return root.Add(new LevelToasterUi
        {
            m_ToastRect = toast,
            m_LevelText = ribbon.AddRibbonTitle("LEVEL"),
            m_LevelNumberText = panel.AddText("", 170, 440).At(0, 24),
            m_DifficultyText = panel.AddText("", Theme.Large, 400).At(0, -116),
            m_SnakeInfoText = ribbon.AddRibbonTitle(""),
            m_SnakeImage = snake,
            m_SnakeImageRect = snake.UiRect,
        });
    }
}
