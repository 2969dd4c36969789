using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>What the player must be told while the game goes on: one banner after another, and a line on standard error.</summary>
internal sealed class NoticeBoard
{
    private const float SecondsShown = 9;
    private const float SlideSeconds = 0.25f;
    private const float Margin = 30;

    private readonly ConcurrentQueue<string> _waiting = new();
    private NoticeCard? _card;
    private float _age;

    /// <summary>May be called on any thread, also before the window is open.</summary>
    public void Post(string message)
    {
        Console.Error.WriteLine(message);
        _waiting.Enqueue(message);
    }

    public void Advance(float seconds)
    {
        _age += MathF.Min(seconds, Time.MaxDelta);
        if (_card is null || _age > SecondsShown)
        {
            _card = _waiting.TryDequeue(out string? message) ? new NoticeCard(message, Screen.Width - 2 * Margin) : null;
            _age = 0;
        }
    }

    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        if (_card is null)
        {
            return;
        }

        float shown = Math.Clamp(MathF.Min(_age, SecondsShown - _age) / SlideSeconds, 0, 1);
        canvas.Save();
        canvas.ClipRect(viewport);
        canvas.Translate(viewport.Left, viewport.Top);
        canvas.Scale((float)viewport.Width / Screen.Width);
        canvas.Translate(Margin, float.Lerp(-_card.Size.Height, Margin, shown));
        _card.Draw(canvas);
        canvas.Restore();
    }
}
