using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Where the game's screen lies in a window of any shape.</summary>
internal static class Letterbox
{
    /// <summary>The largest centred rectangle of the screen's shape, on whole pixels.</summary>
    public static SKRectI Fit(SKSizeI window)
    {
        float scale = MathF.Min((float)window.Width / Screen.Width, (float)window.Height / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>From a window pixel, y down, to the screen, y up. It stops just outside the screen, so a dragged card stays in sight.</summary>
    public static Vector2 ToScreen(SKSizeI window, Vector2 pixel)
    {
        var viewport = Fit(window);
        var share = new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height);
        return Vector2.Clamp(share * Screen.Size, -Vector2.One, Screen.Size + Vector2.One);
    }

    public static bool IsOnScreen(Vector2 position) => position is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };
}
