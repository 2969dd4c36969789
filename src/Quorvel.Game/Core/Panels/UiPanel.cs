namespace Quorvel.UI;

/// <summary>The base of every screen and popup: it fades in and out, and is visible while its canvas group's object is active.</summary>
public class UiPanel : Component
{
    public const float FadeDuration = 0.5f;

    public required CanvasGroup m_CanvasGroup;

    // Each call ends the fade before it: a hide that ran on would switch off a panel that has been shown again.
    private Tween? _fade;

    public event Action? OnShowComplete;

    /// <summary>Raised before the canvas group's object is switched off.</summary>
    public event Action? OnHideComplete;

    public virtual void Show(bool animate)
    {
        m_CanvasGroup.SetActive(true);
        Fade(0, 1, animate, FinishShow);
    }

    public virtual void Hide(bool animate) => Fade(1, 0, animate, FinishHide);

    protected override void OnDestroy()
    {
        OnShowComplete = null;
        OnHideComplete = null;
        Transform.StopTweens();
    }

    private void Fade(float from, float to, bool animate, Action finish)
    {
        _fade?.Stop();
        if (animate)
        {
            m_CanvasGroup.Alpha = from;
            _fade = m_CanvasGroup.TweenAlpha(to, FadeDuration).OnComplete(finish);
        }
        else
        {
            m_CanvasGroup.Alpha = to;
            finish();
        }
    }

    private void FinishShow() => OnShowComplete?.Invoke();

    private void FinishHide()
    {
        OnHideComplete?.Invoke();
        m_CanvasGroup.SetActive(false);
    }
}
