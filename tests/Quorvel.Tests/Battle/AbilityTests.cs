/*
 * Checks what unit abilities and the after-effects of shots do to health and to the number of
 * hits. Each test sets two rows of units against each other in a Skirmish, where a place in one
 * row faces the same place in the other and a dash still fills its place with a unit. A callback
 * such as the one from Buff adjusts the game data, the game runs for a while, and the health or
 * the recorded changes are compared. Units start at 1000 health here, and an ability reaches the
 * places directly beside its owner.
 */
namespace Quorvel.Tests;

public sealed class AbilityTests
{
    /// <summary>
    /// The first two units hold 25 percent from themselves and 25 from each other, the third 25 and
    /// the last none, so hits of 100 cost 50, 50, 75 and 100. The death of the first strips the
    /// second of its own share too, which then loses the full 100, while the third keeps the 25 it
    /// has from the second.
    /// </summary>
    [Fact]
    public void Shields_add_up_on_their_bearers_and_neighbours_and_fall_with_a_bearer()
    {
        using var fight = new Skirmish("Guardian Guardian - -", "- - - -", Buff("Guardian", 25));

        Array.ForEach(fight.Ours, unit => unit.CharacterHealth.TakeDamage(100));
        Assert.Equal([950, 950, 925, 900], Skirmish.HealthOf(fight.Ours));

        TestGame.Kill(fight.Ours[0]);
        Array.ForEach(fight.Ours, unit => unit.CharacterHealth.TakeDamage(100));
        Assert.Equal([0, 850, 850, 800], Skirmish.HealthOf(fight.Ours));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(20)]
    [InlineData(35)]
    public void A_shield_blocks_all_of_its_share_of_a_hit(int percent)
    {
        using var fight = new Skirmish("Guardian", "-", Buff("Guardian", percent));
        int before = fight.Ours[0].CharacterHealth.CurrentHealth;

        fight.Ours[0].CharacterHealth.TakeDamage(100);

        Assert.Equal(before - (100 - percent), fight.Ours[0].CharacterHealth.CurrentHealth);
    }

    [Fact]
    public void A_fallen_bearer_takes_the_shield_and_its_icon_from_itself_and_its_neighbour_until_the_next_combat()
    {
        using var fight = new Skirmish("Guardian Guardian -", "- - -", Buff("Guardian", 25));
        bool[] Shown() => [.. fight.Ours.Select(unit => unit.CharacterCanvas.m_BuffUps.Any(slot => slot.Enabled && slot.Sprite == unit.CharacterCanvas.m_ShieldSprite))];
        Assert.Equal([true, true, true], Shown());

        TestGame.Kill(fight.Ours[0]);
        Array.ForEach(fight.Ours[1..], unit => unit.CharacterHealth.TakeDamage(100));

        Assert.Equal([false, false, true], Shown());
        Assert.Equal([0, 900, 925], Skirmish.HealthOf(fight.Ours));
    }

    /// <summary>
    /// The boost adds 25 percent of 1000 to the neighbours but not to the Miner. At the station,
    /// health above 1000 is cut back while 650 stays, and the next combat fills both neighbours up
    /// to 1250. The last unit is out of reach and keeps its 400.
    /// </summary>
    [Fact]
    public void A_health_boost_lasts_for_the_combat_and_refills_the_neighbours_at_the_next()
    {
        using var fight = new Skirmish("- Miner - -", "- - - -", Buff("Miner", 25));
        Assert.Equal([1250, 1000, 1250, 1000], Skirmish.HealthOf(fight.Ours));

        Array.ForEach([fight.Ours[0], fight.Ours[3]], unit => unit.CharacterHealth.TakeDamage(600));
        fight.Game.WaitForStation();
        Assert.Equal([650, 1000, 1000, 400], Skirmish.HealthOf(fight.Ours));

        fight.Game.StartCombat();
        Assert.Equal([1250, 1000, 1250, 400], Skirmish.HealthOf(fight.Ours));
    }

    [Fact]
    public void A_unit_that_a_late_shot_killed_at_the_station_is_neither_revived_nor_sent_into_the_fight()
    {
        using var fight = new Skirmish("Archer Miner", "- -");
        fight.Game.WaitForStation();
        fight.ChangesOf(fight.Theirs[0]).Clear();

        TestGame.Kill(fight.Ours[0]);
        fight.Game.StartCombat();
        fight.Game.Run(2);

        Assert.Equal(0, fight.Ours[0].CharacterHealth.CurrentHealth);
        Assert.False(fight.Ours[0].CharacterAttack.Enabled);
        Assert.Empty(fight.ChangesOf(fight.Theirs[0]));
    }

