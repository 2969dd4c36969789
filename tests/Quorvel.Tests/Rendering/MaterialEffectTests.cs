/*
 * Sets numbers, colours and textures on a material and checks what they do to a sprite or a ground
 * surface in the world. AddSprite and AddSurface both hand over the shared _material, so a test
 * may change it before or after adding the object, as long as it calls Draw before reading pixels.
 * The base picture is Easel.Quarters, whose plain look is "f00 0f0 00f fff".
 */
namespace Quorvel.Tests;

public sealed class MaterialEffectTests : IDisposable
{
    private readonly Easel _easel = new();
    private readonly Material _material = new();

    public void Dispose() => _easel.Dispose();

    /// <summary>
    /// The rows can be worked out by channel. A half hit blend moves red halfway to white, "f77"; a
    /// hue shift of 120 turns red to green, green to blue and blue to red, and leaves white alone.
    /// A fade of -0.1 is still whole, while 0.5 is already gone.
    /// </summary>
    [Theory]
    [InlineData("_FlashAmount", 0, "f00 0f0 00f fff")]
    [InlineData("_FlashAmount", 1, "fff fff fff fff")]
    [InlineData("_HitEffectBlend", 0.5f, "f77 7f7 77f fff")]
    [InlineData("_HsvShift", 120, "0f0 00f f00 fff")]
    [InlineData("_HsvSaturation", 0, "444 999 111 fff")]
    [InlineData("_HsvBright", 0.4f, "600 060 006 666")]
    [InlineData("_Progress", 0.5f, "f00 000 00f 000")]
    [InlineData("_FadeAmount", -0.1f, "f00 0f0 00f fff")]
    [InlineData("_FadeAmount", 0.5f, "000 000 000 000")]
    public void A_material_number_changes_the_sprite(string property, float value, string expected)
    {
        AddSprite();
        _material.SetFloat(MaterialProperty.Id(property), value);
        _easel.Draw();

        Assert.Equal(expected, _easel.Corners());
    }

    [Theory]
    [InlineData(0, "ff0 ff0 ff0 ff0")]
    [InlineData(1, "f00 0f0 000 ff0")]
    public void A_flash_covers_or_tints_and_then_leaves_no_trace(int tint, string expected)
    {
        AddSprite();
        _material.SetColor(MaterialProperty.FlashColor, new Color(1, 1, 0));
        _material.SetFloat(MaterialProperty.FlashAmount, 1);
        // With 0 the yellow replaces the colours; with 1 it multiplies them, so blue turns black
        // and white turns yellow.
        _material.SetInt(MaterialProperty.Tint, tint);
        _easel.Draw();
        Assert.Equal(expected, _easel.Corners());

        // Colour and tint stay set, so the amount alone must switch the flash off.
        _material.SetFloat(MaterialProperty.FlashAmount, 0);
        _easel.Draw();
        Assert.Equal("f00 0f0 00f fff", _easel.Corners());
    }

    [Fact]
    public void A_flash_keeps_to_the_shape_of_the_texture_that_replaces_the_sprite()
    {
        AddSprite();
        // The new texture is a black triangle in the top left, unseen on black until the flash
        // whitens it. The bottom right is covered by the old sprite but not by the triangle, so it
        // must stay black.
        _material.SetTexture(MaterialProperty.MainTex, Easel.Picture("""<path d="M0 0h100L0 100z"/>"""));
        _material.SetFloat(MaterialProperty.FlashAmount, 1);
        _easel.Draw();

        Assert.Equal(("fff", "000"), (_easel.At(-25, 25), _easel.At(25, -25)));
    }

    [Fact]
    public void Half_dissolved_is_part_whole_and_part_gone()
    {
        AddSprite();
        _material.SetFloat(MaterialProperty.FadeAmount, 0.2f);
        _easel.Draw();

        // The bottom right quarter is 50 by 50 pixels of white, so what dissolves shows as black.
        // Whole and gone must each take at least 400 of the 2500.
        string[] whiteQuarter = [.. Enumerable.Range(0, 2500).Select(i => _easel.At(i % 50, -1 - i / 50))];
        Assert.InRange(whiteQuarter.Count(color => color == "fff"), 400, 2100);
        Assert.InRange(whiteQuarter.Count(color => color == "000"), 400, 2100);
    }

