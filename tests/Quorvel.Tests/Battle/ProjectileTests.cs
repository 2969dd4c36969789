/*
 * Exercises projectiles in a simulated battle: who they hit, how often, when, and what the hit
 * does to the thrower. A test builds a Skirmish from two line-up strings, where needed with a
 * callback that edits the game data. Throw then takes a shot from the ProjectilePool and activates
 * it, unless the units are left to attack by themselves. Run, RunUntil and Step advance game time,
 * and ChangesOf gives the health changes recorded for a unit so far. That record keeps growing
 * until it is cleared, so a test that reuses a target has to clear it between throws.
 */
namespace Quorvel.Tests;

public sealed class ProjectileTests
{
    private const string FiveDummies = "- - - - -";
    /// <summary>
    /// Far more health than the single points of damage thrown here can use up, so no unit dies in
    /// the middle of a count.
    /// </summary>
    private const int Sturdy = 100_000;

    /// <summary>
    /// Three frame rates, each with the rails together and parted. Movement and collisions advance
    /// frame by frame, so a shot that hits at 90 frames per second could still miss at 45.
    /// </summary>
    public static TheoryData<int, bool> RatesAndRails =>
        new() { { 45, false }, { 60, false }, { 90, false }, { 45, true }, { 60, true }, { 90, true } };

    [Theory]
    [MemberData(nameof(RatesAndRails))]
    public void Every_shot_reaches_a_lone_target_on_any_wagon_from_every_wagon_without_touching_a_friend(int fps, bool isParted)
    {
        using var fight = EndlessFight(fps, isParted);
        // Boomerangs are left out because they hit twice, while the count below expects one hit
        // per throw. They have their own test.
        var aimed = fight.Game.Data.Units.AllConfigs.Where(unit => unit.ProjectileType != ProjectileType.Boomerang).ToList();
        foreach (var (throwers, targets) in (ReadOnlySpan<(Character[], Character[])>)[(fight.Ours, fight.Theirs), (fight.Theirs, fight.Ours)])
        {
            foreach (var target in targets)
            {
                // Health is reset before the others are killed: this target may have been killed
                // on an earlier pass, and in the second direction the throwers are the targets of
                // the first. The reset also gives the exact value that the check for hurt friends
                // compares with.
                Array.ForEach([.. throwers, target], unit => unit.CharacterHealth.Init(Sturdy));
                Array.ForEach([.. targets.Except([target])], TestGame.Kill);
                foreach (var kind in aimed)
                {
                    // Each kind starts with an empty record, so hits by the kind before it do not
                    // count.
                    fight.ChangesOf(target).Clear();
                    Array.ForEach(throwers, thrower => Throw(kind, thrower, target));
                    fight.Game.Run(2.5);

                    string shot = $"{kind.ProjectileType} at wagon {target.GetCargoIndex()}";
                    // Five throwers with one point of damage each must give five changes of -1,
                    // and changes of another size are ignored. The shot's description is in both
                    // tuples only so that a failure names the projectile and the wagon.
                    Assert.Equal((shot, 5), (shot, fight.ChangesOf(target).Count(change => change == -1)));
                    Assert.True(Array.TrueForAll(throwers, friend => friend.CharacterHealth.CurrentHealth == Sturdy), $"{shot} hit a friend");
                }
            }
        }
    }

    /// <summary>
    /// Pairs the units by wagon, so each throw goes straight across and each target is used once,
    /// which is why the record needs no clearing here. The flight must end by itself within two
    /// units of its thrower.
    /// </summary>
    [Theory]
    [MemberData(nameof(RatesAndRails))]
    public void A_boomerang_hits_the_unit_opposite_twice_and_is_caught(int fps, bool isParted)
    {
        using var fight = EndlessFight(fps, isParted);

        foreach (var (thrower, target) in fight.Ours.Zip(fight.Theirs))
        {
            var boomerang = Throw(fight.Game.Data.Unit("Scout"), thrower, target);
            fight.Game.RunUntil(() => !boomerang.Owner.IsActive);

            Assert.Equal([-1, -1], fight.ChangesOf(target));
            Assert.InRange(Vector3.Distance(boomerang.Transform.Position, thrower.Transform.Position), 0, 2);
        }
    }

