namespace Quorvel.Engine;

/// <summary>A text in the world, aligned on its object.</summary>
public sealed class WorldLabel : WorldDrawable, IText
{
    public string Text
    {
        get;
        set => (field, VisibleCharacters) = (value, int.MaxValue);
    } = "";

    public float FontSize { get; set; } = 48;

    public TextStyle Style { get; set; } = TextStyle.Default;

    public TextAlign Align { get; set; }

    public int VisibleCharacters { get; set; } = int.MaxValue;
}
