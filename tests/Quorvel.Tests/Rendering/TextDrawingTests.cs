/*
 * Puts a text on an Easel, draws it, and judges the result by the painted ink: its bounds, its
 * colours, or the colour at one point. Draw has to come after a text is added or changed and
 * before Painted, Colors or At is read. xUnit builds a new instance for each case, so no ink is
 * carried over from one to the next. TextMeasurer serves as a second witness, since its widths
 * have to agree with what was painted.
 */
using Quorvel.Rendering;

namespace Quorvel.Tests;

public sealed class TextDrawingTests : IDisposable
{
    private const string Sentence = "Wagons carry the units of a train into battle and home again";

    private readonly Easel _easel = new();

    public void Dispose() => _easel.Dispose();

    [Fact]
    public void A_long_line_shrinks_to_its_rectangle()
    {
        _easel.Ui.AddText(Sentence, 80, width: 600);
        _easel.Draw();

        Assert.InRange(_easel.Painted().Size.X, 590, 602);
        Assert.InRange(_easel.Painted().Size.Y, 10, 40);
    }

    [Theory]
    [InlineData(600)]
    [InlineData(90)]
    public void Prose_wraps_and_then_shrinks_into_its_rectangle(float height)
    {
        _easel.Ui.AddProse(Sentence, 400, height);
        _easel.Draw();

        Assert.InRange(_easel.Painted().Size.X, 280, 400);
        // The upper bound follows the smaller of the two limits: at a height of 600 the ink may
        // reach 200, at 90 no more than 90.
        Assert.InRange(_easel.Painted().Size.Y, 55, MathF.Min(height, 200));
    }

    [Theory]
    [InlineData(TextAlign.Left, -300)]
    [InlineData(TextAlign.Center, 0)]
    [InlineData(TextAlign.Right, 300)]
    public void A_text_is_aligned_and_as_wide_as_measured(TextAlign align, float anchor)
    {
        var label = _easel.Ui.AddText("VAT", 100, width: 600, align);
        _easel.Draw();

        var ink = _easel.Painted();
        // The sign of the anchor chooses which edge is compared. The rectangle is 600 wide around
        // 0, so left-aligned ink starts at -300, right-aligned ink ends at 300, and centred ink
        // has its middle at 0.
        Assert.Equal(anchor, anchor < 0 ? ink.Min.X : anchor > 0 ? ink.Max.X : ink.Center.X, tolerance: 5);
        Assert.Equal(0, ink.Center.Y, tolerance: 5);
        Assert.Equal(new TextMeasurer().MeasureWidth(label), ink.Size.X, tolerance: 6);
    }

    [Fact]
    public void Tags_colour_and_size_until_they_close_and_take_no_room()
    {
        float WidthOf(string text) => new TextMeasurer().MeasureWidth(new Label { Text = text, Style = Theme.Prose });
        _easel.Ui.AddText("<color=#0000ff>H<color=green>H</color>H", 100, width: 0).Tinted(Color.Red);
        _easel.Draw();

        // No tag names red, so it has to come from the label's own tint. Further colours may turn
        // up in the drawing; only these three are required.
        Assert.Superset(new HashSet<string> { "00f", "6e5", "f00" }, _easel.Colors());
        // The H at size 80 counts for two plain ones and the second H for one, which makes three;
        // the tags themselves add nothing.
        Assert.Equal(WidthOf("HHH"), WidthOf("<color=green><size=80>H</size>H"), tolerance: 0.01f);
        // A tag that is not understood is measured as ordinary text.
        Assert.True(WidthOf("<b>") > 0);
    }

    [Fact]
    public void Hidden_characters_keep_their_places()
    {
        var label = _easel.Ui.AddText("<color=green>HH</color>HH", 100, width: 600);
        _easel.Draw();
        var whole = _easel.Painted();
        label.VisibleCharacters = 2;
        _easel.Draw();

        // Four equal letters are centred on 0, so with two of them hidden the left edge stays put
        // and the ink ends near the middle. Closing the gap and centring again would move both
        // edges.
        Assert.Equal(whole.Min, _easel.Painted().Min);
        Assert.InRange(_easel.Painted().Max.X, -12, 12);
    }

    [Theory]
    [InlineData("I", 0.4f)]
    [InlineData("<color=#ffffff66>I", 1)]
    public void The_outline_does_not_show_through_a_faded_letter(string text, float alpha)
    {
        var style = new TextStyle(Outline: 0.15f, OutlineColor: Color.Red);
        _easel.World.Add(new WorldLabel { Text = text, FontSize = 200, Alpha = alpha, Style = style });
        _easel.Draw();

        // Both cases come to the same opacity, as hex 66 is 102 of 255, or 0.4. White at 0.4 gives
        // 6 in each channel; red shining through from behind would raise the first digit above the
        // others.
        Assert.Equal("666", _easel.At(0, 0));
        Assert.Equal("600", _easel.At(35, 0));
    }
}
