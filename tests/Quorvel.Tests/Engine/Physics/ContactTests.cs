/*
 * Checks swept contacts between moving colliders, and the ray and circle queries of Physics. Range
 * builds the common scene, a Shot at the origin with targets along x, and the shot records the
 * names of what it touches. Engines are made in the tests themselves, as the frame rate is part of
 * what varies.
 */
namespace Quorvel.Tests;

public sealed class ContactTests
{
    private static readonly Vector3 Thin = new(0.1f);

    /// <summary>
    /// At 900 units a second a frame covers 20, 15 or 10 units and leaps over both targets, at x 5
    /// and 6. At speed 5 it covers about 0.08, so the shot overlaps a target for several frames but
    /// must report it once.
    /// </summary>
    [Theory]
    [InlineData(45, 900)]
    [InlineData(60, 900)]
    [InlineData(90, 900)]
    [InlineData(60, 5)]
    public void A_shot_of_any_speed_touches_what_lies_on_its_path_once_and_nearest_first(int framesPerSecond, float speed)
    {
        using var engine = new BareEngine(framesPerSecond);
        var shot = Range(engine);
        shot.Speed = speed;

        engine.Run(2);

        Assert.Equal(["Near", "Far"], shot.Touched);
    }

    [Fact]
    public void A_shot_launched_anew_in_flight_touches_nothing_on_the_way_to_its_new_start()
    {
        using var engine = new BareEngine();
        var shot = Range(engine);

        // The speed is still 0, so this jump from 0 to 10 is the sole movement; swept as a path,
        // it would cross both targets.
        shot.LaunchFrom(10);
        engine.Run(0.1f);

        Assert.Empty(shot.Touched);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_that_its_first_contact_ends_or_launches_anew_misses_the_rest_of_its_old_path(bool launchesAnew)
    {
        using var engine = new BareEngine();
        var shot = Range(engine);
        shot.Speed = 900;
        // One frame's path crosses both targets, so Far must be dropped after the callback for
        // Near has run.
        shot.AfterContact = launchesAnew ? () => shot.LaunchFrom(10) : () => shot.SetActive(false);

        engine.Run(0.1f);

        Assert.Equal(["Near"], shot.Touched);
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_of_its_layers_within_its_reach()
    {
        using var engine = new BareEngine();
        Range(engine);
        var ray = new Ray(Vector3.Zero, Vector3.UnitX);

        // The ray starts inside the shot's own collider, which is a trigger and must not count as
        // solid.
        Assert.Equal("Near", Physics.Raycast(ray, 10, Physics.AllLayers)?.Owner.Name);
        Assert.Equal("Far", Physics.Raycast(ray, 10, 1 << 8)?.Owner.Name);
        // Far begins at 5.95, beyond a reach of 5.5.
        Assert.Null(Physics.Raycast(ray, 5.5f, 1 << 8));
    }

    [Fact]
    public void A_circle_finds_the_flat_colliders_it_touches_at_any_depth_as_far_as_there_is_room()
    {
        using var engine = new BareEngine();
        var root = engine.LoadRoot();
        // The first square reaches in to 0.9 and its depth of 50 is ignored. The third one's
        // nearest corner, (0.9, 0.9), is 1.27 away and outside the circle, though a box around the
        // circle would touch it.
        foreach (var place in new Vector3[] { new(1.4f, 0, 50), new(0, -1.4f, 0), new(1.4f, 1.4f, 0) })
        {
            root.Child("Flat", place).Add(new Collider2D { Size = Vector3.One });
        }

        Assert.Equal(2, Physics.OverlapCircle(Vector2.Zero, 1, new Collider2D[3], Physics.AllLayers));
        Assert.Equal(1, Physics.OverlapCircle(Vector2.Zero, 1, new Collider2D[1], Physics.AllLayers));
    }

    /// <summary>A shot at the origin, two thin targets along x and one beside the line.</summary>
    private static Shot Range(BareEngine engine)
    {
        var root = engine.LoadRoot();
        // Far is added before Near, so the order of contacts can't come from the order of
        // creation.
        root.Child("Far", new Vector3(6, 0, 0)).Add(new Collider { Size = Thin }).Owner.Layer = 8;
        root.Child("Near", new Vector3(5, 0, 0)).Add(new Collider { Size = Thin });
        root.Child("Beside", new Vector3(4, 0, 0.2f)).Add(new Collider { Size = Thin });
        return root.Child("Shot").Add(new Collider { Size = Thin, IsTrigger = true }).Owner.Add(new Shot());
    }

    private sealed class Shot : Component, IUpdate, IContactHandler
    {
        public float Speed { get; set; }

        public Action? AfterContact { get; set; }

        public List<string> Touched { get; } = [];

        public void LaunchFrom(float x)
        {
            Transform.Position = new Vector3(x, 0, 0);
            // Comes after the move, so that the next sweep begins at the new place and not at the
            // old one.
            Owner.Get<Collider>().RestartPath();
        }

        public void Update() => Transform.Position += Vector3.UnitX * Speed * Time.Delta;

        public void OnContact(Collider other)
        {
            Touched.Add(other.Owner.Name);
            AfterContact?.Invoke();
        }
    }
}
