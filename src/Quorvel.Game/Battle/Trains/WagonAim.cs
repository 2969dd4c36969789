namespace Quorvel.Mono;

/// <summary>Where a dragged card or unit points: above the pointer, so that a finger does not hide it.</summary>
internal static class WagonAim
{
    private const int WagonMask = 1 << (int)CollisionLayers.Cargo;

    /// <summary>In screen pixels.</summary>
    public static Vector2 AimPoint(this PointerEvent pointer) => pointer.Position + new Vector2(0, Constants.CHARACTER_OFFSET_FROM_TOUCH);

    /// <summary>The wagon, of either train, that a drop would land on.</summary>
    public static Transform? AimedWagon(this PointerEvent pointer, Camera camera) =>
        Physics.Raycast(camera.RayThrough(pointer.AimPoint()), Constants.RAYCAST_MAX_DISTANCE, WagonMask)?.Transform;
}
