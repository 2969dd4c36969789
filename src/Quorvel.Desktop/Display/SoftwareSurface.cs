/*
 * Lays a Skia surface over the pixel memory that SDL keeps for the window, so that drawing needs
 * no copy of its own. BeginFrame asks SDL for that memory every frame and keeps the Skia surface
 * for as long as address, width and height stay the same. Present then has SDL show the pixels.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Draws with the processor, straight into the window's pixels.</summary>
internal sealed unsafe class SoftwareSurface : WindowSurface
{
    private SKSurface? _surface;
    private (nint Pixels, int Width, int Height) _target;

    public SoftwareSurface(string title, SKSizeI size)
        : base(title, size, 0)
    {
        // Elsewhere SDL can only show a window's pixels by way of the graphics card.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
        {
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    public override SKCanvas BeginFrame()
    {
        var pixels = SDL_GetWindowSurface(Window);
        if (pixels is null)
        {
            throw new NoDisplayException(SdlSession.LastError);
        }

        // SDL may replace the memory when the window changes size, and a surface kept beyond that
        // would draw into memory that is gone.
        if (_surface is null || _target != (pixels->pixels, pixels->w, pixels->h))
        {
            _surface?.Dispose();
            _surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, ColorTypeOf(pixels->format)), pixels->pixels, pixels->pitch);
            _target = (pixels->pixels, pixels->w, pixels->h);
        }

        return _surface.Canvas;
    }

    public override void Present() => SDL_UpdateWindowSurface(Window);

    public override void Dispose()
    {
        _surface?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// SDL names these formats from the highest bits down, Skia by the order in memory. On a
    /// little-endian machine XRGB8888 lies there as B, G, R, X, which is Skia's Bgra8888.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB2101010 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB2101010 => SKColorType.Bgra1010102,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new NoDisplayException($"its pixel format is {format}"),
    };
}
