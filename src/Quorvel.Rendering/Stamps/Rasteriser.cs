using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>Turns artwork into pixels. Safe on any thread.</summary>
internal static class Rasteriser
{
    private const uint LeastOpaquePixel = 0xFF000000;

    /// <param name="artwork">What to paint.</param>
    /// <param name="size">In whole pixels. The artwork is stretched to it, so that a tile ends exactly on a pixel's edge.</param>
    public static Stamp Rasterise(Artwork artwork, Vector2 size)
    {
        int rim = artwork.KeepsMargins ? 1 : 0;

        // Skia blits fastest from its own colour type.
        var info = new SKImageInfo((int)size.X + 2 * rim, (int)size.Y + 2 * rim, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(rim, rim);
        surface.Canvas.ClipRect(SKRect.Create(size.X, size.Y));
        surface.Canvas.Scale(size.X / artwork.Size.X, size.Y / artwork.Size.Y);
        artwork.Paint(surface.Canvas);

        using var pixmap = surface.PeekPixels();
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        bool isOpaque = !pixels.ContainsAnyExceptInRange(LeastOpaquePixel, uint.MaxValue);
        var kept = artwork.KeepsMargins ? info.Rect : PaintedArea(pixels, info.Width, info.Height);
        var keptInfo = new SKImageInfo(kept.Width, kept.Height, info.ColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        MoveToFront(pixels, info.Width, kept);
        var image = SKImage.FromPixelCopy(keptInfo, pixmap.GetPixels());
        return new Stamp(image, new Vector2(kept.Left - rim, kept.Top - rim), size, isOpaque);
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