    /// <summary>
    /// The pool hands out its shots in a ring. Throwing until the first shot comes back shows that
    /// a shot in flight is reused when no other is left, and that its first flight is then dropped
    /// without a hit.
    /// </summary>
    [Theory]
    [InlineData("Archer")]
    [InlineData("Knight")]
    public void A_ring_that_runs_out_gives_up_its_oldest_flight_for_the_new_one(string unit)
    {
        using var fight = new Skirmish("- -", "- -");
        var kind = fight.Game.Data.Unit(unit);

        var oldest = Throw(kind, fight.Ours[0], fight.Theirs[0]);
        fight.Game.Run(0.15);
        // Counts the throws at the second target, including the one that gets the oldest shot
        // back. With a ring of four, three throws return other shots and the fourth returns the
        // oldest, so the count ends at 4.
        int later = 1;
        while (Throw(kind, fight.Ours[1], fight.Theirs[1]) != oldest)
        {
            later++;
        }

        fight.Game.Run(2);

        // The first target is never hit, because its only shot was redirected. The second takes
        // one hit for every later throw.
        Assert.Equal([0, later], fight.Theirs.Select(target => fight.ChangesOf(target).Count));
    }

    /// <summary>
    /// Gives all ten units the same kind, halves its cooldown and lets them fight for 20 seconds. A
    /// kind fails if at any checked moment all of its projectiles are in the air, since the next
    /// shot would then cut one short.
    /// </summary>
    [Fact]
    public void No_ring_runs_out_when_one_kind_fills_both_trains_at_double_speed_on_parted_rails()
    {
        List<CharacterConfigData> roster;
        using (var game = new HeadlessGame())
        {
            roster = game.Data.Units.AllConfigs;
        }

        // Where is lazy, so these fights run one after another only when string.Join walks the
        // result at the end. By then the game that supplied the roster has been disposed, and only
        // its list is still used.
        var tooSmall = roster.Where(shipped =>
        {
            string lineUp = FiveDummies.Replace("-", shipped.AssetName);
            using var fight = new Skirmish(lineUp, lineUp, data =>
            {
                // Cooldown and projectile count come from the shipped config, with the cooldown
                // halved. The high health keeps units from dying, which would thin out the fire.
                var kind = data.Unit(shipped.AssetName);
                (kind.AttackCooldown, kind.ProjectileCount) = (shipped.AttackCooldown / 2, shipped.ProjectileCount);
                (kind.MaxHealth, kind.DoesNotAttack, FirstRound(data).BreakPath) = (Sturdy, false, true);
            });
            // Inactive shots must be included, or the list would hold only those in flight and
            // look exhausted at once. An empty list counts as exhausted too, so a kind without
            // projectiles is reported.
            var ring = fight.Game.Find<ProjectilePool>().Owner.FindAllBelow<Projectile>(includeInactive: true)
                .FindAll(shot => shot.m_Type == shipped.ProjectileType);

            // With two opponents gone, some shots take the long way.
            Array.ForEach(fight.Theirs[3..], TestGame.Kill);
            double end = Time.Now + 20;
            bool IsExhausted() => ring.TrueForAll(shot => shot.Owner.IsActive);
            fight.Game.RunUntil(() => Time.Now > end || IsExhausted());
            // Asked again because RunUntil also stops when the time is up. Only a true answer here
            // keeps the kind in the list of failures.
            return IsExhausted();
        });

        Assert.Equal("", string.Join(' ', tooSmall));
    }

