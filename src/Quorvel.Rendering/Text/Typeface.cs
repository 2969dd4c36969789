using System.Collections.Concurrent;

namespace Quorvel.Rendering;

/// <summary>One weight of the game's font. Its measures are shares of the font size. Safe on any thread.</summary>
internal sealed class Typeface
{
    /// <summary>The font size at which glyphs are kept; the canvas scales them from there.</summary>
    public const float GlyphSize = 100;

    public const float CapHeight = 0.714f;
    public const float LineHeight = 1.22f;

    /// <summary>How far a letter's ink may reach out of its place on the line, as an accent or the hook of a "j" does.</summary>
    public const float Overhang = 0.16f;

    private static readonly Typeface[] ByWeight = Array.ConvertAll(Enum.GetValues<FontWeight>(), weight => new Typeface(weight));

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];
    private readonly SKFont _font;

    private Typeface(FontWeight weight)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Fonts/{weight}")!;
        using var data = SKData.Create(file);
        _font = new SKFont(SKTypeface.FromData(data), GlyphSize) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
    }

    public static Typeface Of(FontWeight weight) => ByWeight[(int)weight];

    public Glyph GlyphOf(char character) => _glyphs.GetOrAdd(character, static (key, font) => Shape(key, font), _font);

    private static Glyph Shape(char character, SKFont font)
    {
        string text = character.ToString();
        return new Glyph(char.IsWhiteSpace(character) ? null : SKTextBlob.Create(text, font), font.MeasureText(text) / GlyphSize);
    }

    /// <param name="Shape">None for white space.</param>
    /// <param name="Advance">From its start to that of the next letter.</param>
    public sealed record Glyph(SKTextBlob? Shape, float Advance);
}
