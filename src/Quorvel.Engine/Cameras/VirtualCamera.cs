namespace Quorvel.Engine;

/// <summary>A point of view that the <see cref="CameraRig"/> takes while it has the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    public int Priority { get; set; }

    /// <summary>Degrees from the bottom of the screen to its top.</summary>
    public required float FieldOfView { get; set; }

    public CameraNoise Noise { get; } = new();

    /// <summary>Puts the view there at once.</summary>
    public void ForcePose(Vector3 position, Quaternion rotation) => (Transform.Position, Transform.Rotation) = (position, rotation);
}

/// <summary>The trembling of a view.</summary>
public sealed class CameraNoise
{
    private const float UnitsAtFullGain = 0.3f;

    /// <summary>0 holds the view still.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>The present offset across and up the view: sine waves whose periods never meet.</summary>
    internal Vector3 Offset => AmplitudeGain == 0
        ? Vector3.Zero
        : new Vector3(Wave(47) + Wave(83) / 2, Wave(59) + Wave(71) / 2, 0) * (AmplitudeGain * UnitsAtFullGain);

    private static float Wave(double radiansPerSecond) => (float)Math.Sin(Time.Now * radiansPerSecond);
}
