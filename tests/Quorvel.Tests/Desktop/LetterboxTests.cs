/*
 * Checks the mapping from window pixels to a 1080 by 1920 screen whose y runs upwards. In the 1540
 * wide window the bars are 500 each, so x 635 becomes (635 - 500) * 2 = 270, and y 240 becomes
 * 1920 - 480 = 1440.
 */
using Quorvel.Desktop;
using SkiaSharp;

namespace Quorvel.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1540, 960, 635, 240, 270, 1440)]
    [InlineData(540, 1960, 135, 740, 270, 1440)]
    [InlineData(2160, 3840, 2160, 3840, 1080, 0)]
    public void A_pixel_finds_its_screen_point_in_a_window_of_any_shape(int width, int height, float x, float y, float screenX, float screenY)
    {
        var position = Letterbox.ToScreen(new SKSizeI(width, height), new Vector2(x, y));

        Assert.Equal(new Vector2(screenX, screenY), position);
        Assert.True(Letterbox.IsOnScreen(position));
    }

    [Fact]
    public void A_pixel_on_a_bar_stops_just_off_the_screen()
    {
        var position = Letterbox.ToScreen(new SKSizeI(1540, 960), new Vector2(10, 480));

        // Unclamped, x would be (10 - 500) * 2 = -980.
        Assert.Equal(new Vector2(-1, 960), position);
        Assert.False(Letterbox.IsOnScreen(position));
    }
}
