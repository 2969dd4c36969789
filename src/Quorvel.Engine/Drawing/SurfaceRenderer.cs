namespace Quorvel.Engine;

/// <summary>
/// A flat rectangle centred on its object, covered with repeats of its sprite (the ground) or plain without one.
/// With <see cref="MaterialProperty.Scale"/> set it is a dashed ring instead.
/// </summary>
public sealed class SurfaceRenderer : MaterialDrawable
{
    /// <summary>In world units.</summary>
    public required Vector2 Size { get; set; }
}
