namespace Quorvel.Data;

/// <summary>One league of the ladder: a table of made-up rivals with the player on one row. The rows are never saved.</summary>
public sealed class LeagueDataSO : DataAsset
{
    public required NamesDB m_NamesDB;
    public required AvatarsDB m_AvatarsDB;
    public required string LeagueName;
    public required Sprite LeagueImage;
    public int TotalRanks;

    /// <summary>From 1, the top.</summary>
    public int PlayerRankNumber;

    /// <summary>The rows, from the top.</summary>
    public List<RankData> RankDataStorage = [];

    public RankData GetRank(int rank) => RankDataStorage[rank - 1];

    /// <summary>Lays the rows out again with the player last.</summary>
    public void ResetExistingRanking() => LayOutAround(TotalRanks);

    /// <summary>Lays the rows out again as they stand once the player has climbed to that rank.</summary>
    public void LayOutAround(int playerRank)
    {
        PlayerRankNumber = playerRank;
        ResetNames();
        ResetAvatars();
    }

    public void ResetNames() => Deal(m_NamesDB.PlayerName, m_NamesDB.Names, (row, name) => row.Username = name);

    public void ResetAvatars() => Deal(m_AvatarsDB.PlayerAvatar, m_AvatarsDB.Avatars, (row, avatar) => row.Avatar = avatar);

    /// <summary>Moves the player up to that rank; everyone passed drops a row.</summary>
    public void MovePlayerData(int newRank)
    {
        for (int rank = PlayerRankNumber; rank > newRank; rank--)
        {
            var (lower, upper) = (GetRank(rank), GetRank(rank - 1));
            (lower.Username, upper.Username) = (upper.Username, lower.Username);
            (lower.Avatar, upper.Avatar) = (upper.Avatar, lower.Avatar);
        }

        PlayerRankNumber = newRank;
    }

    /// <summary>Makes new rows. Here the player takes a rival's place instead of pushing the rest down.</summary>
    public void CreateNewRanking(int totalRanks, int playerRank)
    {
        if (totalRanks < playerRank)
        {
            return;
        }

        (TotalRanks, PlayerRankNumber) = (totalRanks, playerRank);
        RankDataStorage = [.. Enumerable.Range(1, totalRanks).Select(CreateRow)];
    }

    private RankData CreateRow(int rank) =>
        rank == PlayerRankNumber
            ? new RankData(rank, m_NamesDB.PlayerName, m_AvatarsDB.PlayerAvatar)
            : new RankData(rank, Cycle(m_NamesDB.Names, rank - 1), Cycle(m_AvatarsDB.Avatars, rank - 1));

    private void Deal<T>(T playersOwn, List<T> pool, Action<RankData, T> give)
    {
        int dealt = 0;
        for (int rank = 1; rank <= TotalRanks; rank++)
        {
            give(GetRank(rank), rank == PlayerRankNumber ? playersOwn : Cycle(pool, dealt++));
        }
    }

    private static T Cycle<T>(List<T> pool, int index) => pool[index % pool.Count];
}
