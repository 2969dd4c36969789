namespace Quorvel.Rendering;

/// <summary>Breaks letters into lines and gives each its place. Measures are pixels at the full font size.</summary>
internal static class TextLayout
{
    /// <param name="letters">Their positions are set, from the top left of the block.</param>
    /// <param name="wrapWidth">Lines break between words to stay within it; a single word may still be wider.</param>
    /// <param name="align">Where shorter lines sit beside the longest.</param>
    /// <returns>The size of the block.</returns>
    public static Vector2 Arrange(Span<Letter> letters, float wrapWidth, TextAlign align)
    {
        float width = 0;
        for (var rest = letters; !rest.IsEmpty;)
        {
            width = MathF.Max(width, WidthOf(TakeLine(ref rest, wrapWidth)));
        }

        float top = 0;
        for (var rest = letters; !rest.IsEmpty;)
        {
            float sizeIfBlank = rest[0].Size;
            var line = TakeLine(ref rest, wrapWidth);
            float size = line.IsEmpty ? sizeIfBlank : LargestSize(line);

            // Capitals and digits sit in the middle of the line.
            Place(line, new Vector2((width - WidthOf(line)) * ShareBefore(align), top + size * (Typeface.LineHeight + Typeface.CapHeight) / 2));
            top += size * Typeface.LineHeight;
        }

        return new Vector2(width, top);
    }

    /// <summary>The share of the spare width that lies to the left of a line.</summary>
    public static float ShareBefore(TextAlign align) => align switch
    {
        TextAlign.Left => 0,
        TextAlign.Right => 1,
        _ => 0.5f,
    };

    public static float LargestSize(ReadOnlySpan<Letter> letters)
    {
        float size = 0;
        foreach (ref readonly var letter in letters)
        {
            size = MathF.Max(size, letter.Size);
        }

        return size;
    }

    /// <summary>The space or line break that ends the line is in neither part.</summary>
    private static Span<Letter> TakeLine(scoped ref Span<Letter> rest, float wrapWidth)
    {
        int end = 0;
        int lastSpace = -1;
        for (float width = 0; end < rest.Length && rest[end].Character != '\n'; end++)
        {
            width += rest[end].Width;
            lastSpace = rest[end].Character == ' ' ? end : lastSpace;
            if (width > wrapWidth && lastSpace > 0)
            {
                end = lastSpace;
                break;
            }
        }

        var line = rest[..end];
        rest = rest[Math.Min(end + 1, rest.Length)..];
        return line;
    }

    private static float WidthOf(ReadOnlySpan<Letter> line)
    {
        float width = 0;
        foreach (ref readonly var letter in line)
        {
            width += letter.Width;
        }

        return width;
    }

    private static void Place(Span<Letter> line, Vector2 pen)
    {
        foreach (ref var letter in line)
        {
            letter = letter with { Position = pen };
            pen.X += letter.Width;
        }
    }
}
