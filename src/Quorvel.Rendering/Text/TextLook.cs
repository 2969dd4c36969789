namespace Quorvel.Rendering;

/// <summary>Everything that decides the pixels of a text, other than its place and opacity.</summary>
internal readonly record struct TextLook(string Text, float FontSize, TextStyle Style, TextAlign Align, Color Color)
{
    public int VisibleCharacters { get; init; } = int.MaxValue;

    /// <summary>The room that the text is fitted into. It wraps only where the height has a limit too.</summary>
    public Vector2 Room { get; init; } = Vector2.PositiveInfinity;

    public static TextLook Of(IText text, Color color) =>
        new(text.Text, text.FontSize, text.Style, text.Align, color with { A = 1 }) { VisibleCharacters = text.VisibleCharacters };

    public static TextLook Of(Label label)
    {
        var look = Of(label, label.Color);
        var size = label.UiRect.Size;
        return size.X <= 0 ? look : label.Overflow switch
        {
            TextOverflow.Shrink => look with { Room = size with { Y = float.PositiveInfinity } },
            TextOverflow.Wrap => look with { Room = size.Y > 0 ? size : size with { Y = float.MaxValue } },
            _ => look,
        };
    }
}