    /// <summary>
    /// Both cases use a damage delay of 0.3 seconds and differ in the length of the swing. With 0.8
    /// the blow comes first and lands. With 0.1 the swing ends before the delay has passed, so the
    /// weapon is gone and nothing is hit.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true, 1)]
    [InlineData(0.1f, false, 0)]
    public void A_blow_lands_the_damage_delay_after_the_weapon_takes_its_stand_unless_the_swing_is_over_first(
        float animationDuration, bool isStillSwinging, int hits)
    {
        using var fight = new Skirmish("- -", "- -", data => SwordTiming(data, damageDelay: 0.3f, animationDuration));
        var target = fight.Theirs[0];
        var sword = (AnimatedProjectile)Throw(fight.Game.Data.Unit("Knight"), fight.Ours[0], target);
        // The sword disables itself when it touches the target but its object stays active. The
        // times below count from this moment.
        fight.Game.RunUntil(() => !sword.Enabled);
        Assert.True(sword.Owner.IsActive);

        // At 0.1 seconds the weapon has not taken its stand: it does not follow the target yet and
        // plays no clip.
        fight.Game.Run(0.1);
        Assert.Equal((false, null), (sword.m_FollowTarget.Enabled, sword.m_Animator.CurrentClip?.Name));
        fight.Game.Run(0.15);
        Assert.Equal("swordAttack", sword.m_Animator.CurrentClip?.Name);
        // At 0.35 seconds the short swing is over and has taken the weapon down, while the long
        // one goes on.
        fight.Game.Run(0.1);
        Assert.Equal((isStillSwinging, isStillSwinging), (sword.Owner.IsActive, sword.m_FollowTarget.Enabled));
        // At 0.45 seconds the damage is still due, because its delay counts from the stand and not
        // from the touch.
        fight.Game.Run(0.1);
        Assert.Empty(fight.ChangesOf(target));

        // At 0.55 seconds the blow has landed if the swing lasted. The weapon is down in both
        // cases, so the blow ends the flight without waiting for the rest of the 0.8 seconds. The
        // collider must be on again for the next flight.
        fight.Game.Run(0.1);
        Assert.Equal(hits, fight.ChangesOf(target).Count);
        Assert.False(sword.Owner.IsActive);
        Assert.True(sword.m_Collider.Enabled);
    }

    /// <summary>
    /// The blow takes the sword down well before its 0.8 second swing would have ended. If the
    /// sword is thrown again at once, the end that was due for the first swing must not deactivate
    /// it.
    /// </summary>
    [Fact]
    public void The_end_of_a_swing_that_was_cut_short_leaves_the_weapons_next_flight_alone()
    {
        using var fight = new Skirmish("- -", "- -", data => SwordTiming(data, damageDelay: 0.3f, animationDuration: 0.8f));
        var (knight, target) = (fight.Game.Data.Unit("Knight"), fight.Theirs[0]);
        var sword = (AnimatedProjectile)Throw(knight, fight.Ours[0], target);
        fight.Game.RunUntil(() => !sword.Enabled);
        double touched = Time.Now;
        fight.Game.Run(0.55);
        Assert.Single(fight.ChangesOf(target));

        // Activates this very sword instead of calling Throw, because the pool could hand out
        // another one and the leftover end would then have nothing to disturb.
        sword.Activate(fight.Ours[0].Transform.ToWorld(knight.ProjectileLaunchPosition), fight.Ours[0].Transform, fight.Ours[0], target.Transform, target.CharacterHealth, 1);
        // By 1.05 seconds after the first touch the first swing's end has passed: the stand comes
        // less than 0.25 seconds after the touch, and 0.8 more makes at most 1.05.
        fight.Game.RunUntil(() => Time.Now > touched + 1.05);
        Assert.True(sword.Owner.IsActive, "the first swing's end took the second flight down");

        fight.Game.RunUntil(() => !sword.Owner.IsActive);
        Assert.Equal([-1, -1], fight.ChangesOf(target));
    }

    [Theory]
    [InlineData("Knight", "swordAttack")]
    [InlineData("Blacksmith", "swordAttack")]
    [InlineData("Miner", "hammerAttack")]
    [InlineData("Viking", "hammerAttack")]
    [InlineData("Raider", "hammerAttack")]
    [InlineData("Rogue", "daggerAttack")]
    [InlineData("Lancer", "spearAttack")]
    public void Each_melee_weapon_strikes_by_its_own_trigger(string unit, string trigger)
    {
        using var fight = new Skirmish("- -", "- -");
        var weapon = (AnimatedProjectile)Throw(fight.Game.Data.Unit(unit), fight.Ours[0], fight.Theirs[0]);

        // The weapon starts following its target when it takes its stand, which is also when the
        // swing begins. One more step is taken before the clip is read.
        fight.Game.RunUntil(() => weapon.m_FollowTarget.Enabled);
        fight.Game.Step();

        Assert.Equal(trigger, weapon.m_Animator.CurrentClip?.Name);
    }

    /// <summary>
    /// The target dies 0.1 seconds into the flight. Arrow and sword must be down two steps later,
    /// while the bomb stays in the air until its arc ends.
    /// </summary>
    [Theory]
    [InlineData("Archer", false)]
    [InlineData("Knight", false)]
    [InlineData("Bomber", true)]
    public void A_shot_whose_target_falls_gives_up_at_once_unless_it_is_lobbed_and_finishes_its_arc(string unit, bool flysOn)
    {
        using var fight = new Skirmish("- -", "- -");
        var target = fight.Theirs[0];
        var shot = Throw(fight.Game.Data.Unit(unit), fight.Ours[0], target);
        fight.Game.Run(0.1);

        TestGame.Kill(target);
        fight.Game.Step();
        fight.Game.Step();
        Assert.Equal(flysOn, shot.Owner.IsActive);

        fight.Game.RunUntil(() => !shot.Owner.IsActive, limitSeconds: 3);
        // The one change is the kill itself, so the bomb that comes down later adds nothing to the
        // dead unit's record.
        Assert.Single(fight.ChangesOf(target));
    }

