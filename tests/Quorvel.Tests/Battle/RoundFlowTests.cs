/*
 * Follows a match through its rounds: versus intro, preparation, departure, combat, the pause
 * after it, and the end by wipe-out, by the clock or by sudden death. TestGame drives the whole
 * game scene through clicks and simulated time, and RunUntil returns the seconds that passed,
 * which the tests compare with the expected durations. State is read from the managers'
 * singletons, the screens and the saved values. Many tests arrange TestGame.Truce so that units
 * die only when the test kills them.
 */
namespace Quorvel.Tests;

public sealed class RoundFlowTests
{
    /// <summary>
    /// Tolerance for measured times: slightly more than two frames at 60 per second, about 0.034
    /// seconds.
    /// </summary>
    private const double TwoFrames = 2.01 / 60;

    private static CombatManager Combat => CombatManager.Instance;

    [Fact]
    public void The_first_preparation_opens_only_when_the_versus_intro_has_cleared()
    {
        using var game = new TestGame();
        game.GoTo(Constants.GAME_SCENE);
        var intro = ProgressionManager.Instance.m_VersusUi.m_CanvasGroup.Owner;
        Assert.True(intro.IsActive);

        // Stops at whichever comes first. If the preparation opened while the intro was still up,
        // the loop would end with the intro active and the next check would fail.
        game.RunUntil(() => !intro.IsActive || GameManager.Instance.IsPreparing);

        Assert.False(intro.IsActive);
        Assert.InRange(game.RunUntil(() => GameManager.Instance.IsPreparing), 0, 0.5);
    }

    /// <summary>
    /// The fight time counts from the departure, not from the first blow. Of the 30 seconds, 4 go
    /// by before combat starts, which leaves the 26 measured here.
    /// </summary>
    [Fact]
    public void A_round_waits_four_seconds_fights_out_its_time_and_pauses_half_a_second()
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        game.Round.FightTime = 30;
        game.Depart();

