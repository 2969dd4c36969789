/*
 * Draws health as a main bar that moves at once and a white bar that follows a loss late. The
 * displayed value of each bar is kept in a field while it animates, so a new change can cut in
 * without a jump. Visibility is separate: it works through the alpha of the three sprites and has
 * its own sequence, so fading and health changes don't stop each other.
 */
namespace Quorvel.Mono;

/// <summary>A health bar in the world, with a white trail that shows what the last hit took.</summary>
public sealed class HealthBar : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float TrailDelay = 0.25f;
    private const float TrailSeconds = 0.3f;
    private const float HideSeconds = 0.25f;

    private static readonly int Progress = MaterialProperty.Progress;

    public required SpriteRenderer m_Bg;
    public required SpriteRenderer m_MainBar;
    public required SpriteRenderer m_WhiteBar;

    private readonly MaterialBlock _mainMpb = new();
    private readonly MaterialBlock _whiteMpb = new();
    private Sequence? _barSequence;
    private Sequence? _hideSequence;
    private float _prevRatio = 1;
    private float _mainValue = 1;
    private float _whiteValue = 1;
    private bool _isShown;
    private Transform _transform = null!;

    public static void SetProgress(SpriteRenderer spriteRenderer, MaterialBlock? mpb, float progress) =>
        (mpb ?? new MaterialBlock()).Write(spriteRenderer, Progress, progress);

    /// <summary>
    /// A fall from 1 to 0.6 moves the main bar in 0.2 s, waits 0.25 s, then draws the trail in over
    /// 0.3 s, 0.75 s in all. An unchanged ratio takes the same path.
    /// </summary>
    public void UpdateHealthBar(float healthRatio)
    {
        _barSequence?.Stop();
        _barSequence = Sequence.Begin(this).Then(Tween.Value(_mainValue, healthRatio, ChangeSeconds, ShowMain));
        if (healthRatio > _prevRatio)
        {
            // On a rise the white bar moves along with the main one. If it still lags at 0.9 when
            // health goes from 0.4 to 0.6, it drops straight to 0.6.
            _barSequence.With(Tween.Value(_whiteValue, healthRatio, ChangeSeconds, ShowWhite));
        }
        else
        {
            _barSequence.Wait(TrailDelay).Then(Tween.Value(_whiteValue, healthRatio, TrailSeconds, ShowWhite));
        }

        // Holds the last target, not what is displayed, so a rise is recognised even while the
        // bars are still moving.
        _prevRatio = healthRatio;
    }

    public void ResetHealthBar()
    {
        _barSequence?.Stop();
        ShowMain(1);
        ShowWhite(1);
        _prevRatio = 1;
        // Leaves the alpha as it is; clearing the flag makes the next ShowBar set it to full.
        _isShown = false;
    }

    public void ShowBar()
    {
        if (!_isShown)
        {
            SetShownAtOnce(true);
        }
    }

    public void HideAllAtOnce() => SetShownAtOnce(false);

    public void HideBar()
    {
        // Cleared as the fade begins, so a ShowBar during the fade stops it and restores the bar
        // at once.
        _isShown = false;
        _hideSequence?.Stop();
        _hideSequence = Sequence.Begin(this)
            .Then(m_Bg.TweenAlpha(0, HideSeconds))
            .With(m_MainBar.TweenAlpha(0, HideSeconds))
            .With(m_WhiteBar.TweenAlpha(0, HideSeconds));
    }

    /// <summary>Mirrors the bar for a bearer that faces left.</summary>
    public void UpdateXScale(float directionX) => _transform.LocalScale = _transform.LocalScale with { X = directionX < 0 ? -1 : 1 };

    protected override void OnCreate()
    {
        _transform = Transform;
        ResetHealthBar();
        HideAllAtOnce();
    }

    private void SetShownAtOnce(bool isShown)
    {
        _hideSequence?.Stop();
        _isShown = isShown;
        m_Bg.Alpha = m_MainBar.Alpha = m_WhiteBar.Alpha = isShown ? 1 : 0;
    }

    private void ShowMain(float value) => SetProgress(m_MainBar, _mainMpb, _mainValue = value);

    private void ShowWhite(float value) => SetProgress(m_WhiteBar, _whiteMpb, _whiteValue = value);
}
