namespace Quorvel.Content;

/// <summary>The player or an opponent as it is written down.</summary>
internal sealed class ProfileEntry
{
    public const int DeckSlots = 6;

    public required PlayerType PlayerType { get; init; }

    /// <summary>An opponent without one draws a name.</summary>
    public string Name { get; init; } = "";

    public int RankXp { get; init; } = 1;

    /// <summary>What each level adds to a unit's health and damage, in percent of those at level 1.</summary>
    public required int GrowthPercent { get; init; }

    /// <summary>An opponent's units and their levels. The player's come from the save.</summary>
    public Dictionary<string, int> Deck { get; init; } = [];

    public PlayerProfileData Build(DataReader reader, CharacterConfigDb roster, NamesDB names, ProjectilePropertiesSo projectiles)
    {
        Rule.Require(GrowthPercent > 0, "growthPercent must be above 0.");
        Rule.Require(PlayerType == PlayerType.Player1 || Deck.Count is >= 1 and <= DeckSlots, $"an opponent's deck holds 1 to {DeckSlots} units.");

        var profile = new PlayerProfileData { PName = Name, RankXp = RankXp, PlayerType = PlayerType, m_NamesDb = names };
        profile.InitDb(roster);
        foreach (var (unit, entry) in profile.m_UpgradeData)
        {
            (entry.HealthBuffPerLevel, entry.DamageBuffPerLevel) = (Growth(unit.MaxHealth), Growth(unit.BaseDamage));
        }

        foreach (var (name, level) in Deck)
        {
            var unit = reader.Find<CharacterConfigData>(name);
            Rule.Require(level >= 1, $"the level of {name} must be at least 1.");
            UnitRules.CheckOpponentUnit(unit, projectiles);
            var entry = profile.GetUpgradeData(unit);
            (entry.IsEquipped, entry.Level) = (true, level);
        }

        return profile;
    }

    private int Growth(int atLevelOne) => (int)Math.Round(atLevelOne * GrowthPercent / 100.0);
}
