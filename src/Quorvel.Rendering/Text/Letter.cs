namespace Quorvel.Rendering;

/// <summary>One character of a text, with what the tags before it have set.</summary>
/// <param name="Character">A line break counts as one.</param>
/// <param name="Glyph">Its shape.</param>
/// <param name="Size">Its font size before any fitting.</param>
/// <param name="Color">Its colour.</param>
internal readonly record struct Letter(char Character, Typeface.Glyph Glyph, float Size, Color Color)
{
    public float Width => Glyph.Advance * Size;

    /// <summary>The start of its baseline, y down, once it is laid out.</summary>
    public Vector2 Position { get; init; }
}
