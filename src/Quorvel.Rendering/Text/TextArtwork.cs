/*
 * Lays a text out once, in the constructor, and can then paint it at any size. Markup supplies the
 * letters, Fit places them and finds the scale at which they suit the room, and the canvas size
 * follows from that block. Positions, outline and margin stay in pixels before fitting, and _fit
 * converts them. Painting changes none of these fields, so threads can share one text.
 */
namespace Quorvel.Rendering;

/// <summary>A text, laid out and fitted. Outline and letters become one picture, so that they fade as one.</summary>
internal sealed class TextArtwork : Artwork
{
    private const float ShrinkStep = 0.96f;
    private const float LeastWrappedScale = 0.2f;

    /// <summary>
    /// One per thread, because painting keeps changing its style, colour and blend mode.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? _paint;

    private readonly ArraySegment<Letter> _letters;
    private readonly TextStyle _style;
    private readonly float _shareBefore;

    // Around the block, for the outline alone and for all ink; both before fitting.
    private readonly float _outline;
    private readonly float _margin;
    private readonly float _fit;

    public TextArtwork(in TextLook look)
    {
        // The order matters from here: Fit reads _outline, which needs the largest letter.
        var letters = Markup.Read(look.Text, look.Style.Weight, look.FontSize, look.Color);
        float largest = TextLayout.LargestSize(letters);
        _style = look.Style;
        _shareBefore = TextLayout.ShareBefore(look.Align);
        _outline = largest * _style.Outline;
        _margin = _outline + largest * (_style.Drop + Typeface.Overhang);
        (var block, _fit) = Fit(letters, look);
        // Cut only after the layout, so a text revealed bit by bit keeps its size and its letters
        // their places. Tags do not count as characters, line breaks do.
        _letters = letters[..Math.Clamp(look.VisibleCharacters, 0, letters.Count)];
        Width = (block.X + 2 * _outline) * _fit;
        Size = Vector2.Max((block + new Vector2(2 * _margin)) * _fit, Vector2.One);
    }

    public override Vector2 Size { get; }

    /// <summary>Of the longest line, with its outline.</summary>
    public float Width { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Where the canvas lies when the text is aligned in a rectangle.</summary>
    public Box AreaIn(Box bounds)
    {
        // Aligns by Width, leaving the rest of the margin free to reach outside. In bounds from 0
        // to 200, a right-aligned Width of 80 has its middle at 160 and ends at 200.
        float middle = bounds.Min.X + (bounds.Size.X - Width) * _shareBefore + Width / 2;
        return new Box(new Vector2(middle, bounds.Center.Y) - Size / 2, Size);
    }

    public override void Paint(SKCanvas canvas)
    {
        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(_fit);
        canvas.Translate(_margin, _margin);
        // A stroke lies half inside the shape, hence the doubled width. All outlines are painted
        // before any letter, so none covers its neighbour's face.
        if (_style.Outline > 0 || _style.Drop > 0)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * _style.Outline * Typeface.GlyphSize);
            PaintLetters(canvas, paint, _style.OutlineColor, _style.Drop);
            PaintLetters(canvas, paint, _style.OutlineColor, drop: 0);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, outlineColor: null, drop: 0);
    }

    /// <summary>
    /// Unlimited height means no wrapping: the first pass returns, and only the width can shrink
    /// the text. Otherwise the text is wrapped anew at each smaller scale until its height fits, or
    /// until the scale falls below the least, on the 41st pass at the latest.
    /// </summary>
    private (Vector2 Block, float Scale) Fit(Span<Letter> letters, in TextLook look)
    {
        bool wraps = float.IsFinite(look.Room.Y);
        for (float scale = 1; ; scale *= ShrinkStep)
        {
            // The room is converted to pixels before fitting: 200 wide at scale 0.5 with an
            // outline of 4 leaves 392 for the letters.
            var block = TextLayout.Arrange(letters, wraps ? look.Room.X / scale - 2 * _outline : float.PositiveInfinity, look.Align);
            if (block.Y * scale <= look.Room.Y || scale < LeastWrappedScale)
            {
                // A word too long to break can still exceed the room, so the width may reduce the
                // scale further.
                return (block, MathF.Min(scale, look.Room.X / (block.X + 2 * _outline)));
            }
        }
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, Color? outlineColor, float drop)
    {
        foreach (ref readonly var letter in _letters.AsSpan())
        {
            if (letter is not { Glyph.Shape: { } shape, Color.A: > 0 })
            {
                continue;
            }

            paint.Color = (outlineColor is { } ink ? ink with { A = ink.A * letter.Color.A } : letter.Color).ToSkia();

            // A translucent letter replaces the outline under it instead of letting it show through.
            paint.BlendMode = letter.Color.A < 1 ? SKBlendMode.Src : SKBlendMode.SrcOver;
            canvas.Save();
            // The drop follows each letter's own size; _margin allows for the largest.
            canvas.Translate(letter.Position.X, letter.Position.Y + drop * letter.Size);
            canvas.Scale(letter.Size / Typeface.GlyphSize);
            canvas.DrawText(shape, 0, 0, paint);
            canvas.Restore();
        }
    }
}
