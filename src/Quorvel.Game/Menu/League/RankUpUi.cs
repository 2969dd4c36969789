/*
 * Plays the promotion as a single timeline over the league table. Show fills in both leagues,
 * starts RunSequence and returns at once with the time its caller should wait. The overlay is
 * hidden by position and scale, not switched off, and Reset restores that pose at the start,
 * before each run and after it.
 */
namespace Quorvel.UI;

/// <summary>The full-screen overlay that welcomes the player to the next league.</summary>
public sealed class RankUpUi : Component
{
    // A little longer than the timeline, so that the new table is seen before anything else happens.
    private const float ShowSeconds = 8;

    private const float OverlayHiddenY = -4000;
    private const float NewsHiddenY = -2000;
    private const float UnlockedTextY = -350;
    private const float NewLeagueY = -550;

    public required UiRect m_MainRect;
    public required ParticleEmitter m_Particle;
    public required Label m_RankUpText;
    public required UiRect m_OldLeagueRect;
    public required Label m_OldLeagueText;
    public required Image m_OldLeagueImage;
    public required UiRect m_NewLeagueRect;
    public required Label m_NewLeagueText;
    public required Image m_NewLeagueImage;
    public required UiRect m_UnlockedTextRect;

    /// <returns>The seconds to leave the overlay.</returns>
    public float Show(string oldLeagueName, Sprite? oldLeagueImage, string newLeagueName, Sprite? newLeagueImage)
    {
        m_OldLeagueText.Text = oldLeagueName;
        m_OldLeagueImage.Sprite = oldLeagueImage;
        m_NewLeagueText.Text = newLeagueName;
        m_NewLeagueImage.Sprite = newLeagueImage;
        RunSequence();
        return ShowSeconds;
    }

    public void RunSequence()
    {
        // The steps add up to 1 + 0.5 + 1 + 0.5 + 0.5 + 3 + 1 = 7.5 seconds, which ShowSeconds
        // must exceed. The first second, the slide in, also matters to RankingUI, which swaps the
        // table behind the overlay after that time.
        Sequence.Begin()
            .Then(m_MainRect.TweenAnchoredY(0, 1))
            .Then(m_OldLeagueRect.TweenScale(1, 0.5f, Ease.OutBack))
            .Then(Helper.AnimateText(m_RankUpText, 1))
            .Call(m_Particle.Play)
            .Then(m_UnlockedTextRect.TweenAnchoredY(UnlockedTextY, 0.5f, Ease.OutBack))
            .Then(m_NewLeagueRect.TweenAnchoredY(NewLeagueY, 0.5f, Ease.OutBack))
            .Wait(3)
            .Then(m_MainRect.TweenAnchoredY(OverlayHiddenY, 1))
            .OnComplete(Reset);
        // Runs right after the sequence is built, so the parts wait in their hidden pose until
        // their own step brings them in.
        Reset();
    }

    /// <summary>Takes the hidden pose, below the screen.</summary>
    public void Reset()
    {
        m_Particle.Clear();
        m_Particle.Stop();
        m_UnlockedTextRect.AnchoredPosition = m_NewLeagueRect.AnchoredPosition = new Vector2(0, NewsHiddenY);
        // Zero scale lets the old league pop up to full size in the second step.
        m_OldLeagueRect.SetScale(0);
        m_MainRect.AnchoredPosition = new Vector2(0, OverlayHiddenY);
    }

    protected override void OnStart() => Reset();
}
