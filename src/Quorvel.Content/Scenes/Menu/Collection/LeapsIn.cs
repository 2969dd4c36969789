namespace Quorvel.Content;

/// <summary>Each time it is shown, the object grows from nothing and leaps to the middle of its parent.</summary>
/// <param name="from">Where it starts, in pixels from there.</param>
/// <param name="delay">The seconds that it stays unseen.</param>
internal sealed class LeapsIn(Vector2 from, float delay) : Component
{
    private const float LeapSeconds = 0.45f;

    private Tween? _leap;

    protected override void OnEnable()
    {
        UiRect.AnchoredPosition = from;
        UiRect.SetScale(0);
        _leap = Sequence.Begin(this)
            .Wait(delay)
            .Then(UiRect.TweenAnchoredPosition(Vector2.Zero, LeapSeconds, Ease.OutBack))
            .With(UiRect.TweenScale(1, LeapSeconds, Ease.OutBack));
    }

    protected override void OnDisable() => _leap?.Stop();
}
