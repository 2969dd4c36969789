namespace Quorvel.Mono;

/// <summary>Units and melee weapons are drawn facing right, towards the opponent's train; the opponent's own are mirrored.</summary>
internal static class Facing
{
    public static void FaceOtherTrain(this Transform transform, bool isFriendly) => transform.LocalScale = new Vector3(isFriendly ? 1 : -1, 1, 1);
}
