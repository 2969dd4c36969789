namespace Quorvel.Data;

/// <summary>What a hit goes on doing to its target.</summary>
public enum AfterHitEffectType
{
    None = 0,
    Fire = 1,
    ChangeCooldown = 2,
}
