namespace Quorvel.Content;

/// <summary>The two views from above and the camera that blends them. None sees past z = -29 or 31, where the rails may end.</summary>
internal static class CamerasBuilder
{
    /// <summary>A dragged unit is held this far from the camera, so at the station it must be the way to the ground.</summary>
    private const float Height = 80;
    private const float SideTrackHeight = 92;

    /// <summary>48 pixels a unit: the art at its own size.</summary>
    private const float BattleFieldOfView = 28;

    /// <summary>1.3 times as large.</summary>
    private const float StationFieldOfView = 21.7f;

    /// <summary>How far above the last wagon the resting station view is centred, which keeps that wagon clear of the tray.</summary>
    private const float RestAboveLastWagon = 6.4f;

    /// <summary>From here the gate is in view: a short train needs no more.</summary>
    private const float HighestRestZ = 5;

    /// <param name="scene">The level.</param>
    /// <param name="player">The train whose side track lifts the battle view.</param>
    /// <param name="mostWagons">The longest that the train gets in this level.</param>
    public static (VirtualCamera Station, VirtualCamera Battle) Build(Scene scene, PlayerRuntimeProfile player, int mostWagons)
    {
        var root = scene.Root("Cameras");
        float restZ = MathF.Min(LevelLayout.WagonZ(mostWagons - 1) + RestAboveLastWagon, HighestRestZ);
        var station = LookDown(root, "Station view", LevelLayout.PlayerX - 0.6f, restZ).Add(new VirtualCamera { FieldOfView = StationFieldOfView });
        var battle = LookDown(root, "Battle view", 0, -1).Add(new VirtualCamera { FieldOfView = BattleFieldOfView });
        var camera = LookDown(root, "Camera", station.Transform.Position.X, restZ).Add(new Camera { FieldOfView = StationFieldOfView });

        root.Add(new CameraRig { Camera = camera, Views = [station, battle] });
        root.Add(new CamTransition { m_Cam = battle, m_P1 = player, m_YRange = new Vector2(Height, SideTrackHeight), m_Speed = 1.5f });
        root.Add(new CamShake { m_GameCam = battle });
        return (station, battle);
    }

    private static SceneObject LookDown(SceneObject parent, string name, float x, float z)
    {
        var view = parent.Child(name, new Vector3(x, Height, z));
        view.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return view;
    }
}
