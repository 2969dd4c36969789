/*
 * Tweens the scale on press and release, both times towards a target based on the scale read in
 * OnStart.
 */
namespace Util;

/// <summary>Shrinks its object while it is pressed.</summary>
public sealed class ScaleDownOnTouch : Component, IPressHandler
{
    public float m_Duration = 0.25f;
    public float m_ScaleDownMultiplier = 0.85f;
    public Ease m_ScaleDownEase;
    public Ease m_ResetScaleEase;

    private Vector3 _defaultScale = Vector3.One;

    public void OnPointerDown(PointerEvent pointer) => ScaleDown();

    public void OnPointerUp(PointerEvent pointer) => ResetScale();

    /// <summary>
    /// Based on the resting scale, so quick presses do not compound: 1 goes to 0.85 each time.
    /// </summary>
    public void ScaleDown() => ScaleTo(_defaultScale * m_ScaleDownMultiplier, m_ScaleDownEase);

    public void ResetScale() => ScaleTo(_defaultScale, m_ResetScaleEase);

    protected override void OnStart() => _defaultScale = Transform.LocalScale;

    private void ScaleTo(Vector3 scale, Ease ease)
    {
        // Otherwise a press and a release in quick succession would both drive the scale.
        Transform.StopTweens();
        Transform.TweenScale(scale, m_Duration, ease);
    }
}
