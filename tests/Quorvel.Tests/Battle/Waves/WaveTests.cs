/*
 * Covers three parts of a battle that work without a full fight: the wave counter, the target
 * search of a unit's brain and the health number above an enemy. Each is placed in a headless
 * game, driven by direct calls and observed as simulated time passes.
 */
namespace Quorvel.Tests;

public sealed class WaveTests
{
    [Fact]
    public void Waves_are_announced_from_one_to_ten_and_no_further()
    {
        using var game = new HeadlessGame();
        List<int> heard = [];
        var waves = new WaveManager();
        // Subscribing before the manager is staged means that an announcement made while it wakes
        // is heard too.
        waves.WaveUpdated += (current, _) => heard.Add(current);
        game.Stage(scene => scene.Root("Waves").Add(waves));

        for (int i = 0; i < 10; i++)
        {
            waves.NextWave();
        }

        Assert.Equal(Enumerable.Range(1, 10), heard);
        Assert.Single(game.LogLines, "All waves completed!");
    }

    [Theory]
    [InlineData(true, 0.2)]
    [InlineData(false, 0.5)]
    public void A_unit_s_brain_looks_round_more_often_on_the_player_s_side_and_not_at_all_once_switched_off(bool isFriendly, double interval)
    {
        using var fight = new Skirmish("-", "-");
        var unit = isFriendly ? fight.Ours[0] : fight.Theirs[0];
        var brain = unit.Owner.Add(new CharacterBrain());
        brain.GetComps();
        fight.Game.Step();
        Assert.False(brain.Enabled);

        brain.Activate();
        // The unit itself serves as a marker target: a search replaces it with null, which shows
        // when the brain last looked. The first search comes at once after activation, the next a
        // full interval later.
        brain.Target = unit;
        fight.Game.Step();
        Assert.Null(brain.Target);
        brain.Target = unit;
        Assert.InRange(fight.Game.RunUntil(() => brain.Target is null), interval, interval + 0.04);

        brain.Deactivate();
        brain.Target = unit;
        fight.Game.Run(1);
        Assert.Same(unit, brain.Target);
    }

    [Theory]
    [InlineData(4, "800")]
    [InlineData(5, "?")]
    public void An_enemy_s_health_is_secret_from_level_five_until_it_counts_to_a_new_value(int level, string first)
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { [SaveKeys.CurrentLevelNumber] = level } });
        var number = game.Stage(scene => scene.Root("Enemy").Add(new EnemyHealthText { Text = scene.Root("Number").Add(new WorldLabel()) }));
        number.Initialize(800);
        game.Run(1);
        Assert.Equal(first, number.Text.Text);

        number.SyncHealthText(2000);
        game.Step();
        // One step covers a fifteenth of the way from 800 to 2000, that is 80. The count starts
        // from the real value even where "?" was shown.
        Assert.Equal("880", number.Text.Text);
        game.RunUntil(() => !number.Enabled, limitSeconds: 0.25);
        Assert.Equal("2k", number.Text.Text);

        number.SyncHealthText(0);
        game.Step();
        Assert.Equal("", number.Text.Text);
    }
}
