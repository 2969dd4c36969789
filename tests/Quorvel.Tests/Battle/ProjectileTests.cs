namespace Quorvel.Tests;

public sealed class ProjectileTests
{
    private const string FiveDummies = "- - - - -";
    private const int Sturdy = 100_000;

    public static TheoryData<int, bool> RatesAndRails =>
        new() { { 45, false }, { 60, false }, { 90, false }, { 45, true }, { 60, true }, { 90, true } };

    [Theory]
    [MemberData(nameof(RatesAndRails))]
    public void Every_shot_reaches_a_lone_target_on_any_wagon_from_every_wagon_without_touching_a_friend(int fps, bool isParted)
    {
        using var fight = EndlessFight(fps, isParted);
        var aimed = fight.Game.Data.Units.AllConfigs.Where(unit => unit.ProjectileType != ProjectileType.Boomerang).ToList();
        foreach (var (throwers, targets) in (ReadOnlySpan<(Character[], Character[])>)[(fight.Ours, fight.Theirs), (fight.Theirs, fight.Ours)])
        {
            foreach (var target in targets)
            {
                Array.ForEach([.. throwers, target], unit => unit.CharacterHealth.Init(Sturdy));
                Array.ForEach([.. targets.Except([target])], TestGame.Kill);
                foreach (var kind in aimed)
                {
                    fight.ChangesOf(target).Clear();
                    Array.ForEach(throwers, thrower => Throw(kind, thrower, target));
                    fight.Game.Run(2.5);

                    string shot = $"{kind.ProjectileType} at wagon {target.GetCargoIndex()}";
                    Assert.Equal((shot, 5), (shot, fight.ChangesOf(target).Count(change => change == -1)));
                    Assert.True(Array.TrueForAll(throwers, friend => friend.CharacterHealth.CurrentHealth == Sturdy), $"{shot} hit a friend");
                }
            }
        }
    }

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

    [Theory]
    [InlineData("Archer")]
    [InlineData("Knight")]
    public void A_ring_that_runs_out_gives_up_its_oldest_flight_for_the_new_one(string unit)
    {
        using var fight = new Skirmish("- -", "- -");
        var kind = fight.Game.Data.Unit(unit);

        var oldest = Throw(kind, fight.Ours[0], fight.Theirs[0]);
        fight.Game.Run(0.15);
        int later = 1;
        while (Throw(kind, fight.Ours[1], fight.Theirs[1]) != oldest)
        {
            later++;
        }

        fight.Game.Run(2);

        Assert.Equal([0, later], fight.Theirs.Select(target => fight.ChangesOf(target).Count));
    }

    [Fact]
    public void No_ring_runs_out_when_one_kind_fills_both_trains_at_double_speed_on_parted_rails()
    {
        List<CharacterConfigData> roster;
        using (var game = new HeadlessGame())
        {
            roster = game.Data.Units.AllConfigs;
        }

        var tooSmall = roster.Where(shipped =>
        {
            string lineUp = FiveDummies.Replace("-", shipped.AssetName);
            using var fight = new Skirmish(lineUp, lineUp, data =>
            {
                var kind = data.Unit(shipped.AssetName);
                (kind.AttackCooldown, kind.ProjectileCount) = (shipped.AttackCooldown / 2, shipped.ProjectileCount);
                (kind.MaxHealth, kind.DoesNotAttack, FirstRound(data).BreakPath) = (Sturdy, false, true);
            });
            var ring = fight.Game.Find<ProjectilePool>().Owner.FindAllBelow<Projectile>(includeInactive: true)
                .FindAll(shot => shot.m_Type == shipped.ProjectileType);

            // With two opponents gone, some shots take the long way.
            Array.ForEach(fight.Theirs[3..], TestGame.Kill);
            double end = Time.Now + 20;
            bool IsExhausted() => ring.TrueForAll(shot => shot.Owner.IsActive);
            fight.Game.RunUntil(() => Time.Now > end || IsExhausted());
            return IsExhausted();
        });

        Assert.Equal("", string.Join(' ', tooSmall));
    }

    private static RoundData FirstRound(GameData data) => data.Levels[0].m_AllRounds[0].Rounds[0];

    private static Skirmish EndlessFight(int fps, bool isParted)
    {
        var fight = new Skirmish(FiveDummies, FiveDummies, data => FirstRound(data).BreakPath = isParted, fps);
        float Gap() => fight.Theirs[^1].Transform.Position.X - fight.Ours[^1].Transform.Position.X;
        fight.Game.RunUntil(() => MathF.Abs(Gap() - (isParted ? 12 : 6)) < 0.1f);

        // Without its timers the round, and the lie of the rails, last for as long as the test needs.
        Tween.StopAll();
        fight.Game.Run(10);
        Assert.Equal(isParted ? 12 : 6, Gap(), tolerance: 0.2f);
        return fight;
    }

    private static Projectile Throw(CharacterConfigData kind, Character thrower, Character target)
    {
        var shot = ProjectilePool.GetProjectile(kind.ProjectileType)!;
        var launch = thrower.Transform.ToWorld(kind.ProjectileLaunchPosition);
        shot.Activate(launch, thrower.Transform, thrower, target.Transform, target.CharacterHealth, 1);
        return shot;
    }
}