        Assert.Equal(4, game.RunUntil(() => Combat.IsCombatRunning), TwoFrames);
        Assert.Equal("ROUND 1 of 3!", Banner(game));
        Assert.True(game.Speaker.IsLooping(Sfx.TrainLoop));
        Assert.Equal(26, game.RunUntil(() => !Combat.IsCombatRunning), TwoFrames);
        Assert.Equal(0.5, game.RunUntil(() => GameManager.Instance.IsPreparing), TwoFrames);
        Assert.False(game.Speaker.IsLooping(Sfx.TrainLoop));
        Assert.Equal("ROUND 1 COMPLETE!", Banner(game));
        Assert.Equal(1, ProgressionManager.Instance.GetRoundIndex());
    }

    /// <summary>
    /// With 15 seconds the preparation is still open at 15.05 and over at 15.15. With 14 seconds no
    /// timer is shown, and the preparation is still open at 15.15, well past its nominal time.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void Only_a_preparation_of_fifteen_seconds_or_more_counts_down_and_ends_by_itself(int prepTime, bool isTimed)
    {
        using var game = new TestGame();
        game.Data.Levels[0].GetRoundsByLevel().Rounds[0].PrepTime = prepTime;
        game.GoTo(Constants.GAME_SCENE);
        game.RunUntil(() => GameManager.Instance.IsPreparing);

        game.Run(15.05);
        Assert.True(GameManager.Instance.IsPreparing);
        Assert.Equal(isTimed, game.Hud.m_PrepTimer.Owner.IsActive);
        game.Run(0.1);
        Assert.Equal(!isTimed, GameManager.Instance.IsPreparing);
    }

    /// <summary>
    /// The card of slot 1 is played on wagon 0, so wagon 1 is the free one. It gets the card of its
    /// own slot, which is the same card again, and both wagons end up with the same kind.
    /// </summary>
    [Fact]
    public void The_forced_end_gives_each_free_wagon_the_card_of_its_own_slot_even_if_that_was_played()
    {
        using var game = TestGame.AtStation(level: 2);
        var cards = game.Hand.GetCards();
        game.PlaceCard(slot: 1, wagon: 0);

        game.RunUntil(() => !GameManager.Instance.IsPreparing);

        Assert.Equal([cards[1], cards[1]], game.Player.GetAllUnits().Select(unit => unit.ConfigData));
        Assert.Equal(2, game.Opponent.GetAllUnits().Count);
    }

    /// <summary>
    /// The first preparation is ended early by Ready. If its countdown lived on, it would run out
    /// during the second preparation and end that one well before 28 seconds.
    /// </summary>
    [Fact]
    public void The_countdown_of_a_preparation_that_Ready_ended_does_not_cut_the_next_one_short()
    {
        using var game = TestGame.AtStation(level: 2, arrange: TestGame.Truce);
        game.PlayRound();

        Assert.InRange(game.RunUntil(() => !GameManager.Instance.IsPreparing), 28, 30);
    }

    /// <summary>
    /// The clicks come either as a double click during the preparation or after the timer has
    /// already sent the trains off. One whistle and a round index of 1 show that only one battle
    /// was started.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_second_click_on_Ready_or_one_after_the_forced_end_starts_no_second_battle(bool timerEndsIt)
    {
        using var game = TestGame.AtStation(level: 2, arrange: TestGame.Truce);
        game.FillWagons();
        if (timerEndsIt)
        {
            game.RunUntil(() => !GameManager.Instance.IsPreparing);
        }

        game.Click(game.Hand.m_ReadyButton, times: 2);
        game.WaitForStation();

        Assert.Equal(1, game.Speaker.TimesPlayed(Sfx.TrainWhistle));
        Assert.Equal(1, ProgressionManager.Instance.GetRoundIndex());
    }

    /// <summary>
    /// Both outcomes move the saved level from 4 to 5 and the match count from 7 to 8, and remove
    /// the try count. A loss is saved like a win and differs only in the result and the event.
    /// </summary>
    [Theory]
    [InlineData(true, "LevelEnd:Win : 1")]
    [InlineData(false, "LevelEnd:Loss : 0")]
    public void A_wipe_out_ends_the_match_at_once_and_is_counted_once_won_or_lost(bool playerWins, string endEvent)
    {
        var setup = new GameSetup { Saved = { ["curr_lvl_num"] = 4, ["match_count"] = 7, ["curr_lvl_try_count"] = 2 } };
        using var game = TestGame.AtStation(setup, data =>
        {
            TestGame.Truce(data);
            AnalyticsManager.Adapter.EnableLogs = true;
        });
        game.StartCombat();
        var (winner, loser) = playerWins ? (game.Player, game.Opponent) : (game.Opponent, game.Player);

        loser.GetAllUnits().ForEach(TestGame.Kill);
        Assert.False(Combat.IsCombatRunning);

        // Neither late deaths nor the fight timer, which is still running, may end it again.
        winner.GetAllUnits().ForEach(TestGame.Kill);
        Assert.Equal(0.5, game.RunUntil(() => game.Result.m_CanvasGroup.Owner.IsActive), TwoFrames);
        // Runs for the full fight time so that the timer started at departure is sure to expire
        // before the checks.
        game.Run(game.Round.FightTime);

        Assert.False(game.Speaker.IsLooping(Sfx.TrainLoop));
        Assert.Equal(playerWins, game.Result.IsPlayerWinner);
        Assert.Equal((5, 8, false), (game.Save.GetInt("curr_lvl_num"), game.Save.GetInt("match_count"), game.Save.HasKey("curr_lvl_try_count")));

        // The result screen reports the end as well, after the match has been counted.
        Assert.Equal(
            ["Match_7:MatchStart : 7", "Match_4:Round_1:RoundStart : 2", $"Match_7:{endEvent}", $"Match_8:{endEvent}"],
            AnalyticsTests.AdapterEvents(game));
    }

    /// <summary>
    /// The opponent dies during the wait between departure and combat. The battle must count as
    /// ended, and the end of that wait must not start combat.
    /// </summary>
    [Fact]
    public void A_side_wiped_out_while_the_trains_are_leaving_is_not_fought_again()
    {
        using var game = TestGame.AtStation();
        game.Depart();
        game.Step();

        game.Opponent.GetAllUnits().ForEach(TestGame.Kill);
        game.Run(Constants.PRE_BATTLE_WAIT_TIME + 1);

        Assert.True(GameManager.HasBattleEnded);
        Assert.False(Combat.IsCombatRunning);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void When_the_final_round_runs_out_the_side_with_more_living_units_wins(bool playerWins)
    {
        using var game = InFinalCombat();
        TestGame.Kill((playerWins ? game.Opponent : game.Player).GetAllUnits()[0]);

        // Combat began 4 seconds after departure, so only the rest of the fight time is left to
        // run.
        Assert.Equal(game.Round.FightTime - 4, game.RunUntil(() => GameManager.HasBattleEnded), TwoFrames);
        // One second is longer than the usual half-second pause, so a next preparation would have
        // opened by now if the match were not over.
        game.Run(1);

        Assert.Equal(playerWins, game.Result.IsPlayerWinner);
        Assert.Equal("ROUND 3 COMPLETE!", Banner(game));
        Assert.Equal((2, 1), (game.Save.GetInt("curr_lvl_num"), game.Save.GetInt("match_count")));
        Assert.False(GameManager.Instance.IsPreparing);
        Assert.True(TrackRunner.Instance.IsRunning);
    }

    /// <summary>
    /// Nobody dies under the truce, so both sides have the same number of units when time runs out.
    /// Combat then continues without a clock until one kill gives the opponent the win at once.
    /// </summary>
    [Fact]
    public void A_tied_final_round_goes_on_until_the_next_death_decides_it()
    {
        using var game = InFinalCombat();
        game.RunUntil(() => Combat.IsSuddenDeathRunning);
        game.Run(3);
        Assert.Equal("SUDDEN DEATH!", Banner(game));
        Assert.True(Combat.IsCombatRunning);
        Assert.True(game.Speaker.IsLooping(Sfx.TrainLoop));

        TestGame.Kill(game.Player.GetAllUnits()[1]);

        Assert.True(GameManager.HasBattleEnded);
        Assert.False(game.Result.IsPlayerWinner);
        game.RunUntil(() => !game.Speaker.IsLooping(Sfx.TrainLoop), limitSeconds: 1);
    }

    /// <summary>
    /// Saved levels count from 1 and plans from 0, so level 12 uses plan 11. Values outside the
    /// range are held at the first plan, 0, or the last, 29.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(12, 11)]
    [InlineData(500, 29)]
    public void The_saved_level_picks_the_nearest_plan_there_is(int level, int planIndex)
    {
        using var game = TestGame.AtStation(level: level);

        Assert.Same(game.Data.Levels[planIndex], ProgressionManager.Instance.GetBattleInfo());
        Assert.Contains(game.Opponent.GetProfileData(), game.Data.Levels[planIndex].m_P2Profiles);
    }

    /// <summary>
    /// Fought without a truce and without a single click, so each preparation has to end through
    /// its own countdown. Reloading the scene after each match must reset the round index and the
    /// pause, while the saved match count goes on.
    /// </summary>
    [Fact]
    public void Matches_that_are_really_fought_end_and_the_next_one_starts_afresh()
    {
        using var game = TestGame.AtStation(level: 2);
        for (int match = 1; match <= 2; match++)
        {
            Assert.Equal((0, false), (ProgressionManager.Instance.GetRoundIndex(), GameManager.IsPaused));

            game.RunUntil(() => GameManager.HasBattleEnded, limitSeconds: 300);

            Assert.Equal(match, game.Save.GetInt("match_count"));
            game.GoTo(Constants.GAME_SCENE);
        }
    }

    private static string Banner(TestGame game) => game.Find<ToasterUi>().m_MainText.Text;

    /// <summary>
    /// Plays two full rounds under a truce and starts the third, so both sides arrive with equal
    /// numbers. The banner check makes sure that this really is the last round. The caller disposes
    /// the game.
    /// </summary>
    private static TestGame InFinalCombat()
    {
        var game = TestGame.AtStation(arrange: TestGame.Truce);
        game.PlayRound();
        game.PlayRound();
        game.StartCombat();
        Assert.Equal("FINAL ROUND", Banner(game));
        return game;
    }
}
