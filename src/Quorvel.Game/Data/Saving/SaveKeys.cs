namespace Util;

/// <summary>The fixed keys of the save. Players' files hold these texts, so they never change.</summary>
public static class SaveKeys
{
    public const string CurrentLevelNumber = "curr_lvl_num";
    public const string CurrentLevelTryCount = "curr_lvl_try_count";
    public const string MatchCount = "match_count";
    public const string AudioSettings = "audio_setting";
    public const string HapticSettings = "haptic_setting";
    public const string CurrentLeagueIndex = "current_league_index";
    public const string PlayerRankNumber = "player_rank_number";
    public const string NewPlayerRankNumber = "new_player_rank_number";
    public const string PremiumChestCount = "premium_chest_count";
    public const string WoodenChestCount = "wooden_chest_count";
    public const string DefaultUnitsSet = "default_units_set";
    public const string LastPermaUpgradeIndex = "last_perma_up_index";
    public const string PermaUpgradeTutorialShown = "perma_upgrade_tutorial_shown";

    /// <summary>Follows a currency's label or a stat's id.</summary>
    public const string AssetSuffix = "_save_data";
}
