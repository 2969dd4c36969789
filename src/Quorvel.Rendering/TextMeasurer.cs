namespace Quorvel.Rendering;

public sealed class TextMeasurer : ITextMeasurer
{
    public float MeasureWidth(IText text) => text.Text.Length * text.FontSize * 0.6f;
}
