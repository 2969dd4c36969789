/*
 * Draws canvas groups on an Easel and reads pixels back as three hex digits. The expected colours
 * follow from plain blending: the group's finished picture times its alpha, plus what lies below
 * times the rest. At alpha 0.4, red over green is 102 red and 153 green, which reads "690". A test
 * builds its tree first and then calls Draw, which steps the runtime and paints the state of that
 * moment.
 */
using SkiaSharp;

namespace Quorvel.Tests;

/// <summary>A partly transparent canvas group fades what lies under it as one picture.</summary>
public sealed class GroupFadeTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1, 1);

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void Overlapping_parts_of_a_fading_group_do_not_show_through_each_other()
    {
        _easel.Ui.AddFill(Color.Green);
        var group = _easel.Ui.AddBox("Group").Sized(300, 100).Owner.Add(new CanvasGroup { Alpha = 0.4f });
        group.AddFill(Color.Red).Sized(200, 100).At(-50, 0);
        group.AddFill(Blue).Sized(200, 100).At(50, 0);
        _easel.Draw();

        // Red spans -150 to 50 and blue -50 to 150, so x = 0 lies in both. There blue must hide
        // red before the fade; fading the parts one by one would give about "356" instead of
        // "096".
        Assert.Equal(("690", "096", "096"), (_easel.At(-125, 0), _easel.At(0, 0), _easel.At(125, 0)));
        Assert.Equal("0f0", _easel.At(0, 75));
    }

    [Fact]
    public void A_fading_group_looks_like_its_opaque_picture_laid_at_its_alpha()
    {
        // Drawn first, far off: the canvas is left placed for it.
        _easel.Ui.AddImage(Easel.Quarters).At(-400, 600);
        var group = _easel.Ui.AddBox("Group").Sized(600, 300).Owner.Add(new CanvasGroup());
        group.AddImage(Easel.Quarters).Sized(200).At(-100, 0).Transform.LocalEulerAngles = new Vector3(0, 0, 10);
        group.AddFill(Color.Red).Sized(200, 100).At(0, 20);
        group.AddText("Faded", 90, 500).At(0, -60);
        _easel.Draw();
        var opaque = Around(_easel.Pixels());
        group.Alpha = 0.4f;
        _easel.Draw();

        // The scene is black, so the blend comes down to 0.4 times the opaque colour. The largest
        // gap in a channel may be 2, which leaves room for rounding.
        static float Off(SKColor seen, SKColor whole) =>
            new[] { seen.Red - whole.Red * 0.4f, seen.Green - whole.Green * 0.4f, seen.Blue - whole.Blue * 0.4f }.Max(MathF.Abs);
        Assert.InRange(Around(_easel.Pixels()).Zip(opaque, Off).Max(), 0, 2);
        // Makes sure that the picture has partly covered edge pixels, or the comparison would say
        // nothing about soft edges.
        Assert.Contains(opaque, color => color.Red is > 0 and < 255);
    }

    /// <summary>The pixels within 400 of the middle across and 300 up and down.</summary>
    private static IEnumerable<SKColor> Around(SKColor[] pixels) =>
        pixels.Where((_, i) => Math.Abs(i % Screen.Width - Screen.Width / 2) < 400 && Math.Abs(i / Screen.Width - Screen.Height / 2) < 300);

    [Fact]
    public void Masks_inner_groups_and_what_comes_after_keep_their_look_in_a_fading_group()
    {
        _easel.Ui.AddFill(Color.Green);
        var window = _easel.Ui.AddBox("Window").Sized(200, 200).Owner.Add(new Mask());
        window.AddFill(Color.Red).Sized(60, 400).At(-70, 0);
        var group = window.AddBox("Group").Sized(200, 200).Owner.Add(new CanvasGroup { Alpha = 0.4f });
        group.AddFill(Blue).Sized(400, 60).At(0, 50);
        group.AddBox("Inner").Sized(100, 60).At(50, -50).Owner.Add(new CanvasGroup { Alpha = 0.5f }).AddFill(Blue).Stretched();
        _easel.Ui.AddFill(Color.Red).Sized(40, 40).At(0, 150);
        _easel.Ui.AddBox("Porthole").Sized(20, 20).At(90, 90).Owner.Add(new Mask()).AddFill(Color.White).Sized(40, 40);
        _easel.Draw();

        // The mask cuts before the group and in it, and neither it nor the group's layer cuts what follows.
        // The inner group dims its part further.
        Assert.Equal(("f00", "0f0"), (_easel.At(-70, 0), _easel.At(-70, 110)));
        // The blue strip is 400 wide but the window cuts it at 100 either side, so x = 150 stays
        // green. Over the red strip, 0.6 of the red remains: "906".
        Assert.Equal(("906", "096", "0f0"), (_easel.At(-70, 50), _easel.At(0, 50), _easel.At(150, 50)));
        // The alphas multiply: 0.5 * 0.4 = 0.2, so blue is 51, digit 3, and green keeps 204, digit
        // c.
        Assert.Equal("0c3", _easel.At(50, -50));
        // The porthole reaches from 80 to 100 and its fill from 70 to 110, so green at 105 shows
        // that a mask opened after the group still cuts.
        Assert.Equal(("f00", "fff", "0f0"), (_easel.At(0, 150), _easel.At(95, 95), _easel.At(105, 95)));
    }

    [Fact]
    public void A_world_canvas_fades_as_one_picture_too()
    {
        _easel.World.AddGroundCanvas("Lawn", order: 0).AddFill(Color.Green).Sized(1000);
        var root = _easel.World.Child("Faded");
        // The group sits on the canvas's parent, so its alpha has to reach the canvas from above.
        root.Add(new CanvasGroup { Alpha = 0.4f });
        var board = root.AddGroundCanvas("Board", order: 1);
        board.AddFill(Color.Red).Sized(200, 100).At(-50, 0);
        board.AddFill(Blue).Sized(200, 100).At(50, 0);
        _easel.Draw();

        Assert.Equal(("690", "096", "096"), (_easel.At(-125, 0), _easel.At(0, 0), _easel.At(125, 0)));
    }
}
