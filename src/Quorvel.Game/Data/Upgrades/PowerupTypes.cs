namespace Quorvel.Data;

/// <summary>Which power-up one is. The names are part of analytics keys.</summary>
public enum PowerupTypes
{
    None = 0,
    MoveSpeed = 1,
    FireRate = 2,
    CoverRange = 3,
    S_PierceCount = 4,
    S_CritChance = 5,
    MaxCritical = 6,
    S_Heal = 7,
    MaxHealth = 8,
    Damage = 9,
    Armor = 10,
    Knockback = 11,
    Stun = 12,
    AttackRange = 13,
    S_Timbersaw = 14,
    S_Pacman = 15,
    S_Meteor = 16,
    S_Drone = 17,
    S_DoubleDamage = 18,
    S_RapidFire = 19,
    S_CritMultiplier = 20,
    Freeze = 21,
    Bomb = 22,
}
