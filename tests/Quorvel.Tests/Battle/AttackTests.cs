/*
 * Checks when attacks happen, whom they strike and how much they cost. A Skirmish places two rows
 * of units opposite each other, with a callback that sets cooldowns, delays and damage in the game
 * data. The test then lets game time pass and reads ChangesOf, the list of health changes of one
 * unit, in which damage is negative. The expected counts follow from the times set, so a change to
 * a cooldown or to a running time has to be worked through both.
 */
namespace Quorvel.Tests;

public sealed class AttackTests
{
    /// <summary>
    /// With a cooldown of 2, attacks at 0, 2 and 4 seconds make 3 hits. A boost of 2 puts them one
    /// second apart and makes 6, and a boost of 9 still makes 6, as the pace is capped at double.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 6)]
    [InlineData(9, 6)]
    public void A_unit_attacks_at_once_and_then_at_its_boosted_pace_which_at_most_doubles(float boost, int hits)
    {
        using var fight = new Skirmish("Archer", "-", data => data.Unit("Archer").AttackCooldown = 2);

        fight.Ours[0].CharacterAttack.MultiplySpeedBoost(boost);
        fight.Game.Run(5.9);

        Assert.Equal(hits, fight.ChangesOf(fight.Theirs[0]).Count);
    }

    /// <summary>
    /// Base damage 10 with a boost of 1.5 gives 15. At the wrong distance the penalty of 0.5 makes
    /// it 7.5, which is cut down to 7.
    /// </summary>
    [Theory]
    [InlineData(AttackRange.Close, false, 15)]
    [InlineData(AttackRange.Close, true, 7)]
    [InlineData(AttackRange.Far, false, 7)]
    [InlineData(AttackRange.Far, true, 15)]
    [InlineData(AttackRange.Any, true, 15)]
    public void The_wrong_distance_costs_either_side_its_penalty_after_the_boost(AttackRange range, bool isParted, int damage)
    {
        using var fight = new Skirmish("Archer", "Archer", data =>
        {
            var archer = data.Unit("Archer");
            (archer.BaseDamage, archer.AttackRange, archer.RangePenalty, archer.AttackCooldown) = (10, range, 0.5f, 2);
            data.Levels[0].m_AllRounds[0].Rounds[0].BreakPath = isParted;
        });
        Character[] both = [fight.Ours[0], fight.Theirs[0]];

        Array.ForEach(both, unit => unit.CharacterAttack.MultiplyDamageBoost(1.5f));
        fight.Game.Run(16);

        // The last change is the one compared, so hits from before the trains have settled at
        // their distance do not matter.
        Assert.All(both, unit => Assert.Equal(-damage, fight.ChangesOf(unit)[^1]));
    }

    /// <summary>
    /// Level 3 adds two steps to the base: health is 400 + 2 * 50 = 500 and damage 100 + 2 * 10 =
    /// 120. The changes are crossed, since our unit takes the opponent's plain 100 and theirs takes
    /// our 120.
    /// </summary>
    [Fact]
    public void Each_side_s_units_fight_at_the_level_of_their_own_side_and_their_bars_keep_the_base_chunks()
    {
        using var fight = new Skirmish("Archer", "Archer", data =>
        {
            var archer = data.Unit("Archer");
            archer.MaxHealth = 400;
            var ours = data.Player.GetUpgradeData(archer);
            (ours.Level, ours.HealthBuffPerLevel, ours.DamageBuffPerLevel) = (3, 50, 10);
        });
        Character[] both = [fight.Ours[0], fight.Theirs[0]];

        fight.Game.Run(1);

        Assert.Equal([500, 400], both.Select(unit => unit.CharacterHealth.MaxHealth));
        Assert.Equal([-100, -120], both.Select(unit => fight.ChangesOf(unit).Single()));
        Assert.All(both, unit => Assert.Equal(1, unit.CharacterCanvas.m_Bars.Count(bar => bar.IsActive)));
    }

