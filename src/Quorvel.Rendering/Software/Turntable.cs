using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quorvel.Rendering;

/// <summary>
/// Draws turned pictures on a software canvas. Skia has fast ways only for upright ones, so a picture is resampled here,
/// a block at a time, and Skia copies the upright blocks.
/// </summary>
internal sealed class Turntable : IDisposable
{
    private const int BlockSize = 256;

    /// <summary>Places in the picture are fixed-point numbers with this many bits after the point.</summary>
    private const int FractionBits = 16;

    /// <summary>Below this scale nothing is left to see, and the fixed-point steps would overflow.</summary>
    private const float LeastScale = 0.02f;

    private readonly PixelBuffer _block = new(new SKImageInfo(BlockSize, BlockSize, SKImageInfo.PlatformColorType, SKAlphaType.Premul));

    /// <param name="canvas">Its matrix is reset.</param>
    /// <param name="picture">Beyond its edges it is transparent.</param>
    /// <param name="toDevice">From the picture's pixels to the canvas's.</param>
    /// <param name="visible">Nothing outside it is worked out.</param>
    /// <param name="paint">Gives the opacity.</param>
    public void Draw(SKCanvas canvas, Picture picture, in Matrix3x2 toDevice, SKRect visible, SKPaint paint)
    {
        if (!Matrix3x2.Invert(toDevice, out var toPicture) || !Vector2.LessThanAll(toPicture.Stretch(), new Vector2(1 / LeastScale)))
        {
            return;
        }

        var covered = new Box(-0.5f, -0.5f, picture.Width + 1, picture.Height + 1).Through(toDevice).ToSkia();
        var area = SKRectI.Round(SKRect.Intersect(covered, visible));
        canvas.ResetMatrix();
        for (int top = area.Top; top < area.Bottom; top += BlockSize)
        {
            for (int left = area.Left; left < area.Right; left += BlockSize)
            {
                var block = SKRectI.Intersect(SKRectI.Create(left, top, BlockSize, BlockSize), area);
                Resample(picture, toPicture, block);
                canvas.DrawImage(_block.Image, SKRect.Create(block.Width, block.Height), block, SKSamplingOptions.Default, paint);
            }
        }
    }

    public void Dispose() => _block.Dispose();

    private static (int X, int Y) ToFixed(Vector2 point) => ((int)(point.X * (1 << FractionBits)), (int)(point.Y * (1 << FractionBits)));

    /// <summary>Mixes two neighbouring pixels and the two below them, by weights from 0 to 255.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(ulong upper, ulong lower, byte across, byte down)
    {
        var (above, below) = Vector128.Widen(Vector128.Create(upper, lower).AsByte());
        var left = Lerp(above, below, down);
        var right = Vector128.Shuffle(left.AsUInt64(), Vector128.Create(1ul)).AsUInt16();
        var mixed = Lerp(left, right, across);
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Lerp(Vector128<ushort> from, Vector128<ushort> to, byte weight) => ((from << 8) + (to - from) * weight) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Resample(Picture picture, in Matrix3x2 toPicture, SKRectI block)
    {
        var target = _block.Pixels;
        var step = ToFixed(toPicture.X);
        var half = new Vector2(0.5f);
        for (int line = 0; line < block.Height; line++)
        {
            var (u, v) = ToFixed(Vector2.Transform(new Vector2(block.Left, block.Top + line) + half, toPicture) - half);
            foreach (ref uint pixel in target.Slice(line * BlockSize, block.Width))
            {
                var (upper, lower) = picture.SquareAt(u >> FractionBits, v >> FractionBits);
                pixel = (upper | lower) == 0 ? 0 : Mix(upper, lower, (byte)(u >> (FractionBits - 8)), (byte)(v >> (FractionBits - 8)));
                (u, v) = (u + step.X, v + step.Y);
            }
        }
    }

    /// <summary>Premultiplied pixels, row after row.</summary>
    public readonly ref struct Picture(ReadOnlySpan<uint> pixels, int width)
    {
        private readonly ReadOnlySpan<uint> _pixels = pixels;

        public int Width { get; } = width;

        public int Height { get; } = pixels.Length / width;

        /// <summary>The two-by-two pixels from that one rightwards and downwards.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public (ulong Upper, ulong Lower) SquareAt(int x, int y)
        {
            if ((uint)x < Width - 1 && (uint)y < Height - 1)
            {
                return (PairAt(y * Width + x), PairAt((y + 1) * Width + x));
            }

            bool isOnEdge = (uint)(x + 1) <= Width && (uint)(y + 1) <= Height;
            return isOnEdge ? (At(x, y) | (At(x + 1, y) << 32), At(x, y + 1) | (At(x + 1, y + 1) << 32)) : default;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong PairAt(int index) => MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(_pixels.Slice(index, 2)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private ulong At(int x, int y) => (uint)x < Width && (uint)y < Height ? _pixels[y * Width + x] : 0;
    }
}
