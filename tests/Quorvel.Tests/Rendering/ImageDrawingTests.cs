/*
 * Draws interface images on an Easel and checks their modes, fills, sliced borders, masks and
 * layering by the pixels they leave. Easel.Quarters has a different colour in each quarter, so a
 * wrong flip, offset or cut shows up in Corners; Framed has a red frame of 20 around white, with
 * slice edges of 30. The background is black, so "000" means that nothing was painted there.
 */
namespace Quorvel.Tests;

public sealed class ImageDrawingTests : IDisposable
{
    private static readonly Sprite Framed =
        Easel.Picture("""<path d="M0 0h100v100H0z" fill="#f00"/><path d="M20 20h60v60H20z" fill="#fff"/>""", new Edges(30, 30, 30, 30));

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Theory]
    [InlineData(ImageMode.Natural, 100, "f00 0f0 00f fff")]
    [InlineData(ImageMode.Stretched, 300, "f00 0f0 00f fff")]
    [InlineData(ImageMode.Tiled, 300, "f00 0f0 00f fff")]
    public void A_sprite_meets_a_wide_rectangle_by_its_mode(ImageMode mode, float width, string corners)
    {
        _easel.Ui.AddImage(Easel.Quarters).Sized(300, 100).Mode = mode;
        _easel.Draw();

        Assert.Equal(new Box(-width / 2, -50, width, 100), _easel.Painted());
        Assert.Equal(corners, _easel.Corners());
        // Tiles are 100 wide, so the third one starts at x = 50, and 75 falls in its red left
        // half. Stretched shows green there and Natural ends at 50.
        Assert.Equal(mode == ImageMode.Tiled, _easel.At(75, 25) == "f00");
    }

    [Theory]
    [InlineData(FillDirection.Rightwards, 0.5f, "f00 000 00f 000")]
    [InlineData(FillDirection.Downwards, 0.5f, "f00 0f0 000 000")]
    [InlineData(FillDirection.Clockwise, 0.25f, "000 0f0 000 000")]
    [InlineData(FillDirection.Clockwise, 0.75f, "000 0f0 00f fff")]
    [InlineData(FillDirection.Clockwise, 0, "000 000 000 000")]
    public void An_image_fills_up(FillDirection direction, float amount, string expected)
    {
        var image = _easel.Ui.AddImage(Easel.Quarters);
        (image.FillDirection, image.FillAmount) = (direction, amount);
        _easel.Draw();

        // A clockwise fill starts at the top: a quarter shows just the top right, and three
        // quarters leave just the top left empty.
        Assert.Equal(expected, _easel.Corners(reach: 45));
    }

    [Theory]
    [InlineData(600, 200, 20)]
    [InlineData(600, 30, 10)]
    [InlineData(30, 600, 10)]
    public void Sliced_borders_keep_their_size_or_all_shrink_alike(int width, int height, int border)
    {
        // Two slice edges need 60 pixels. At a height of 30 they are halved, which takes the red
        // frame from 20 to 10, and the long side must shrink by the same factor.
        _easel.Ui.AddImage(Framed).Sized(width, height);
        _easel.Draw();

        Assert.Equal(["000", "f00", "fff"], _easel.Colors().Order());
        Assert.Equal(2 * border, Enumerable.Range(-400, 800).Count(x => _easel.At(x, 0) == "f00"));
        Assert.Equal(2 * border, Enumerable.Range(-400, 800).Count(y => _easel.At(0, y) == "f00"));
        Assert.Equal(new Vector2(width, height), _easel.Painted().Size);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void A_sliced_image_in_motion_has_no_seams(float degrees)
    {
        var image = _easel.Ui.AddImage(Framed).Sized(333, 333).At(0.3f, 0.4f);
        _easel.Draw();
        image.Transform.SetScale(1.07f);
        image.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        _easel.Draw();

        // Frame and middle are both full in red, so a first digit other than 'f' is a gap. At 333
        // * 1.07, about 356 pixels, the image reaches beyond the points probed.
        Assert.All(Enumerable.Range(-165, 330), i => Assert.Equal(('f', 'f'), (_easel.At(i, 0)[0], _easel.At(0, i)[0])));
    }

    [Fact]
    public void Nothing_is_drawn_at_no_size()
    {
        // Zero width, negative width and zero scale must all leave the screen black; a negative
        // width must not draw a mirrored image.
        _easel.Ui.AddImage(Framed).Sized(0, 100);
        _easel.Ui.AddImage(Easel.Quarters).Sized(-20, 100);
        _easel.Ui.AddFill(Color.White).Transform.SetScale(0);
        _easel.Draw();

        Assert.Equal(["000"], _easel.Colors());
    }

    [Fact]
    public void A_grey_image_fades_with_its_group()
    {
        var group = _easel.Ui.AddGroup("Group");
        group.AddImage(Easel.Quarters).IsGrey = true;
        group.Alpha = 0.4f;
        _easel.Draw();

        // The digits fit grey weights of about 0.30, 0.59 and 0.11. Red becomes 76, then 30 at
        // alpha 0.4, digit 2; blue becomes 29, then 12, which is too dark to reach digit 1.
        Assert.Equal("222 333 000 666", _easel.Corners());
    }

    [Fact]
    public void A_texture_image_shows_its_window_of_the_pattern()
    {
        // Whole repeats drop out, so 7 changes nothing and -3.5 shifts the pattern by half a tile:
        // left and right swap.
        _easel.Ui.AddBox("Pattern").Sized(400).Owner.Add(new TextureImage { Texture = Easel.Quarters, TextureRect = new Box(-3.5f, 7, 1, 1) });
        _easel.Draw();

        Assert.Equal("0f0 f00 fff 00f", _easel.Corners(reach: 190));
        Assert.Equal(new Vector2(400), _easel.Painted().Size);
    }

    [Fact]
    public void Masks_cut_round_corners_together_and_only_what_is_below_them()
    {
        var outer = _easel.Ui.AddBox("Outer").Sized(400).Owner.Add(new Mask { CornerRadius = 60 });
        outer.AddBox("Inner").Sized(800).At(400, 0).Owner.Add(new Mask()).AddFill(Color.Red).Stretched(-900);
        _easel.Ui.AddFill(Color.Green).Stretched(0, 0, 0, 1800);
        _easel.Draw();

        // The outer mask ends at 200 and the inner one starts at x = 0, so just the right half can
        // show. With radius 60 the corner circle is centred on (140, 140): the point at 170 is 42
        // away and inside, the one at 195 is 78 away and cut off.
        Assert.Equal("000 f00 000 f00", _easel.Corners(reach: 170));
        Assert.Equal("000 000 000 000", _easel.Corners(reach: 195));
        Assert.Equal("0f0", _easel.At(0, 900));
    }

    [Fact]
    public void A_cut_out_shows_everywhere_but_in_its_mask()
    {
        _easel.Ui.AddFill(Color.Green);
        var hole = _easel.Ui.AddBox("Hole").Sized(100).Owner.Add(new Mask());
        hole.AddBox("Dimmer").Sized(4000).Owner.Add(new CutOutImage { Color = Color.Red });
        _easel.Draw();

        Assert.Equal(("0f0", "f00"), (_easel.At(45, 45), _easel.At(55, 45)));
    }

    [Fact]
    public void Only_an_opaque_full_screen_picture_hides_what_is_below()
    {
        _easel.Ui.AddFill(Color.Red);
        _easel.Ui.AddImage(Easel.Picture("""<path d="M0 0h50v100H0z" fill="#0f0"/>""")).Stretched().Mode = ImageMode.Stretched;
        _easel.Ui.AddFill(new Color(0, 0, 1, 0.4f));
        // The picture is clear on its right and the blue fill is see-through, so neither may make
        // the renderer skip the red. The second frame must come out the same.
        _easel.Draw(frames: 2);

        Assert.Equal("096 906 096 906", _easel.Corners());
    }

    private sealed class CutOutImage : Image
    {
        /// <summary>
        /// Turns the mask test round, so the image paints where the stencil differs. The property's
        /// initialiser runs before this body, so the material already exists.
        /// </summary>
        public CutOutImage() => MaterialForRendering.SetInt(MaterialProperty.StencilComp, MaterialProperty.StencilNotEqual);

        public override Material MaterialForRendering { get; } = new();
    }
}
