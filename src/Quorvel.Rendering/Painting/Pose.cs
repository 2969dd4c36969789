namespace Quorvel.Rendering;

/// <summary>Where something is drawn.</summary>
/// <param name="ToDevice">From its own pixels, y up, to the canvas's, y down.</param>
/// <param name="RestScale">The device pixels that one of its own covers when no object scales it.</param>
/// <param name="SnapShift">Added to its position before that is rounded to a whole pixel.</param>
internal readonly record struct Pose(Matrix3x2 ToDevice, float RestScale, Vector2 SnapShift = default)
{
    /// <summary>The size on the device of an area of its own.</summary>
    public Vector2 Shown(Vector2 size) => size * ToDevice.Stretch();
}
