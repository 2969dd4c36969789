/*
 * Checks how a camera maps the world to the screen and back, and how a CameraRig moves the camera
 * between virtual views. The projection tests use the camera the constructor builds; the rig test
 * loads a scene of its own and reads the result from Camera.Main through ExpectView.
 */
namespace Quorvel.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly BareEngine _engine = new();
    private readonly Camera _camera;

    public CameraTests() => _camera = _engine.Load(scene => scene.Root("Camera").Add(new Camera { FieldOfView = 90 }));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_camera_looking_down_shows_x_to_the_right_and_z_upwards_over_its_field_of_view()
    {
        _camera.Transform.Position = new Vector3(0, 10, 0);
        _camera.Transform.EulerAngles = new Vector3(90, 0, 0);

        // Seen from height 10 with a field of 90 degrees, half the screen's height covers 10
        // units. So z 10 lies on the top edge, and x 1 lies a tenth of that half, 96, right of the
        // centre.
        Near.Equal(new Vector2(540 + 96, Screen.Height), _camera.WorldToScreen(new Vector3(1, 0, 10)));
    }

    [Fact]
    public void The_ray_through_a_point_on_the_screen_meets_what_is_shown_there()
    {
        _camera.Transform.Position = new Vector3(3, 20, -8);
        _camera.Transform.EulerAngles = new Vector3(55, 20, 5);
        var point = new Vector3(5, 0, 4);

        var ray = _camera.RayThrough(_camera.WorldToScreen(point));

        // Walking the point's distance along the ray ends at the point provided that Direction has
        // length 1.
        Near.Equal(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void The_rig_cuts_to_its_first_view_and_blends_to_a_higher_one_and_back_without_a_jump()
    {
        var (first, second) = _engine.Load(scene =>
        {
            var views = (View(scene, 10, 40), View(scene, 20, 60));
            var camera = scene.Root("Camera").Add(new Camera());
            camera.Owner.Add(new CameraRig { Camera = camera, Views = [views.Item1, views.Item2], BlendSeconds = 1 });
            return views;
        });
        ExpectView(10, 40);

        second.Priority = 1;
        _engine.Run(0.5f);
        ExpectView(15, 50);

        first.Priority = 2;
        // The blend back starts from the mix reached, (15, 50), not from the second view: halfway
        // to (10, 40) is (12.5, 45).
        _engine.Run(0.5f);
        ExpectView(12.5f, 45);

        first.Noise.AmplitudeGain = 1;
        _engine.Run(1);
        Assert.NotEqual(10, Camera.Main!.Transform.Position.X);

        first.Noise.AmplitudeGain = 0;
        _engine.Step();
        ExpectView(10, 40);
    }

    private static VirtualCamera View(Scene scene, float x, float fieldOfView) =>
        scene.Root("View", new Vector3(x, 0, 0)).Add(new VirtualCamera { FieldOfView = fieldOfView });

    private static void ExpectView(float x, float fieldOfView) =>
        Near.Equal(new Vector2(x, fieldOfView), new Vector2(Camera.Main!.Transform.Position.X, Camera.Main.FieldOfView));
}
