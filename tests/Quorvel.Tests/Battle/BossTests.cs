/*
 * Plays the spider and the worm through their cycles of approach, attack and retreat, and through
 * hits, heals and death. Each test starts with a Skirmish of two units a side, and Enter then
 * brings a boss with 500 health into its scene. From there the tests wait for a state with
 * RunUntil, whose result is the time that passed, and compare positions, sounds, the boss's bar
 * and the health changes of the units. A boss attacks the units of both sides, so a volley has
 * four shots.
 */
namespace Quorvel.Tests;

public sealed class BossTests : IDisposable
{
    private const int BossHealth = 500;

    /// <summary>
    /// Not read-only, because one test swaps in a fight with other data. Game and Units read this
    /// field on every use and so follow the swap.
    /// </summary>
    private Skirmish _fight = new("- -", "- -");

    private TestGame Game => _fight.Game;

    private Character[] Units => [.. _fight.Ours, .. _fight.Theirs];

    public void Dispose() => _fight.Dispose();

    /// <summary>
    /// An attack is three volleys: the start delay, three wind-ups and two pauses between them. The
    /// spider drifts back all that time, so its place at the end is the attack line less the cycle
    /// times its backward speed. Its steps sound while it walks up but not while it attacks,
    /// whereas the music runs on throughout.
    /// </summary>
    [Fact]
    public void The_spider_walks_up_fires_its_volleys_as_it_falls_behind_and_catches_up_again()
    {
        var spider = Enter(SpiderTemplate.Template);
        var attack = spider.m_Attack;
        Assert.Equal((true, true), Loops());

        Game.RunUntil(spider.IsAppeared);
        Assert.Equal(spider.m_AttackZ, spider.Transform.Position.Z, 0.1);
        double cycle = Game.RunUntil(() => ShotsInTheAir() > 0);
        Assert.Equal(attack.m_AttackStartDelay + attack.m_AttackAnimDelay, cycle, 0.06);
        Assert.Equal(Units.Length, ShotsInTheAir());
        Assert.Equal((true, false), Loops());

        cycle += Game.RunUntil(() => !attack.Enabled);
        Assert.Equal(attack.m_AttackStartDelay + 3 * attack.m_AttackAnimDelay + 2 * attack.m_AttackDelay, cycle, 0.15);
        Assert.Equal(spider.m_AttackZ - cycle * spider.m_Movement.m_BackwardSpeed, spider.Transform.Position.Z, 0.2);
        Assert.Equal((true, true), Loops());

        Game.RunUntil(() => attack.Enabled);
        // The last shots have to land before the damage is counted: three volleys at four units
        // make 12 changes.
        Game.RunUntil(() => ShotsInTheAir() == 0);
        Assert.Equal(BossHealth, spider.GetHealth().CurrentHealth);
        Assert.Equal(Enumerable.Repeat(-attack.m_Damage, 3 * Units.Length), Units.SelectMany(_fight.ChangesOf));
    }

    [Fact]
    public void The_worm_grows_from_one_portal_fires_sinks_into_the_other_and_comes_round_again()
    {
        var worm = Enter(WormTemplate.Template);
        // This query runs afresh at each assertion, so it gives the sizes of that moment and not
        // those at the start.
        var sizes = worm.m_BodyParts.Select(part => part.LocalScale.X).Distinct();

        for (int lap = 1; lap <= 2; lap++)
        {
            Game.RunUntil(worm.IsAppeared);
            Assert.Equal(worm.m_AppearAt.Z, worm.Transform.Position.Z, 0.2);
            Assert.Equal(0, worm.m_BodyParts[^1].LocalScale.X);

            Game.RunUntil(() => ShotsInTheAir() > 0);
            Assert.Equal([1], sizes);

            Game.RunUntil(() => !worm.IsAppeared());
            Assert.Equal(worm.m_DisappearAt.Z, worm.Transform.Position.Z, 0.2);
            Game.Run(2);
            Assert.Equal([0], sizes);
            Assert.Equal(lap, Game.Speaker.TimesPlayed(Sfx.WormAppear));
        }
    }

    /// <summary>
    /// The combat is stopped in the middle of the attack animation. Five seconds later nothing may
    /// have moved or been hurt, and once combat resumes the attack has to reach its end within five
    /// more.
    /// </summary>
    [Fact]
    public void Outside_combat_a_boss_neither_walks_nor_fires_and_then_takes_up_its_cycle()
    {
        var spider = Enter(SpiderTemplate.Template);
        Game.RunUntil(() => spider.m_Animation.m_Animator.CurrentClip?.Name == "attack");
        var place = spider.Transform.Position;

        CombatManager.Instance.EndCombat();
        Game.Run(5);

        Assert.Equal(place, spider.Transform.Position);
        Assert.Empty(Units.SelectMany(_fight.ChangesOf));
        CombatManager.Instance.StartCombat();
        Game.RunUntil(() => !spider.m_Attack.Enabled, limitSeconds: 5);
    }

