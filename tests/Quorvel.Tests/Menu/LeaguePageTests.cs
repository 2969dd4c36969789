/*
 * Checks the league page: the rows around the player, the climb to a better rank, the promotion to
 * the next league and what is saved on the way. A climb is requested either by a saved
 * "new_player_rank_number", which plays as the menu opens, or by ToggleRankUp before the tab is
 * clicked. It saves the new rank as the player lands, and later the menu goes back to the battle
 * tab by itself.
 */
using ui;

namespace Quorvel.Tests;

public sealed class LeaguePageTests
{
    [Fact]
    public void A_pending_climb_plays_as_the_menu_opens_and_leaves_the_rows_in_order()
    {
        using var menu = TestMenu.With(("player_rank_number", 40), ("new_player_rank_number", 25));
        // The request is removed as soon as the climb starts, so a restart cannot play it a second
        // time.
        Assert.Equal((BottomBarUI.LEAGUE_ID, false), (menu.Bar.SelectedId, menu.Save.HasKey("new_player_rank_number")));

        menu.RunUntil(() => menu.Battle.IsShown(), limitSeconds: 5);
        menu.OpenTab(BottomBarUI.LEAGUE_ID);

        // The rows are read in their order below the parent, so one left out of place by the climb
        // would break the sequence of ranks.
        var rows = menu.Find<RankingUI>().m_RankingParent.Owner.FindAllBelow<RankingCard>();
        Assert.Equal(Enumerable.Range(1, 35).Select(rank => $"{rank}"), rows.Select(row => row.m_RankText.Text));
        Assert.Equal("25", Assert.Single(rows, row => row.m_NameText.Text == "You").m_RankText.Text);
        Assert.Equal(25, menu.Save.GetInt("player_rank_number"));
    }

    /// <summary>
    /// The table reaches from 30 ranks above the player to 10 below, cut off at rank 1 and at the
    /// end of the league: rank 35 gives 5 to 45, rank 50 gives 20 to 50.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 15)]
    [InlineData(35, 5, 41)]
    [InlineData(50, 20, 31)]
    public void The_table_opens_on_the_player_with_the_ranks_around_and_its_cross_leads_back(int rank, int first, int count)
    {
        using var menu = TestMenu.With(("player_rank_number", rank));
        var page = menu.Find<RankingUI>();

        menu.OpenTab(BottomBarUI.LEAGUE_ID);

        var rows = page.m_RankingCards.Where(row => row.IsAwake).ToList();
        Assert.Equal(Enumerable.Range(first, count).Select(number => $"{number}"), rows.Select(row => row.m_RankText.Text));
        Assert.True(page.m_ScrollRect.UiRect.Covers(HeadlessGame.PointOf(rows[rank - first])));
        menu.Tap(page.m_CloseButton);
        Assert.True(menu.Battle.IsShown());
    }

    [Fact]
    public void Opening_the_page_again_during_a_climb_promotes_once()
    {
        using var menu = TestMenu.With(("player_rank_number", 3), ("new_player_rank_number", -7));

        menu.Click(menu.Tab(BottomBarUI.BATTLE_ID));
        menu.Click(menu.Tab(BottomBarUI.LEAGUE_ID));
        // Leaves time for a second promotion to show, were the climb started again by the return
        // to the page.
        menu.Run(20);

        Assert.Equal((1, menu.Data.Leagues[1].TotalRanks), (menu.Save.GetInt("current_league_index"), menu.Save.GetInt("player_rank_number")));
        Assert.True(menu.Battle.IsShown());
    }

    [Fact]
    public void Quitting_in_the_frame_of_a_promotion_keeps_the_new_league_with_its_last_rank()
    {
        var menu = TestMenu.With(("player_rank_number", 5), ("new_player_rank_number", 1));
        // Stops in the first frame that has the new league. If the old rank were still saved
        // beside it, the player would come back near the top of that league instead of at its end.
        menu.RunUntil(() => menu.Save.GetInt("current_league_index") == 1);

        using var later = menu.Restart();

        Assert.Equal(later.Data.Leagues[1].TotalRanks, LeagueDataManager.Instance.GetPlayerRank());
    }

    /// <summary>
    /// In the last league the climb to rank 1 is made but the league stays. Going from 20 to 21 is
    /// no climb, and 45 to 14 is 31 ranks, more than the table shows above the player.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 1, 1)]
    [InlineData(0, 20, 21, 20)]
    [InlineData(0, 45, 14, 45)]
    public void The_last_league_has_no_promotion_and_an_impossible_climb_is_ignored(int league, int rank, int target, int rankAfter)
    {
        using var menu = TestMenu.With(("current_league_index", league), ("player_rank_number", rank), ("new_player_rank_number", target));

        menu.Run(6);

        Assert.Equal((league, rankAfter), (menu.Save.GetInt("current_league_index"), menu.Save.GetInt("player_rank_number")));
    }

    [Theory]
    [InlineData(0, 40, 25, 0, 25, 4.7)]
    [InlineData(4, 5, 1, 4, 1, 4.7)]
    [InlineData(0, 5, 1, 1, 60, 12.7)]
    public void The_rank_is_saved_as_the_player_lands_and_the_battle_tab_opens_later(
        int league, int rank, int target, int leagueAfter, int rankAfter, double secondsToBattle)
    {
        using var menu = TestMenu.With(("current_league_index", league), ("player_rank_number", rank));
        (int, int) Saved() => (menu.Save.GetInt("current_league_index"), menu.Save.GetInt("player_rank_number"));
        double start = Time.Now;

        menu.Find<RankingUI>().ToggleRankUp(target);
        menu.Click(menu.Tab(BottomBarUI.LEAGUE_ID));
        // Ends at the first change of either value, so the next check fails if league and rank are
        // saved in different frames.
        menu.RunUntil(() => Saved() != (league, rank));
        Assert.Equal((leagueAfter, rankAfter), Saved());
        Assert.Equal(3.7, Time.Now - start, tolerance: 0.05);

        menu.RunUntil(() => menu.Battle.IsShown(), limitSeconds: 15);
        // The battle tab follows one second after the save, or nine seconds after it when there
        // was a promotion.
        Assert.Equal(secondsToBattle, Time.Now - start, tolerance: 0.05);
    }

    [Fact]
    public void Without_a_saved_rank_the_player_is_last_and_a_visit_saves_nothing()
    {
        using var menu = TestMenu.With();
        var page = menu.Find<RankingUI>();

        menu.OpenTab(BottomBarUI.LEAGUE_ID);
        // Six seconds is longer than a climb takes to return to the battle tab, so a page still
        // open proves that none was played.
        menu.Run(6);

        var you = Assert.Single(page.m_RankingCards, row => row.IsAwake && row.m_NameText.Text == "You");
        Assert.Equal($"{menu.Data.Leagues[0].TotalRanks}", you.m_RankText.Text);
        Assert.True(page.IsShown());
        Assert.False(menu.Save.HasKey("player_rank_number"));
    }
}
