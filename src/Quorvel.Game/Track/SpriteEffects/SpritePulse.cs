/*
 * Loops a sequence that moves the glow to m_GlowEndY while its alpha falls to 0, then rests.
 * OnCreate records the colour and start position before OnStart may begin the loop. StopPulse puts
 * both back, so it relies on OnCreate having run.
 */
namespace Quorvel.Mono;

/// <summary>A glow that rises and fades away, again and again.</summary>
public sealed class SpritePulse : Component
{
    public bool m_ActivateAtStart = true;
    public required SpriteRenderer m_GlowImage;
    public required Transform m_GlowTransform;
    public float m_GlowStartY;
    public required float m_GlowEndY;

    /// <summary>The rest between two pulses, in seconds.</summary>
    public float m_Interval;

    public required float m_Duration;

    /// <summary>How many seconds into the rise the glow begins to fade.</summary>
    public float m_FadeInsertTime;

    private Color _glowDefaultColor;
    private Vector3 _glowStartPos;
    private Tween? _sequence;

    /// <summary>
    /// The fade gets the time left after its start, so it ends with the rise: a duration of 2 and
    /// an insert time of 0.5 give a fade of 1.5 seconds.
    /// </summary>
    public void StartPulse() =>
        _sequence = Sequence.Begin(this)
            .Then(m_GlowTransform.TweenLocalY(m_GlowEndY, m_Duration))
            .At(m_FadeInsertTime, m_GlowImage.TweenAlpha(0, m_Duration - m_FadeInsertTime))
            .Wait(m_Interval)
            .Repeat();

    public void StopPulse()
    {
        if (_sequence.IsAlive())
        {
            _sequence.Complete();
            // Restored after completing, so that whatever values the sequence ends on are
            // overwritten.
            m_GlowTransform.LocalPosition = _glowStartPos;
            m_GlowImage.Color = _glowDefaultColor;
        }
    }

    public void PrintPulseState() => Log.Info(_sequence.IsAlive() ? "RUNNING" : "STOPPED");

    protected override void OnCreate()
    {
        _glowDefaultColor = m_GlowImage.Color;
        _glowStartPos = m_GlowTransform.LocalPosition with { Y = m_GlowStartY };
        m_GlowTransform.LocalPosition = _glowStartPos;
    }

    protected override void OnStart()
    {
        if (m_ActivateAtStart)
        {
            StartPulse();
        }
    }
}
