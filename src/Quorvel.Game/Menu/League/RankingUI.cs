using ui;

namespace Quorvel.UI;

/// <summary>The league page: the ranks around the player, the climb after a won match, and the promotion from the top.</summary>
public sealed class RankingUI : UiPanel
{
    public const int SPARE_CARDS_BEFORE_PLAYER = 30;
    public const int SPARE_CARDS_AFTER_PLAYER = 10;

    private const int PoolSize = SPARE_CARDS_BEFORE_PLAYER + 1 + SPARE_CARDS_AFTER_PLAYER;
    private const int TopRank = 1;

    private const float ClimbDelay = 1;
    private const float ScrollSeconds = 0.9f;
    private const float GlideSeconds = 1;
    private const float AutoHideDelay = 1;

    // The table changes leagues as soon as the overlay covers it.
    private const float TableSwapDelay = 1;

    public required ScrollView m_ScrollRect;
    public required UiRect m_RankingParent;
    public required Template<RankingCard> m_RankingCardTemplate;
    public List<RankingCard> m_RankingCards = [];

    /// <summary>The player's row while it floats above the table during a climb.</summary>
    public required RankingCard m_PlayerCard;

    /// <summary>Spacers for the place that the player leaves and the one it takes. They rest, switched off, before the first row.</summary>
    public required RankingCard m_EmptyCardOld;
    public required RankingCard m_EmptyCardNew;

    public required RankUpUi m_RankUpUi;
    public required Button m_CloseButton;
    public required BottomBarUI m_BottomBar;
    public required string m_RankUpSOund;
    public required Label m_LeagueNameText;
    public required Image m_LeagueImage;

    private int _startingRank;
    private int _endingRank;
    private int _totalCardsInList;
    private int _playerIndex;
    private bool _isRankUpToggled;
    private bool _isClimbing;
    private int _newRank;
    private Tween? _currentTween;
    private int _currentLeagueIndex;
    private LeagueDataSO _currentLeague = null!;

    private static LeagueDataManager Leagues => LeagueDataManager.Instance;

    private float PlayerScrollPosition => 1 - (float)_playerIndex / (_totalCardsInList - 1);

    public override void Show(bool animate)
    {
        base.Show(animate);

        // A climb goes on behind other pages, and until its finish the table is ahead of the saved rank.
        if (_isClimbing)
        {
            return;
        }

        _currentLeagueIndex = Leagues.GetCurrentLeagueIndex();
        _currentLeague = Leagues.GetCurrentLeagueData();
        _currentLeague.PlayerRankNumber = Leagues.GetPlayerRank();
        SyncState();
    }

    public override void Hide(bool animate)
    {
        _currentTween?.Complete();
        base.Hide(animate);
    }

    /// <summary>Arms a climb for the next time that the page shows.</summary>
    public void ToggleRankUp(int newRank) => (_isRankUpToggled, _newRank) = (true, newRank);

    public void SyncState()
    {
        m_LeagueNameText.Text = _currentLeague.LeagueName;
        m_LeagueImage.Sprite = _currentLeague.LeagueImage;
        _startingRank = Math.Max(TopRank, _currentLeague.PlayerRankNumber - SPARE_CARDS_BEFORE_PLAYER);
        _endingRank = Math.Min(_currentLeague.TotalRanks, _currentLeague.PlayerRankNumber + SPARE_CARDS_AFTER_PLAYER);
        _totalCardsInList = _endingRank - _startingRank + 1;

        // The spare rows go first, so that the table has its final height when it is scrolled.
        for (int i = _totalCardsInList; i < m_RankingCards.Count; i++)
        {
            m_RankingCards[i].SetActive(false);
        }

        SyncCards(_startingRank, _endingRank);
        m_ScrollRect.VerticalPosition = PlayerScrollPosition;
        if (_isRankUpToggled)
        {
            MovePlayerTo(_newRank);
        }
    }

    public void SyncCards(int startingRankInclusive, int endRankInclusive)
    {
        for (int rank = startingRankInclusive; rank <= endRankInclusive; rank++)
        {
            int index = rank - _startingRank;
            ShowRank(m_RankingCards[index], rank);
            if (rank == _currentLeague.PlayerRankNumber)
            {
                _playerIndex = index;
            }
        }

        m_RankingParent.RebuildLayout();
    }

