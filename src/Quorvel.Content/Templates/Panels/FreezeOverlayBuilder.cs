namespace Quorvel.Content;

/// <summary>Frost along the screen's edges. It lets the pointer through.</summary>
internal static class FreezeOverlayBuilder
{
    public static PowerupVisualizerUI Build(Scene scene)
    {
        var root = scene.ScreenRoot("Freeze", ScreenOrder.Page);
        var frost = root.Transform.AddImage(Art.Fx.Frost).Stretched();
        (frost.Mode, frost.Alpha) = (ImageMode.Stretched, 0);
        return root.Add(new PowerupVisualizerUI { m_FreezeImages = [frost] });
    }
}