    /// <summary>
    /// The arrow takes 500 / 4 = 125, which leaves the bar at 0.75. ResetAttack and the later call
    /// to Attack let the test choose when the wind-up begins, so that the death falls before the
    /// first volley.
    /// </summary>
    [Fact]
    public void A_shot_wounds_the_boss_and_a_death_in_the_wind_up_calls_off_the_volley()
    {
        var spider = Enter(SpiderTemplate.Template);
        var bar = spider.Owner.GetBelow<HealthBar>().m_MainBar;
        var thrower = _fight.Ours[^1];
        Game.RunUntil(spider.IsAppeared);
        spider.m_Attack.ResetAttack();

        ProjectilePool.GetProjectile(ProjectileType.Arrow)!
            .Activate(thrower.Transform.Position, thrower.Transform, thrower, spider.Transform, spider.GetHealth(), BossHealth / 4);
        Game.Run(2);
        Assert.Equal((1, 0.75f), (bar.Alpha, bar.GetNumber(MaterialProperty.Progress)));

        spider.m_Attack.Attack();
        CombatManager.Instance.KillBoss();
        Game.Run(4);

        Assert.Empty(Units.SelectMany(_fight.ChangesOf));
        Assert.Equal(("die", 0, false), (spider.m_Animation.m_Animator.CurrentClip?.Name, bar.Alpha, spider.IsAppeared()));
        Assert.Equal(1, Game.Speaker.TimesPlayed(Sfx.BossDeath));
    }

    [Fact]
    public void A_spider_that_dies_on_the_way_falls_silent()
    {
        Enter(SpiderTemplate.Template);

        CombatManager.Instance.KillBoss();
        Game.Run(0.2);

        Assert.Equal((false, false), Loops());
    }

    /// <summary>
    /// The worm is killed before it has appeared, so its sound must not play even once.
    /// </summary>
    [Fact]
    public void A_worm_that_dies_behind_its_portal_stays_there()
    {
        var worm = Enter(WormTemplate.Template);

        CombatManager.Instance.KillBoss();
        Game.Run(5);

        Assert.False(worm.IsAppeared());
        Assert.Equal(0, Game.Speaker.TimesPlayed(Sfx.WormAppear));
    }

    /// <summary>
    /// A hit of 125 leaves the boss alive and flashing. One of 500 kills it, and the flash colour
    /// then stays null because it was never set.
    /// </summary>
    [Theory]
    [InlineData(125, true)]
    [InlineData(BossHealth, false)]
    public void A_hit_shows_a_large_white_number_and_flashes_a_boss_that_lives_on(int damage, bool flashes)
    {
        var spider = Enter(SpiderTemplate.Template);
        var body = spider.Owner.GetBelow<SpriteFlash>().m_Renderers[0];

        spider.GetHealth().TakeDamage(damage);
        Game.Run(0.05);

        var number = Assert.Single(ShownNumbers());
        Assert.Equal(($"{damage}", Color.White, DamageTextManager.Instance.m_FontSizeLarge), (number.Text, number.Color, number.FontSize));
        Assert.Equal(flashes, body.GetNumber(MaterialProperty.FlashAmount) > 0);
        Assert.Equal(flashes ? Color.White : null, body.GetColor(MaterialProperty.FlashColor));
    }

    [Fact]
    public void A_heal_moves_only_the_boss_s_bar()
    {
        var spider = Enter(SpiderTemplate.Template);
        var bar = spider.Owner.GetBelow<HealthBar>().m_MainBar;
        spider.GetHealth().TakeDamage(BossHealth / 2);
        // The number of the hit has to fade first, or it would be taken for one shown by the heal.
        Game.RunUntil(() => !ShownNumbers().Any(), limitSeconds: 2);
        Assert.Equal(0.5f, bar.GetNumber(MaterialProperty.Progress));

        spider.GetHealth().Heal(BossHealth / 4);
        Game.Run(0.25);

        Assert.Empty(ShownNumbers());
        Assert.Equal(0.75f, bar.GetNumber(MaterialProperty.Progress));
    }

    /// <summary>
    /// The shot data must be gone before the game is built, so the fight from the field is disposed
    /// and replaced; Dispose then ends the new one. Three volleys at four units log 12 lost shots,
    /// and the attack still has to end and start again.
    /// </summary>
    [Fact]
    public void A_boss_whose_shot_has_no_ring_reports_every_lost_shot_and_keeps_to_its_cycle()
    {
        _fight.Dispose();
        _fight = new Skirmish("- -", "- -", data => data.Projectiles.m_Data.Remove(ProjectileType.Spider));
        Game.ToleratesLoggedErrors = true;
        var spider = Enter(SpiderTemplate.Template);
        Game.RunUntil(spider.IsAppeared);

        Game.RunUntil(() => !spider.m_Attack.Enabled);

        Assert.Equal(3 * Units.Length, Game.LogLines.Count(line => line == "Projectile not found : Spider"));
        Assert.Equal(0, ShotsInTheAir());
        Game.RunUntil(() => spider.m_Attack.Enabled);
    }

    private static IEnumerable<WorldLabel> ShownNumbers() =>
        DamageTextManager.Instance.m_TextPool.Where(label => label is { Text.Length: > 0, Alpha: > 0 });

    /// <summary>
    /// Inactive projectiles are left out of this search, so those waiting in the pool do not count.
    /// </summary>
    private static int ShotsInTheAir() => SceneDirector.Current.FindAll<Projectile>().Count;

    private (bool Music, bool Steps) Loops() => (Game.Speaker.IsLooping(Sfx.BossMusic), Game.Speaker.IsLooping(Sfx.SpiderWalk));

    private T Enter<T>(Template<T> template)
        where T : Boss
    {
        var boss = template.Instantiate(Game.Runtime.Scenes.Active.Root("Bosses").Transform);
        boss.EnterBattle(BossHealth);
        // One frame passes before the boss is handed over, so tests can check its sounds straight
        // away.
        Game.Step();
        return boss;
    }
}
