namespace Quorvel.Engine;

/// <summary>The perspective camera through which a scene's world is seen. It looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera of the running scene, if it has one.</summary>
    public static Camera? Main => SceneDirector.Current.Active.Camera is { } camera && camera.Exists() ? camera : null;

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public float FieldOfView
    {
        get;
        set => (field, FocalLength) = (value, FocalLengthFor(value));
    } = 60;

    /// <summary>The screen pixels that one unit covers at a distance of one unit.</summary>
    public float FocalLength { get; private set; } = FocalLengthFor(60);

    public static float FocalLengthFor(float fieldOfView) => Screen.Height / 2f / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));

    public Vector2 WorldToScreen(Vector3 point) => Project(point, Vector3.Zero, Vector3.Zero).Translation;

    /// <summary>The world point under a screen point, that far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 screenPoint, float depth) =>
        Transform.ToWorld(new Vector3((screenPoint - Screen.Size / 2) * depth / FocalLength, depth));

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = Transform.Position;
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(screenPoint, FocalLength) - origin));
    }

    /// <summary>Maps a flat picture, given by its origin and two axes in the world, to the screen. Exact for one that faces the camera.</summary>
    internal Matrix3x2 Project(Vector3 origin, Vector3 right, Vector3 up)
    {
        ref readonly var pose = ref Transform.LocalToWorld;
        var (x, y) = (pose.X.AsVector3(), pose.Y.AsVector3());
        var offset = origin - pose.Translation;
        float depth = Vector3.Dot(offset, pose.Z.AsVector3());
        float scale = depth > 0.01f ? FocalLength / depth : 0;
        var center = Screen.Size / 2 + OnScreen(offset);
        var (across, along) = (OnScreen(right), OnScreen(up));
        return new Matrix3x2(across.X, across.Y, along.X, along.Y, center.X, center.Y);

        Vector2 OnScreen(Vector3 v) => new Vector2(Vector3.Dot(v, x), Vector3.Dot(v, y)) * scale;
    }
}
