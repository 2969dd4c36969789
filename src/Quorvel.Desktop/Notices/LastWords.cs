/*
 * Reports the end of the game without using its main window. Say writes the line first, so that it
 * is out even if no window can be opened, then starts an SDL session of its own. Show redraws the
 * card in a software-drawn window until the time is up or the player closes it.
 */
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Tells the player why the game ends: on standard error, and in a small window that closes by itself.</summary>
internal static unsafe class LastWords
{
    private const ulong MillisecondsShown = 5000;
    private const int RedrawMilliseconds = 100;
    private const float CardWidth = 1100;
    private const float Margin = 24;

    public static void Say(string message)
    {
        Console.Error.WriteLine(message);
        try
        {
            using var session = new SdlSession();
            Show(new NoticeCard(message, CardWidth));
        }
        catch (Exception error) when (error is NoDisplayException or DllNotFoundException or TypeInitializationException)
        {
            // Without a display, or a library to draw with, the line has to do.
        }
    }

    private static void Show(NoticeCard card)
    {
        var whole = card.Size + new SKSize(2 * Margin, 2 * Margin);
        // At a display scale of 1 this gives 0.5, so the 1148 units of card and margins make a
        // window 574 wide. Max also covers a failed query, which returns 0.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())) / 2;
        using var surface = new SoftwareSurface($"{GameWindow.Title} has to close", new SKSize(whole.Width * scale, whole.Height * scale).ToSizeI());
        SDL_ShowWindow(surface.Window);
        ulong end = SDL_GetTicks() + MillisecondsShown;
        do
        {
            var canvas = surface.BeginFrame();
            canvas.Clear(NoticeCard.Ground);
            // BeginFrame can return the same canvas again, on which the scaling of each frame
            // would otherwise pile up.
            canvas.ResetMatrix();
            canvas.Scale(surface.Size.Width / whole.Width);
            canvas.Translate(Margin, Margin);
            card.Draw(canvas);
            surface.Present();
        }
        while (SDL_GetTicks() < end && !WaitForDismissal());
    }

    private static bool WaitForDismissal()
    {
        SDL_Event next;
        // Any other event ends the wait early and merely leads to an earlier redraw.
        return SDL_WaitEventTimeout(&next, RedrawMilliseconds) && next.Type == SDL_EventType.SDL_EVENT_QUIT;
    }
}
