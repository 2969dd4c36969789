namespace Quorvel.Content;

/// <summary>The sorting orders of the screens, back to front. A page keeps the hundred above its own for its cards.</summary>
internal static class ScreenOrder
{
    public const int Page = 0;
    public const int Tray = 200;
    public const int Hud = 300;
    public const int Banner = 400;

    /// <summary>What is being dragged.</summary>
    public const int Ghost = 450;

    /// <summary>Screens that cover the page and its bars.</summary>
    public const int FullScreen = 500;
    public const int Popup = 600;
    public const int Result = 700;
    public const int Tutorial = 800;
    public const int Shop = 900;
    public const int Confirm = 1000;
    public const int Loading = 1100;
    public const int Debug = 1200;
}
