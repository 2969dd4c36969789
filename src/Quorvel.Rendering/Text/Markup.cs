/*
 * Turns a tagged string into letters in one pass, each with the size and colour in force where it
 * stands. Read carries a pen along and asks AfterTag how each bracketed piece changes it. Tags do
 * not nest: a closing tag returns to the caller's size or colour, not to that of the tag before.
 */
using System.Globalization;

namespace Quorvel.Rendering;

/// <summary>Reads the colour and size tags of a text. Anything else in angle brackets is shown as it stands.</summary>
internal static class Markup
{
    private const string ColorTag = "color=";
    private const string SizeTag = "size=";

    private static readonly Color Green = Color.Parse("#6bf05a");

    public static ArraySegment<Letter> Read(string text, FontWeight weight, float fontSize, Color color)
    {
        var typeface = Typeface.Of(weight);
        // A character gives at most one letter, so this is always long enough.
        var letters = new Letter[text.Length];
        var plain = new Pen(fontSize, color);
        var pen = plain;
        int count = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // If the piece is no tag, only the '<' becomes a letter and the scan goes on behind
            // it, so "a < b <size=9>" still finds its tag.
            if (text[i] == '<' && text.IndexOf('>', i) is > 0 and var end && AfterTag(text.AsSpan()[(i + 1)..end], pen, plain) is { } changed)
            {
                (pen, i) = (changed, end);
            }
            else if (text[i] != '\r')
            {
                letters[count++] = new Letter(text[i], typeface.GlyphOf(text[i]), pen.Size, pen.Color);
            }
        }

        return new ArraySegment<Letter>(letters, 0, count);
    }

    /// <summary>
    /// Null means not a tag. "size=20" sets 20, while "size=-5" and "size=1e3" are refused and
    /// shown as text.
    /// </summary>
    private static Pen? AfterTag(ReadOnlySpan<char> tag, Pen pen, Pen plain) => tag switch
    {
        "/color" => pen with { Color = plain.Color },
        "/size" => pen with { Size = plain.Size },
        ColorTag + "green" => pen with { Color = Green },
        _ when tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..], out var color) => pen with { Color = color },
        _ when tag.StartsWith(SizeTag) && TryReadSize(tag[SizeTag.Length..], out float size) => pen with { Size = size },
        _ => null,
    };

    private static bool TryReadSize(ReadOnlySpan<char> digits, out float size) =>
        float.TryParse(digits, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size) && size is >= 0 and <= ushort.MaxValue;

    private readonly record struct Pen(float Size, Color Color);
}