    /// <summary>Plays the climb to that rank, unless it lies below the player or above the rows shown.</summary>
    public void MovePlayerTo(int newRank)
    {
        if (_isClimbing)
        {
            return;
        }

        _newRank = Math.Max(TopRank, newRank);
        int oldRank = _currentLeague.PlayerRankNumber;
        if (_newRank < _startingRank || _newRank > oldRank || _newRank < oldRank - SPARE_CARDS_BEFORE_PLAYER)
        {
            return;
        }

        _isClimbing = true;
        int oldIndex = _playerIndex;
        _currentLeague.MovePlayerData(_newRank);
        SyncCards(_newRank, oldRank);
        LiftPlayerOutOfTable(oldIndex);

        float scrollStart = m_ScrollRect.VerticalPosition;
        m_ScrollRect.Vertical = false;
        AudioManager.Play(m_RankUpSOund);
        _currentTween = Tween.Delay(ClimbDelay, () => ScrollToNewPlace(scrollStart));
    }

    public void MoveToNewLeague()
    {
        if (_currentLeagueIndex == Leagues.TotalLeagues - 1 || Leagues.MoveToNextLeague() is not { } newLeague)
        {
            SettleAt(TopRank);
            return;
        }

        // In the same frame as the league, so that no save holds the old rank in the new league.
        SaveRank(newLeague.TotalRanks);
        var oldLeague = _currentLeague;
        _currentLeague = newLeague;
        float overlaySeconds = m_RankUpUi.Show(oldLeague.LeagueName, oldLeague.LeagueImage, newLeague.LeagueName, newLeague.LeagueImage);
        Tween.Delay(TableSwapDelay, () =>
        {
            oldLeague.ResetExistingRanking();
            newLeague.PlayerRankNumber = newLeague.TotalRanks;
            SyncState();
        });
        Tween.Delay(overlaySeconds, AutoHide);
    }

    public void AutoHide() => Tween.Delay(AutoHideDelay, ReturnToBattlePage);

    public void PrintScrollPos() => Log.Info($"{m_ScrollRect.VerticalPosition}");

    /// <summary>For scene builders: makes the rows, after the two spacers.</summary>
    public void AddDummyCards()
    {
        while (m_RankingCards.Count < PoolSize)
        {
            var card = m_RankingCardTemplate.Instantiate(m_RankingParent);
            card.m_ParentRect = m_RankingParent;
            m_RankingCards.Add(card);
        }
    }

    public void ClearCards()
    {
        m_RankingCards.ForEach(card => card.Owner.DestroyNow());
        m_RankingCards.Clear();
    }

    protected override void OnStart() => m_CloseButton.OnClick.Replace(ReturnToBattlePage);

    private static void SaveRank(int rank) => SettingsStore.Current.SetInt(SaveKeys.PlayerRankNumber, rank);

    private void ShowRank(RankingCard card, int rank)
    {
        var row = _currentLeague.GetRank(rank);
        card.Setup(row.Number, row.Username, row.Avatar, isPlayer: row.Number == _currentLeague.PlayerRankNumber);
        card.SetActive(true);
    }

    private void LiftPlayerOutOfTable(int oldIndex)
    {
        // Each spacer lands right after its row; the offsets count the spacers that still rest at the front.
        m_EmptyCardOld.Transform.SiblingIndex = oldIndex + 2;
        m_EmptyCardOld.SetActive(true);
        m_EmptyCardNew.SetToShrinkSize();
        m_EmptyCardNew.Transform.SiblingIndex = _playerIndex + 1;
        m_EmptyCardNew.SetActive(true);
        m_RankingCards[_playerIndex].SetActive(false);
        m_RankingParent.RebuildLayout();

        m_PlayerCard.GetRect.Position = m_PlayerCard.GetRect.Position with { Y = m_EmptyCardOld.GetRect.Position.Y };
        ShowRank(m_PlayerCard, _newRank);
    }

    private void ScrollToNewPlace(float scrollStart) =>
        _currentTween = Tween.Value(scrollStart, PlayerScrollPosition, ScrollSeconds, position => m_ScrollRect.VerticalPosition = position)
            .OnComplete(OpenNewPlace);

    private void OpenNewPlace() => _currentTween = Tween.Delay(m_EmptyCardNew.Expand(), GlideToNewPlace);

    private void GlideToNewPlace() =>
        _currentTween = m_PlayerCard.GetRect.TweenY(m_EmptyCardNew.GetRect.Position.Y, GlideSeconds).OnComplete(FinishClimb);

    private void FinishClimb()
    {
        m_PlayerCard.SetActive(false);
        m_EmptyCardOld.Shrink(0);
        m_EmptyCardNew.Deactivate(0);
        m_RankingCards[_playerIndex].SetActive(true);
        m_ScrollRect.Vertical = true;
        _isRankUpToggled = _isClimbing = false;
        if (_newRank == TopRank)
        {
            MoveToNewLeague();
        }
        else
        {
            SettleAt(_newRank);
        }
    }

    private void SettleAt(int rank)
    {
        SaveRank(rank);
        AutoHide();
    }

    private void ReturnToBattlePage() => m_BottomBar.BarClick(BottomBarUI.BATTLE_ID);
}
