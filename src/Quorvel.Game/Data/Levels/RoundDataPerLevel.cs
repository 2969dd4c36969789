namespace Quorvel.Data;

/// <summary>The rounds of one level, in the order they are played.</summary>
public sealed class RoundDataPerLevel
{
    public const int MostWagons = 5;

    private const int ShortestFight = 15;
    private const int LongestTimer = 99;

    public List<RoundData> Rounds = [];

    /// <summary>Replaces the rounds with plain ones that are all alike.</summary>
    public void Create(int totalRound, int roundTimer, int cargoCount) =>
        Rounds =
        [
            .. Enumerable.Range(0, totalRound).Select(_ => new RoundData
            {
                PrepTime = Math.Clamp(roundTimer, 0, LongestTimer),
                FightTime = Math.Clamp(roundTimer, ShortestFight, LongestTimer),
                CargoCount = Math.Clamp(cargoCount, 1, MostWagons),
            }),
        ];
}
