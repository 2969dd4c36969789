namespace Quorvel.UI;

/// <summary>A streak of light that sweeps over a button or card, rests, and sweeps again.</summary>
public sealed class ButtonShineEffect : Component
{
    public bool m_AutoStart = true;
    public required Image m_ShineImage;

    /// <summary>The streak's anchored x at the start (x) and at the end (y) of a sweep.</summary>
    public required Vector2 m_Boundary;
    public float m_FirstPassDuration = 1;
    public float m_StayDuration = 1;

    private Tween? _shineSequence;

    /// <summary>Sweeps that many times, or <see cref="Tween.Endless"/>ly.</summary>
    public void StartEffect(int loopCount)
    {
        StopEffect();
        _shineSequence = Sequence.Begin(this)
            .Then(m_ShineImage.UiRect.TweenAnchoredX(m_Boundary.Y, m_FirstPassDuration, Ease.InSine))
            .Wait(m_StayDuration)
            .Repeat(loopCount);
    }

    public void StopEffect()
    {
        _shineSequence?.Stop();
        m_ShineImage.UiRect.AnchoredPosition = new Vector2(m_Boundary.X, 0);
    }

    protected override void OnStart()
    {
        if (m_AutoStart)
        {
            StartEffect(Tween.Endless);
        }
    }
}
