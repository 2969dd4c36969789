/*
 * Stages the end of a match in one sequence and settles its rewards on a click. FeedResult has to
 * come before Show, which scales the parts to 0, fixes the gold and then queues the details, the
 * winner's glow and crowns, the rewards and last the claim button. OnContinueClick pays the gold
 * that was shown and loads the menu after a delay. The outcome in _isPlayerWinner steers the
 * display as well as the amounts.
 */
namespace Quorvel.UI;

/// <summary>The result of a match, won or lost: it crowns the winner's survivors, pays the rewards on a claim and leads to the menu.</summary>
public sealed class BattleEndUi : UiPanel
{
    private const int MinWinGold = 100;
    /// <summary>
    /// Not itself drawn: a win pays 100 to 299.
    /// </summary>
    private const int WinGoldLimit = 300;
    private const int LossGold = 50;
    private const int WinRankPoints = 30;
    private const int LossRankPoints = -10;
    private const int LeagueClimbPercent = 30;

    private const float PopDuration = 0.25f;
    private const float CrownPause = 0.1f;
    private const float RewardsPopDuration = 0.75f;
    private const float CountUpDuration = 0.2f;
    private const float ButtonPopDuration = 0.5f;
    private const float PayOutDuration = 0.5f;
    private const float MenuDelay = 2;

    public required Currency m_GoldCurrency;
    public required Currency m_RankCurrency;
    public required Label m_RankText;
    public required UiRect m_PlayerDetailsRect;
    public required UiRect m_EnemyDetailsRect;
    public required Label m_PlayerName;
    public required Label m_EnemyName;

    /// <summary>One for each wagon that a train can have.</summary>
    public required Image[] m_PlayerCrowns;
    public required Image[] m_EnemyCrowns;
    public required Image m_PlayerGlow;
    public required Image m_EnemyGlow;
    public required Label m_GoldText;
    public required UiRect m_ChestRect;
    public required UiRect m_RewardsRect;
    public required Button m_ClaimButton;
    public required ParticleEmitter m_ConfettiParticle;
    public required ParticleEmitter m_GoldParticle;

    private bool _blockClaimButton;
    /// <summary>
    /// Stands until FeedResult is called, so a Show without a result presents a win.
    /// </summary>
    private bool _isPlayerWinner = true;
    private int _playerScore;
    private int _enemyScore;
    /// <summary>
    /// Drawn once per Show and kept, because another GetGoldAmount would draw another sum, while
    /// the count up, the count down and the account have to agree.
    /// </summary>
    private int _shownGoldAmount;

    public bool IsPlayerWinner => _isPlayerWinner;

    /// <summary>Takes each side's number of survivors. A tie is a loss.</summary>
    public void FeedResult(int playerScore, int enemyScore)
    {
        _playerScore = playerScore;
        _enemyScore = enemyScore;
        _isPlayerWinner = enemyScore < playerScore;
    }

    public override void Show(bool animate)
    {
        AnalyticsManager.LevelComplete(_isPlayerWinner);
        m_GoldText.Text = "0";
        m_RankText.Text = "0";
        m_PlayerName.Text = "YOU";
        m_EnemyName.Text = ProgressionManager.GetP2Player().GetProfileData().PName;
        // The reveal grows parts from 0 to 1. The glow and crowns of both sides are shrunk, but
        // just the winner's grow back, so the loser's stay hidden.
        ShrinkAway([m_PlayerDetailsRect, m_EnemyDetailsRect, m_RewardsRect, m_PlayerGlow, m_EnemyGlow, .. m_PlayerCrowns, .. m_EnemyCrowns]);
        m_ChestRect.SetActive(_isPlayerWinner);
        // Has to precede AddRewards, which builds its count up from this value.
        _shownGoldAmount = GetGoldAmount();

        var reveal = Sequence.Begin(this);
        AddWinner(reveal);
        AddRewards(reveal);
        base.Show(animate);
    }

    /// <summary>A win's gold is drawn anew at each call.</summary>
    public int GetGoldAmount() => _isPlayerWinner ? Dice.Range(MinWinGold, WinGoldLimit) : LossGold;

