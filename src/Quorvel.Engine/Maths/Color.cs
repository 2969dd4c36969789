/*
 * Holds a colour as four floats and converts it to and from hex text, bytes and vectors. Text is
 * read through Color32, while blending and multiplying go through Vector4. Channels may leave 0 to
 * 1 in between, as only the conversion to bytes clamps them.
 */
using System.Globalization;

namespace Quorvel.Engine;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    /// <exception cref="FormatException">The text has another form.</exception>
    public static Color Parse(string hex) =>
        TryParse(hex, out var color) ? color : throw new FormatException($"'{hex}' is not a colour like #3d8bff.");

    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        // A failed parse leaves transparent black in the result.
        color = default;
        if (hex.Length is not (7 or 9) || hex[0] != '#'
            || !uint.TryParse(hex[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        // Six digits get an opaque alpha: "#3d8bff" gives 0x3D8BFF, which becomes 0x3D8BFFFF.
        uint rgba = hex.Length == 7 ? (bits << 8) | 0xFF : bits;
        color = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba).ToColor();
        return true;
    }

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/>; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Color Lerp(Color a, Color b, float t) =>
        FromVector(Vector4.Lerp(a.ToVector(), b.ToVector(), Math.Clamp(t, 0, 1)));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>
    /// Multiplies alpha too, so two half-transparent colours give an alpha of 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    public Color32 ToBytes() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>The eight digits RRGGBBAA.</summary>
    public string ToHex()
    {
        var (r, g, b, a) = ToBytes();
        // There is no leading '#', which TryParse demands.
        return $"{r:X2}{g:X2}{b:X2}{a:X2}";
    }

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest byte: 0.5 gives 127.5, then 128.
    /// Clamping first keeps 1 at 255.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
