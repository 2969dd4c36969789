namespace Quorvel.Rendering;

/// <summary>Hands stamps to Skia in the way that is fastest for the canvas: the GPU colours and turns them itself, software needs help.</summary>
internal sealed class StampPress : IDisposable
{
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly FilterCache _filters = new();
    private readonly Turntable _turntable = new();
    private readonly SKPaint _paint = new();
    private bool _isSoftware;

    public SKCanvas Canvas
    {
        get;
        set
        {
            (field, _isSoftware) = (value, value.Context is null);
            _paint.ColorFilter = null;
            Effect = ColorEffect.None;
        }
    } = null!;

    public ColorEffect Effect { get; private set; }

    public float Alpha { get; private set; } = 1;

    private bool RecoloursStamps => _isSoftware && Effect != ColorEffect.None;

    public void Ink(in ColorEffect effect, float alpha)
    {
        if (!_isSoftware && effect != Effect)
        {
            _paint.ColorFilter = _filters.Get(effect);
        }

        if (alpha != Alpha)
        {
            _paint.Color = (Color.White with { A = alpha }).ToSkia();
        }

        (Effect, Alpha) = (effect, alpha);
    }

    public void Use(in Matrix3x2 toDevice)
    {
        // The least slant, such as rounding leaves in a camera's rotation, would cost Skia its fast ways.
        var matrix = (toDevice.IsUpright() ? toDevice with { M12 = 0, M21 = 0 } : toDevice).ToSkia();
        Canvas.SetMatrix(in matrix);
    }

    /// <param name="stamp">What to draw.</param>
    /// <param name="toDevice">From the pixels of the stamp's whole canvas.</param>
    /// <param name="isCopy">Whether that puts pixel onto pixel.</param>
    /// <param name="visible">The part of the canvas that shows.</param>
    public void Print(Stamp stamp, in Matrix3x2 toDevice, bool isCopy, SKRect visible)
    {
        var placed = Matrix3x2.CreateTranslation(stamp.Offset) * toDevice;
        if (_isSoftware && !placed.IsUpright())
        {
            var picture = new Turntable.Picture(RecoloursStamps ? stamp.Recoloured(Effect).Pixels : stamp.Pixels, stamp.Image.Width);
            _turntable.Draw(Canvas, picture, placed, visible, _paint);
        }
        else
        {
            Use(placed);
            Canvas.DrawImage(ImageOf(stamp), 0, 0, isCopy ? Crisp : Smooth, _paint);
        }
    }

    /// <summary>From the canvas's origin to <paramref name="extent"/>, in the stamp's pixels.</summary>
    public void PrintSliced(Stamp stamp, Sprite sprite, Vector2 extent)
    {
        var scale = stamp.Size / sprite.Size;
        var min = Vector2.Min((new Vector2(sprite.Slice.Left, sprite.Slice.Top) * scale).Snapped(), stamp.Size - Vector2.One);
        var max = Vector2.Max(stamp.Size - (new Vector2(sprite.Slice.Right, sprite.Slice.Bottom) * scale).Snapped(), min + Vector2.One);
        var middle = SKRectI.Round(new Box(min - stamp.Offset, max - min).ToSkia());
        Canvas.DrawImageNinePatch(ImageOf(stamp), middle, new Box(stamp.Offset, extent - 2 * stamp.Offset).ToSkia(), SKFilterMode.Linear, _paint);
    }

    /// <summary>That many columns and rows from the canvas's origin, and one of each before it to make up for rounding.</summary>
    public void PrintTiled(Stamp stamp, Vector2 count, bool isCopy)
    {
        var image = ImageOf(stamp);
        for (int row = -1; row < count.Y; row++)
        {
            for (int column = -1; column < count.X; column++)
            {
                var corner = new Vector2(column, row) * stamp.Size + stamp.Offset;
                Canvas.DrawImage(image, corner.X, corner.Y, isCopy ? Crisp : Smooth, _paint);
            }
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        _turntable.Dispose();
        _filters.Dispose();
    }

    private SKImage ImageOf(Stamp stamp) => RecoloursStamps ? stamp.Recoloured(Effect).Image : stamp.Image;
}
