/*
 * Runs the intro as a chain in which each deck's completion starts the next stage. OnCreate parks
 * both cards and notes where they belong; Show gives them their profiles and slides the bottom one
 * in. When its tiles are done, OnBottomCardShowComplete draws the divider and slides the top card
 * in, and that card's completion pops the badge and hides the screen.
 */
namespace Quorvel.UI;

/// <summary>The opening of a match: the player's deck slides in, then the opponent's, then the versus badge pops and the screen clears.</summary>
public sealed class VersusUi : UiPanel
{
    // The anchored y, up for the top card and down for the bottom one, at which a card waits to slide in.
    private const float WaitingY = 200;
    private const float OpeningDelay = 1;
    private const float SlideDuration = 0.25f;
    private const float DividerDuration = 0.2f;
    private const float BadgePopDuration = 0.4f;
    private const float BurstShrinkDuration = 0.3f;
    private const float ClosingDelay = 1;

    /// <summary>The opponent's.</summary>
    public required PlayerCard m_TopPlayerCard;

    /// <summary>The player's.</summary>
    public required PlayerCard m_BottomPlayerCard;
    public required Image m_DividerImage;
    public required UiRect m_VsRect;
    public required UiRect m_VsBackgroundRect;

    private float _topCardY;
    private float _bottomCardY;

    public override void Show(bool animate)
    {
        // SetProfile collects and hides the tiles that PlayerCard.Show later pops in, and their
        // number sets how long that takes, so it has to come before the slide.
        m_TopPlayerCard.SetProfile(ProgressionManager.GetP2Player().GetProfileData());
        m_BottomPlayerCard.SetProfile(ProgressionManager.GetP1Player().GetProfileData());
        base.Show(animate);
        Sequence.Begin()
            .Wait(OpeningDelay)
            .Then(SlideIn(m_BottomPlayerCard, _bottomCardY));
    }

    public void GetProfiles()
    {
    }

    protected override void OnCreate()
    {
        m_DividerImage.FillAmount = 0;
        m_VsRect.SetScale(0);
        m_VsBackgroundRect.SetScale(0);
        // The cards are built at their final places, so each y is kept as the goal of the slide
        // before the card is moved away.
        _topCardY = Park(m_TopPlayerCard, WaitingY);
        _bottomCardY = Park(m_BottomPlayerCard, -WaitingY);
    }

    protected override void OnStart()
    {
        // These handlers link the stages: without them the intro would stop after the player's
        // deck.
        m_BottomPlayerCard.OnShowSequenceComplete += OnBottomCardShowComplete;
        m_TopPlayerCard.OnShowSequenceComplete += OnTopCardShowComplete;
    }

    protected override void OnDestroy()
    {
        m_BottomPlayerCard.OnShowSequenceComplete -= OnBottomCardShowComplete;
        m_TopPlayerCard.OnShowSequenceComplete -= OnTopCardShowComplete;
        base.OnDestroy();
    }

    /// <returns>The anchored y at which the card was built.</returns>
    private static float Park(PlayerCard card, float y)
    {
        var position = card.GetRect.AnchoredPosition;
        card.GetRect.AnchoredPosition = position with { Y = y };
        return position.Y;
    }

    /// <summary>
    /// The tiles wait for the end of the slide. A deck of 4 at the default duration then reports
    /// completion after 0.3 * 4 - 0.1 = 1.1 seconds.
    /// </summary>
    private static Tween SlideIn(PlayerCard card, float y) =>
        card.GetRect.TweenAnchoredY(y, SlideDuration, Ease.InOutSine).OnComplete(() => card.Show(withSearch: false));

    public void OnBottomCardShowComplete() =>
        Sequence.Begin()
            .Then(m_DividerImage.TweenFill(1, DividerDuration))
            .Then(SlideIn(m_TopPlayerCard, _topCardY));

    /// <summary>
    /// The background shrinks away while m_VsRect stays, and the screen starts to hide 0.4 + 0.3 +
    /// 1 = 1.7 seconds after the call.
    /// </summary>
    public void OnTopCardShowComplete() =>
        Sequence.Begin()
            .Then(m_VsRect.TweenScale(1, BadgePopDuration, Ease.OutBack))
            .With(m_VsBackgroundRect.TweenScale(1, BadgePopDuration, Ease.OutBack))
            .Then(m_VsBackgroundRect.TweenScale(0, BurstShrinkDuration))
            .Wait(ClosingDelay)
            .Call(() => Hide(true));
}
