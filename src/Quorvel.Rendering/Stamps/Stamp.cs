using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>An artwork rasterised at one size.</summary>
/// <param name="image">The pixels, without the transparent margins.</param>
/// <param name="offset">Where they lie on the artwork's canvas, from its top left.</param>
/// <param name="size">The whole canvas, in whole device pixels.</param>
/// <param name="isOpaque">Whether every pixel of the canvas is covered.</param>
internal sealed class Stamp(SKImage image, Vector2 offset, Vector2 size, bool isOpaque) : IDisposable
{
    /// <summary>A little over the half pixel that rounding takes, so that a size on the edge does not flicker between two stamps.</summary>
    private const float FitTolerance = 0.75f;

    private readonly SKPixmap _pixmap = image.PeekPixels();
    private PixelBuffer? _recoloured;
    private ColorEffect? _recolouredWith;

    public SKImage Image { get; } = image;

    public Vector2 Offset { get; } = offset;

    public Vector2 Size { get; } = size;

    public bool IsOpaque { get; } = isOpaque;

    public int Bytes => _pixmap.BytesSize * (_recoloured is null ? 1 : 2);

    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_pixmap.GetPixelSpan());

    public long LastUsedFrame { get; set; }

    /// <summary>Made ahead for the present scene, and kept however long it waits to be shown.</summary>
    public bool IsReserved { get; set; }

    /// <summary>The size of the stamp that fits a size on the device.</summary>
    public static Vector2 SizeFor(Vector2 shown) => Vector2.Max(Vector2.Round(shown), Vector2.One);

    /// <summary>Whether it can be copied pixel for pixel to show that size.</summary>
    public bool Fits(Vector2 shown) => Vector2.LessThanAll(Vector2.Abs(Vector2.Max(shown, Vector2.One) - Size), new Vector2(FitTolerance));

    /// <summary>A copy in other colours. There is only one, which the next effect overwrites.</summary>
    public PixelBuffer Recoloured(in ColorEffect effect)
    {
        _recoloured ??= new PixelBuffer(_pixmap.Info);
        if (_recolouredWith != effect)
        {
            _recolouredWith = effect;
            new Recolouring(effect.ToMatrix()).Apply(Pixels, _recoloured.Pixels);
        }

        return _recoloured;
    }

    public void Dispose()
    {
        _recoloured?.Dispose();
        _pixmap.Dispose();
        Image.Dispose();
    }
}
