/*
 * Each method wraps one UI property in a PropertyTween, with one lambda that packs it into a
 * Vector4 and one that writes the interpolated vector back. The tween joins the runner as it is
 * constructed, so the returned handle need not be kept. The start value is read at the first
 * advance, or when a sequence reaches the step, not at the call.
 */
namespace Quorvel.Engine;

/// <summary>Tweens of UI rectangles, colours, fills and sliders.</summary>
public static class LookTweens
{
    public static Tween TweenAnchoredPosition(this UiRect target, Vector2 to, float duration, Ease ease = default) =>
        new PropertyTween<UiRect>(
            target, t => new(t.AnchoredPosition, 0, 0), (t, v) => t.AnchoredPosition = v.AsVector2(), new(to, 0, 0), duration, ease);

    /// <summary>
    /// Replaces X in the position as it stands at each step, so TweenAnchoredY can run alongside.
    /// </summary>
    public static Tween TweenAnchoredX(this UiRect target, float to, float duration, Ease ease = default) =>
        new PropertyTween<UiRect>(
            target, t => new(t.AnchoredPosition.X), (t, v) => t.AnchoredPosition = t.AnchoredPosition with { X = v.X }, new(to), duration, ease);

    /// <summary>
    /// The single number fills all four vector components, so the new Y can be taken from v.X.
    /// </summary>
    public static Tween TweenAnchoredY(this UiRect target, float to, float duration, Ease ease = default) =>
        new PropertyTween<UiRect>(
            target, t => new(t.AnchoredPosition.Y), (t, v) => t.AnchoredPosition = t.AnchoredPosition with { Y = v.X }, new(to), duration, ease);

    public static Tween TweenSize(this UiRect target, Vector2 to, float duration, Ease ease = default) =>
        new PropertyTween<UiRect>(target, t => new(t.SizeDelta, 0, 0), (t, v) => t.SizeDelta = v.AsVector2(), new(to, 0, 0), duration, ease);

    public static Tween TweenColor(this Drawable target, Color to, float duration, Ease ease = default) =>
        new PropertyTween<Drawable>(target, t => t.Color.ToVector(), (t, v) => t.Color = Color.FromVector(v), to.ToVector(), duration, ease);

    public static Tween TweenAlpha(this Drawable target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Drawable>(target, t => new(t.Alpha), (t, v) => t.Alpha = v.X, new(to), duration, ease);

    public static Tween TweenAlpha(this CanvasGroup target, float to, float duration, Ease ease = default) =>
        new PropertyTween<CanvasGroup>(target, t => new(t.Alpha), (t, v) => t.Alpha = v.X, new(to), duration, ease);

    /// <summary>
    /// The FillAmount setter clamps to 0 to 1: going linearly from 0 to 2, the image is full at
    /// half the duration and then stays so.
    /// </summary>
    public static Tween TweenFill(this Image target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Image>(target, t => new(t.FillAmount), (t, v) => t.FillAmount = v.X, new(to), duration, ease);

    public static Tween TweenValue(this Slider target, float to, float duration, Ease ease = default) =>
        new PropertyTween<Slider>(target, t => new(t.Value), (t, v) => t.Value = v.X, new(to), duration, ease);
}
