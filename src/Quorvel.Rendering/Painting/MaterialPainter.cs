/*
 * Draws world drawables as a sprite, a tiled surface, a plain fill or a ring, depending on type
 * and material numbers. Draw works out how much progress and dissolving leave visible, sets up
 * clips for a partial state, and hands over to DrawWhole, which picks the shape and colour. The
 * static area methods measure in the drawable's own pixels around its origin. Absent material
 * values fall back to ones that have no effect.
 */
namespace Quorvel.Rendering;

/// <summary>Draws the world's sprites and surfaces with their material effects.</summary>
internal sealed class MaterialPainter(Brush brush) : IDisposable
{
    private const float FadeWhenWhole = -0.1f;
    private const float FadeWhenGone = 0.5f;
    private const float RingThickness = 8;
    private const float DashShare = 0.6f;

    private readonly SKPaint _ringPaint = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeWidth = RingThickness };

    /// <summary>
    /// The material's main texture wins over the drawable's own sprite.
    /// </summary>
    public static Sprite? SpriteOf(MaterialDrawable drawable) => drawable.GetTexture(MaterialProperty.MainTex) ?? drawable.Sprite;

    /// <summary>
    /// A surface is centred on the origin, while a sprite is shifted so that its pivot lies there.
    /// With neither, the area is empty.
    /// </summary>
    public static Box AreaOf(MaterialDrawable drawable) =>
        drawable is SurfaceRenderer surface ? Geometry.Around(Vector2.Zero, surface.Size * Sprite.PixelsPerUnit)
        : SpriteOf(drawable) is { } sprite ? new Box(-sprite.Pivot, sprite.Size)
        : default;

    /// <summary>All that <see cref="Draw"/> may cover, the ring's stroke included.</summary>
    public static Box ReachOf(MaterialDrawable drawable) =>
        drawable is SurfaceRenderer surface && surface.GetNumber(MaterialProperty.Scale) is { } share
            ? Geometry.Around(Vector2.Zero, new Vector2(AreaOf(surface).Size.X * MathF.Abs(share) + RingThickness))
            : AreaOf(drawable);

    /// <summary>Whether the material leaves all of the area covered.</summary>
    public static bool IsSolid(MaterialDrawable drawable) =>
        BaseColor(drawable).A >= 1 && Progress(drawable) >= 1 && Dissolved(drawable) <= 0 && drawable.GetNumber(MaterialProperty.Scale) is null;

    public void Draw(MaterialDrawable drawable, in Pose pose, float alpha)
    {
        var area = AreaOf(drawable);
        if (!brush.CanSee(area, pose))
        {
            return;
        }

        // There are three outcomes: whole, clipped, or nothing at all once progress is 0 or less
        // or the dissolve has reached 1.
        var (progress, dissolved) = (Progress(drawable), Dissolved(drawable));
        if (progress >= 1 && dissolved <= 0)
        {
            DrawWhole(drawable, area, pose, alpha);
        }
        else if (progress > 0 && dissolved < 1)
        {
            brush.Canvas.Save();
            // Progress reveals from the left: 0.25 of a width of 200 leaves 50. It can exceed 1
            // here when only the dissolve led into this branch, hence the cap.
            brush.Clip(area with { Size = area.Size with { X = area.Size.X * MathF.Min(progress, 1) } }, pose);
            if (dissolved > 0)
            {
                // The holes are subtracted from the progress clip, so both effects apply together.
                brush.Clip(RevealShapes.Holes(dissolved), MathF.Max(area.Size.X, area.Size.Y) / 2, area, pose, SKClipOperation.Difference);
            }

            DrawWhole(drawable, area, pose, alpha);
            brush.Canvas.Restore();
        }
    }

    public void Dispose() => _ringPaint.Dispose();

    private static Color BaseColor(MaterialDrawable drawable) => drawable.GetColor(MaterialProperty.BaseColor) ?? Color.White;

    private static float Progress(MaterialDrawable drawable) => drawable.GetNumber(MaterialProperty.Progress) ?? 1;

    /// <summary>
    /// Maps the fade range onto 0 to 1: -0.1 gives 0, 0.2 gives 0.3 / 0.6 = 0.5, and 0.5 gives 1.
    /// Values outside the range are not clamped, so callers compare with &lt;= 0 and &lt; 1.
    /// </summary>
    private static float Dissolved(MaterialDrawable drawable) =>
        ((drawable.GetNumber(MaterialProperty.FadeAmount) ?? FadeWhenWhole) - FadeWhenWhole) / (FadeWhenGone - FadeWhenWhole);

    private void DrawWhole(MaterialDrawable drawable, Box area, in Pose pose, float alpha)
    {
        var baseColor = BaseColor(drawable);
        var effect = ColorEffect.Of(drawable, drawable.Color * baseColor);
        alpha *= baseColor.A;
        if (drawable is SurfaceRenderer surface && surface.GetNumber(MaterialProperty.Scale) is { } share)
        {
            // The ring has its own paint, which dipping the brush does not colour, so effect and
            // opacity are folded into one tint.
            DrawRing(surface, area.Size.X * share, pose, effect.OnWhite(alpha));
            return;
        }

        brush.Dip(effect, alpha);
        if (SpriteOf(drawable) is not { } sprite)
        {
            brush.Fill(area, pose);
        }
        else if (drawable is SurfaceRenderer)
        {
            // Whole repeats look alike, so only the fraction counts: 2.25 becomes 0.25, which
            // starts a sprite 64 high at -16.
            float scroll = (drawable.GetNumber(MaterialProperty.SpeedY) ?? 0) % 1;
            brush.DrawTiled(sprite, new Box(new Vector2(0, -scroll * sprite.Size.Y), sprite.Size), area, pose);
        }
        else
        {
            brush.Draw(SpriteArtwork.Of(sprite), area, pose);
        }
    }

    private void DrawRing(SurfaceRenderer surface, float diameter, in Pose pose, Color tint)
    {
        if (diameter <= 0)
        {
            return;
        }

        var circle = Geometry.Around(Vector2.Zero, new Vector2(diameter)).ToSkia();
        // The cast drops any fraction, and a missing or non-positive count gives an unbroken ring,
        // for which the loop below does not run.
        int dashes = (int)(surface.GetNumber(MaterialProperty.Repeat) ?? 0);
        _ringPaint.Color = ((surface.GetColor(MaterialProperty.Color) ?? Color.White) * tint).ToSkia();
        brush.Use(pose.ToDevice);
        if (dashes <= 0)
        {
            brush.Canvas.DrawOval(circle, _ringPaint);
        }

        for (int i = 0; i < dashes; i++)
        {
            // With 4 dashes, each starts 90 degrees after the last and sweeps 54; the round caps
            // reach a little into the gap of 36.
            brush.Canvas.DrawArc(circle, 360f * i / dashes, 360f * DashShare / dashes, useCenter: false, _ringPaint);
        }
    }
}
