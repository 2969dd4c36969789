namespace Quorvel.Rendering;

/// <summary>Draws the running scenes on a Skia canvas, in software or on the GPU. One thread uses it.</summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>While a window's edge is being dragged the old stamps are stretched; this many frames after it stops they are made anew.</summary>
    private const int FramesAfterResize = 12;

    private readonly StampCache _stamps = new();
    private readonly TextCache _texts;
    private readonly FramePainter _painter;
    private Scene? _preparedScene;
    private SKSizeI _viewportSize;
    private int _framesUntilRebuild;

    public SceneRenderer()
    {
        _texts = new TextCache(_stamps);
        _painter = new FramePainter(_stamps, _texts);
    }

    /// <summary>How many times a sprite or a text has been rasterised.</summary>
    public int RasterisedCount => _stamps.RasterisedCount;

    /// <summary>How many of those were sprites.</summary>
    public int RasterisedSprites => _stamps.RasterisedSprites;

    /// <summary>The memory that the rasterised pictures take.</summary>
    public long CachedBytes => _stamps.Bytes;

    private bool HasViewport => !_viewportSize.IsEmpty;

    /// <summary>Parses the sprites' SVG on another thread, which also enumerates them, so that later scenes load faster.</summary>
    public static Task ParseInBackground(IEnumerable<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites)
        {
            SpriteArtwork.Of(sprite).Parse();
        }
    });

    /// <summary>Opens the font and shapes a first letter on another thread, which the first texts of a scene would otherwise wait for.</summary>
    public static Task LoadFontInBackground() => Task.Run(() =>
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            _ = Typeface.Of(weight).GlyphOf('A');
        }
    });

    /// <summary>A sprite by itself, without its transparent margins. The caller owns the image.</summary>
    public static SKImage Rasterise(Sprite sprite, float scale) =>
        Rasteriser.Rasterise(SpriteArtwork.Of(sprite), Stamp.SizeFor(sprite.Size * scale)).Image;

    /// <summary>Rasterises the art of a scene that has just been built. Before the first frame, that frame does it.</summary>
    public void Prepare(Scene scene)
    {
        _preparedScene = scene;
        Warm();
    }

    /// <summary>Draws one frame, with the game's screen scaled into <paramref name="viewport"/>, which is in the canvas's own pixels.</summary>
    public void Draw(SKCanvas canvas, SKRectI viewport)
    {
        if (viewport.Width <= 0 || viewport.Height <= 0)
        {
            return;
        }

        FollowViewport(viewport.Size);
        _stamps.IsHurried = SceneDirector.Current.Active.IsBusy;
        _painter.Paint(canvas, viewport);
        _texts.EndFrame();
        _stamps.EndFrame();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _stamps.Dispose();
    }

    private void FollowViewport(SKSizeI size)
    {
        if (size != _viewportSize)
        {
            _framesUntilRebuild = HasViewport ? FramesAfterResize : 1;
            _viewportSize = size;
            _stamps.ScreenPixels = size.Width * size.Height;
        }

        _stamps.IsExacting = _framesUntilRebuild > 0 && --_framesUntilRebuild == 0;
        if (_stamps.IsExacting)
        {
            _stamps.Clear();
            Warm();
        }
    }

    private void Warm()
    {
        if (HasViewport && _preparedScene is { } scene)
        {
            var scale = new Vector2(_viewportSize.Width, _viewportSize.Height) / Screen.Size;
            _stamps.Warm(SceneSurvey.Of(scene, _texts).Select(piece => (piece.Artwork, piece.Size * scale)));
        }
    }
}
