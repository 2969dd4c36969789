namespace Quorvel.Content;

/// <param name="Root">Always active; it carries the canvas, and the screen's panel component goes here.</param>
/// <param name="Body">What the panel shows, hides and fades.</param>
internal record ScreenFrame(SceneObject Root, CanvasGroup Body);

/// <param name="Root">Always active; it carries the canvas, and the popup's panel component goes here.</param>
/// <param name="Body">What the panel shows, hides and fades.</param>
/// <param name="Dimmer">Covers the screen behind the popup.</param>
/// <param name="Panel">The box that the contents go into; its top 110 pixels lie under the title.</param>
/// <param name="Title">The text on the ribbon.</param>
/// <param name="CloseButton">The cross in the corner.</param>
internal sealed record PopupFrame(SceneObject Root, CanvasGroup Body, Button Dimmer, Image Panel, Label Title, Button CloseButton)
    : ScreenFrame(Root, Body);

/// <summary>The frames that screens are built in.</summary>
internal static class Screens
{
    /// <summary>A screen that is there from the start.</summary>
    public static ScreenFrame OpenScreen(this Scene scene, string name, int order)
    {
        var root = scene.ScreenRoot(name, order);
        return new ScreenFrame(root, root.Transform.AddGroup("Body"));
    }

    /// <summary>A screen that is created with its scene and then waits to be shown.</summary>
    public static ScreenFrame ClosedScreen(this Scene scene, string name, int order)
    {
        var screen = scene.OpenScreen(name, order);
        screen.Body.Owner.HideAfterCreation = true;
        return screen;
    }

    /// <summary>A closed screen with a titled box in its middle.</summary>
    public static PopupFrame Popup(this Scene scene, string name, string title, float height, float width = 920, int order = ScreenOrder.Popup)
    {
        var (root, body) = scene.ClosedScreen(name, order);
        var dimmer = body.AddFill(Theme.Dim).AsButton(givesWay: false);
        var panel = body.AddImage(Art.Ui.Panel).Sized(width, height).Solid();
        var heading = panel.AddRibbon(Art.Ui.RibbonGold, width - 220).At(Anchor.Top, 0, -20).AddRibbonTitle(title);
        var close = panel.AddIconButton(Art.Ui.SlabRed, Art.Icons.Close).At(Anchor.TopRight, -30, -24);
        return new PopupFrame(root, body, dimmer, panel, heading, close);
    }

    /// <summary>A banner with folded ends, for a title.</summary>
    public static Image AddRibbon(this Component parent, Sprite ribbon, float width) => parent.AddImage(ribbon).Sized(width, ribbon.Size.Y);

    public static Label AddRibbonTitle(this Image ribbon, string title) => ribbon.AddText(title, Theme.Large, ribbon.UiRect.Size.X - 150).At(0, 16);

    /// <summary>Faint little trains that drift over the whole parent. Add it once the parent has its size.</summary>
    public static void AddDriftingPattern(this Component parent, Vector2 direction, float tilesPerSecond)
    {
        var tile = Art.Ui.PatternLight;
        var pattern = parent.AddBox("Pattern").Stretched().Owner;
        pattern.Add(new TextureImage { Texture = tile, TextureRect = new Box(Vector2.Zero, parent.UiRect.Size / tile.Size) });
        pattern.Add(new UiBackgroundScroller { m_ScrollDirection = direction, m_ScrollSpeed = tilesPerSecond });
    }

    /// <summary>The patterned ground of a page, which stops the pointer.</summary>
    public static Image AddPageBackground(this Component parent)
    {
        var background = parent.AddImage(Art.Ui.Pattern).Stretched().Solid();
        background.Mode = ImageMode.Tiled;
        return background;
    }
}
