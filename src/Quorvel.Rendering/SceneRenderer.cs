using SkiaSharp;

namespace Quorvel.Rendering;

/// <summary>Draws the running scenes on a Skia canvas.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>Rasterises the art of a scene that has just been built.</summary>
    public void Prepare(Scene scene)
    {
    }

    /// <summary>Draws one frame, with the game's screen scaled into <paramref name="viewport"/>.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
    }

    public void Dispose()
    {
    }
}
