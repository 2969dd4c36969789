/*
 * Checks units in three settings: each one alone as it is read, the whole roster once it is
 * complete, and those that a profile puts in an opponent's deck. The roster and deck checks share
 * one estimate of damage per second. They rely on Check having passed, which ensures that a unit's
 * projectile exists and its cooldown is above 0.
 */
namespace Quorvel.Content;

/// <summary>What keeps units honest, and a sudden death, which has no timer, from going on for ever.</summary>
internal static class UnitRules
{
    /// <summary>
    /// Also the most wagons a level may give a train, and the fewest default units in the roster.
    /// </summary>
    public const int HandSize = 5;

    /// <summary>A unit's own and those of its two neighbours.</summary>
    private const int MostShields = 3;

    /// <summary>The share of its attack speed that frost leaves a unit at worst.</summary>
    private const float SlowestAttack = 0.1f;

    public static void Check(CharacterConfigData unit, ProjectilePropertiesSo projectiles)
    {
        var projectile = projectiles.GetData(unit.ProjectileType);
        // Must come before DoesAsLabelled, which reads the projectile's fields.
        Rule.Require(projectile is not null, $"{DataFiles.Projectiles} has no '{unit.ProjectileType}'.");
        Rule.RequireSound(unit.DeathSound);
        // A cooldown above 0 also keeps the divisions in CheckHealing and DamagePerSecond from
        // dividing by zero.
        Rule.Require(unit.MaxHealth > 0 && unit.AttackCooldown > 0, "maxHealth and attackCooldown must be above 0.");
        Rule.Require(unit.RangePenalty is > 0 and <= 1, "rangePenalty must be above 0 and at most 1.");
        Rule.Require(DoesAsLabelled(unit.SpecialAbility, projectile), $"its projectile does not do {unit.SpecialAbility}.");
        // The product has to stay below 1: a shield of 0.3 gives 0.9 and passes, while 0.34 gives
        // 1.02 and is refused.
        Rule.Require(
            unit.SpecialAbility != SpecialAbilityType.Shield || unit.GetAbilityBuffAmount() * MostShields < 1,
            $"{MostShields} such shields side by side would block all damage.");
        Rule.Require(
            unit.SpecialAbility != SpecialAbilityType.Lifesteal || unit.GetAbilityBuffAmount() < 1,
            "lifesteal must heal less than the hit deals.");
    }

    public static void CheckRoster(List<CharacterConfigData> roster, ProjectilePropertiesSo projectiles)
    {
        // This runs after the entries have been read, outside the reader's own error handling, so
        // it calls At itself to add the file and, for a medic, the entry.
        DataReader.At(DataFiles.Units, entry: null, () => Rule.Require(
            roster.Count(unit => unit.IsDefaultUnit) is >= HandSize and <= ProfileEntry.DeckSlots,
            $"the default units must fill the hand of {HandSize} and fit the deck of {ProfileEntry.DeckSlots}."));

        foreach (var medic in roster.Where(unit => unit.SpecialAbility == SpecialAbilityType.Medic))
        {
            DataReader.At(DataFiles.Units, medic.AssetName, () => CheckHealing(medic, roster, projectiles));
        }
    }

    public static void CheckOpponentUnit(CharacterConfigData unit, ProjectilePropertiesSo projectiles)
    {
        // Also refuses a unit whose base damage or projectile count is 0, as its damage per second
        // comes out as 0.
        Rule.Require(DamagePerSecond(unit, projectiles) > 0, $"{unit} does not attack, and every opponent unit must.");
        Rule.Require(
            projectiles.m_Data[unit.ProjectileType].Flight != FlightKind.Boomerang,
            $"{unit} throws a boomerang, which cannot reach another wagon.");
    }

    /// <summary>
    /// Only these three abilities ask something of the projectile; any other passes here, though
    /// Check has further rules for shields and lifesteal.
    /// </summary>
    private static bool DoesAsLabelled(SpecialAbilityType ability, ProjectileData projectile) => ability switch
    {
        SpecialAbilityType.Aoe => projectile is { IsAoe: true, AoeDistance: >= 1 },
        SpecialAbilityType.BurnDamage => projectile.AfterHitEffectType == AfterHitEffectType.Fire,
        SpecialAbilityType.FrostDamage => projectile is { AfterHitEffectType: AfterHitEffectType.ChangeCooldown, AfterHitBuff: < 1 },
        _ => true,
    };

    /// <summary>Weighs the healing of the sturdiest unit against every attacker, all at the same level.</summary>
    private static void CheckHealing(CharacterConfigData medic, List<CharacterConfigData> roster, ProjectilePropertiesSo projectiles)
    {
        // The buff is a share of the target's maximum health. A buff of 0.1 on 1000 health every 2
        // seconds heals 50 a second, so each attacker must deal more than 500 unslowed.
        float healing = medic.GetAbilityBuffAmount() * roster.Max(unit => unit.MaxHealth) / medic.AttackCooldown;
        foreach (var attacker in roster)
        {
            float damage = DamagePerSecond(attacker, projectiles) * SlowestAttack;
            // Units that deal no damage are skipped, or one of them would rule out every medic.
            // Healing equal to the damage is refused too.
            Rule.Require(damage == 0 || healing < damage, $"it heals {healing:0.#} a second, and a fully slowed {attacker} deals only {damage:0.#}.");
        }
    }

    /// <summary>To one target, with the trains side by side as they are in a sudden death.</summary>
    private static float DamagePerSecond(CharacterConfigData unit, ProjectilePropertiesSo projectiles)
    {
        var projectile = projectiles.m_Data[unit.ProjectileType];
        if (unit.DoesNotAttack || projectile.AvoidDamage)
        {
            return 0;
        }

        // A dagger or a boomerang counts as two strikes for each projectile.
        int strikes = unit.ProjectileType == ProjectileType.Dagger || projectile.Flight == FlightKind.Boomerang ? 2 : 1;
        float share = unit.AttackRange == AttackRange.Far ? unit.RangePenalty : 1;
        // For example, 20 damage at a far share of 0.5, with 2 projectiles of one strike every 2
        // seconds, gives 20 * 0.5 * 2 * 1 / 2 = 10.
        return unit.BaseDamage * share * unit.ProjectileCount * strikes / unit.AttackCooldown;
    }
}
