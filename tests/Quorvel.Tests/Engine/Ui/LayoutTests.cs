/*
 * Checks how UiRect anchors and the row, column and grid layouts place children inside one panel.
 * Anchored rectangles must follow their parent without a step, while layouts are checked after the
 * engine has stepped. The expected numbers follow from the panel's 600 by 400 and the default
 * child of 100 by 100.
 */
namespace Quorvel.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly BareEngine _engine = new();
    private readonly UiRect _panel;

    /// <summary>The panel covers the screen from (0, 0) to (600, 400).</summary>
    public LayoutTests()
    {
        _panel = _engine.Load(scene => Child(scene.ScreenRoot("Screen", 0).UiRect, 600, 400));
        // With anchors and pivot at zero SizeDelta is the plain size, and the panel grows from the
        // screen's corner.
        _panel.AnchorMin = _panel.AnchorMax = _panel.Pivot = Vector2.Zero;
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Stretched_and_cornered_children_follow_a_resized_parent_at_once()
    {
        // With the anchors spread over the parent a SizeDelta of -20 means 20 less than the
        // parent, a margin of 10 on each side. The 40 wide corner child is therefore centred at
        // 600 - 10 - 20 = 570.
        var stretched = Child(_panel, -20, -20);
        (stretched.AnchorMin, stretched.AnchorMax) = (Vector2.Zero, Vector2.One);
        var corner = Child(stretched, 40, 40);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        Near.Equal(new(570, 370), corner.ScreenCenter);

        _panel.SizeDelta = new Vector2(800, 200);

        Near.Equal(new(780, 180), stretched.Size);
        Near.Equal(new(770, 170), corner.ScreenCenter);
    }

    [Fact]
    public void A_row_closes_up_when_a_child_is_switched_off_and_leaves_an_ignored_one_alone()
    {
        _panel.Owner.Add(new RowLayout { Spacing = 20 });
        var (first, second, ignored) = (Child(_panel), Child(_panel), Child(_panel));
        ignored.Owner.Add(new LayoutElement { IsIgnored = true });
        _engine.Step();
        // Two children and the gap take 220 of 600, so the row starts at 190 and the second is
        // centred at 360. Counting the ignored child would shift it.
        Near.Equal(new(360, 200), second.ScreenCenter);

        first.SetActive(false);
        _engine.Step();

        Near.Equal(new(300, 200), second.ScreenCenter);
        Near.Equal(Vector2.Zero, ignored.AnchoredPosition);
    }

    [Fact]
    public void Flexible_children_share_what_the_others_leave()
    {
        _panel.Owner.Add(new RowLayout());
        Child(_panel);
        var (narrow, wide) = (Child(_panel).Owner.Add(new LayoutElement { FlexibleWidth = 1 }), Child(_panel).Owner.Add(new LayoutElement()));
        _engine.Step();

        wide.FlexibleWidth = 4;
        _engine.Step();

        // The fixed child leaves 500, split 1 to 4. The flexible children's own width of 100 is
        // not added to their shares.
        Assert.Equal((100f, 400f), (narrow.UiRect.Size.X, wide.UiRect.Size.X));
    }

    [Fact]
    public void A_grid_that_gains_a_row_pushes_the_column_around_it_in_the_same_frame()
    {
        _panel.Owner.Add(new ColumnLayout { Spacing = 10 });
        var (grid, footer) = (Child(_panel, 600, 0), Child(_panel));
        grid.Owner.Add(new GridLayout { Columns = 2, CellSize = new(80, 50), Spacing = new(20), FitsContent = true });
        Child(grid);
        Child(grid);
        _engine.Step();

        var third = Child(grid);
        _engine.Step();

        // The second row makes the grid 50 + 20 + 50 = 120 high. From the top at 400 the third
        // cell is centred at 400 - 70 - 25 = 305, and the footer at 400 - 120 - 10 - 50 = 220.
        Near.Equal(new(250, 305), third.ScreenCenter);
        Near.Equal(new(300, 220), footer.ScreenCenter);
    }

    [Fact]
    public void A_row_keeps_to_the_width_of_a_label_whose_text_or_font_size_changes()
    {
        _panel.Owner.Add(new RowLayout { FitsContent = true, Padding = new Edges(5, 5, 5, 5) });
        var label = Child(_panel).Owner.Add(new Label { Text = "1", FontSize = 30, Overflow = TextOverflow.Resize });

        label.Text = "100";
        _engine.Step();
        // Three digits at size 30 measure 90 and the side padding adds 10; at size 50 they measure
        // 150, which gives 160.
        Assert.Equal(100, _panel.Size.X);

        label.FontSize = 50;
        _engine.Step();
        Assert.Equal(160, _panel.Size.X);
    }

    private static UiRect Child(UiRect parent, float width = 100, float height = 100)
    {
        var child = parent.Owner.UiChild("Child").UiRect;
        child.SizeDelta = new Vector2(width, height);
        return child;
    }
}
