/*
 * Sends presses, moves, releases and wheel turns to the engine's Pointer and checks which object
 * hears them. The constructor loads a screen root for UI and a camera whose children are the
 * colliders in the world. Helper methods build panels, buttons and crates around the middle of the
 * screen, and their callbacks write into the shared _heard list. Tests that read this list step
 * the engine after their input and before the assertion.
 */
namespace Quorvel.Tests;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly BareEngine _engine = new();
    private readonly List<string> _heard = [];
    private readonly SceneObject _screen;
    private readonly SceneObject _world;

    /// <summary>
    /// Crates become children of the camera's own object, so their depth is simply their distance
    /// in front of it.
    /// </summary>
    public PointerTests() =>
        (_screen, _world) = _engine.Load(scene => (scene.ScreenRoot("Screen", 0), scene.Root("Camera").Add(new Camera()).Owner));

    private Pointer Pointer => _engine.Runtime.Pointer;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_click_goes_to_the_topmost_graphic_that_takes_it_and_else_to_the_nearest_collider()
    {
        Crate("far", depth: 20);
        Crate("near", depth: 10);
        // Raised is the first sibling and would lie lowest, but its canvas with sorting order 1
        // puts it on top.
        var raised = AddButton(_screen, "raised");
        raised.Owner.Add(new Canvas { SortingOrder = 1 });
        var (under, over) = (AddButton(_screen, "under"), AddButton(_screen, "over"));
        // This panel is the last sibling and covers the buttons, yet must not catch the click.
        Panel(_screen).Get<Image>().TakesPointer = false;

        foreach (var button in new[] { raised, over, under })
        {
            Click(Middle);
            // Switching off the button just hit opens the way to the next one down, and after the
            // last one to the crates.
            button.SetActive(false);
        }

        Click(Middle);
        Assert.Equal(["raised", "over", "under", "near"], _heard);
    }

    /// <summary>
    /// A group that blocks but is not interactable swallows the click, so not even the button
    /// behind hears it. One that doesn't block lets the click through, whatever its Interactable
    /// says.
    /// </summary>
    [Theory]
    [InlineData(true, true, "inside")]
    [InlineData(true, false, "")]
    [InlineData(false, true, "behind")]
    public void A_canvas_group_far_above_disables_a_button_or_lets_the_pointer_through(bool blocks, bool interactable, string expected)
    {
        AddButton(_screen, "behind");
        // Alpha 0 shows that an invisible group still takes the pointer. The inner group with its
        // default settings must not lift what this outer one rules.
        var group = _screen.UiChild("Group").Add(new CanvasGroup { Alpha = 0, BlocksPointer = blocks, Interactable = interactable });
        AddButton(group.Owner.UiChild("Inner").Add(new CanvasGroup()).Owner, "inside");

        Click(Middle);

        Assert.Equal(expected, string.Concat(_heard));
    }

    [Fact]
    public void Canvas_groups_multiply_their_alpha()
    {
        _screen.Add(new CanvasGroup { Alpha = 0.5f });
        Panel(_screen).Add(new CanvasGroup { Alpha = 0.5f });
        var list = new DrawList();

        list.Collect();

        // The panel is the one graphic in the list, and the groups on it and on its parent give
        // 0.5 * 0.5 = 0.25.
        Assert.Equal(0.25f, Assert.Single(list.Items.ToArray()).Alpha);
    }

    [Fact]
    public void Every_mask_above_a_button_cuts_what_can_be_hit()
    {
        var narrow = Panel(_screen, 100, 400).Add(new Mask());
        var flat = Panel(narrow.Owner, 400, 100).Add(new Mask());
        var button = AddButton(flat.Owner, "button");

        // The masks of 100 x 400 and 400 x 100 leave a square of 100 x 100, so a hit may lie up to
        // 50 from the middle on either axis. The button alone would reach 100.
        Assert.Equal(button.Owner, Pointer.ReceiverAt(Middle + new Vector2(40, 40)));
        Assert.Null(Pointer.ReceiverAt(Middle + new Vector2(60, 0)));
        Assert.Null(Pointer.ReceiverAt(Middle + new Vector2(0, 60)));
    }

    [Fact]
    public void Whoever_got_the_press_gets_the_drag_and_the_release_but_no_click_elsewhere()
    {
        // This button fills the screen, so the release in the corner happens over it; it still
        // gets no click, as the press was not its own.
        AddButton(_screen, "below").UiRect.SizeDelta = Screen.Size;
        Panel(_screen).Add(new Handle(_heard));

        Pointer.Press(Middle);
        Pointer.Move(Vector2.One);
        Pointer.Release(Vector2.One);
        // A move after the release must not add a second drag.
        Pointer.Move(Middle);
        _engine.Step();

        Assert.Equal(["start", "down", "drag", "up"], _heard);
    }

    [Fact]
    public void Losing_the_focus_during_a_drag_lets_go_without_a_click_and_the_later_button_release_finds_nothing_held()
    {
        Panel(_screen).Add(new Handle(_heard));

        Pointer.Press(Middle);
        Pointer.Move(Middle + Vector2.One);
        // Cancel delivers the "up" but no "click", although the pointer is still over the panel.
        // The later Release must not add another "up".
        Pointer.Cancel();
        Pointer.Move(Middle);
        Pointer.Release(Middle);
        _engine.Step();

        Assert.Equal(["start", "down", "drag", "up"], _heard);
    }

    [Fact]
    public void A_component_that_only_follows_drags_gets_them()
    {
        // DragOnly has no press handler, so the press itself must still pick it as the receiver of
        // the drag.
        Panel(_screen).Add(new DragOnly(_heard));

        Pointer.Press(Middle);
        Pointer.Move(Vector2.One);
        _engine.Step();

        Assert.Equal(["drag"], _heard);
    }

    [Fact]
    public void Quick_clicks_in_one_frame_all_count_even_at_the_rim_of_a_button_that_gives_way_but_a_cancelled_one_does_not()
    {
        AddButton(_screen, "click");
        // The panel is 200 wide, so 99 from its middle is just inside the edge. A button that
        // shrinks while pressed would no longer cover this point at the release.
        var rim = Middle + new Vector2(99, 0);

        Pointer.Press(rim);
        Pointer.Cancel();
        // The press was cancelled before this release, so it counts for nothing; the two full
        // clicks that follow make the two entries.
        Pointer.Release(rim);
        Pointer.Press(rim);
        Pointer.Release(rim);
        Click(rim);

        Assert.Equal(["click", "click"], _heard);
    }

    [Fact]
    public void Replacing_listeners_keeps_those_that_the_scene_bound()
    {
        var button = AddButton(_screen, "bound");
        button.OnClick.Add(() => _heard.Add("old"));
        // Replace drops "old", which came through Add, but not "bound", which Listen attached
        // through Bind.
        button.OnClick.Replace(() => _heard.Add("new"));

        Click(Middle);

        Assert.Equal(["bound", "new"], _heard);
    }

    [Fact]
    public void A_button_built_unusable_shows_its_disabled_face_until_it_is_usable()
    {
        Sprite usable = new("Usable", "", Vector2.One), disabled = new("Disabled", "", Vector2.One);
        var face = Panel(_screen).Get<Image>();
        // Set before the button is added, so that the button finds it as the face to return to.
        face.Sprite = usable;

        var button = face.Owner.Add(new Button { Interactable = false, Face = face, DisabledSprite = disabled });
        // No frame has run yet: adding the button must already have changed the face.
        Assert.Same(disabled, face.Sprite);

        button.Interactable = true;
        Assert.Same(usable, face.Sprite);
    }

    [Fact]
    public void A_greying_button_loses_its_colours_while_unusable_and_keeps_its_sprite()
    {
        Sprite usable = new("Usable", "", Vector2.One);
        var face = Panel(_screen).Get<Image>();
        face.Sprite = usable;

        var button = face.Owner.Add(new Button { Interactable = false, Face = face, GreysWhenDisabled = true });
        Assert.True(face.IsGrey);

        button.Interactable = true;
        Assert.False(face.IsGrey);
        button.Interactable = false;
        Assert.True(face.IsGrey);
        Assert.Same(usable, face.Sprite);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_button_and_glides_on_but_leaves_a_shaky_click()
    {
        var view = AddScrollView();
        Pointer.Press(Middle);
        // A release 10 away from the press is still a click, which gives the single "row" heard.
        Pointer.Release(Middle + new Vector2(0, 10));
        Pointer.Press(Middle);
        for (int frame = 1; frame <= 10; frame++)
        {
            Pointer.Move(Middle + new Vector2(0, 15 * frame));
            _engine.Step();
        }

        // The content follows the pointer one to one: ten frames of 15 make 150.
        Assert.Equal(150, view.Content.AnchoredPosition.Y);
        Pointer.Release(Middle + new Vector2(0, 150));
        _engine.Run(3);

        // The content glides on after the release and comes to rest further on, and the row hears
        // no second click because the view took the drag over.
        Assert.InRange(view.Content.AnchoredPosition.Y, 300, 450);
        Assert.Equal(["row"], _heard);
    }

    /// <summary>
    /// The position is 1 at the top and 0 at the bottom. One notch down moves it by a tenth, -99
    /// stops at the bottom, and a notch up at the top changes nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, true, 0.9f)]
    [InlineData(-99, true, 0)]
    [InlineData(1, true, 1)]
    [InlineData(-1, false, 1)]
    public void The_wheel_scrolls_an_enabled_view_within_its_content(float notches, bool enabled, float expected)
    {
        var view = AddScrollView();
        view.Enabled = enabled;

        Pointer.Wheel(Middle, notches);
        _engine.Step();

        Assert.Equal(expected, view.VerticalPosition, 0.001f);
    }

    private static SceneObject Panel(SceneObject parent, float width = 200, float height = 200)
    {
        var panel = parent.UiChild("Panel");
        panel.UiRect.SizeDelta = new Vector2(width, height);
        // Returns the object rather than the image, so that callers can go on adding components to
        // it.
        return panel.Add(new Image { TakesPointer = true }).Owner;
    }

    private Button AddButton(SceneObject parent, string name) => Listen(Panel(parent), name);

    private void Crate(string name, float depth) =>
        Listen(_world.Child(name, new Vector3(0, 0, depth)).Add(new Collider { Size = Vector3.One }).Owner, name);

    private Button Listen(SceneObject owner, string name)
    {
        // A Button works on a collider in the world as on a panel, which is why Crate and
        // AddButton share this.
        var button = owner.Add(new Button());
        button.OnClick.Bind(() => _heard.Add(name));
        return button;
    }

    private ScrollView AddScrollView()
    {
        var window = Panel(_screen, 400, 400).Add(new Mask()).Owner;
        var content = AddButton(window, "row").UiRect;
        // With anchors and pivot at the top centre, position 0 shows the top of the content, and a
        // growing Y moves it up through the window.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(400, 2000);
        return window.Add(new ScrollView { Content = content });
    }

    private void Click(Vector2 at)
    {
        Pointer.Press(at);
        Pointer.Release(at);
        _engine.Step();
    }

    private class DragOnly(List<string> heard) : Component, IDragHandler
    {
        /// <summary>
        /// Handle writes through this property, so both classes add to one list and its order is
        /// the order of the calls.
        /// </summary>
        protected List<string> Heard => heard;

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");
    }

    private sealed class Handle(List<string> heard) : DragOnly(heard), IPressHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");

        protected override void OnStart() => Heard.Add("start");
    }
}