    /// <summary>
    /// Within 5.9 seconds a cooldown of 2 allows three attacks, at 0, 2 and 4, and a doubled speed
    /// six, at 0 to 5. The hits are counted on the units opposite the two Archers.
    /// </summary>
    [Fact]
    public void A_speed_boost_survives_the_start_of_combat_and_reaches_only_the_neighbours()
    {
        using var fight = new Skirmish("Raider Archer Archer", "- - -", data =>
        {
            Buff("Raider", 100)(data);
            data.Unit("Archer").AttackCooldown = 2;
        });

        fight.Game.Run(5.9);

        Assert.Equal([6, 3], fight.Theirs[1..].Select(unit => fight.ChangesOf(unit).Count));
    }

    /// <summary>
    /// A hit of 100 gives back 25 at 25 percent, but only 50 at 75 percent, because the cap holds.
    /// </summary>
    [Theory]
    [InlineData(25, 25)]
    [InlineData(75, 50)]
    public void Lifesteal_heals_its_owner_and_the_neighbours_by_a_capped_share_of_their_hits(float percent, int healed)
    {
        using var fight = new Skirmish("Vampire Archer Archer", "- - -", Buff("Vampire", percent));

        Array.ForEach(fight.Ours, unit => unit.CharacterHealth.TakeDamage(500));
        fight.Game.Run(2);

        Assert.Equal([500 + healed, 500 + healed, 500], Skirmish.HealthOf(fight.Ours));
    }

    /// <summary>
    /// Two heals of 125, which is 12.5 percent of 1000, fit into 6.5 seconds at a cooldown of 3.
    /// The 6 seconds after the death would hold two more if the healing went on.
    /// </summary>
    [Fact]
    public void A_medic_heals_the_neighbours_every_cooldown_until_it_falls()
    {
        using var fight = new Skirmish("- Medic - -", "- - - -", data =>
        {
            Buff("Medic", 12.5f)(data);
            data.Unit("Medic").AttackCooldown = 3;
        });
        Array.ForEach(fight.Ours, unit => unit.CharacterHealth.TakeDamage(500));

        fight.Game.Run(6.5);
        TestGame.Kill(fight.Ours[1]);
        fight.Game.Run(6);

        Assert.Equal([750, 0, 750, 500], Skirmish.HealthOf(fight.Ours));
    }

    /// <summary>
    /// The fireball's burn ticks 1 and 2 seconds after the hit, and its 2.9 counts as 2. The second
    /// burn starts half a second later, so its 7 falls between them. Combat ends 2.25 seconds after
    /// the hit, with ticks of both burns still to come.
    /// </summary>
    [Fact]
    public void Burns_run_side_by_side_and_all_go_out_when_the_combat_ends()
    {
        using var fight = new Skirmish("Wizard", "-", data =>
        {
            var fire = data.Projectiles.GetData(ProjectileType.Fireball)!;
            (fire.AfterHitBuff, fire.AfterHitBuffCount, fire.AfterHitDelay) = (2.9f, 5, 1);
        });
        var changes = fight.ChangesOf(fight.Theirs[0]);

        fight.Game.RunUntil(() => changes.Count == 1);
        fight.Game.Run(0.5);
        fight.Theirs[0].SpecialAbilityApplier.CatchFire(burnCount: 5, burnDamage: 7, burnDelay: 1);
        fight.Game.Run(1.75);
        CombatManager.Instance.EndCombat();
        fight.Game.Run(5);

        Assert.Equal([-100, -2, -7, -2], changes);
    }

    /// <summary>
    /// Unslowed shots at 0, 2, 4, 6 and 8 seconds make 5 hits. The Archer facing the Yeti manages
    /// 3, and they are counted on the Yeti, its target.
    /// </summary>
    [Fact]
    public void Frost_slows_the_struck_unit()
    {
        using var fight = new Skirmish("Yeti -", "Archer Archer", data =>
        {
            data.Projectiles.GetData(ProjectileType.Ice)!.AfterHitBuff = 0.5f;
            data.Unit("Archer").AttackCooldown = 2;
        });

        fight.Game.Run(9.5);

        Assert.Equal([3, 5], fight.Ours.Select(unit => fight.ChangesOf(unit).Count));
    }

    private static Action<GameData> Buff(string unit, float percent) => data => data.Unit(unit).BuffPercentage = percent;
}
