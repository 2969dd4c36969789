/*
 * Yields the artwork a scene shows or may show, paired with pixel sizes, from three sources: its
 * drawables, the sprites its resolvers can switch to and the art it lists for later. PiecesOf
 * picks the artwork for each kind of drawable, and ScaleOf supplies the factor for its size. The
 * queries run only when the result is enumerated, and laying out labels then fills the text cache.
 * Repeated pairs are harmless to StampCache.Warm, which drops duplicates.
 */
namespace Quorvel.Rendering;

/// <summary>Lists the artwork of a scene, shown yet or not, with the sizes in screen pixels at which it is likely to rest.</summary>
internal static class SceneSurvey
{
    public static IEnumerable<(Artwork Artwork, Vector2 Size)> Of(Scene scene, TextCache texts)
    {
        float[] onScreen = [1];
        // World pieces are listed at both zooms: one of 100 by 50 at a camera zoom of 0.5 gives
        // 100 by 50 and 50 by 25.
        float[] inWorld = [1, FramePainter.ZoomOf(scene.FindAll<Camera>().FirstOrDefault())];
        var drawn =
            from drawable in scene.FindAll<Drawable>(includeInactive: true)
            let canvas = drawable.Owner.FindAbove<Canvas>()
            let scale = ScaleOf(drawable, canvas)
            from zoom in canvas is { IsInWorld: false } || drawable is ParticleEmitter ? onScreen : inWorld
            from piece in PiecesOf(drawable, scale, texts)
            select (piece.Artwork, Size: piece.Size * zoom);
        var poses =
            from resolver in scene.FindAll<SpriteResolver>(includeInactive: true)
            from sprite in resolver.Library.Set.Values
            select Piece(sprite, sprite.Size * ScaleOf(resolver.Renderer, canvas: null));
        var later = scene.LaterArt.Select(art => Piece(art.Sprite, art.Sprite.Size * art.Scale));
        // Without this filter an empty piece would still cost a stamp, as Stamp.SizeFor raises
        // each side to at least one pixel.
        return drawn.Concat(poses).Concat(later).Where(piece => piece.Size is { X: > 0, Y: > 0 });
    }

    /// <summary>What is scaled to nothing waits to pop in, most likely to its own size.</summary>
    private static Vector2 ScaleOf(Drawable drawable, Canvas? canvas)
    {
        var matrix = drawable.Transform.LocalToWorld;
        // The length of a matrix row is the scale along that axis whatever the rotation; a picture
        // on the ground has its height along Z.
        var up = canvas is null && drawable is WorldDrawable { Plane: PicturePlane.Ground } ? matrix.Z : matrix.Y;
        var scale = new Vector2(matrix.X.Length(), up.Length()) * (canvas is { IsInWorld: true } ? Sprite.PixelsPerUnit : 1);
        // One flat axis resets both: (0, 2) becomes (1, 1).
        return scale is { X: > 0, Y: > 0 } ? scale : Vector2.One;
    }

    /// <summary>
    /// Each layer paints its own sprites and the emitter's sheet sprites at each step, so 2 + 1
    /// sprites at 3 steps make 9 pieces. Labels without text stay out of the cache.
    /// </summary>
    private static IEnumerable<(Artwork Artwork, Vector2 Size)> PiecesOf(Drawable drawable, Vector2 scale, TextCache texts) => drawable switch
    {
        MaterialDrawable flat when MaterialPainter.SpriteOf(flat) is { } sprite => [Piece(sprite, sprite.Size * scale)],
        Image { Sprite: { } sprite } image => [Piece(sprite, SpriteSize(image, sprite) * scale)],
        TextureImage image => [Piece(image.Texture, image.Tile().Size * scale)],
        Label { Text.Length: > 0 } label => [Piece(texts.Get(TextLook.Of(label)), scale)],
        WorldLabel { Text.Length: > 0 } label => [Piece(texts.Get(TextLook.Of(label, label.Color)), scale)],
        ParticleEmitter emitter =>
            from layer in emitter.Layers
            from sprite in layer.Sprites.Concat(emitter.SheetSprites)
            from step in ParticlePainter.StepsOf(layer, scale.X)
            select Piece(sprite, sprite.Size * step),
        _ => [],
    };

    private static Vector2 SpriteSize(Image image, Sprite sprite) =>
        image.Mode == ImageMode.Tiled || !image.UiRect.Bounds.HasArea() ? sprite.Size
        : image.IsSliced() ? sprite.Size * ImageShape.BorderScale(sprite, image.UiRect.Size)
        : image.PaintedArea().Size;

    private static (Artwork Artwork, Vector2 Size) Piece(Sprite sprite, Vector2 size) => (SpriteArtwork.Of(sprite), size);

    /// <summary>
    /// Takes a factor, unlike the sprite overload, which takes the final size.
    /// </summary>
    private static (Artwork Artwork, Vector2 Size) Piece(TextArtwork text, Vector2 scale) => (text, text.Size * scale);
}
