namespace Quorvel.Engine;

public interface ITextMeasurer
{
    /// <summary>The width in pixels of the text's longest line, at its full font size and with its outline.</summary>
    float MeasureWidth(IText text);
}