    public int GetRankAmount() => _isPlayerWinner ? WinRankPoints : LossRankPoints;

    protected override void OnCreate()
    {
        m_ClaimButton.OnClick.Add(OnContinueClick);
        m_ClaimButton.Transform.SetScale(0);
    }

    private static void ShrinkAway(Component[] parts) => Array.ForEach(parts, part => part.Transform.SetScale(0));

    private static Tween Pop(Component part) => part.Transform.TweenScale(1, PopDuration, Ease.InBounce);

    private static void AwardChest()
    {
        // With 3 chests already waiting, a win adds none.
        if (SavedProgress.PremiumChestCount < Constants.MAX_CHEST_COUNT)
        {
            SavedProgress.PremiumChestCount++;
        }
    }

    /// <summary>Leaves a better rank for the league table to play on the next visit to the menu. It may lie above the top.</summary>
    private static void MaybeClimbLeague()
    {
        // The draw is one of 0 to 99, and 0 to 29 pass, which makes 30 in 100.
        if (Dice.Range(0, 100) < LeagueClimbPercent)
        {
            // A lower number is a better rank. The jump is 4 to 19 places, so from rank 50 the
            // stored rank is 31 to 46.
            int rank = LeagueDataManager.Instance.GetPlayerRank();
            SettingsStore.Current.SetInt(SaveKeys.NewPlayerRankNumber, rank - Dice.Range(Constants.RANK_UP_RANGE_MIN, Constants.RANK_UP_RANGE_MAX));
        }
    }

    private void AddWinner(Sequence reveal)
    {
        if (_isPlayerWinner)
        {
            reveal.Call(m_ConfettiParticle.Play);
        }

        var (glow, crowns, score) = _isPlayerWinner ? (m_PlayerGlow, m_PlayerCrowns, _playerScore) : (m_EnemyGlow, m_EnemyCrowns, _enemyScore);
        reveal.Then(Pop(m_EnemyDetailsRect)).Then(Pop(m_PlayerDetailsRect)).Then(Pop(glow)).Wait(CrownPause);
        // A score of 0 crowns nobody, and one above the number of images crowns them all. With
        // lets the crowns pop together instead of in turn.
        foreach (var crown in crowns.Take(score))
        {
            reveal.With(Pop(crown));
        }
    }

    private void AddRewards(Sequence reveal) =>
        reveal
            .Then(m_RewardsRect.TweenScale(1, RewardsPopDuration, Ease.OutBack))
            .Then(Helper.AnimateNumberForText(m_GoldText, 0, _shownGoldAmount, CountUpDuration))
            .With(Helper.AnimateNumberForText(m_RankText, 0, GetRankAmount(), CountUpDuration))
            .Then(m_ClaimButton.Transform.TweenScale(1, ButtonPopDuration, Ease.OutBack));

    public void OnContinueClick()
    {
        // The menu loads two seconds after the first click, and a second click in that time would
        // pay the rewards again. The flag is not reset in this class.
        if (_blockClaimButton)
        {
            return;
        }

        _blockClaimButton = true;
        PayGold();
        if (_isPlayerWinner)
        {
            m_RankCurrency.AddToAccount(GetRankAmount());
            AwardChest();
            MaybeClimbLeague();
        }
        else
        {
            m_RankCurrency.DeductFromAccount(GetRankAmount());
        }

        HapticManager.Play(1);
        Tween.Delay(MenuDelay, () => SceneLoader.Instance.LoadMainMenu());
    }

    private void PayGold()
    {
        // The count down is for show: the account gets the whole sum in the next step, without
        // waiting for the label.
        Helper.AnimateNumberForText(m_GoldText, _shownGoldAmount, 0, PayOutDuration);
        m_GoldCurrency.AddToAccount(_shownGoldAmount);
        m_GoldParticle.Play();
        // Ends the stream of gold as the label reaches 0, 1.5 seconds before the menu is loaded.
        Tween.Delay(PayOutDuration, m_GoldParticle.Stop);
    }
}
