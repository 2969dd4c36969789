using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A window, hidden at first, and the way in which pictures get into it.</summary>
internal abstract unsafe class WindowSurface : IDisposable
{
    protected WindowSurface(string title, SKSizeI size, SDL_WindowFlags flags)
    {
        flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Window = SDL_CreateWindow(title, size.Width, size.Height, flags);
        if (Window is null)
        {
            throw new NoDisplayException(SdlSession.LastError);
        }
    }

    public SDL_Window* Window { get; }

    /// <summary>In pixels, of which a dense display has several to each unit of the window's own size.</summary>
    public SKSizeI Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>A canvas over the whole window, good until <see cref="Present"/>.</summary>
    public abstract SKCanvas BeginFrame();

    public abstract void Present();

    public virtual void Dispose() => SDL_DestroyWindow(Window);
}
