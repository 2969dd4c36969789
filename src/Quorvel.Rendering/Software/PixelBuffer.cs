using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>Pixels that are rewritten between draws. Only for a software canvas, which reads them at once and keeps no copy.</summary>
internal sealed class PixelBuffer : IDisposable
{
    private readonly SKBitmap _bitmap;

    public PixelBuffer(SKImageInfo info)
    {
        _bitmap = new SKBitmap(info);
        Image = SKImage.FromPixels(info, _bitmap.GetPixels(), info.RowBytes);
    }

    public SKImage Image { get; }

    public Span<uint> Pixels => MemoryMarshal.Cast<byte, uint>(_bitmap.GetPixelSpan());

    public void Dispose()
    {
        Image.Dispose();
        _bitmap.Dispose();
    }
}
