namespace Quorvel.Content;

/// <summary>The saved stats of the player's train, which the permanent upgrades raise.</summary>
public sealed record TrainStats(StatData Damage, StatData MaxHealth, StatData Armor, StatData CritChance, StatData CritMultiplier, StatData Range);
