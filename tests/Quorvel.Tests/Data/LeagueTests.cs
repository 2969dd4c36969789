/*
 * Checks the ranking rows of a league and the manager that moves the player between leagues. The
 * first test drives a small hand-made league directly, while the others stage a LeagueDataManager
 * in a headless game whose save already holds a league index or rank.
 */
namespace Quorvel.Tests;

public sealed class LeagueTests
{
    [Fact]
    public void A_climb_drops_everyone_passed_by_one_row()
    {
        var league = new LeagueDataSO
        {
            m_NamesDB = new NamesDB { PlayerName = "*", Names = ["A", "B", "C"] },
            m_AvatarsDB = new AvatarsDB { PlayerAvatar = Art.Avatars.Player, Avatars = [Art.Avatars.Face01] },
            LeagueName = "Test",
            LeagueImage = Art.Leagues.Iron,
        };

        league.CreateNewRanking(5, playerRank: 3);
        // The three names repeat by row, so row 4 starts again at A. The player takes row 3 in
        // place of C, who appears there once the reset has put the player last.
        Assert.Equal("1A 2B 3* 4A 5B", Rows());
        league.ResetExistingRanking();
        Assert.Equal("1A 2B 3C 4A 5*", Rows());
        league.MovePlayerData(2);
        // Going from row 5 to row 2 pushes B, C and A down by one and leaves row 1 alone.
        Assert.Equal("1A 2* 3B 4C 5A", Rows());
        Assert.Equal((2, Art.Avatars.Player), (league.PlayerRankNumber, league.GetRank(2).Avatar));

        string Rows() => string.Join(' ', league.RankDataStorage.Select(row => $"{row.Number}{row.Username}"));
    }

    /// <summary>
    /// Numbers out of range go to the nearest end: league -2 becomes 0 and 77 becomes 4, rank 0
    /// becomes 1 and 5000 becomes 100. A rank that is text gives the last row.
    /// </summary>
    [Theory]
    [InlineData(1, 17, 1, 17)]
    [InlineData(-2, 0, 0, 1)]
    [InlineData(77, 5000, 4, 100)]
    [InlineData(4, "none", 4, 100)]
    public void After_a_restart_the_player_is_on_the_row_of_the_saved_rank(int savedLeague, object savedRank, int league, int rank)
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { ["current_league_index"] = savedLeague, ["player_rank_number"] = savedRank } });

        var ladder = StageLadder(game);

        Assert.Equal((league, rank), (ladder.GetCurrentLeagueIndex(), ladder.GetPlayerRank()));
        var row = Assert.Single(ladder.GetCurrentLeagueData().RankDataStorage, row => row.Avatar == Art.Avatars.Player);
        Assert.Equal((rank, "Conductor"), (row.Number, row.Username));
    }

    [Fact]
    public void Promotion_ends_at_the_top_league()
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { ["current_league_index"] = 3 } });
        var ladder = StageLadder(game);

        Assert.Same(game.Data.Leagues[4], ladder.MoveToNextLeague());
        // With no league above index 4 the answer is null, and the saved index must stay at 4.
        Assert.Null(ladder.MoveToNextLeague());
        Assert.Equal(4, game.Save.GetInt("current_league_index"));
    }

    private static LeagueDataManager StageLadder(HeadlessGame game) =>
        game.Stage(scene => scene.Root("Leagues").Add(new LeagueDataManager { m_Leagues = [.. game.Data.Leagues] }));
}
