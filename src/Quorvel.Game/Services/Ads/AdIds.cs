namespace Quorvel.Ads;

/// <summary>The places where an ad can appear. The names are what the network, the analytics and the shop's saved keys use.</summary>
public enum AdIds
{
    none = 0,
    rv_roulette = 1,
    rv_free_gem_pack_1 = 2,
    rv_free_gem_pack_2 = 3,
    rv_free_gold_pack_1 = 4,
    rv_free_gold_pack_2 = 5,
    rv_defensive_btn = 6,
    rv_offensive_btn = 7,
    rv_free_powerup_boost = 8,
    rv_spin_popup = 9,
    rv_reroll_ability = 10,
    is_level_end = 11,
    is_level_complete = 12,
    banner_ad = 13,
}
