namespace Quorvel.Engine;

/// <summary>What a label does with a text that is wider than its rectangle.</summary>
public enum TextOverflow
{
    /// <summary>The letters shrink until the longest line fits.</summary>
    Shrink,

    /// <summary>Lines break between words, and the letters shrink if they then do not fit the height.</summary>
    Wrap,

    /// <summary>The rectangle takes the text's width, for a layout to arrange.</summary>
    Resize,
}

/// <summary>A text in a UI rectangle. In a rectangle without a width it is never fitted.</summary>
public sealed class Label : Graphic, IText
{
    private bool _isAttached;

    public string Text
    {
        get;
        set
        {
            (field, VisibleCharacters) = (value, int.MaxValue);
            FitRectToText();
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            FitRectToText();
        }
    } = 40;

    public TextStyle Style { get; set; } = TextStyle.Default;

    public TextAlign Align { get; set; }

    public TextOverflow Overflow { get; init; }

    public int VisibleCharacters { get; set; } = int.MaxValue;

    private protected override void OnAttach()
    {
        _isAttached = true;
        FitRectToText();
    }

    private void FitRectToText()
    {
        if (_isAttached && Overflow == TextOverflow.Resize)
        {
            UiRect.SizeDelta = UiRect.SizeDelta with { X = Runtime.Current.Platform.TextMeasurer.MeasureWidth(this) };
        }
    }
}
