namespace Quorvel.Rendering;

/// <summary>Measures texts as <see cref="SceneRenderer"/> draws them.</summary>
public sealed class TextMeasurer : ITextMeasurer
{
    public float MeasureWidth(IText text) => new TextArtwork(TextLook.Of(text, Color.White)).Width;
}
