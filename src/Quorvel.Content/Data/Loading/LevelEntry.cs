namespace Quorvel.Content;

/// <summary>A level as it is written down, under its world's name. Times are in seconds.</summary>
internal sealed class LevelEntry
{
    private const int RoundCount = 3;

    // Each curve delays the next: beyond these limits the trains reach the station still apart.
    private const int MostPartingRounds = 2;
    private const int ShortestPartingFight = 30;

    /// <summary>At the station before each round. The first level waits for the player instead.</summary>
    public required int PrepTime { get; init; }

    /// <summary>One for each round.</summary>
    public required int[] FightTimes { get; init; }

    /// <summary>One for each round.</summary>
    public required int[] Wagons { get; init; }

    /// <summary>The rounds in which the rails part, counted from 1.</summary>
    public int[] PartingRounds { get; init; } = [];

    /// <summary>The profiles of which the level draws one.</summary>
    public required List<string> Opponents { get; init; }

    public RoundDataPerLevel BuildRounds(bool isFirstLevel)
    {
        Check(isFirstLevel);
        return new RoundDataPerLevel { Rounds = [.. Enumerable.Range(0, RoundCount).Select(BuildRound)] };
    }

    public List<PlayerProfileData> FindOpponents(DataReader reader)
    {
        var profiles = Opponents.ConvertAll(reader.Find<PlayerProfileData>);
        Rule.Require(profiles.Count > 0, "there are no opponents.");
        Rule.Require(profiles.TrueForAll(profile => profile.PlayerType == PlayerType.Player2), "every opponent must be Player2.");
        return profiles;
    }

    private RoundData BuildRound(int index) =>
        new() { PrepTime = PrepTime, FightTime = FightTimes[index], CargoCount = Wagons[index], BreakPath = PartingRounds.Contains(index + 1) };

    private void Check(bool isFirstLevel)
    {
        Rule.Require(FightTimes.Length == RoundCount && Wagons.Length == RoundCount, $"fightTimes and wagons have {RoundCount} numbers each.");
        Rule.Require(
            (PrepTime < Constants.MIN_VALID_PREP_TIME) == isFirstLevel,
            $"the first level, and no other, has no timer: a prepTime below {Constants.MIN_VALID_PREP_TIME}.");
        Rule.Require(
            FightTimes.Min() > Constants.PRE_BATTLE_WAIT_TIME,
            $"a fight must outlast the {Constants.PRE_BATTLE_WAIT_TIME} s before combat starts.");
        Rule.Require(Wagons.Min() >= 1 && Wagons.Max() <= UnitRules.HandSize, $"a train has 1 to {UnitRules.HandSize} wagons, the size of the hand.");
        Rule.Require(Wagons.SequenceEqual(Wagons.Order()), "wagons must not decrease.");
        Rule.Require(PartingRounds.Length <= MostPartingRounds, $"the rails part in at most {MostPartingRounds} rounds.");
        foreach (int round in PartingRounds)
        {
            Rule.Require(round is >= 1 and <= RoundCount, $"there is no round {round}.");
            Rule.Require(FightTimes[round - 1] >= ShortestPartingFight, $"a parting round needs a fight of at least {ShortestPartingFight} s.");
        }
    }
}
