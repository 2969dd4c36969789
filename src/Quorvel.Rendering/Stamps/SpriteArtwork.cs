using System.Runtime.CompilerServices;
using Svg.Skia;

namespace Quorvel.Rendering;

/// <summary>A sprite's SVG, parsed on first use and shared by all renderers for as long as the sprite lives.</summary>
internal sealed class SpriteArtwork : Artwork
{
    private static readonly ConditionalWeakTable<Sprite, SpriteArtwork> BySprite = [];

    private readonly Sprite _sprite;
    private readonly Lazy<SKPicture> _picture;

    private SpriteArtwork(Sprite sprite) => (_sprite, _picture) = (sprite, new Lazy<SKPicture>(Record));

    public override Vector2 Size => _sprite.Size;

    public override bool KeepsMargins => _sprite.Slice != default;

    public static SpriteArtwork Of(Sprite sprite) => BySprite.GetValue(sprite, static key => new SpriteArtwork(key));

    public void Parse() => _ = _picture.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);

    /// <summary>Keeps only the drawing commands: the parser's document is many times their size.</summary>
    private SKPicture Record()
    {
        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var picture = svg.FromSvg(_sprite.Svg) ?? throw new InvalidDataException($"'{_sprite}' is not an SVG picture.");
        picture.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        return recorder.EndRecording();
    }
}
