/*
 * Turns labels and overlay texts into a look, fetches the text for it from the cache, and draws it
 * if its area is visible. The public overloads differ only in how they build the look and bounds,
 * and the private Draw and AreaOf share the same placement, so measured and drawn areas agree.
 */
namespace Quorvel.Rendering;

/// <summary>Draws the texts of the interface, the world and the overlays.</summary>
internal sealed class TextPainter(Brush brush, TextCache texts)
{
    private readonly List<OverlayLabel> _overlayLabels = [];

    public void Draw(Label label, in Pose pose, float alpha) => Draw(TextLook.Of(label), label.UiRect.Bounds, pose, alpha);

    public void Draw(WorldLabel label, in Pose pose, float alpha) => Draw(TextLook.Of(label, label.Color), default, pose, alpha);

    /// <summary>Where <see cref="Draw(Label, in Pose, float)"/> puts the text, in the label's own pixels.</summary>
    public Box AreaOf(Label label) => AreaOf(TextLook.Of(label), label.UiRect.Bounds);

    public Box AreaOf(WorldLabel label) => AreaOf(TextLook.Of(label, label.Color), default);

    public void Draw(IOverlay overlay, in Pose screen)
    {
        _overlayLabels.Clear();
        overlay.DrawOverlay(_overlayLabels);
        foreach (var (area, text, style) in _overlayLabels)
        {
            // One line more than there are line breaks, so an empty text still counts as one line.
            float height = style.FontSize * Typeface.LineHeight * (text.AsSpan().Count('\n') + 1);
            // Opacity is passed separately, so labels that differ only in alpha ask the cache for
            // the same look.
            var look = new TextLook(text, style.FontSize, TextStyle.Default, TextAlign.Left, style.Color with { A = 1 });
            // Overlay areas measure y down from the top, the pose measures it up: on a screen 1000
            // high, y 20 and height 60 give a bottom edge of 920.
            Draw(look, new Box(area.Min.X, Screen.Height - area.Min.Y - height, 0, height), screen, style.Color.A);
        }
    }

    private Box AreaOf(in TextLook look, Box bounds) => string.IsNullOrEmpty(look.Text) ? default : texts.Get(look).AreaIn(bounds);

    private void Draw(in TextLook look, Box bounds, in Pose pose, float alpha)
    {
        if (string.IsNullOrEmpty(look.Text))
        {
            return;
        }

        var text = texts.Get(look);
        var area = text.AreaIn(bounds);
        if (brush.CanSee(area, pose))
        {
            // The look already carries the text's colour, so only opacity is applied.
            brush.Dip(ColorEffect.None, alpha);
            brush.Draw(text, area, pose);
        }
    }
}
