/*
 * Checks the result screen: what a claim pays out, how often a win brings a climb in rank, and the
 * order of the reveal. Two tests finish a real fight through End and compare the claimed amounts
 * with the account and the save. The third feeds a score straight to the screen and samples the
 * scale of its parts as time runs.
 */
namespace Quorvel.Tests;

public sealed class ResultTests
{
    /// <summary>
    /// Each run starts with 5 rank points. A win makes them 35 and adds a chest, but 3 chests stay
    /// 3; a loss leaves 0 points and the same number of chests.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 1, 35)]
    [InlineData(true, 3, 3, 35)]
    [InlineData(false, 1, 1, 0)]
    public void Claiming_credits_what_was_shown_once_and_leads_to_the_menu(bool wins, int chests, int chestsAfter, int rankPointsAfter)
    {
        using var game = TestGame.AtStation(new GameSetup { Saved = { ["premium_chest_count"] = chests, ["rank_points_save_data"] = 5 } });
        int gold = game.Data.Gold.CurrencyInAccount;
        End(game, wins);
        var result = game.Result;
        int shown = int.Parse(result.m_GoldText.Text);

        // A win shows 100 to 299 gold. For a loss both ends of the range are 50, so the amount
        // must match exactly.
        Assert.InRange(shown, wins ? 100 : 50, wins ? 299 : 50);
        Assert.Equal(wins, result.m_ChestRect.Owner.IsActive);
        Assert.Equal(wins ? (2, 0) : (0, 2), (Crowns(result.m_PlayerCrowns), Crowns(result.m_EnemyCrowns)));

        // The second click must pay nothing: the totals below contain the reward once.
        game.Click(result.m_ClaimButton, times: 2);

        Assert.Equal(
            (gold + shown, rankPointsAfter, chestsAfter),
            (game.Data.Gold.CurrencyInAccount, game.Data.RankPoints.CurrencyInAccount, game.Save.GetInt("premium_chest_count")));
        // A win may or may not save a climb, so only a loss is checked here.
        Assert.True(wins || game.Save.FindInt("new_player_rank_number") is null, "A loss leaves no climb for the league table.");
        game.RunUntil(() => game.Runtime.Scenes.Active.BuildIndex == Constants.MAIN_MENU_SCENE_INDEX, limitSeconds: 3);

        static int Crowns(Image[] row) => row.Count(crown => crown.Transform.LocalScale.X == 1);
    }

    [Fact]
    public void Some_wins_but_not_all_earn_a_climb_of_four_to_nineteen_ranks()
    {
        var jumps = new List<int?>();
        // Chance decides whether a win brings a climb, so fourteen seeds sample it; at most 10
        // climbs means at least four wins went without.
        for (int seed = 1; seed <= 14; seed++)
        {
            using var game = TestGame.AtStation(new GameSetup { Seed = seed, Saved = { ["player_rank_number"] = 30 } });
            End(game, wins: true);
            game.Click(game.Result.m_ClaimButton);
            // Without a saved climb FindInt gives null, and 30 minus null stays null, so the list
            // keeps one entry for each win. A new rank of 18 would count as a jump of 12.
            jumps.Add(30 - game.Save.FindInt("new_player_rank_number"));
        }

        Assert.InRange(jumps.Count(jump => jump is not null), 1, 10);
        Assert.All(jumps.OfType<int>(), jump => Assert.InRange(jump, 4, 19));
    }

    [Fact]
    public void A_win_by_three_reveals_the_sides_the_crowns_the_rewards_and_the_claim_in_turn()
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        var result = game.Result;
        // The score goes in before Show starts the reveal. The stops below add up to 0.55, 1.05,
        // 1.8, 2.0 and 2.5 s from that moment.
        result.FeedResult(3, 0);
        result.Show(true);

        game.Run(0.55);
        Assert.Equal((1f, 1f, 0f, 0f), (Scale(result.m_EnemyDetailsRect), Scale(result.m_PlayerDetailsRect), Crowns(), Scale(result.m_RewardsRect)));
        Assert.True(Scale(result.m_PlayerGlow) < 1);

        game.Run(0.5);
        Assert.Equal((1f, 0f, 3f), (Scale(result.m_PlayerGlow), Scale(result.m_EnemyGlow), Crowns()));
        Assert.InRange(Scale(result.m_RewardsRect), 0.01f, 0.99f);

        game.Run(0.75);
        Assert.Equal((1f, 0f), (Scale(result.m_RewardsRect), Scale(result.m_ClaimButton)));
        // At 1.8 s the rank number is still counting up, so it lies below the 30 it reaches by 2.0
        // s.
        Assert.InRange(int.Parse(result.m_RankText.Text), 1, 29);

        game.Run(0.2);
        Assert.InRange(int.Parse(result.m_GoldText.Text), 100, 299);
        Assert.Equal("30", result.m_RankText.Text);
        Assert.InRange(Scale(result.m_ClaimButton), 0.01f, 0.99f);

        game.Run(0.5);
        Assert.Equal(1f, Scale(result.m_ClaimButton));

        // Adds the scales of both sides' crowns, so 3 stands for three full crowns in all.
        float Crowns() => result.m_PlayerCrowns.Sum(Scale) + result.m_EnemyCrowns.Sum(Scale);
    }

    private static float Scale(Component part) => part.Transform.LocalScale.X;

    /// <summary>
    /// Combat has to be running before the losing side's units are killed. The 3.2 s then let the
    /// fight end and the reveal get as far as the crowns and the claim button, which the callers
    /// read and click.
    /// </summary>
    private static void End(TestGame game, bool wins)
    {
        game.StartCombat();
        (wins ? game.Opponent : game.Player).GetAllUnits().ForEach(TestGame.Kill);
        game.Run(3.2);
    }
}
