namespace Quorvel.UI;

/// <summary>Knows the player's league and rank, and promotes the player.</summary>
public sealed class LeagueDataManager : Component
{
    /// <summary>In ladder order, from the lowest.</summary>
    public List<LeagueDataSO> m_Leagues = [];

    public static LeagueDataManager Instance { get; private set; } = null!;

    public int TotalLeagues => m_Leagues.Count;

    public int GetCurrentLeagueIndex() => SavedProgress.Read(SaveKeys.CurrentLeagueIndex, max: TotalLeagues - 1);

    public LeagueDataSO GetCurrentLeagueData() => m_Leagues[GetCurrentLeagueIndex()];

    /// <summary>The saved rank. A player without one starts last in a table that is laid out anew.</summary>
    public int GetPlayerRank()
    {
        if (FindSavedRank() is { } rank)
        {
            return rank;
        }

        var league = GetCurrentLeagueData();
        league.ResetExistingRanking();
        return league.PlayerRankNumber;
    }

    /// <summary>Returns the league that the player has entered, or null at the top of the ladder.</summary>
    public LeagueDataSO? MoveToNextLeague()
    {
        int next = GetCurrentLeagueIndex() + 1;
        if (next == TotalLeagues)
        {
            return null;
        }

        SettingsStore.Current.SetInt(SaveKeys.CurrentLeagueIndex, next);
        return m_Leagues[next];
    }

    public void GetAllLeagues() => m_Leagues = DataAsset.All<LeagueDataSO>();

    protected override void OnCreate()
    {
        Instance = this;

        // Only the rank survives a restart, so the rows have to be brought into line with it.
        if (FindSavedRank() is { } rank)
        {
            GetCurrentLeagueData().LayOutAround(rank);
        }
    }

    private int? FindSavedRank() =>
        SettingsStore.Current.FindInt(SaveKeys.PlayerRankNumber) is { } rank ? Math.Clamp(rank, 1, GetCurrentLeagueData().TotalRanks) : null;
}
