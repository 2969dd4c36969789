/*
 * Keeps one endless scale tween in _tween; each start passes through StopAnimation, so a breath
 * begins at m_StartFrom.
 */
namespace Util;

/// <summary>Lets its object swell and shrink, without end.</summary>
public sealed class BreathingObject : Component
{
    public bool m_AutoStart = true;
    public float m_StartFrom = 1;
    /// <summary>
    /// The scale at the far end itself, not a multiple of m_StartFrom.
    /// </summary>
    public float m_ScaleFactor = 1.1f;
    public float m_Duration = 1.5f;

    private Tween? _tween;

    public void PlayAnimation() => Restart();

    /// <summary>Also starts an object that was at rest.</summary>
    public void ChangeSpeed(float timeScaleMultiplier)
    {
        // A live tween keeps its phase and only changes pace.
        var breath = _tween.IsAlive() ? _tween : Restart();
        breath.TimeScale = timeScaleMultiplier;
    }

    public void StopAnimation()
    {
        _tween?.Stop();
        Transform.SetScale(m_StartFrom);
    }

    protected override void OnStart()
    {
        if (m_AutoStart)
        {
            PlayAnimation();
        }
    }

    private Tween Restart()
    {
        // Without this reset, a restart in mid-breath would swing from whatever scale was reached.
        StopAnimation();
        return _tween = Transform.TweenScale(m_ScaleFactor, m_Duration, Ease.Linear).BackAndForth();
    }
}
