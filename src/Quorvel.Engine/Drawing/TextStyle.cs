namespace Quorvel.Engine;

public enum FontWeight
{
    ExtraBold,
    Bold,
}

/// <summary>Where lines sit across their rectangle. Top to bottom, a text is always centred.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}

/// <summary>How letters are drawn, whatever their size and colour.</summary>
/// <param name="Weight">The typeface's weight.</param>
/// <param name="Outline">How far the outline reaches out from the letters, as a share of the font size.</param>
/// <param name="OutlineColor">The colour of outline and drop.</param>
/// <param name="Drop">How far the outline is drawn out downwards, as a share of the font size.</param>
public sealed record TextStyle(FontWeight Weight = FontWeight.ExtraBold, float Outline = 0, Color OutlineColor = default, float Drop = 0)
{
    /// <summary>The style of a text that was given none.</summary>
    public static TextStyle Default { get; } = new(FontWeight.ExtraBold, 0.11f, Color.Parse("#2b1b3d"), 0.05f);
}
