namespace Quorvel.Data;

/// <summary>What a unit does besides attacking. The last three are labels: the unit's projectile does the work.</summary>
public enum SpecialAbilityType
{
    None = 0,
    Shield = 1,
    HpBoost = 2,
    SpeedBoost = 3,
    Lifesteal = 4,
    Medic = 5,
    ExtraHit = 6,
    Aoe = 7,
    BurnDamage = 8,
    FrostDamage = 9,
}
