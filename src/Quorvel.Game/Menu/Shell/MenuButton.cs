/*
 * Draws one tab and reports taps on it to the bar. OnClick passes m_Id to BarClick, and the bar
 * decides: it calls ShowLockMsg on a locked tab, or else Unselect on all tabs and then Select on
 * the new one. Select and Unselect tween the same properties to opposite ends, and _isSelected
 * turns a repeated call into nothing. The sizes from OnCreate and the lock from OnEnable must be
 * in place before the bar selects a tab.
 */
using ui;

namespace Quorvel.UI;

/// <summary>One tab of the bottom bar: it swells while selected, and stays locked until enough matches have been played.</summary>
public sealed class MenuButton : Component
{
    private const float SelectedExtraHeight = 20;
    private const float SelectedFlexibleWidth = 1.3f;
    private const float SelectedIconScale = 1.5f;
    private const float SelectedIconY = 60;
    private const float LookSeconds = 0.2f;
    private const float ResizeSeconds = 0.1f;
    private const float LockMsgFadeSeconds = 0.25f;
    private const float LockMsgSeconds = 2;

    /// <summary>
    /// Must equal the tab's index in the bar's m_BottomButtons, by which the bar finds the tab
    /// again.
    /// </summary>
    public required int m_Id;
    public required BottomBarUI m_BottomBar;
    public required LayoutElement m_Layout;
    public required UiRect m_MainRect;
    public required Button m_Button;
    public required Image m_BgImage;
    public required Sprite m_SelectSprite;
    public required Sprite m_UnselectSprite;
    public required Image m_MainIcon;
    public required UiRect m_MainIconRect;
    public required Label m_MainText;
    public required ButtonShineEffect m_ButtonShine;
    public required Image m_NotificationDot;
    public required Image m_LockImage;
    public required CanvasGroup m_LockMsgAlpha;
    public required Label m_LockMsgText;

    /// <summary>The matches that must have been played before the tab opens.</summary>
    public int m_MinimumRequiredLevel;
    public required Color m_IconLockTint;

    private bool _isSelected;
    private Vector2 _mainRectSize;
    private Vector2 _selectRectSize;
    private Tween? _punchIconTween;

    public bool IsLocked { get; private set; }

    public void Select()
    {
        if (_isSelected)
        {
            return;
        }

        m_BgImage.Sprite = m_SelectSprite;
        Sequence.Begin()
            .Then(TweenFlexibleWidth(SelectedFlexibleWidth))
            .With(m_MainRect.TweenSize(_selectRectSize, ResizeSeconds))
            .With(m_MainText.TweenAlpha(1, LookSeconds))
            .With(m_MainIconRect.TweenScale(SelectedIconScale, LookSeconds, Ease.OutBack))
            .With(m_MainIconRect.TweenAnchoredY(SelectedIconY, LookSeconds));
        _isSelected = true;
        m_ButtonShine.StartEffect(1);
    }

    public void Unselect()
    {
        // No tab is selected at first, so the bar's opening UnselectAll leaves the scene's look
        // alone.
        if (!_isSelected)
        {
            return;
        }

        m_BgImage.Sprite = m_UnselectSprite;
        Sequence.Begin()
            .Then(TweenFlexibleWidth(1))
            .With(m_MainRect.TweenSize(_mainRectSize, ResizeSeconds))
            .With(m_MainText.TweenAlpha(0, LookSeconds))
            .With(m_MainIconRect.TweenScale(1, LookSeconds))
            .With(m_MainIconRect.TweenAnchoredY(0, LookSeconds));
        _isSelected = false;
    }

    public void ShowNotificationDot()
    {
        // The selected tab's page is already in view, so it gets no dot.
        if (!_isSelected)
        {
            m_NotificationDot.SetActive(true);
        }
    }

    public void ShowLockMsg()
    {
        m_LockMsgAlpha.TweenAlpha(1, LockMsgFadeSeconds);
        // The delay counts from the start of the fade-in, so the message stands at full strength
        // for 2 - 0.25 = 1.75 seconds.
        Tween.Delay(LockMsgSeconds, () => m_LockMsgAlpha.TweenAlpha(0, LockMsgFadeSeconds));
    }

    public void PunchIcon()
    {
        // Ends the running punch first, or the new one would start from a scale in mid-swing.
        _punchIconTween?.Complete();
        _punchIconTween = m_MainIconRect.PunchScale(strength: 2, duration: 0.2f, frequency: 1);
    }

    public void OnClick()
    {
        m_BottomBar.BarClick(m_Id);
        m_NotificationDot.SetActive(false);
    }

    protected override void OnCreate()
    {
        // The resting size must be read before a tween changes it, since Unselect returns to it.
        _mainRectSize = m_MainRect.SizeDelta;
        _selectRectSize = _mainRectSize + new Vector2(0, SelectedExtraHeight);
    }

    protected override void OnEnable()
    {
        // At LevelNumber 4 this is 3: a tab that requires 3 is open, one that requires 4 is
        // locked.
        int matchesPlayed = SavedProgress.LevelNumber - 1;
        IsLocked = matchesPlayed < m_MinimumRequiredLevel;
        if (IsLocked)
        {
            m_LockImage.Enabled = true;
            m_MainIcon.Color = m_IconLockTint;
        }
    }

    protected override void OnStart() => m_Button.OnClick.Replace(OnClick);

    private Tween TweenFlexibleWidth(float width) =>
        m_Layout.TweenNumber(layout => layout.FlexibleWidth, (layout, value) => layout.FlexibleWidth = value, width, LookSeconds);
}
