/*
 * Guards the sprite catalogue against pictures that are merely a grey version of a coloured one.
 * The test groups pictures whose SVG is identical once the colour codes are taken out, then
 * compares the looks within each group. Look finds the codes with Colour, turns them into shares
 * of 255 with Rgb and averages their saturation and brightness.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvel.Tests;

public sealed partial class PictureTests
{
    [Fact]
    public void No_picture_is_a_grey_copy_of_another_since_the_grey_is_derived()
    {
        var families = SpriteCatalogue.Names.Select(SpriteCatalogue.Get).GroupBy(picture => Colour().Replace(picture.Svg, "#"));

        Assert.Empty(
            from family in families
            where family.Any(picture => Look(picture) is { Saturation: > 0.4f })
            from picture in family
            where Look(picture) is { Saturation: < 0.25f, Value: < 0.8f }
            select picture.Name);
    }

    /// <summary>The mean saturation and brightness of the colours a picture names.</summary>
    private static (float Saturation, float Value) Look(Sprite picture)
    {
        var colours = Colour().Matches(picture.Svg).Select(match => Rgb(match.Groups[1].Value)).ToList();
        return (colours.Average(Saturation), colours.Average(rgb => rgb.Max()));
    }

    /// <summary>
    /// Black has a maximum of 0 and would otherwise divide by zero.
    /// </summary>
    private static float Saturation(float[] rgb) => rgb.Max() == 0 ? 0 : (rgb.Max() - rgb.Min()) / rgb.Max();

    private static float[] Rgb(string hex)
    {
        // The short form doubles each digit, so "f80" reads as "ff8800".
        string full = hex.Length == 3 ? string.Concat(hex.Select(digit => $"{digit}{digit}")) : hex;
        return [.. Enumerable.Range(0, 3).Select(i => int.Parse(full.AsSpan(2 * i, 2), NumberStyles.HexNumber) / 255f)];
    }

    [GeneratedRegex("#([0-9a-fA-F]{6}|[0-9a-fA-F]{3})\\b")]
    private static partial Regex Colour();
}
