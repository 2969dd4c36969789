/*
 * Builds the dictionaries of saved values that a game can be started from. Both properties make a
 * new dictionary on every read, so a caller may change or extend the one it gets without touching
 * another's. The larger save begins with fixed progress values and then gains three entries for
 * every unit in its table.
 */
namespace Quorvel.Playtest;

/// <summary>Saved games to start from.</summary>
public static class Saves
{
    /// <summary>Just after the first match, which was won.</summary>
    public static Dictionary<string, object> Beginner => new()
    {
        [SaveKeys.CurrentLevelNumber] = 2,
        [SaveKeys.MatchCount] = 1,
        [SaveKeys.PremiumChestCount] = 1,
    };

    /// <summary>An evening later: a full deck with two rare units, cards to spend, and the third league.</summary>
    public static Dictionary<string, object> Veteran
    {
        get
        {
            var save = new Dictionary<string, object>
            {
                [SaveKeys.CurrentLevelNumber] = 22,
                [SaveKeys.MatchCount] = 21,
                [SaveKeys.PremiumChestCount] = 3,
                [SaveKeys.CurrentLeagueIndex] = 2,
                [SaveKeys.PlayerRankNumber] = 17,
                [SaveKeys.LastPermaUpgradeIndex] = 7,
                [SaveKeys.DefaultUnitsSet] = 1,
                [SystemRoot.FirstLoginKey] = new GameSetup().Date.AddDays(-3).ToString(),
                ["gold_save_data"] = 12480,
                ["gems_save_data"] = 85,
                ["rank_points_save_data"] = 1350,
                ["armor_track_level"] = 5,
                ["crit_chance_track_level"] = 2,
                ["crit_multiplier_track_level"] = 3,
            };
            (string Name, int Level, int Cards, bool IsEquipped)[] units =
            [
                ("Knight", 3, 16, true), ("Archer", 3, 4, true), ("Medic", 2, 3, false), ("Bomber", 2, 7, true), ("Viking", 2, 12, false),
                ("Guardian", 2, 1, true), ("Rogue", 1, 4, false), ("Scout", 1, 6, false), ("Miner", 1, 2, false), ("Raider", 2, 5, false),
                ("Wizard", 2, 2, true), ("Yeti", 1, 3, false), ("Blacksmith", 1, 4, true),
            ];
            // A row becomes three flat entries, keyed by the unit's name and a suffix: the Knight
            // row stores level 3, 16 cards and a 1 for equipped. The suffixes come from
            // UnitUpgradeData and follow a change there, but the names are plain strings that have
            // to be kept in step by hand.
            foreach (var (name, level, cards, isEquipped) in units)
            {
                save[name + UnitUpgradeData.LevelKey] = level;
                save[name + UnitUpgradeData.CardCountKey] = cards;
                save[name + UnitUpgradeData.IsEquippedKey] = isEquipped ? 1 : 0;
            }

            return save;
        }
    }
}
