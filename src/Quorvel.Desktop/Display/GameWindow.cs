using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>The resizable window that the game is played in.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Quorvel";

    // Of the display's usable height; the rest is room for the title bar.
    private const float OpeningShare = 0.9f;

    private static readonly SKSizeI SmallestSize = new(Screen.Width / 6, Screen.Height / 6);

    private bool? _keepsScreenAwake;
    private Task<WindowIcon>? _icon;

    private GameWindow(WindowSurface surface)
    {
        Surface = surface;
        SDL_SetWindowResizable(surface.Window, true);
        SDL_SetWindowMinimumSize(surface.Window, SmallestSize.Width, SmallestSize.Height);
    }

    public WindowSurface Surface { get; }

    public static GameWindow Open()
    {
        var size = OpeningSize();
        WindowSurface? accelerated = ThisMachine.WantsSoftwareRenderer ? null : OpenGlSurface.TryOpen(Title, size);
        return new GameWindow(accelerated ?? new SoftwareSurface(Title, size));
    }

    /// <summary>Shows the window at once, and its icon as soon as that has been drawn.</summary>
    public void Show(Task<WindowIcon> icon)
    {
        _icon = icon;
        PutOnIconIfDrawn();
        SDL_ShowWindow(Surface.Window);
    }

    /// <summary>For each frame, until the icon is on.</summary>
    public void PutOnIconIfDrawn()
    {
        if (_icon is { IsCompleted: true } drawn)
        {
            _icon = null;
            drawn.GetAwaiter().GetResult().PutOn(Surface.Window);
        }
    }

    /// <summary>The point of the game's screen under a mouse position.</summary>
    public Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(Surface.Size, new Vector2(x, y) * SDL_GetWindowPixelDensity(Surface.Window));

    public void KeepScreenAwake(bool keepAwake)
    {
        if (_keepsScreenAwake != keepAwake)
        {
            _keepsScreenAwake = keepAwake;
            _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Dispose() => Surface.Dispose();

    private static SKSizeI OpeningSize()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.Fit(new SKSizeI(usable.w, (int)(usable.h * OpeningShare))).Size
            : new SKSizeI(Screen.Width / 2, Screen.Height / 2);
    }
}
