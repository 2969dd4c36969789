namespace Quorvel.Rendering;

/// <summary>
/// Places stamps and plain rectangles on the canvas, in one colour effect and opacity at a time. Whatever stands upright at the size of
/// its stamp is copied to whole pixels, which is both the sharpest and by far the fastest way. Areas are in the pose's own pixels.
/// </summary>
internal sealed class Brush(StampCache stamps) : IDisposable
{
    private readonly StampPress _press = new();
    private readonly SKPaint _fillPaint = new();

    public SKCanvas Canvas
    {
        get => _press.Canvas;
        set => _press.Canvas = value;
    }

    /// <summary>The part of the canvas outside which nothing needs drawing.</summary>
    public SKRect Visible { get; set; }

    public void Dip(in ColorEffect effect, float alpha) => _press.Ink(effect, alpha);

    public bool CanSee(Box area, in Pose pose) => area.Through(pose.ToDevice) is var box && box.HasArea() && Visible.IntersectsWith(box.ToSkia());

    public void Fill(Box area, in Pose pose)
    {
        bool isUpright = pose.ToDevice.IsUpright();
        _fillPaint.Color = _press.Effect.OnWhite(_press.Alpha).ToSkia();
        _fillPaint.IsAntialias = !isUpright;
        Use(isUpright ? Matrix3x2.Identity : pose.ToDevice);
        Canvas.DrawRect((isUpright ? area.Through(pose.ToDevice).Snapped() : area).ToSkia(), _fillPaint);
    }

    /// <summary>Stretches the artwork's canvas over the area.</summary>
    public void Draw(Artwork artwork, Box area, in Pose pose) =>
        Draw(stamps.Get(artwork, pose.Shown(area.Size), area.Size * pose.RestScale), area, pose);

    public void Draw(Stamp stamp, Box area, in Pose pose)
    {
        bool isCopy = pose.ToDevice.IsUpright() && stamp.Fits(pose.Shown(area.Size));
        _press.Print(stamp, isCopy ? CopyOnto(area, stamp.Size, pose) : StretchOnto(area, stamp.Size, pose), isCopy, Visible);
    }

    /// <summary>Stretches the middle of a sprite, and keeps its borders at <paramref name="borderScale"/> of their size.</summary>
    public void DrawSliced(Sprite sprite, float borderScale, Box area, in Pose pose)
    {
        var size = sprite.Size * borderScale;
        var stamp = stamps.Get(SpriteArtwork.Of(sprite), pose.Shown(size), size * pose.RestScale);
        var extent = area.Size * stamp.Size / size;
        if (pose.ToDevice.IsUpright() && stamp.Fits(pose.Shown(size)))
        {
            extent = area.Through(pose.ToDevice).Snapped().Size;
            Use(CopyOnto(area, extent, pose with { SnapShift = default }));
        }
        else
        {
            Use(StretchOnto(area, extent, pose));
        }

        _press.PrintSliced(stamp, sprite, extent);
    }

    /// <summary>Covers the area with repeats of <paramref name="tile"/>, which may lie anywhere.</summary>
    public void DrawTiled(Sprite sprite, Box tile, Box area, in Pose pose)
    {
        if (!tile.HasArea() || !Matrix3x2.Invert(pose.ToDevice, out var fromDevice))
        {
            return;
        }

        var seen = new Box(Visible.Left, Visible.Top, Visible.Width, Visible.Height).Through(fromDevice);
        var (min, max) = (Vector2.Max(area.Min, seen.Min), Vector2.Min(area.Max, seen.Max));
        var stamp = stamps.Get(SpriteArtwork.Of(sprite), pose.Shown(tile.Size), tile.Size * pose.RestScale);
        bool isCopy = pose.ToDevice.IsUpright() && stamp.Fits(pose.Shown(tile.Size));

        // Tiles are laid from the top left one that shows.
        var steps = (new Vector2(min.X, max.Y) - tile.Min) / tile.Size;
        var first = tile with { Min = tile.Min + new Vector2(MathF.Floor(steps.X), MathF.Floor(steps.Y)) * tile.Size };
        var count = (max - min) / tile.Size + new Vector2(2);
        Canvas.Save();
        Clip(area, pose);
        Use(isCopy ? CopyOnto(first, stamp.Size, pose) : StretchOnto(first, stamp.Size, pose));
        _press.PrintTiled(stamp, count, isCopy);
        Canvas.Restore();
    }

    /// <summary>Holds until the canvas is restored.</summary>
    public void Clip(Box area, in Pose pose, SKClipOperation operation = SKClipOperation.Intersect)
    {
        Use(pose.ToDevice);
        Canvas.ClipRect(area.ToSkia(), operation, antialias: !pose.ToDevice.IsUpright());
    }

    /// <summary>Clips by one of the <see cref="RevealShapes"/>, scaled to that radius about the middle of the area.</summary>
    public void Clip(SKPath shape, float radius, Box area, in Pose pose, SKClipOperation operation)
    {
        Use(Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(area.Center) * pose.ToDevice);
        Canvas.ClipPath(shape, operation, antialias: true);
    }

    public void Use(in Matrix3x2 toDevice) => _press.Use(toDevice);

    public void Dispose()
    {
        _press.Dispose();
        _fillPaint.Dispose();
    }

    /// <summary>From a picture of that many pixels, y down, to the area's place on the device.</summary>
    private static Matrix3x2 StretchOnto(Box area, Vector2 pixels, in Pose pose) =>
        new Matrix3x2(area.Size.X / pixels.X, 0, 0, -area.Size.Y / pixels.Y, area.Min.X, area.Max.Y) * pose.ToDevice;

    /// <summary>Like <see cref="StretchOnto"/>, but pixel onto pixel.</summary>
    private static Matrix3x2 CopyOnto(Box area, Vector2 pixels, in Pose pose)
    {
        var direction = new Vector2(MathF.CopySign(1, pose.ToDevice.M11), MathF.CopySign(1, -pose.ToDevice.M22));
        var corner = (Vector2.Transform(area.Center, pose.ToDevice) + pose.SnapShift - direction * pixels / 2).Snapped();
        return new Matrix3x2(direction.X, 0, 0, direction.Y, corner.X, corner.Y);
    }
}
