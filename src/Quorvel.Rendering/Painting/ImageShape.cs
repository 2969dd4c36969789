namespace Quorvel.Rendering;

/// <summary>How an image's sprite lies in its rectangle.</summary>
internal static class ImageShape
{
    public static bool IsSliced(this Image image) => image.Mode == ImageMode.Natural && image.Sprite is { } sprite && sprite.Slice != default;

    /// <summary>The part of its rectangle that the image paints.</summary>
    public static Box PaintedArea(this Image image)
    {
        var bounds = image.UiRect.Bounds;
        if (image.Sprite is not { } sprite || image.Mode != ImageMode.Natural || image.IsSliced())
        {
            return bounds;
        }

        var room = bounds.Size / sprite.Size;
        return Geometry.Around(bounds.Center, sprite.Size * MathF.Min(room.X, room.Y));
    }

    /// <summary>1, or less where the rectangle is too small for the borders. They all shrink alike, so that round corners stay round.</summary>
    public static float BorderScale(Sprite sprite, Vector2 size)
    {
        var (left, top, right, bottom) = sprite.Slice;
        var room = size / new Vector2(left + right, top + bottom);
        return MathF.Min(1, MathF.Min(room.X, room.Y));
    }

    /// <summary>One repeat of the pattern, in the rectangle's own pixels.</summary>
    public static Box Tile(this TextureImage image)
    {
        var bounds = image.UiRect.Bounds;
        var size = image.TextureRect.HasArea() ? bounds.Size / image.TextureRect.Size : Vector2.Zero;
        return new Box(bounds.Min - image.TextureRect.Min * size, size);
    }
}
