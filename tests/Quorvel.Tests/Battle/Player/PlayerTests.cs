/*
 * Checks the player's damage, health, invincibility and catch radius, and the camera shake, range
 * ring and health bar that react to them. The constructor builds the player in a meadow scene with
 * 100 health, and xUnit makes a new instance for each case, so changed stats do not carry over.
 * Tests set base values on the player, act through it or through PlayerMono's static methods, and
 * let game time pass before they look.
 */
using _Project.Scripts.mono;

namespace Quorvel.Tests;

public sealed class PlayerTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly PlayerMono _player;

    public PlayerTests()
    {
        // Set before the player is built, so that it starts with 100 health.
        _game.Data.Stats.MaxHealth.BaseValue = 100;
        _player = _game.Stage(scene =>
        {
            scene.AddMeadow();
            return PlayerBuilder.Build(scene, _game.Data);
        });
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Armour blocks a share of the hit: 0.5 of 10 is 5. A share of 0.01 would block 0.1 but is
    /// raised to 1, a share of 2 still lets 5 of 100 through, and a hit of 1 is never blocked.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)]
    [InlineData(10, 0.01f, 9)]
    [InlineData(10, 0.5f, 5)]
    [InlineData(100, 2, 5)]
    [InlineData(1, 0.5f, 1)]
    public void Armour_blocks_at_least_a_point_but_never_a_whole_hit(int damage, float armor, int taken)
    {
        _player.m_Armor.BaseValue = armor;

        PlayerMono.DamagePlayer(damage);

        Assert.Equal(100 - taken, _player.GetHealth());
    }

    /// <summary>
    /// Chances of 0 and 100 leave nothing to luck, so 300 draws must agree. 10 * 1.25 = 12.5
    /// becomes 13, while a multiplier of 0.5 leaves the plain 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1.25f, 10)]
    [InlineData(100, 1.25f, 13)]
    [InlineData(100, 0.5f, 10)]
    public void A_critical_hit_is_rounded_up_and_never_weaker(float chance, float multiplier, int damage)
    {
        (_player.m_Damage.BaseValue, _player.m_CritChance.BaseValue, _player.m_CritMultiplier.BaseValue) = (10, chance, multiplier);

        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal(damage, PlayerMono.GetDamage()));
    }

    /// <summary>
    /// The wait lets the first announcement, 100&gt;100, come through. Then 50 is capped at 100 and
    /// -500 at 0, and after the death neither -1 nor 50 is heard.
    /// </summary>
    [Fact]
    public void Health_is_announced_then_stays_within_its_bounds_and_ends_once()
    {
        List<string> heard = [];
        _player.OnHealthValueUpdate += (previous, current) => heard.Add($"{previous}>{current}");
        _player.OnPlayerDied += () => heard.Add("died");
        _game.Run(0.6);

        foreach (int change in new[] { -10, 50, -500, -1, 50 })
        {
            _player.ChangeHealth(change);
        }

        Assert.Equal(["100>100", "100>90", "90>100", "100>0", "died"], heard);
    }

    /// <summary>
    /// The hit of 30 comes at 0.9 seconds and is blocked; the one of 10 comes at 1.1, after the
    /// second has run out.
    /// </summary>
    [Theory]
    [InlineData(false, 90)]
    [InlineData(true, 100)]
    public void Invincibility_runs_out_unless_it_is_forced(bool isForced, int health)
    {
        _player.m_Invincibility.m_ForceInvincibility = isForced;
        _player.m_Invincibility.MakeInvincible(1);

        _game.Run(0.9);
        PlayerMono.DamagePlayer(30);
        _game.Run(0.2);
        PlayerMono.DamagePlayer(10);

        Assert.Equal(health, _player.GetHealth());
    }

    /// <summary>
    /// A shake lasts one second, so the first would be over 0.2 seconds after the second hit. The
    /// strength left at 0.5 can only come from a restart.
    /// </summary>
    [Fact]
    public void A_second_hit_restarts_the_camera_shake_at_full_strength()
    {
        var noise = _game.Find<VirtualCamera>().Noise;
        PlayerMono.DamagePlayer(1);
        _game.Run(0.8);

        PlayerMono.DamagePlayer(1);
        _game.Run(0.5);

        Assert.Equal(1.3 / 4, noise.AmplitudeGain, tolerance: 0.01);
        _game.Run(0.5);
        Assert.Equal(0, noise.AmplitudeGain);
    }

    [Fact]
    public void A_widened_catch_radius_falls_back_after_a_second()
    {
        _player.m_Range.BaseValue = 2;
        PlayerMono.MultiplyCatchRadius(3);

        _game.Run(0.9);
        Assert.Equal(1500, PlayerMono.GetCollectibleCatchRadius());
        _game.Run(0.2);
        Assert.Equal(500, PlayerMono.GetCollectibleCatchRadius());
    }

    [Fact]
    public void The_range_ring_follows_a_bonus_even_while_it_still_grows_in()
    {
        var ring = _game.Find<AttackRangeVisual>();
        _game.Run(0.5);

        // Adding the difference brings the range to 3.7 whatever its base is.
        _player.m_Range.TemporaryAddToStat(3.7f - _player.m_Range.Value());
        _game.Run(2.1);

        Assert.Equal(3.7 * ring.m_BaseScale, ring.m_AttackRangeVisual.GetNumber(MaterialProperty.Scale)!.Value, tolerance: 0.001);
        Assert.Equal(6, ring.m_AttackRangeVisual.GetNumber(MaterialProperty.Repeat));
    }

    /// <summary>
    /// A harmless type follows each hiding one, so the ring also has to come back.
    /// </summary>
    [Fact]
    public void The_range_ring_hides_only_for_the_saw_and_the_chomper()
    {
        var ring = _game.Find<AttackRangeVisual>();
        foreach (var (type, isShown) in (ReadOnlySpan<(PowerupTypes, bool)>)
            [(PowerupTypes.S_Timbersaw, false), (PowerupTypes.None, true), (PowerupTypes.S_Pacman, false), (PowerupTypes.S_Meteor, true)])
        {
            ring.OnAbilityInvoke(type);
            Assert.Equal(isShown, ring.m_AttackRangeVisual.Enabled);
        }
    }

    /// <summary>
    /// The white bar still stands at 1 when the main one has dropped to 0.75. After the second hit
    /// the bar is fully visible at 1.05 seconds and at rest at 1.3. By then 1.35 and 1.6 seconds
    /// have passed since the first hit, so the wait must start anew with each change.
    /// </summary>
    [Fact]
    public void The_screen_bar_shows_a_hit_with_a_white_trail_and_rests_after_the_last_change()
    {
        var bar = _game.Find<PlayerHealthBar>();
        var restingColor = bar.m_PlayerBar.Color;
        _game.Run(3);

        _player.ChangeHealth(-25);
        _game.Run(0.3);
        Assert.Equal(("75/100", Color.Red), (bar.m_HealthText.Text, bar.m_PlayerBar.Color));
        Assert.Equal((0.75f, 1), (bar.m_MainBar.FillAmount, bar.m_WhiteBar.FillAmount));

        _player.ChangeHealth(-25);
        _game.Run(1.05);
        Assert.Equal((0.5f, 1), (bar.m_WhiteBar.FillAmount, bar.m_CanvasGroup.Alpha));
        _game.Run(0.25);
        Assert.Equal((bar.m_EndAlpha, restingColor), (bar.m_CanvasGroup.Alpha, bar.m_PlayerBar.Color));
    }

    [Fact]
    public void A_player_whose_scene_has_gone_takes_and_deals_nothing()
    {
        _game.Stage(_ => { });

        PlayerMono.DamagePlayer(10);

        Assert.Equal((100, 0), (_player.GetHealth(), PlayerMono.GetDamage()));
    }
}
