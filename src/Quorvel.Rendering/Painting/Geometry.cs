namespace Quorvel.Rendering;

/// <summary>Between the engine's measures and Skia's.</summary>
internal static class Geometry
{
    /// <summary>A slant that moves the far end of a screen-sized picture by less than a pixel.</summary>
    private const float UnseenSlant = 5e-4f;

    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    public static SKRect ToSkia(this Box box) => SKRect.Create(box.Min.X, box.Min.Y, box.Size.X, box.Size.Y);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>How much each axis is stretched.</summary>
    public static Vector2 Stretch(this in Matrix3x2 m) => new(m.X.Length(), m.Y.Length());

    /// <summary>Whether the axes stay level and plumb. They may be mirrored.</summary>
    public static bool IsUpright(this in Matrix3x2 m) =>
        MathF.Abs(m.M12) <= MathF.Abs(m.M11) * UnseenSlant && MathF.Abs(m.M21) <= MathF.Abs(m.M22) * UnseenSlant;

    /// <summary>The upright box around a transformed one.</summary>
    public static Box Through(this Box box, in Matrix3x2 m)
    {
        var size = Vector2.Abs(m.X * box.Size.X) + Vector2.Abs(m.Y * box.Size.Y);
        return new Box(Vector2.Transform(box.Center, m) - size / 2, size);
    }

    public static bool HasArea(this Box box) => box.Size is { X: > 0, Y: > 0 };

    /// <summary>To the nearest whole pixel. Halves always go the same way, so that equal distances stay equal.</summary>
    public static Vector2 Snapped(this Vector2 point) => new(MathF.Floor(point.X + 0.501f), MathF.Floor(point.Y + 0.501f));

    /// <summary>With its edges between pixels, and at least one pixel thick.</summary>
    public static Box Snapped(this Box box) => new(box.Min.Snapped(), Vector2.Max(box.Max.Snapped() - box.Min.Snapped(), Vector2.One));

    public static Box Around(Vector2 center, Vector2 size) => new(center - size / 2, size);
}
