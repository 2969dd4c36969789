using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>Turns artwork into pixels. Safe on any thread.</summary>
internal static class Rasteriser
{
    private const uint LeastOpaquePixel = 0xFF000000;

    /// <summary>Whatever fits is painted on one sheet per thread: a new surface would be most of what a damage number allocates.</summary>
    private static readonly SKSizeI SharedSheetSize = new(256, 96);

    [ThreadStatic]
    private static SKSurface? _sharedSheet;

    /// <param name="artwork">What to paint.</param>
    /// <param name="size">In whole pixels. The artwork is stretched to it, so that a tile ends exactly on a pixel's edge.</param>
    public static Stamp Rasterise(Artwork artwork, Vector2 size)
    {
        int rim = artwork.KeepsMargins ? 1 : 0;
        var whole = SKRectI.Create((int)size.X + 2 * rim, (int)size.Y + 2 * rim);
        using var ownSheet = SKRectI.Create(SharedSheetSize).Contains(whole) ? null : SKSurface.Create(InfoFor(whole.Size));
        var sheet = ownSheet ?? (_sharedSheet ??= SKSurface.Create(InfoFor(SharedSheetSize)));
        Paint(sheet.Canvas, artwork, size, rim);

        using var pixmap = sheet.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        MoveToFront(pixels, pixmap.Width, whole);
        bool isOpaque = !pixels[..(whole.Width * whole.Height)].ContainsAnyExceptInRange(LeastOpaquePixel, uint.MaxValue);
        var kept = artwork.KeepsMargins ? whole : PaintedArea(pixels, whole.Width, whole.Height);
        MoveToFront(pixels, whole.Width, kept);
        var image = SKImage.FromPixelCopy(InfoFor(kept.Size, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul), pixmap.GetPixels());
        return new Stamp(image, new Vector2(kept.Left - rim, kept.Top - rim), size, isOpaque);
    }

    /// <summary>Skia blits fastest from its own colour type.</summary>
    private static SKImageInfo InfoFor(SKSizeI size, SKAlphaType alphaType = SKAlphaType.Premul) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, alphaType);

    private static void Paint(SKCanvas canvas, Artwork artwork, Vector2 size, int rim)
    {
        // Undoes what the last artwork on this sheet set, even if it failed half way.
        canvas.RestoreToCount(1);
        canvas.Clear();
        canvas.Save();
        canvas.Translate(rim, rim);
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / artwork.Size.X, size.Y / artwork.Size.Y);
        artwork.Paint(canvas);
    }

    /// <summary>Packs the rows of an area one after the other at the start of the pixels.</summary>
    private static void MoveToFront(Span<uint> pixels, int width, SKRectI area)
    {
        for (int row = 0; row < area.Height; row++)
        {
            pixels.Slice((area.Top + row) * width + area.Left, area.Width).CopyTo(pixels[(row * area.Width)..]);
        }
    }

    /// <summary>With one clear pixel around it, into which the edges of a turned or scaled stamp fade.</summary>
    private static SKRectI PaintedArea(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var area = new SKRectI(width, height, 0, 0);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                area = new SKRectI(Math.Min(area.Left, first), Math.Min(area.Top, y), Math.Max(area.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        return area.Bottom == 0 ? SKRectI.Create(1, 1) : SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), SKRectI.Create(width, height));
    }
}
