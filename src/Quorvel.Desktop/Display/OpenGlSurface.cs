/*
 * Opens a window with an OpenGL context and has Skia draw into it. TryOpen sets the context's
 * attributes and calls the constructor, which makes the context, the function table, Skia's
 * context and the surface in that order. A null at one step makes the later ones null, so one
 * check of the surface covers them all. After that, BeginFrame refits the surface if the window's
 * pixel size has changed, and Present shows the result.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class OpenGlSurface : WindowSurface
{
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _skia;
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;

    private OpenGlSurface(string title, SKSizeI size)
        : base(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL)
    {
        _context = SDL_GL_CreateContext(Window);
        _functions = _context is null ? null : GRGlInterface.Create(FindFunction);
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        FitSurface();
        if (_surface is null)
        {
            // The caller gets no object from a constructor that throws, so the window and whatever
            // else was made must be released here.
            Dispose();
            throw new NoDisplayException("OpenGL does not work");
        }

        SDL_GL_SetSwapInterval(1);
    }

    /// <returns>Null on a machine without a usable OpenGL.</returns>
    public static OpenGlSurface? TryOpen(string title, SKSizeI size)
    {
        // SDL reads these attributes when it creates the window and the context, so they come
        // before the constructor.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        using var trap = X11ErrorTrap.SetIfNeeded();
        try
        {
            return new OpenGlSurface(title, size);
        }
        catch (NoDisplayException)
        {
            Console.Error.WriteLine("OpenGL is not available: drawing in software.");
            return null;
        }
    }

    public override SKCanvas BeginFrame()
    {
        if (_surfaceSize != Size)
        {
            FitSurface();
        }

        return _surface?.Canvas ?? throw new InvalidOperationException($"OpenGL cannot draw a window of {_surfaceSize}.");
    }

    public override void Present()
    {
        // Skia queues its drawing. Without the flush, the swap could show a picture that lacks
        // part of it.
        _skia?.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        _surface?.Dispose();
        // Skia frees its OpenGL objects here, which needs a live context, so SDL destroys the
        // context only afterwards and the window last.
        _skia?.AbandonContext(releaseResources: true);
        _skia?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    // GLX answers every name with an address, and Skia would call the EGL ones.
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private void FitSurface()
    {
        _surface?.Dispose();
        _surfaceSize = Size;
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // BottomLeft origin below, without which the picture would stand on its head.
        using var target = new GRBackendRenderTarget(_surfaceSize.Width, _surfaceSize.Height, 0, StencilBits, framebuffer);
        _surface = _skia is null ? null : SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
