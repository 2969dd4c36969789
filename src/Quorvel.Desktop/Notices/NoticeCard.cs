/*
 * Lays out a message once and draws it as often as needed. The constructor wraps the text to the
 * width inside the padding and derives the height from the number of lines. Draw starts at the
 * canvas's origin, so the caller places and scales the card through the canvas's matrix.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Desktop;

/// <summary>A message on a plate, in screen pixels. It does without the engine, which may be what has failed.</summary>
internal sealed class NoticeCard
{
    public static readonly SKColor Ground = new(0x1c, 0x2c, 0x58);

    private const float FontSize = 36;
    private const float LineHeight = 50;
    private const float Padding = 40;
    private const float Rim = 6;
    private const float Radius = 28;

    private static readonly SKColor RimColor = new(0xff, 0xc9, 0x3c);
    private static readonly SKFont Font = new(SKTypeface.FromStream(typeof(SceneRenderer).Assembly.GetManifestResourceStream("Fonts/Bold")), FontSize)
    {
        Subpixel = true,
        LinearMetrics = true,
    };

    private readonly string[] _lines;

    public NoticeCard(string message, float width)
    {
        _lines = [.. Wrap(message, width - 2 * Padding)];
        // Three lines give 3 * 50 + 2 * 40 = 230. An empty message has no lines and leaves a plate
        // 80 high.
        Size = new SKSize(width, _lines.Length * LineHeight + 2 * Padding);
    }

    public SKSize Size { get; }

    public void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = RimColor };
        canvas.DrawRoundRect(SKRect.Create(Size), Radius, Radius, paint);
        paint.Color = Ground;
        // The inner radius is smaller by the rim, 28 - 6 = 22, which keeps the rim equally thick
        // around the corners.
        canvas.DrawRoundRect(SKRect.Inflate(SKRect.Create(Size), -Rim, -Rim), Radius - Rim, Radius - Rim, paint);
        paint.Color = SKColors.White;
        for (int i = 0; i < _lines.Length; i++)
        {
            // DrawText takes the baseline, so the first line sits at 40 + 36 = 76 and the second
            // at 126.
            canvas.DrawText(_lines[i], Padding, Padding + FontSize + i * LineHeight, SKTextAlign.Left, Font, paint);
        }
    }

    /// <summary>Breaks at spaces, and inside a word that is too long for a line, as a path may be.</summary>
    private static IEnumerable<string> Wrap(string text, float width)
    {
        while (text.Length > 0)
        {
            // Taking at least one character keeps the loop moving even when none fits.
            int fitting = Math.Max(1, Font.BreakText(text, width));
            // The search starts at the first character that does not fit: with 8 fitting, "open
            // the door" breaks after "open the". A space at index 0 is refused, as it would yield
            // an empty line.
            int length = fitting < text.Length && text.LastIndexOf(' ', fitting) is > 0 and var space ? space : fitting;
            yield return text[..length];
            text = text[length..].TrimStart();
        }
    }
}
