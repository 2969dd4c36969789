/*
 * Drives a Health object directly and compares the text log of its change and death events, in
 * order, with what a sequence of hits and heals should raise. xUnit builds a new instance for each
 * case, so the log and the unit start fresh.
 */
namespace Quorvel.Tests;

public sealed class HealthTests
{
    private readonly Health _health = new();
    private readonly List<string> _heard = [];

    public HealthTests()
    {
        // Init runs before the handlers are attached, so the log starts empty whatever Init
        // raises.
        _health.Init(100);
        _health.OnHealthChange += (previous, current) => _heard.Add($"{previous}>{current}");
        _health.OnDeath += () => _heard.Add("death");
    }

    /// <summary>
    /// Of 7 damage, 0.3 blocks 2.1, taken as 2, leaving 95; 0.6 blocks 4.2, taken as 4, leaving 97.
    /// A sum of 1.4 blocks it all without healing, and the event still fires.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, "100>95")]
    [InlineData(0.3f, 0.3f, "100>97")]
    [InlineData(0.7f, 0.7f, "100>100")]
    public void Shields_add_up_and_block_their_share_rounded_down(float first, float second, string heard)
    {
        _health.AddToDamageReduction(first);
        _health.AddToDamageReduction(second);

        _health.TakeDamage(7);

        Assert.Equal([heard], _heard);
    }

    [Fact]
    public void A_unit_dies_once_and_nothing_brings_it_back()
    {
        _health.TakeDamage(150);

        _health.TakeDamage(1);
        _health.Heal(10);
        _health.ForceHeal(10);
        _health.IncreaseMaxHealth(50, invokeEvent: false, modifyCurrentHealth: true);

        Assert.Equal(["100>0", "death"], _heard);
        Assert.False(_health.IsAlive);
    }

    [Fact]
    public void A_heal_stops_at_the_maximum_in_force_unless_it_is_forced()
    {
        _health.TakeDamage(10);
        _health.Heal(40);
        _health.ForceHeal(20);
        _health.IncreaseMaxHealth(50, invokeEvent: true, modifyCurrentHealth: false);
        _health.Heal(40);
        // The revert drops 150 to 100 without raising a change, so the log ends at 120>150.
        _health.RevertMaxHealth();

        Assert.Equal(["100>90", "90>100", "100>120", "120>120", "120>150"], _heard);
        Assert.Equal((100, 1f), (_health.CurrentHealth, _health.Ratio));
    }

    [Fact]
    public void A_new_life_has_at_least_one_point_and_no_shield()
    {
        _health.AddToDamageReduction(1);

        _health.Init(-5);
        _health.TakeDamage(1);

        Assert.Equal(["1>0", "death"], _heard);
    }
}
