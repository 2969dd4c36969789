/*
 * The Tween methods build a PropertyTween, which reads its start from the transform when it begins
 * and overwrites the property at each step. The Punch methods build a PunchTween, which shows a
 * Nudge on top of the transform's own values and lifts it at the end or on a stop, so a punch can
 * run during a property tween. Where two property tweens write the same value in one frame, the
 * one that is advanced later wins.
 */
namespace Quorvel.Engine;

/// <summary>Tweens of position, scale and rotation. Those without "Local" in their name move in world space.</summary>
public static class TransformTweens
{
    /// <summary>
    /// The start is read once, in world space, so a parent that moves meanwhile does not shift the
    /// path.
    /// </summary>
    public static Tween TweenPosition(this Transform target, Vector3 to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.Position, 0), (t, v) => t.Position = v.AsVector3(), new(to, 0), duration, ease);

    /// <summary>
    /// Y and Z are taken from the position of the moment, so TweenY, TweenZ or other code can move
    /// those axes at the same time.
    /// </summary>
    public static Tween TweenX(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.Position.X), (t, v) => t.Position = t.Position with { X = v.X }, new(to), duration, ease);

    public static Tween TweenY(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.Position.Y), (t, v) => t.Position = t.Position with { Y = v.X }, new(to), duration, ease);

    public static Tween TweenZ(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.Position.Z), (t, v) => t.Position = t.Position with { Z = v.X }, new(to), duration, ease);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.LocalPosition, 0), (t, v) => t.LocalPosition = v.AsVector3(), new(to, 0), duration, ease);

    public static Tween TweenLocalX(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(
            target, t => new(t.LocalPosition.X), (t, v) => t.LocalPosition = t.LocalPosition with { X = v.X }, new(to), duration, ease);

    public static Tween TweenLocalY(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(
            target, t => new(t.LocalPosition.Y), (t, v) => t.LocalPosition = t.LocalPosition with { Y = v.X }, new(to), duration, ease);

    /// <summary>
    /// Reads and writes LocalScale, not a world scale.
    /// </summary>
    public static Tween TweenScale(this Transform target, Vector3 to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(target, t => new(t.LocalScale, 0), (t, v) => t.LocalScale = v.AsVector3(), new(to, 0), duration, ease);

    /// <summary>
    /// The number becomes the goal of all three axes, but each starts from its own value: a scale
    /// of (1, 2, 1) going linearly to 3 is (2, 2.5, 2) halfway.
    /// </summary>
    public static Tween TweenScale(this Transform target, float to, float duration, Ease ease = default) =>
        target.TweenScale(new Vector3(to), duration, ease);

    /// <summary>
    /// Keeps the X and Z of the moment, but a TweenScale running at the same time writes Y too, and
    /// the two would compete for it.
    /// </summary>
    public static Tween TweenScaleY(this Transform target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(
            target, t => new(t.LocalScale.Y), (t, v) => t.LocalScale = t.LocalScale with { Y = v.X }, new(to), duration, ease);

    /// <summary>Turns from the present angles, brought into ±180, to the angles as given: 1080 is three whole turns.</summary>
    public static Tween TweenLocalEuler(this Transform target, Vector3 to, float duration, Ease ease = default) =>
        new PropertyTween<Transform>(
            target, t => new(Rotations.ToSignedEuler(t.LocalRotation), 0), (t, v) => t.LocalEulerAngles = v.AsVector3(), new(to, 0), duration, ease);

    /// <summary>Shakes the local position; the frequency is in swings a second.</summary>
    public static Tween PunchPosition(this Transform target, Vector3 strength, float duration, float frequency = 10) =>
        new PunchTween(target, NudgeKind.Position, strength, duration, frequency);

    /// <summary>Rocks the object by that many degrees.</summary>
    public static Tween PunchRotation(this Transform target, Vector3 strength, float duration, float frequency = 10) =>
        new PunchTween(target, NudgeKind.Rotation, strength, duration, frequency);

    /// <summary>Swells the object and lets it settle.</summary>
    public static Tween PunchScale(this Transform target, Vector3 strength, float duration, float frequency = 10) =>
        new PunchTween(target, NudgeKind.Scale, strength, duration, frequency);

    /// <summary>
    /// Gives all three axes the same swing, strength * sin(2π * frequency * time) * (1 - progress).
    /// With strength 0.2, duration 1 and frequency 10, the nudge is about 0.195 at 0.025 s and
    /// -0.185 at 0.075 s.
    /// </summary>
    public static Tween PunchScale(this Transform target, float strength, float duration, float frequency = 10) =>
        target.PunchScale(new Vector3(strength), duration, frequency);
}
