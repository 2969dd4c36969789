/*
 * Runs packed 32-bit pixels through a colour matrix, several at a time. The public Apply feeds
 * whole vectors and then the leftovers to the private one, which splits the channels, multiplies
 * them and packs them again with alpha unchanged.
 */
using System.Runtime.CompilerServices;

namespace Quorvel.Rendering;

/// <summary>Applies a colour effect to premultiplied pixels. In software, Skia's colour filters are many times slower.</summary>
internal readonly struct Recolouring(Matrix4x4 matrix)
{
    private const int GreenShift = 8;
    private const int AlphaShift = 24;

    /// <summary>
    /// Red and blue trade places between platforms, whereas green and alpha keep their shifts.
    /// </summary>
    private static readonly int RedShift = SKImageInfo.PlatformColorRedShift;
    private static readonly int BlueShift = SKImageInfo.PlatformColorBlueShift;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(ReadOnlySpan<uint> source, Span<uint> target)
    {
        // With 8 lanes, 19 pixels take two vectors and then three single steps. The target must be
        // at least as long as the source.
        int done = 0;
        for (; done + Vector<uint>.Count <= source.Length; done += Vector<uint>.Count)
        {
            Apply(new Vector<uint>(source[done..])).CopyTo(target[done..]);
        }

        for (; done < source.Length; done++)
        {
            // The pixel fills every lane and one is kept, so leftovers get exactly the same
            // arithmetic.
            target[done] = Apply(new Vector<uint>(source[done]))[0];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<float> Unpack(Vector<uint> pixels, int shift) =>
        Vector.ConvertToSingle(Vector.AsVectorInt32(pixels >> shift) & new Vector<int>(0xFF));

    /// <summary>A premultiplied channel is never greater than its alpha.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Pack(Vector<float> channel, Vector<float> alpha, int shift) =>
        Vector.AsVectorUInt32(Vector.ConvertToInt32Native(Vector.ClampNative(channel + new Vector<float>(0.5f), Vector<float>.Zero, alpha))) << shift;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector<uint> Apply(Vector<uint> pixels)
    {
        // The matrix's fourth row is scaled by alpha because the channels are premultiplied: an
        // offset of 0.2 at alpha 100 adds 20.
        var (r, g, b, a) = (Unpack(pixels, RedShift), Unpack(pixels, GreenShift), Unpack(pixels, BlueShift), Unpack(pixels, AlphaShift));
        return Pack(r * matrix.M11 + g * matrix.M21 + b * matrix.M31 + a * matrix.M41, a, RedShift)
            | Pack(r * matrix.M12 + g * matrix.M22 + b * matrix.M32 + a * matrix.M42, a, GreenShift)
            | Pack(r * matrix.M13 + g * matrix.M23 + b * matrix.M33 + a * matrix.M43, a, BlueShift)
            | (pixels >> AlphaShift << AlphaShift);
    }
}