    [Theory]
    [InlineData(0, -1, "0f0 f00 ff0 000")]
    [InlineData(90, 1, "000 f00 ff0 0f0")]
    [InlineData(80, -1, "ff0 0f0 000 f00")]
    public void A_tinted_sprite_turns_and_mirrors(float degrees, float scaleX, string expected)
    {
        var sprite = AddSprite();
        _material.SetColor(MaterialProperty.BaseColor, new Color(1, 1, 0));
        sprite.Transform.LocalEulerAngles = new Vector3(0, degrees, 0);
        sprite.Transform.LocalScale = new Vector3(scaleX, 1, 1) * 4;
        _easel.Draw();

        // Yellow leaves red and green, blackens blue and turns white yellow. The mirroring comes
        // first and the turn, clockwise on screen, second; 80 degrees is near enough to 90 for the
        // probed points to fall in the same quarters.
        Assert.Equal(expected, _easel.Corners(reach: 130));
    }

    [Fact]
    public void The_ground_scrolls_towards_the_bottom()
    {
        AddSurface(Easel.Quarters);
        _easel.Draw();
        Assert.Equal("fff 00f 0f0 f00", _easel.Corners(reach: 10));

        _material.SetFloat(MaterialProperty.SpeedY, 1000.25f);
        // Of 1000.25 just the quarter tile shows, so the joint between tiles drops from y = 0 to
        // -25. The point at -10 is now above it, in blue, and the one at 35 is 60 above it, in
        // red.
        _easel.Draw();
        Assert.Equal(("00f", "f00"), (_easel.At(10, -10), _easel.At(10, 35)));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1.137f)]
    public void The_ground_has_no_seams_at_an_odd_size_or_while_zooming(float zoom)
    {
        AddSurface(Easel.Picture("""<path d="M0 0h100v100H0z" fill="#0f0"/>"""));
        _material.SetFloat(MaterialProperty.SpeedY, 0.37f);
        _easel.Viewport = SkiaSharp.SKRectI.Create(13, 7, 457, 812);
        _easel.Draw();
        _material.SetColor(MaterialProperty.BaseColor, new Color(1, 0.4f, 1));
        _easel.Zoom(zoom);
        _easel.Draw();

        // Green times 0.4 is 102, digit 6. A seam, or a remnant of the first, untinted frame,
        // would add a second colour.
        Assert.Equal(["060"], _easel.Colors());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    public void A_ring_has_its_diameter_colour_and_dashes(int repeat, int gaps)
    {
        AddSurface(null);
        _material.SetFloat(MaterialProperty.Scale, 0.25f);
        _material.SetInt(MaterialProperty.Repeat, repeat);
        _material.SetColor(MaterialProperty.Color, Color.Red);
        _easel.Draw();

        bool IsLit(int degrees) => _easel.At((int)(300 * float.CosPi(degrees / 180f)), (int)(300 * float.SinPi(degrees / 180f))) == "f00";
        // Counts the steps from lit to dark around the circle; degree 360 is degree 0 again, so a
        // gap there counts too. An unlit circle would also give 0, hence the check at 10 degrees.
        Assert.Equal(gaps, Enumerable.Range(0, 360).Count(degrees => IsLit(degrees) && !IsLit(degrees + 1)));
        Assert.True(IsLit(10));
        Assert.Equal("000", _easel.At(0, 0));
    }

    private SpriteRenderer AddSprite() => _easel.World.Add(new SpriteRenderer { Sprite = Easel.Quarters, Material = _material });

    private void AddSurface(Sprite? sprite) =>
        _easel.World.Add(new SurfaceRenderer { Size = new Vector2(50), Sprite = sprite, Material = _material });
}
