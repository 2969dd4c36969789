namespace Quorvel.Playtest;

/// <summary>The plain stage of a showcase: grass between trees, seen from above like a battle, with sound and a camera that can shake.</summary>
public static class Meadow
{
    /// <summary>At this height and field of view a world unit is 48 pixels: the screen is 22.5 units by 40.</summary>
    private const float CameraHeight = 80;

    private const float FieldOfView = 28;

    public static void AddMeadow(this Scene scene)
    {
        scene.Background = Theme.Grass;
        scene.AddAudio();
        AddCamera(scene.Root("Cameras"));

        var land = scene.Root("Meadow");
        land.Add(new SurfaceRenderer { Sprite = Art.Track.Ground, Size = new Vector2(32, 48), SortingOrder = WorldOrder.Ground });
        (Sprite Sprite, float Across, float Up)[] plants =
        [
            (Art.Scenery.Pine, 9.8f, 14.5f), (Art.Scenery.TreeRound, -9.6f, 13), (Art.Scenery.Flowers, 8.6f, 9.5f),
            (Art.Scenery.Bush, -10, 7), (Art.Scenery.TreeBlossom, 10.4f, 2), (Art.Scenery.TreeTall, -10.6f, -4),
            (Art.Scenery.Rocks, 9.6f, -6), (Art.Scenery.Mushrooms, -8.8f, -10), (Art.Scenery.TreeRound, 9.9f, -15),
            (Art.Scenery.BerryBush, 5.5f, -18), (Art.Scenery.Pine, -9.4f, -18),
        ];
        foreach (var (sprite, across, up) in plants)
        {
            land.AddSprite(sprite, WorldOrder.Scenery, across, up);
        }
    }

    private static void AddCamera(SceneObject parent)
    {
        var view = parent.Child("View", new Vector3(0, CameraHeight, 0)).Add(new VirtualCamera { FieldOfView = FieldOfView });
        var camera = parent.Child("Camera", view.Transform.LocalPosition).Add(new Camera { FieldOfView = FieldOfView });
        camera.Transform.LocalEulerAngles = view.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        parent.Add(new CameraRig { Camera = camera, Views = [view] });
        parent.Add(new CamShake { m_GameCam = view });
    }
}
