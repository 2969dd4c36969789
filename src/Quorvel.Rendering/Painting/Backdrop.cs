/*
 * Scans the draw list from its end, the topmost item, down to the first that is opaque, unmasked
 * and covers the screen. FramePainter starts painting at that index, and clears the canvas to the
 * background only on -1.
 */
namespace Quorvel.Rendering;

/// <summary>Finds the topmost picture that hides everything below it.</summary>
internal static class Backdrop
{
    /// <summary>In screen pixels: less than rounding gives back.</summary>
    private const float Slack = 0.1f;

    /// <returns>Its index, or -1 if the scene's background may show.</returns>
    public static int IndexIn(ReadOnlySpan<DrawItem> items, StampCache stamps)
    {
        int index = items.Length - 1;
        while (index >= 0 && !HidesAll(items[index], stamps))
        {
            index--;
        }

        return index;
    }

    private static bool HidesAll(in DrawItem item, StampCache stamps) =>
        item is { Mask: null, Alpha: >= 1, Drawable.Alpha: >= 1 } && item.Drawable switch
        {
            Image { FillAmount: >= 1 } image => FillsScreen(image.PaintedArea(), item) && IsOpaque(image.Sprite, stamps),
            TextureImage image => FillsScreen(image.UiRect.Bounds, item) && image.Tile().HasArea() && IsOpaque(image.Texture, stamps),
            SurfaceRenderer surface => FillsScreen(MaterialPainter.AreaOf(surface), item)
                && MaterialPainter.IsSolid(surface) && IsOpaque(MaterialPainter.SpriteOf(surface), stamps),
            _ => false,
        };

    /// <summary>
    /// The box from Through also encloses a slanted picture, which could leave the screen's corners
    /// bare, hence the upright test. On a screen 1920 wide, a right edge at 1919.95 still counts.
    /// </summary>
    private static bool FillsScreen(Box area, in DrawItem item) =>
        area.Through(item.ToScreen) is { Min: { X: <= Slack, Y: <= Slack }, Max: { X: >= Screen.Width - Slack, Y: >= Screen.Height - Slack } }
        && item.ToScreen.IsUpright();

    /// <summary>
    /// A missing sprite counts as opaque, which leaves the decision to the alpha and area tests.
    /// </summary>
    private static bool IsOpaque(Sprite? sprite, StampCache stamps) => sprite is null || stamps.IsOpaque(SpriteArtwork.Of(sprite));
}
