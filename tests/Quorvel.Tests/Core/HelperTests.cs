/*
 * Checks the static helpers for number and time text, tweens, shuffling, screen positions and
 * geometry. The text tests depend on the current culture, so the constructor switches to the
 * invariant one and Dispose puts the old one back. The constructor also stages a page with one
 * empty label, which the tween tests animate and the layout and shuffle tests use as the parent
 * for their boxes.
 */
using System.Globalization;

namespace Quorvel.Tests;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the culture from before
    /// the switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly HeadlessGame _game = new();
    private readonly Label _label;

    public HelperTests()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _label = _game.Stage(scene => scene.ScreenRoot("Page", 0).Transform.AddText("", 40, 400));
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        _game.Dispose();
    }

    /// <summary>
    /// Values below 1000, negative ones included, stay as they are. Above that one decimal is kept
    /// and a zero decimal is dropped: 1250 is 1.25k and goes to 1.2k, 1350 is 1.35k and goes to
    /// 1.4k, and 1050 goes to 1.0k, shown as 1k.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1k")]
    [InlineData(1050, "1k")]
    [InlineData(1250, "1.2k")]
    [InlineData(1350, "1.4k")]
    [InlineData(1999, "2k")]
    [InlineData(12345, "12.3k")]
    [InlineData(1000000, "1000k")]
    public void Thousands_are_shortened_with_halves_going_to_the_even_digit(int value, string text) =>
        Assert.Equal(text, Helper.ConvertValueToK(value));

    [Fact]
    public void The_short_form_takes_the_decimal_sign_of_the_culture()
    {
        // InvariantCulture is read-only; its clone can be changed.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;

        Assert.Equal("1,5k", Helper.ConvertValueToK(1500));
    }

    /// <summary>
    /// 90061 seconds are one day, one hour, one minute and one second. The day is dropped from the
    /// first form, and the hour as well from the second.
    /// </summary>
    [Theory]
    [InlineData(59.99f, "00:00:59", "00m:59s")]
    [InlineData(3600, "01:00:00", "00m:00s")]
    [InlineData(3725.5f, "01:02:05", "02m:05s")]
    [InlineData(90061, "01:01:01", "01m:01s")]
    public void Countdowns_round_down_and_drop_the_next_larger_unit(float seconds, string withHours, string withSuffix)
    {
        Assert.Equal(withHours, Helper.ConvertTimeToCountdownHMS(seconds));
        Assert.Equal(withSuffix, Helper.ConvertTimeToCountdownMS(seconds, showSuffix: true));
    }

    /// <summary>
    /// 123456789 has no exact float, the nearest being 123456792, so the last step has to write the
    /// integer target and not an interpolated value.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, true, "+2.5k!")]
    [InlineData(900, 30, false, "+30!")]
    [InlineData(0, 123456789, false, "+123456789!")]
    public void A_count_has_written_its_exact_target_when_it_reports_its_end(int from, int to, bool inThousands, string text)
    {
        string? atEnd = null;
        Helper.AnimateNumberForText(_label, from, to, 1, inThousands, "+", "!", () => atEnd = _label.Text);

        _game.Run(0.5);
        Assert.NotEqual(text, _label.Text);
        _game.Run(0.5);
        Assert.Equal(text, atEnd);
    }

    [Theory]
    [InlineData(12.5f, "12.5")]
    [InlineData(12, "12")]
    public void A_decimal_count_drops_the_decimal_of_a_whole_number(float to, string text)
    {
        Helper.AnimateNumberForTextFloat(_label, 0.1f, to, 1).Complete();

        Assert.Equal(text, _label.Text);
    }

    [Fact]
    public void A_pop_replaces_the_tweens_that_the_object_had()
    {
        // This tween would carry the scale to 5 over two seconds. If the pop left it running, the
        // final scale of 1.5 would not hold.
        _label.Transform.TweenScale(5, 2);
        Helper.DoPopToDefaultScale(_label.Transform, 0.5f, 1.5f);
        Assert.Equal(Vector3.Zero, _label.Transform.LocalScale);

        _game.Run(2);
        Assert.Equal(new Vector3(1.5f), _label.Transform.LocalScale);
    }

    [Fact]
    public void Both_shuffles_reach_every_order_about_equally_often()
    {
        var parent = _label.AddBox("Parent");
        AssertFair(() =>
        {
            List<char> letters = [.. "abc"];
            Helper.ShuffleList(letters);
            return string.Concat(letters);
        });
        AssertFair(() =>
        {
            // The old boxes must be gone from Children at once, since the names are read back
            // without a frame in between.
            Helper.DestroyAllChildren(parent);
            Array.ForEach(["a", "b", "c"], name => parent.AddBox(name));
            Helper.ShuffleChildrenInTransform(parent);
            return string.Concat(parent.Children.ToArray().Select(child => child.Owner.Name));
        });

        // Three items have six orders, so 6000 shuffles give about 1000 each. CountBy has no entry
        // for an order that never came up, but the other five would then average 1200 and leave
        // the range.
        static void AssertFair(Func<string> shuffle) =>
            Assert.All(Enumerable.Range(0, 6000).CountBy(_ => shuffle()), order => Assert.InRange(order.Value, 910, 1090));
    }

    [Fact]
    public void A_child_lands_under_the_screen_point_whatever_its_anchor_and_its_parents_pivot()
    {
        var parent = _label.AddBox("Parent").Sized(200, 100).At(40, -300);
        parent.Pivot = new Vector2(0.25f, 1);
        parent.SetScale(2);
        var child = parent.AddBox("Child").At(Anchor.BottomRight, 0, 0);
        var (canvas, point) = (_game.Find<Canvas>(), new Vector2(300, 700));

        Assert.True(Helper.ScreenPointToAnchoredPosition(canvas, parent, child, point, out var anchored));
        child.AnchoredPosition = anchored;
        Assert.Equal(point, child.ScreenCenter);

        // A parent scaled to zero squeezes all local points into one, so no position can be worked
        // out and the result is false with a zero vector.
        parent.SetScale(0);
        Assert.False(Helper.ScreenPointToAnchoredPosition(canvas, parent, child, point, out anchored));
        Assert.Equal(Vector2.Zero, anchored);
    }

    [Fact]
    public void A_view_cone_opens_forwards_and_faces_up()
    {
        // Half of 90 degrees to each side at length √8 puts the far corners 2 across and 2 ahead
        // of the tip, at x = 1 - 2 and x = 1 + 2. Rounding removes the float error of the
        // trigonometry.
        var mesh = Helper.CreateFovMesh(new Vector3(1, 0, 0), 90, MathF.Sqrt(8));

        Assert.Equal([new(1, 0, 0), new(-1, 0, 2), new(3, 0, 2), Vector3.Zero], mesh.Vertices.Select(Helper.RoundToInt));
        Assert.Equal(1, mesh.Normals[0].Y, 0.001);
    }

    [Fact]
    public void A_path_is_as_long_as_its_legs()
    {
        Assert.Equal(7, Helper.CalculateNavmeshPathDistance([Vector3.Zero, new(3, 0, 0), new(3, 0, 4)]));
        Assert.Equal(0, Helper.CalculateNavmeshPathDistance([]));
    }
}
