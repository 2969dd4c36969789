namespace Util;

/// <summary>Lets a UI object bob up and down, without end.</summary>
public sealed class HoverUI : Component
{
    public bool m_AutoStart = true;
    public Ease m_EaseSetting = Ease.InCirc;

    /// <summary>Pixels upwards.</summary>
    public float m_Delta = 20;
    public float m_Duration = 1;

    private Tween? _tween;
    private Vector2? _start;

    public void Play()
    {
        if (!_tween.IsAlive())
        {
            _start = UiRect.AnchoredPosition;
            _tween = UiRect.TweenAnchoredPosition(_start.Value + new Vector2(0, m_Delta), m_Duration, m_EaseSetting).BackAndForth();
        }
    }

    /// <summary>Stops every tween of the rectangle and puts it back where its hover began.</summary>
    public void Stop()
    {
        if (_start is { } start)
        {
            UiRect.StopTweens();
            UiRect.AnchoredPosition = start;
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
