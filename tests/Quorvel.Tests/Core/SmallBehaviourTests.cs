/*
 * Checks small components that hide, blink, hover, breathe, shrink, move or colour the object they
 * sit on. The constructor stages a camera, a red image that fills the page and a plain object at
 * (2, 0, 0), and each test adds the components it needs to one of these. The game is then run for
 * set times, so the expected values follow from the components' delays and durations.
 */
namespace Quorvel.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Image _image;
    private readonly SceneObject _thing;

    public SmallBehaviourTests() =>
        (_image, _thing) = _game.Stage(scene =>
        {
            // Pitched by 90 degrees, the camera looks straight down with its top towards +Z. The
            // billboard test relies on this.
            scene.Root("Camera").Add(new Camera()).Transform.LocalEulerAngles = new Vector3(90, 0, 0);
            return (scene.ScreenRoot("Page", 0).Transform.AddFill(Color.Red).Solid(), scene.Root("Thing", new Vector3(2, 0, 0)));
        });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Hiding_and_destroying_count_only_the_time_that_the_object_is_active()
    {
        _thing.Add(new AutoHide());
        _thing.Add(new AutoDestroy { m_Delay = 2.25f });
        _game.Run(0.5);
        _thing.SetActive(false);
        _game.Run(3);

        // Half a second was used up before the pause, so AutoHide needs 0.5 more to reach its one
        // second, and then a full second after the next activation. That makes 2 active seconds,
        // which leaves 0.25 until the destroy delay of 2.25. The three inactive seconds count for
        // neither.
        foreach (double seconds in new[] { 0.5, 1, 0.25 })
        {
            _thing.SetActive(true);
            Assert.Equal(seconds, _game.RunUntil(() => !_thing.IsActive || !_thing.Exists()), 0.04);
        }

        Assert.False(_thing.Exists());
    }

    [Fact]
    public void A_blink_goes_back_and_forth_and_rests_in_the_images_own_colour_also_if_it_never_ran()
    {
        var blink = _image.Owner.Add(new BlinkUI { m_Image = _image, m_AlphaClip = new Vector2(0.25f, 0.75f), m_AutoStart = false });
        // Stopping a blink that never started still sets the alpha to the upper end of the clip
        // range, 0.75.
        blink.Stop();
        Assert.Equal(Color.Red.ChangeAlpha(0.75f), _image.Color);

        blink.Blink(Color.Green);
        _game.Run(0.5);
        Assert.Equal(0.25, _image.Alpha, 0.01);

        blink.Stop();
        _game.Run(0.1);
        Assert.Equal(Color.Green.ChangeAlpha(0.75f), _image.Color);
    }

    [Fact]
    public void A_hover_that_is_played_twice_still_comes_back_to_its_place()
    {
        var onScreen = _image.Owner.Add(new HoverUI());
        var inWorld = _thing.Add(new HoverTransform());
        _game.Run(0.75);
        // Both objects are away from home when Play comes again. If that place were taken as the
        // new home, Stop would not bring them back to zero and (2, 0, 0).
        onScreen.Play();
        inWorld.Play();
        _game.Run(0.25);
        Assert.Equal(20, _image.UiRect.AnchoredPosition.Y, 0.1);
        Assert.Equal(3, _thing.Transform.LocalPosition.X, 0.01);

        onScreen.Stop();
        inWorld.Stop();
        _game.Run(0.5);
        Assert.Equal((Vector2.Zero, new Vector3(2, 0, 0)), (_image.UiRect.AnchoredPosition, _thing.Transform.LocalPosition));
    }

    [Fact]
    public void A_change_of_speed_wakes_a_breath_that_was_stopped()
    {
        var breath = _thing.Add(new BreathingObject());
        _game.Run(0.5);
        breath.PlayAnimation();
        breath.StopAnimation();
        _game.Run(0.5);
        Assert.Equal(Vector3.One, _thing.Transform.LocalScale);

        // No call to PlayAnimation follows the stop, so the growth to 1.1 can only come from the
        // change of speed.
        breath.ChangeSpeed(2);
        _game.Run(0.75);
        Assert.Equal(1.1, _thing.Transform.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_pressed_object_shrinks_and_comes_back_to_its_own_size_also_when_let_go_early()
    {
        // The scale is set before the component is added, so the size to come back to is 2 and not
        // 1.
        _image.Transform.SetScale(2);
        _image.Owner.Add(new ScaleDownOnTouch());
        var middle = Screen.Size / 2;

        _game.Hold(middle, middle);
        Assert.InRange(_image.Transform.LocalScale.X, 1.71f, 1.9f);
        _game.Drop(middle);
        _game.Run(0.3);

        Assert.Equal(new Vector3(2), _image.Transform.LocalScale);
    }

    [Fact]
    public void An_arc_ends_once_near_its_goal_and_ignores_a_second_order_on_the_way()
    {
        var mover = _thing.Add(new MoveAlongACircularPath());
        int arrivals = 0;
        mover.OnMoveComplete += () => arrivals++;

        // A quarter turn about Y takes (2, 0, 0) round the origin to (0, 0, -2). The second order
        // would end at (0, 0, 2), so the final position shows which one was followed.
        mover.Move(new Vector3(2, 0, 0), Vector3.Zero, new Vector3(0, 90, 0), 1);
        mover.Move(new Vector3(2, 0, 0), Vector3.Zero, new Vector3(0, -90, 0), 1);
        _game.Run(2);

        Assert.Equal((1, new Vector3(0, 0, -2)), (arrivals, _thing.Transform.Position.RoundToInt()));
    }

    [Fact]
    public void A_billboard_faces_the_way_the_camera_does()
    {
        _thing.Add(new BillboardCam());
        _game.Step();

        Assert.Equal((-Vector3.UnitY, Vector3.UnitZ), (_thing.Transform.Forward.RoundToInt(), _thing.Transform.Up.RoundToInt()));
    }

    [Fact]
    public void A_grid_is_filled_row_by_row_in_place_of_its_old_children()
    {
        _thing.Add(new CellGrid { CellSize = new Vector3(3) });
        _thing.Child("Old");
        var tile = new Template<SpriteRenderer>(() => SceneObject.Create("Tile").Add(new SpriteRenderer()));
        // The offset counts in cells: column 0 lies at 2 + (0 - 1) * 3 = -1 and column 1 at 2. The
        // names give the column first and then the row.
        _thing.Add(new GridGenerator { parentGrid = _thing.Transform, spriteTemplate = tile, rows = 2, columns = 2, gridOffset = (1, 0) });
        _game.Step();

        Assert.Equal(
            [("Sprite_0_0", new(-1, 0)), ("Sprite_1_0", new(2, 0)), ("Sprite_0_1", new(-1, 3)), ("Sprite_1_1", new Vector2(2, 3))],
            _thing.Transform.Children.ToArray().Select(cell => (cell.Owner.Name, cell.Position.XY())));
    }

    [Fact]
    public void All_listed_renderers_get_the_same_random_colour()
    {
        // If each renderer drew its own colour from the two, all eight would agree only once in
        // 128 runs, so a single distinct colour points to a shared draw.
        var renderers = Enumerable.Range(0, 8).Select(_ => _thing.Add(new SpriteRenderer())).ToArray();
        Color?[] choices = [Color.Red, Color.Green];
        _thing.Add(new RandomizeMaterialColor { _renderers = [.. renderers], _randomColors = [Color.Red, Color.Green] });

        Assert.Contains(Assert.Single(renderers.Select(renderer => renderer.GetColor(MaterialProperty.BaseColor)).Distinct()), choices);
    }
}
