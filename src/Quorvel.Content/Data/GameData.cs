namespace Quorvel.Content;

/// <summary>All of the game's data assets, for the scene builders to hand out. Lists are in the order of their files.</summary>
public sealed class GameData
{
    public required Currency Gold { get; init; }

    public required Currency Gems { get; init; }

    public required Currency RankPoints { get; init; }

    public required TrainStats Stats { get; init; }

    public required IReadOnlyList<PowerupData> Powerups { get; init; }

    /// <summary>The five-star tracks that gems buy.</summary>
    public required IReadOnlyList<PermaUpgradeSO> StatTracks { get; init; }

    /// <summary>The cards of the one long track that gold buys.</summary>
    public required IReadOnlyList<PermaUpgradeData> TrackCards { get; init; }

    public required ProjectilePropertiesSo Projectiles { get; init; }

    public required RoguelikeUpgradeSo ElixirCards { get; init; }

    public required CharacterConfigDb Units { get; init; }

    public required PlayerProfileData Player { get; init; }

    /// <summary>From level 1. Each also holds the rounds of all the others, so any of them can look up the saved level.</summary>
    public required IReadOnlyList<BattleProgressionData> Levels { get; init; }

    public required WorldNameSo WorldNames { get; init; }

    public required HintDb Hints { get; init; }

    public required NamesDB Names { get; init; }

    public required AvatarsDB Avatars { get; init; }

    /// <summary>From the lowest.</summary>
    public required IReadOnlyList<LeagueDataSO> Leagues { get; init; }

    public CharacterConfigData Unit(string assetName) => Units.AllConfigs.Single(unit => unit.AssetName == assetName);

    public PowerupData Powerup(PowerupTypes type) => Powerups.First(powerup => powerup.PType == type);
}
