/*
 * Checks what the battle HUD shows of a match: the opponent's points, the two countdowns and the
 * row of round lights. Each test starts its own game, brings it to the station or the game scene
 * and compares the HUD's parts with the data behind them.
 */
namespace Quorvel.Tests;

public sealed class HudTests
{
    [Fact]
    public void The_opponent_s_points_lie_near_the_player_s_and_never_below_one()
    {
        var points = new List<int>();
        // Eight seeds sample the random points. With the player at 0, a lowest value of exactly 1
        // shows the floor being reached, and a highest of 2 or more shows that the points still
        // vary.
        for (int seed = 1; seed <= 8; seed++)
        {
            using var game = new TestGame(new GameSetup { Seed = seed });
            game.Data.Player.RankXp = 0;
            game.GoTo(Constants.GAME_SCENE);
            points.Add(int.Parse(game.Hud.m_P2Xp.Text));
        }

        Assert.Equal(1, points.Min());
        Assert.InRange(points.Max(), 2, 24);
    }

    [Fact]
    public void The_fight_s_countdown_takes_the_place_of_the_station_s()
    {
        using var game = TestGame.AtStation(level: 2);
        var (station, fight) = (game.Hud.m_PrepTimer, game.Hud.m_BattleTimer);
        Assert.Equal((true, false), (station.Owner.IsActive, fight.Owner.IsActive));

        game.Depart();
        game.Run(2.5);

        Assert.Equal((false, true, $"{game.Round.FightTime - 2}s"), (station.Owner.IsActive, fight.Owner.IsActive, fight.m_TimerText.Text));
    }

    [Fact]
    public void A_light_shows_for_each_round_of_the_plan_and_only_the_boss_s_wears_its_icon()
    {
        using var game = TestGame.AtStation(arrange: data =>
        {
            var rounds = data.Levels[0].m_AllRounds[0].Rounds;
            // With the third round gone, the third light has no round to stand for and must be
            // hidden.
            rounds.RemoveAt(2);
            // The template's factory throws, so the HUD has to choose the boss icon from the
            // template being set, without building a boss.
            rounds[1].BossTemplate = new Template<Boss>(() => throw new InvalidOperationException("No boss comes in this test."));
        });
        var lights = game.Hud.m_RoundLights;

        Assert.Equal([true, true, false], lights.Select(light => light.Transform.Parent!.Owner.IsActive));
        Assert.Equal([game.Hud.m_DefaultLightIcon, game.Hud.m_BossIcon], lights[..2].Select(light => light.Sprite));
        Assert.Equal(0, game.Hud.m_RoundSlider.Value);
    }
}
