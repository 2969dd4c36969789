/*
 * Rasterises the icon on a pool thread, so that the window need not wait for it, and later hands
 * the pixels to SDL.
 */
using Quorvel.Content;
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The game's picture in the title bar and the task bar.</summary>
internal sealed class WindowIcon
{
    private const float Scale = 0.5f;

    private readonly SKBitmap _bitmap;

    private WindowIcon(Sprite sprite)
    {
        using var image = SceneRenderer.Rasterise(sprite, Scale);
        _bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(_bitmap.Info, _bitmap.GetPixels());
    }

    public static Task<WindowIcon> DrawAsync() => Task.Run(() => new WindowIcon(Art.Brand.Icon));

    public unsafe void PutOn(SDL_Window* window)
    {
        // This surface borrows the bitmap's pixels instead of copying them. SDL makes its own copy
        // for the window's icon, so the surface can be destroyed straight afterwards.
        var icon = SDL_CreateSurfaceFrom(_bitmap.Width, _bitmap.Height, SDL_PIXELFORMAT_RGBA32, _bitmap.GetPixels(), _bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
