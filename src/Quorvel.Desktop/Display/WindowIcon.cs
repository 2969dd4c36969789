using Quorvel.Content;
using SkiaSharp;
using Svg.Skia;

namespace Quorvel.Desktop;

/// <summary>The game's picture in the title bar and the task bar.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;
    private const int BytesPerRow = Side * 4;

    private readonly byte[] _rgba;

    private WindowIcon(Sprite sprite)
    {
        using var svg = new SKSvg();
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / sprite.Size.X, Side / sprite.Size.Y);
        canvas.DrawPicture(svg.FromSvg(sprite.Svg));
        _rgba = bitmap.Bytes;
    }

    public static Task<WindowIcon> DrawAsync() => Task.Run(() => new WindowIcon(Art.Brand.Icon));

    public unsafe void PutOn(SDL_Window* window)
    {
        fixed (byte* pixels = _rgba)
        {
            var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, BytesPerRow);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
