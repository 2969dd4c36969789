namespace Quorvel.Data;

/// <summary>The plan of one round. Times are in seconds.</summary>
public sealed class RoundData
{
    public int PrepTime = 10;
    public int FightTime = 20;

    /// <summary>Whether the rails part during the fight.</summary>
    public bool BreakPath;

    /// <summary>The wagons of each train.</summary>
    public int CargoCount = 1;

    /// <summary>Marks a boss round on the round lights.</summary>
    public Template<Boss>? BossTemplate;

    public bool HasBoss => BossTemplate is not null;
}
