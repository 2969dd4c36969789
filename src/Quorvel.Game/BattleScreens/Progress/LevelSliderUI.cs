/*
 * Shows progress on a bar of two images: OnProgress sends the white one to the new value and the
 * blue one after it, in one sequence kept in _barSequence. OnCloseUi ends that sequence before it
 * empties both images.
 */
namespace Quorvel.UI;

/// <summary>A progress bar whose white part runs ahead and whose blue part follows.</summary>
public sealed class LevelSliderUI : Component
{
    public required Image m_BlueBar;
    public required Image m_WhiteBar;
    public required ButtonShineEffect m_ShineEffect;
    public required CanvasGroup m_CanvasVisibility;

    /// <summary>Its x is the bar's alpha.</summary>
    public required Vector2 m_VisibilitySpectrum;

    public required Label m_SliderText;
    public required HoverUI m_EndPointHover;

    private Sequence? _barSequence;

    public void OnProgress(float progressValue)
    {
        m_ShineEffect.StartEffect(3);
        // White arrives after 0.2 seconds, blue sets out at 0.45 and arrives at 0.85. If the older
        // sequence ran on, its blue step could still pull the bar to the old value.
        _barSequence?.Stop();
        _barSequence = Sequence.Begin(this)
            .Then(m_WhiteBar.TweenFill(progressValue, 0.2f))
            .Wait(0.25f)
            .Then(m_BlueBar.TweenFill(progressValue, 0.4f));
    }

    public void OnCloseUi()
    {
        // Left running, the sequence could fill the blue bar again after it was emptied.
        _barSequence?.Complete();
        m_BlueBar.TweenFill(0, 0.25f);
        m_WhiteBar.TweenFill(0, 0.25f);
        m_EndPointHover.Stop();
    }

    /// <summary>Cheers in the same way for every wave.</summary>
    public void OnWaveEnd(int current, bool isLast)
    {
        m_ShineEffect.StartEffect(5);
        Transform.PunchPosition(new Vector3(0.3f), 0.5f);
        m_EndPointHover.Play();
    }

    protected override void OnStart()
    {
        m_BlueBar.FillAmount = m_WhiteBar.FillAmount = 0;
        m_SliderText.Text = "1";
        m_CanvasVisibility.Alpha = m_VisibilitySpectrum.X;
    }
}
