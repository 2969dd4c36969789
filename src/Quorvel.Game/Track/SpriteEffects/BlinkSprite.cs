namespace Quorvel.Mono;

/// <summary>Blinks a wagon's holder to show that a card can go there.</summary>
public sealed class BlinkSprite : Component
{
    public required SpriteRenderer m_SpriteRenderer;
    public Color m_BlinkStart = Color.White;
    public Color m_BlinkEnd = Color.White;

    /// <summary>Goes to the end colour and back, <paramref name="cycle"/> times of <paramref name="duration"/> seconds each.</summary>
    public void Blink(float duration, int cycle) =>
        Sequence.Begin(this)
            .Then(Tween.Value(0, 1, duration / 2, Show))
            .Then(Tween.Value(1, 0, duration / 2, Show))
            .Repeat(cycle);

    private void Show(float share) => m_SpriteRenderer.Color = Color.Lerp(m_BlinkStart, m_BlinkEnd, share);
}
