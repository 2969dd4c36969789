namespace Quorvel.Rendering;

/// <summary>
/// Puts stamps and plain rectangles on the canvas, in one colour effect and opacity at a time. Whatever stands upright at the size of
/// its stamp is copied to whole pixels, which is both the sharpest and by far the fastest way. Areas are in the pose's own pixels.
/// </summary>
internal sealed class Brush(StampCache stamps) : IDisposable
{
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly FilterCache _filters = new();
    private readonly SKPaint _picturePaint = new();
    private readonly SKPaint _fillPaint = new();
    private (ColorEffect Effect, float Alpha) _ink = (ColorEffect.None, 1);

    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The part of the canvas outside which nothing needs drawing.</summary>
    public SKRect Visible { get; set; }

    public void Dip(in ColorEffect effect, float alpha)
    {
        if (_ink != (effect, alpha))
        {
            _ink = (effect, alpha);
            _picturePaint.ColorFilter = _filters.Get(effect);
            _picturePaint.Color = (Color.White with { A = alpha }).ToSkia();
        }
    }

    public bool CanSee(Box area, in Pose pose) => area.Through(pose.ToDevice) is var box && box.HasArea() && Visible.IntersectsWith(box.ToSkia());

    public void Fill(Box area, in Pose pose)
    {
        bool isUpright = pose.ToDevice.IsUpright();
        _fillPaint.Color = _ink.Effect.OnWhite(_ink.Alpha).ToSkia();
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
        Use(isCopy ? CopyOnto(area, stamp.Size, pose) : StretchOnto(area, stamp.Size, pose));
        Canvas.DrawImage(stamp.Image, stamp.Offset.X, stamp.Offset.Y, isCopy ? Crisp : Smooth, _picturePaint);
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

        Canvas.DrawImageNinePatch(stamp.Image, MiddleOf(sprite, stamp), SKRect.Create(extent.X, extent.Y), SKFilterMode.Linear, _picturePaint);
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

        // Tiles are laid from the top left one that shows, and one more all round makes up for what rounding takes.
        var steps = (new Vector2(min.X, max.Y) - tile.Min) / tile.Size;
        var first = tile with { Min = tile.Min + new Vector2(MathF.Floor(steps.X), MathF.Floor(steps.Y)) * tile.Size };
        var count = (max - min) / tile.Size + new Vector2(2);
        Canvas.Save();
        Clip(area, pose);
        Use(isCopy ? CopyOnto(first, stamp.Size, pose) : StretchOnto(first, stamp.Size, pose));
        for (int row = -1; row < count.Y; row++)
        {
            for (int column = -1; column < count.X; column++)
            {
                var corner = new Vector2(column, row) * stamp.Size + stamp.Offset;
                Canvas.DrawImage(stamp.Image, corner.X, corner.Y, isCopy ? Crisp : Smooth, _picturePaint);
            }
        }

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

    public void Use(in Matrix3x2 toDevice)
    {
        var matrix = toDevice.ToSkia();
        Canvas.SetMatrix(in matrix);
    }

    public void Dispose()
    {
        _picturePaint.Dispose();
        _fillPaint.Dispose();
        _filters.Dispose();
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

    private static SKRectI MiddleOf(Sprite sprite, Stamp stamp)
    {
        var scale = stamp.Size / sprite.Size;
        var min = Vector2.Min((new Vector2(sprite.Slice.Left, sprite.Slice.Top) * scale).Snapped(), stamp.Size - Vector2.One);
        var max = Vector2.Max(stamp.Size - (new Vector2(sprite.Slice.Right, sprite.Slice.Bottom) * scale).Snapped(), min + Vector2.One);
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
