/*
 * Drives the game from one thread until the window is closed. Each round first pumps the events,
 * whose effects the following step then sees, and goes on to the picture and the rest. While the
 * window is minimised, Idle takes the place of the whole round and blocks until an event changes
 * that.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>Input, a step of the game, a picture and a rest, until the window is closed.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, SceneRenderer renderer, Speaker? speaker, NoticeBoard notices)
{
    private static readonly SKColor BarColor = new(0x14, 0x0c, 0x24);

    private readonly WindowEvents _events = new(window, runtime);
    private readonly FramePacer _pacer = new();

    public void Run()
    {
        // The pump runs again after a continue too, so closing is checked with fresh events before
        // each round.
        for (_events.Pump(); !_events.IsClosed; _events.Pump())
        {
            if (_events.IsMinimised)
            {
                Idle();
                continue;
            }

            float seconds = _pacer.BeginFrame();
            runtime.Step(seconds);
            notices.Advance(seconds);
            Draw();
            window.KeepScreenAwake(runtime.KeepScreenAwake);
            window.PutOnIconIfDrawn();
            speaker?.Warm(runtime.Sounds);
            _pacer.Rest(runtime.TargetFrameRate);
        }
    }

    private static void ClearBars(SKCanvas canvas, SKRectI viewport)
    {
        canvas.Save();
        // Clear fills the whole clip, so cutting the viewport out of it leaves only the bars to
        // paint.
        canvas.ClipRect(viewport, SKClipOperation.Difference);
        canvas.Clear(BarColor);
        canvas.Restore();
    }

    private void Draw()
    {
        var canvas = window.Surface.BeginFrame();
        var viewport = Letterbox.Fit(window.Surface.Size);
        ClearBars(canvas, viewport);
        renderer.Draw(canvas, viewport);
        notices.Draw(canvas, viewport);
        window.Surface.Present();
    }

    private void Idle()
    {
        speaker?.Pause();
        window.KeepScreenAwake(false);
        _events.WaitWhileMinimised();
        speaker?.Resume();
        // Otherwise the next BeginFrame would count the entire wait as one frame.
        _pacer.Restart();
    }
}
