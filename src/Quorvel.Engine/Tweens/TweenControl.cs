using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

public static class TweenControl
{
    /// <summary>Whether the handle is set and its tween has neither been stopped nor reached its end.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Tween? tween) => tween is { HasEnded: false, IsPlayedOut: false };

    /// <summary>Stops every tween that changes this component, also inside sequences.</summary>
    public static void StopTweens(this Component target) => Runtime.Current.Tweens.StopAllOn(target);

    /// <summary>Completes every free-standing tween that changes this component.</summary>
    public static void CompleteTweens(this Component target) => Runtime.Current.Tweens.CompleteAllOn(target);

    /// <summary>Tweens any one number of a component, from the value it has when the tween begins.</summary>
    public static Tween TweenNumber<T>(this T target, Func<T, float> read, Action<T, float> write, float to, float duration, Ease ease = default)
        where T : Component =>
        new PropertyTween<T>(target, t => new Vector4(read(t)), (t, v) => write(t, v.X), new Vector4(to), duration, ease);
}