    /// <summary>
    /// Two attacks fit into 2 seconds at a cooldown of 1, and both must land on the second unit at
    /// full damage.
    /// </summary>
    [Fact]
    public void A_unit_whose_opposite_has_fallen_turns_on_the_living()
    {
        using var fight = new Skirmish("Archer -", "- -", data => data.Unit("Archer").AttackCooldown = 1);

        TestGame.Kill(fight.Theirs[0]);
        fight.Game.Run(2);

        Assert.Equal([-Skirmish.Damage, -Skirmish.Damage], fight.ChangesOf(fight.Theirs[1]));
    }

    [Fact]
    public void With_no_living_opponent_a_unit_does_not_even_swing()
    {
        using var game = TestGame.AtStation(arrange: data =>
        {
            foreach (var progress in data.Levels[0].m_P2Profiles.SelectMany(profile => profile.m_UpgradeData.Values))
            {
                progress.IsEquipped = false;
            }
        });
        game.StartCombat();
        var animators = game.Player.GetAllUnits().SelectMany(unit => unit.Owner.FindAllBelow<Animator>()).ToList();
        // Without this, the check in the loop would pass on an empty list.
        Assert.NotEmpty(animators);
        Assert.Empty(game.Opponent.GetAllUnits());

        // Looking at each frame also catches a swing that starts and ends within the run.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.All(animators, animator => Assert.NotEqual("Attack", animator.CurrentClip?.Name));
        }

