/*
 * Draws a fixed load directly on a Skia canvas, so that the game's renderer can be compared with
 * the bare cost of similar drawing. The constructor prepares the images, the paints and one text
 * blob, and Draw only reuses them, so no rasterising or text layout is timed. Positions depend on
 * nothing but the index, the frame number and the canvas size, which makes runs repeatable.
 */
using Quorvel.Rendering;
using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>The yardstick for drawing: a tiled ground, 300 sprites of 48 pixels, a third of them turned, and 30 outlined labels, straight on Skia.</summary>
internal sealed class BareLoop : IDisposable
{
    private const int Sprites = 300;
    private const int SpriteSide = 48;
    private const int Labels = 30;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _tile = SceneRenderer.Rasterise(Art.Track.Ground, 0.5f);
    private readonly SKImage _sprite = SceneRenderer.Rasterise(Art.Ui.Disc, SpriteSide / Art.Ui.Disc.Size.X);
    private readonly SKTypeface _typeface = SKTypeface.FromStream(typeof(SceneRenderer).Assembly.GetManifestResourceStream("Fonts/ExtraBold"));
    private readonly SKPaint _outline = new() { Color = SKColors.Black, IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKTextBlob _label;

    public BareLoop()
    {
        using var font = new SKFont(_typeface, 22);
        _label = SKTextBlob.Create("1234", font)!;
    }

    public void Draw(SKCanvas canvas, SKSizeI size, int frame)
    {
        // The first row starts between one tile height and one pixel above the canvas, so no gap
        // shows at the top while the ground moves down a pixel a frame. With a tile 64 high, frame
        // 70 starts at 6 - 64 = -58.
        for (int y = frame % _tile.Height - _tile.Height; y < size.Height; y += _tile.Height)
        {
            for (int x = 0; x < size.Width; x += _tile.Width)
            {
                canvas.DrawImage(_tile, x, y, SKSamplingOptions.Default);
            }
        }

        for (int i = 0; i < Sprites; i++)
        {
            bool isTurned = i % 3 == 0;
            canvas.Save();
            canvas.Translate(Place(i, 97, size.Width), Place(i, 61, size.Height));
            canvas.RotateDegrees(isTurned ? i + frame : 0);
            canvas.DrawImage(_sprite, -SpriteSide / 2, -SpriteSide / 2, isTurned ? Smooth : SKSamplingOptions.Default);
            canvas.Restore();
        }

        for (int i = 0; i < Labels; i++)
        {
            // The outline goes first, because the fill must cover the inner half of its stroke.
            canvas.DrawText(_label, Place(i, 131, size.Width), Place(i, 173, size.Height), _outline);
            canvas.DrawText(_label, Place(i, 131, size.Width), Place(i, 173, size.Height), _fill);
        }

        // Keeps centres at least 24 pixels from the edges, and needs a length above 48 for the
        // remainder. For index 10, stride 97, frame 0 and length 540 it gives 24 + 970 % 492 =
        // 502.
        int Place(int index, int stride, int length) => SpriteSide / 2 + (index * stride + frame) % (length - SpriteSide);
    }

    public void Dispose()
    {
        foreach (var held in (IDisposable[])[_tile, _sprite, _label, _typeface, _outline, _fill])
        {
            held.Dispose();
        }
    }
}