    [Theory]
    [InlineData("Archer")]
    [InlineData("Knight")]
    public void A_shot_at_a_friend_hurts_the_friend_and_passes_through_its_thrower(string unit)
    {
        using var fight = new Skirmish("- - -", "- - -");
        var (thrower, friend) = (fight.Ours[0], fight.Ours[1]);

        Throw(fight.Game.Data.Unit(unit), thrower, friend);
        fight.Game.Run(2);

        Assert.Equal([-1], fight.ChangesOf(friend));
        Assert.Empty(fight.ChangesOf(thrower));
    }

    /// <summary>
    /// The flight carries 100 damage and the shield halves it to 50. A quarter of 100 is the
    /// expected 25, whereas a quarter of what got through would be about 12. The vampire is hurt
    /// beforehand so that it has health to win back.
    /// </summary>
    [Fact]
    public void Lifesteal_counts_the_damage_of_the_flight_not_what_the_shield_let_through()
    {
        using var fight = new Skirmish("Vampire", "-", data => data.Unit("Vampire").BuffPercentage = 25);
        var (vampire, target) = (fight.Ours[0], fight.Theirs[0]);
        vampire.CharacterHealth.TakeDamage(500);
        target.CharacterHealth.AddToDamageReduction(0.5f);

        fight.Game.Run(2);

        Assert.Equal([-50], fight.ChangesOf(target));
        Assert.Equal([-500, 25], fight.ChangesOf(vampire));
    }

    /// <summary>
    /// The middle target takes 100 and its neighbours 50 each. Lifesteal of 25 percent gives 25,
    /// from the middle unit's 100 alone; counting the neighbours would give 50. The fire value of
    /// 7.9 shows up as 7 on all three, so the fraction is dropped.
    /// </summary>
    [Fact]
    public void An_area_hit_heals_its_thrower_for_the_struck_unit_alone_and_sets_every_unit_it_touches_on_fire()
    {
        using var fight = new Skirmish("- Bomber -", "- - -", data =>
        {
            var bomb = data.Projectiles.GetData(ProjectileType.Bomb)!;
            (bomb.AfterHitEffectType, bomb.AfterHitBuff, bomb.AfterHitBuffCount, bomb.AfterHitDelay) = (AfterHitEffectType.Fire, 7.9f, 1, 0.5f);
            (data.Unit("Bomber").SpecialAbility, data.Unit("Bomber").BuffPercentage) = (SpecialAbilityType.Lifesteal, 25);
        });
        var bomber = fight.Ours[1];
        bomber.CharacterHealth.TakeDamage(500);

        fight.Game.Run(3);

        Assert.Equal([[-50, -7], [-100, -7], [-50, -7]], fight.Theirs.Select(fight.ChangesOf));
        Assert.Equal([-500, 25], fight.ChangesOf(bomber));
    }