        Assert.True(CombatManager.Instance.IsCombatRunning);
    }

    /// <summary>
    /// The times are seconds since the swing began. For the Archer, shots leave at 0.3 + 0.2 * n
    /// and the weapon is away from 0.3 to 0.3 + 0.7 = 1, even when there are no shots. The Rogue
    /// throws at 0.3 and 0.8 whatever its shot count says, and hides its two weapons one after the
    /// other although hiding is switched off.
    /// </summary>
    [Theory]
    [InlineData("Archer", 3, true, "0.3 0.5 0.7", "0.3-1")]
    [InlineData("Archer", 0, true, "", "0.3-1")]
    [InlineData("Archer", 1, false, "0.3", "")]
    [InlineData("Rogue", 1, false, "0.3 0.8", "0.3-1.8 0.8-1.8")]
    public void A_volley_leaves_after_the_swing_shot_by_shot_and_the_weapons_come_back_in_their_own_time(
        string attacker, int shots, bool hidesWeapon, string shotTimes, string hiddenTimes)
    {
        // One frame lasts 0.01 seconds, so the upper tolerance of 0.021 below allows an event to
        // be about two frames late.
        const int fps = 100;
        using var fight = new Skirmish(attacker, "-", data =>
        {
            var unit = data.Unit(attacker);
            (unit.ProjectileCount, unit.ShootDelay, unit.AttackAnimDelay) = (shots, 0.2f, 0.3f);
            (unit.HideWeaponOnAttack, unit.WeaponHideDuration) = (hidesWeapon, 0.7f);
        }, fps);
        var type = fight.Ours[0].ConfigData.ProjectileType;
        // The projectiles are gathered while they are still inactive, so the loop can see each of
        // them being switched on.
        var projectiles = fight.Game.Runtime.Scenes.FindAll<Projectile>(includeInactive: true).Where(shot => shot.m_Type == type).ToList();
        var weapons = fight.Ours[0].CharacterAttack.m_WeaponRenderers;
        // Add succeeds only on the first frame of a flight, which makes a shot count once. It is
        // taken out when it goes inactive, so a projectile that is used again counts as a new
        // shot.
        var flying = new HashSet<Projectile>();
        var (left, hidden, shown) = (new List<double>(), new double?[weapons.Length], new double?[weapons.Length]);

        // The unit swings in the first of these frames, whose time already counts towards its waits.
        for (int frame = 1; frame <= 2.5 * fps; frame++)
        {
            fight.Game.Step();
            double since = frame / (double)fps;
            foreach (var shot in projectiles)
            {
                if (shot.Owner.IsActive && flying.Add(shot))
                {
                    left.Add(since);
                }
                else if (!shot.Owner.IsActive)
                {
                    flying.Remove(shot);
                }
            }

            for (int i = 0; i < weapons.Length; i++)
            {
                if (!weapons[i].Enabled)
                {
                    hidden[i] ??= since;
                }
                else if (hidden[i] is not null && shown[i] is null)
                {
                    shown[i] = since;
                    // A weapon must come back nearly transparent and fade in; by the end of the
                    // loop it has to be fully opaque.
                    Assert.InRange(weapons[i].Alpha, 0, 0.1f);
                }
            }
        }

        AssertTimes(shotTimes, left);
        // Weapons that never hid are dropped, so an empty expectation matches an empty list. One
        // that hid but did not return gets -1, which falls outside the tolerance.
        AssertTimes(hiddenTimes, [.. hidden.Zip(shown).Where(times => times.First is not null).SelectMany(times => (double[])[times.First!.Value, times.Second ?? -1])]);
        Assert.All(weapons, weapon => Assert.Equal((true, 1f), (weapon.Enabled, weapon.Alpha)));

        static void AssertTimes(string expected, List<double> actual)
        {
            // Splitting at blanks and dashes flattens "0.3-1.8 0.8-1.8" into 0.3, 1.8, 0.8, 1.8,
            // the same order as the pairs of hiding and returning.
            double[] times = [.. expected.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries).Select(double.Parse)];
            Assert.Equal(times.Length, actual.Count);
            Assert.All(times.Zip(actual), pair => Assert.InRange(pair.Second - pair.First, -0.001, 0.021));
        }
    }

    /// <summary>
    /// The counts rest on a single attack within the 4 seconds. No projectile may be left in the
    /// air at the end, as it could still add a hit.
    /// </summary>
    [Theory]
    [InlineData("Knight", 1, 0)]
    [InlineData("Rogue", 2, 0)]
    [InlineData("Scout", 2, 0)]
    [InlineData("Bandit", 1, 1)]
    public void One_attack_lands_as_often_as_its_weapon_and_ability_say(string attacker, int onOpposite, int onOther)
    {
        using var fight = new Skirmish($"{attacker} -", "- -");

        fight.Game.Run(4);

        Assert.Equal([onOpposite, onOther], fight.Theirs.Select(unit => fight.ChangesOf(unit).Count));
        Assert.Empty(fight.Game.Runtime.Scenes.FindAll<Projectile>());
    }

    /// <summary>
    /// The Rogue strikes at 0.3 and, as in the volley test, again at 0.8. Death at 0.4 falls
    /// between the two, so only the first may count, and the second must not replace the death
    /// animation.
    /// </summary>
    [Fact]
    public void A_dagger_thrower_that_falls_between_its_strikes_stays_down()
    {
        using var fight = new Skirmish("Rogue", "-", data => data.Unit("Rogue").AttackAnimDelay = 0.3f);
        var animator = fight.Ours[0].Owner.FindAllBelow<Animator>().Single();

        fight.Game.Run(0.4);
        TestGame.Kill(fight.Ours[0]);
        fight.Game.Run(1);

        Assert.Equal("Death", animator.CurrentClip?.Name);
        Assert.Single(fight.ChangesOf(fight.Theirs[0]));
    }

    /// <summary>
    /// The five shots still to come would need 5 * 0.3 = 1.5 seconds, so 2 seconds are enough to
    /// show that they stay away.
    /// </summary>
    [Fact]
    public void A_unit_that_goes_back_into_its_pool_in_the_middle_of_a_volley_fires_no_more()
    {
        using var fight = new Skirmish("Archer", "-", data => (data.Unit("Archer").ProjectileCount, data.Unit("Archer").ShootDelay) = (6, 0.3f));
        fight.Game.RunUntil(() => fight.ChangesOf(fight.Theirs[0]).Count == 1, limitSeconds: 1);

        fight.Ours[0].ResetCharacter();
        fight.Game.Run(2);

        Assert.Single(fight.ChangesOf(fight.Theirs[0]));
    }

    [Fact]
    public void A_shot_without_a_projectile_is_lost_and_logged_and_the_rest_of_the_attack_goes_on()
    {
        using var fight = new Skirmish("Archer", "-", data =>
        {
            var archer = data.Unit("Archer");
            (archer.ProjectileCount, archer.ShootDelay, archer.HideWeaponOnAttack, archer.WeaponHideDuration) = (2, 0.1f, true, 1);
        });
        fight.Game.ToleratesLoggedErrors = true;

        // Every projectile is switched off between flights, so none is found again.
        fight.Game.Find<ProjectilePool>().RefreshPool();
        fight.Game.Run(0.6);

        Assert.Equal(2, fight.Game.LogLines.Count(line => line == "Projectile not found : Arrow"));
        // The weapon hides for 1 second and only 0.6 have passed, so it is still hidden if the
        // attack carried on without its projectiles.
        Assert.False(fight.Ours[0].CharacterAttack.m_WeaponRenderers[0].Enabled);
        Assert.Empty(fight.ChangesOf(fight.Theirs[0]));
    }

    /// <summary>
    /// Two attacks fit into the run. A lone wagon opposite takes just the two main hits. With the
    /// opposite unit dead, the other one takes main and extra hit from both attacks, 2 * 2 = 4, and
    /// the 1 is the death itself.
    /// </summary>
    [Theory]
    [InlineData("Bandit", "-", false, new[] { 2 })]
    [InlineData("Bandit -", "- -", true, new[] { 1, 4 })]
    public void An_extra_hit_spares_the_wagon_opposite_and_may_double_the_main_one(string player, string opponent, bool isOppositeDead, int[] hits)
    {
        using var fight = new Skirmish(player, opponent, data => data.Unit("Bandit").AttackCooldown = 1);

        // Before the first attack, which then turns on the other unit. The death counts as a hit.
        if (isOppositeDead)
        {
            TestGame.Kill(fight.Theirs[0]);
        }

        fight.Game.Run(2);

        Assert.Equal(hits, fight.Theirs.Select(unit => fight.ChangesOf(unit).Count(change => change < 0)));
    }

    /// <summary>
    /// The hit of 100 is divided by the distance plus one: 100 on the struck unit, 50 beside it and
    /// 33 two places away. Five units let the full reach of 2 show on both sides.
    /// </summary>
    [Fact]
    public void An_area_hit_falls_off_along_the_struck_train()
    {
        using var fight = new Skirmish("- - Bomber - -", "- - - - -", data => data.Projectiles.GetData(ProjectileType.Bomb)!.AoeDistance = 2);

        fight.Game.Run(2);

        Assert.Equal([967, 950, 900, 950, 967], Skirmish.HealthOf(fight.Theirs));
        Assert.All(Skirmish.HealthOf(fight.Ours), health => Assert.Equal(Skirmish.Health, health));
    }

    [Fact]
    public void Every_unit_of_the_roster_hurts_its_opposite_and_is_whole_again_after_a_death()
    {
        string[] names;
        // This game serves only to read the names and is disposed before the first fight is built.
        using (var game = new HeadlessGame())
        {
            names = [.. game.Data.Units.AllConfigs.Select(unit => unit.AssetName)];
        }

        foreach (string name in names)
        {
            // Units that normally do not attack are made to, so that the same damage check fits
            // the whole roster.
            using var fight = new Skirmish($"{name} Medic", "Medic Medic", data => data.Unit(name).DoesNotAttack = false);
            var unit = fight.Ours[0];
            fight.Game.Run(3);
            Assert.True(fight.ChangesOf(fight.Theirs[0]).Contains(-Skirmish.Damage), name);

            TestGame.Kill(unit);
            fight.Game.Run(1);
            unit.CleanUpCharacter();
            fight.Game.Run(1);

            Assert.False(unit.Owner.IsActive);
            Assert.All(unit.Owner.FindAllBelow<SpriteRenderer>(), part =>
            {
                // The name stands on both sides so that a failure tells which unit it was.
                Assert.Equal((name, Color.White, true), (name, part.Color, part.Enabled));
                Assert.True(Vector3.Distance(Vector3.UnitZ, part.Transform.Forward) < 0.2f, $"{name}'s {part.Owner.Name} is still lying down");
            });
        }
    }
}
