/*
 * Paints interface images and repeating textures through the shared brush. Both Draw overloads
 * return early when the brush cannot see the area, then dip the brush in tint and opacity, and
 * only then draw, because the shapes take whatever the brush was last dipped in. A partly filled
 * image goes through the same whole drawing as a full one, under a temporary clip.
 */
namespace Quorvel.Rendering;

/// <summary>Draws the pictures of the interface.</summary>
internal sealed class ImagePainter(Brush brush)
{
    public void Draw(Image image, in Pose pose, float alpha)
    {
        var area = image.PaintedArea();
        if (image.FillAmount <= 0 || !area.HasArea() || !brush.CanSee(area, pose))
        {
            return;
        }

        brush.Dip(ColorEffect.Tint(image.Color) with { Saturation = image.IsGrey ? 0 : 1 }, alpha);
        if (image.FillAmount >= 1)
        {
            DrawWhole(image, area, pose);
            return;
        }

        // The clip can only shrink what is already clipped, so it lives between Save and Restore
        // and does not reach the next image.
        brush.Canvas.Save();
        ClipToFill(image, area, pose);
        DrawWhole(image, area, pose);
        brush.Canvas.Restore();
    }

    public void Draw(TextureImage image, in Pose pose, float alpha)
    {
        if (brush.CanSee(image.UiRect.Bounds, pose))
        {
            brush.Dip(ColorEffect.Tint(image.Color), alpha);
            brush.DrawTiled(image.Texture, image.Tile(), image.UiRect.Bounds, pose);
        }
    }

    private void DrawWhole(Image image, Box area, in Pose pose)
    {
        if (image.Sprite is not { } sprite)
        {
            brush.Fill(area, pose);
        }
        else if (image.Mode == ImageMode.Tiled)
        {
            // The first tile lies at the area's minimum corner in the sprite's own size, so a
            // larger rectangle shows more repeats, not bigger ones.
            brush.DrawTiled(sprite, area with { Size = sprite.Size }, area, pose);
        }
        else if (image.IsSliced())
        {
            brush.DrawSliced(sprite, ImageShape.BorderScale(sprite, area.Size), area, pose);
        }
        else
        {
            brush.Draw(SpriteArtwork.Of(sprite), area, pose);
        }
    }

    private void ClipToFill(Image image, Box area, in Pose pose)
    {
        var filled = area.Size * image.FillAmount;
        switch (image.FillDirection)
        {
            case FillDirection.Rightwards:
                brush.Clip(area with { Size = area.Size with { X = filled.X } }, pose);
                break;
            case FillDirection.Downwards:
                // Y points up here, so filling downwards keeps the top edge fixed: an area from 0
                // to 100 filled by 0.25 is clipped to 75 to 100.
                brush.Clip(new Box(area.Min.X, area.Max.Y - filled.Y, area.Size.X, filled.Y), pose);
                break;
            case FillDirection.Clockwise:
                brush.Clip(RevealShapes.Wedge(image.FillAmount), area.Size.Length(), area, pose, SKClipOperation.Intersect);
                break;
        }
    }
}