    [Fact]
    public void A_boomerang_turns_past_its_range_as_its_braking_allows_and_only_its_hit_on_the_way_back_heals()
    {
        using var fight = new Skirmish("Scout", "-", data =>
        {
            data.Projectiles.GetData(ProjectileType.Boomerang)!.BoomerangTravelDistance = 4;
            // The scout is kept from attacking so that the boomerang thrown by the test is the
            // only one, and the hits and heals belong to it.
            var scout = data.Unit("Scout");
            (scout.SpecialAbility, scout.BuffPercentage, scout.DoesNotAttack) = (SpecialAbilityType.Lifesteal, 25, true);
        });
        var (scout, target) = (fight.Ours[0], fight.Theirs[0]);
        var boomerang = Throw(fight.Game.Data.Unit("Scout"), scout, target, damage: 100);
        var data = fight.Game.Data.Projectiles.GetData(ProjectileType.Boomerang)!;
        scout.CharacterHealth.TakeDamage(500);
        // Stays at -1 unless the scout is healed. The handler stores how many hits the target had
        // taken at the moment of a rise in health and keeps the old value when health falls.
        int hitsBeforeTheHeal = -1;
        scout.CharacterHealth.OnHealthChange += (before, after) => hitsBeforeTheHeal = after > before ? fight.ChangesOf(target).Count : hitsBeforeTheHeal;

        float start = boomerang.Transform.Position.X;
        float farthest = 0;
        fight.Game.RunUntil(() =>
        {
            farthest = MathF.Max(farthest, MathF.Abs(boomerang.Transform.Position.X - start));
            return !boomerang.Owner.IsActive;
        });

        // Flat out at the turn, it then loses the braking less the acceleration each second.
        float braking = MathF.Pow(data.MaxSpeed, 2) / (2 * (data.Decceleration - data.Acceleration));
        // Braking from speed v at a net deceleration a takes v² / (2a), and it starts only once
        // the range of 4 is passed, so the farthest point is the sum of the two.
        Assert.Equal(4 + braking, farthest, tolerance: 0.5f);
        Assert.Equal([-100, -100], fight.ChangesOf(target));
        // The heal comes when two hits are on record, and it comes once: 500 health left plus a
        // quarter of 100 makes 525. If the outward hit healed as well, it would be 550.
        Assert.Equal((2, 525), (hitsBeforeTheHeal, scout.CharacterHealth.CurrentHealth));
    }

    /// <summary>
    /// The archer attacks once a second. Its first shot hits within 0.9 seconds, then the pool is
    /// refreshed and the attacks that follow find no arrow. They must log the type and do no
    /// damage.
    /// </summary>
    [Fact]
    public void A_shot_without_a_ring_is_called_off_and_logged_by_its_type()
    {
        using var fight = new Skirmish("Archer", "-", data => data.Unit("Archer").AttackCooldown = 1);
        fight.Game.Run(0.9);
        Assert.Single(fight.ChangesOf(fight.Theirs[0]));

        // Only shots in the air count as parts of a ring, and none is in the air now.
        fight.Game.ToleratesLoggedErrors = true;
        fight.Game.Find<ProjectilePool>().RefreshPool();
        fight.Game.Run(2);

        Assert.Single(fight.ChangesOf(fight.Theirs[0]));
        Assert.Contains("Projectile not found : Arrow", fight.Game.LogLines);
    }

    private static void SwordTiming(GameData data, float damageDelay, float animationDuration)
    {
        var sword = data.Projectiles.GetData(ProjectileType.Sword)!;
        (sword.DamageDelay, sword.AnimationDuration) = (damageDelay, animationDuration);
    }

    private static RoundData FirstRound(GameData data) => data.Levels[0].m_AllRounds[0].Rounds[0];

    /// <summary>
    /// Builds a fight of five against five whose rails stay as they are. It waits until the last
    /// wagons are about 6 apart, or 12 on parted rails, and stops the timers only then, because
    /// stopping them earlier would freeze the rails halfway. The caller disposes the fight.
    /// </summary>
    private static Skirmish EndlessFight(int fps, bool isParted)
    {
        var fight = new Skirmish(FiveDummies, FiveDummies, data => FirstRound(data).BreakPath = isParted, fps);
        float Gap() => fight.Theirs[^1].Transform.Position.X - fight.Ours[^1].Transform.Position.X;
        fight.Game.RunUntil(() => MathF.Abs(Gap() - (isParted ? 12 : 6)) < 0.1f);

        // Without its timers the round, and the lie of the rails, last for as long as the test needs.
        Tween.StopAll();
        fight.Game.Run(10);
        // Ten seconds later the gap must be the same, which shows that nothing still running moves
        // the rails.
        Assert.Equal(isParted ? 12 : 6, Gap(), tolerance: 0.2f);
        return fight;
    }

    /// <summary>
    /// Fires one shot at once, regardless of cooldowns. The launch position in the config is
    /// relative to the thrower and has to be converted to world space. The default damage of 1
    /// makes each hit appear as -1 in the record.
    /// </summary>
    private static Projectile Throw(CharacterConfigData kind, Character thrower, Character target, int damage = 1)
    {
        var shot = ProjectilePool.GetProjectile(kind.ProjectileType)!;
        var launch = thrower.Transform.ToWorld(kind.ProjectileLaunchPosition);
        shot.Activate(launch, thrower.Transform, thrower, target.Transform, target.CharacterHealth, damage);
        return shot;
    }
}
