namespace Util;

/// <summary>Lets its object float away from its place and back, without end.</summary>
public sealed class HoverTransform : Component
{
    private const float DurationSpread = 0.25f;

    public bool m_AutoStart = true;
    public Ease m_EaseSetting = Ease.InCirc;
    public Vector3 m_MovementDelta = Vector3.One;
    public float m_Duration = 1;

    /// <summary>Keeps neighbours from floating in step.</summary>
    public bool m_RandomizeDuration;

    private Tween? _tween;
    private Vector3? _start;

    public void Play()
    {
        if (_tween.IsAlive())
        {
            return;
        }

        _start = Transform.LocalPosition;
        float duration = m_RandomizeDuration ? Dice.Range(m_Duration - DurationSpread, m_Duration + DurationSpread) : m_Duration;
        _tween = Transform.TweenLocalPosition(_start.Value + m_MovementDelta, duration, m_EaseSetting).BackAndForth();
    }

    /// <summary>Puts the object back where its hover began.</summary>
    public void Stop()
    {
        if (_start is { } start)
        {
            _tween?.Stop();
            Transform.LocalPosition = start;
        }
    }

    protected override void OnStart()
    {
        if (m_AutoStart)
        {
            Play();
        }
    }
}
