namespace Quorvel.Data;

/// <summary>What a level is made of: its rounds, the opponents it may draw, and which round is being played.</summary>
public sealed class BattleProgressionData : DataAsset
{
    public int m_CurrentRoundIndex;
    public List<PlayerProfileData> m_P2Profiles = [];

    /// <summary>The rounds by level number, from level 1. Levels past the end play the last entry.</summary>
    public List<RoundDataPerLevel> m_AllRounds = [];

    private RoundDataPerLevel _currentLevelRounds = new();

    /// <summary>Goes to the first round of the saved level.</summary>
    public void InitRounds()
    {
        m_CurrentRoundIndex = 0;
        _currentLevelRounds = GetRoundsByLevel();
    }

    public RoundDataPerLevel GetRoundsByLevel() => m_AllRounds[Math.Min(SavedProgress.LevelNumber, m_AllRounds.Count) - 1];

    public PlayerProfileData GetRandomPlayerProfile() => Dice.Pick(m_P2Profiles);

    public RoundData GetCurrentRound() => _currentLevelRounds.Rounds[m_CurrentRoundIndex];

    public int GetRoundIndex() => m_CurrentRoundIndex;

    public int GetTotalRoundCount() => _currentLevelRounds.Rounds.Count;

    public int GetCargoCount() => GetCurrentRound().CargoCount;

    public bool IsLastRound() => m_CurrentRoundIndex + 1 >= GetTotalRoundCount();

    /// <summary>The first round with a boss, or -1.</summary>
    public int GetBossRoundIndex() => _currentLevelRounds.Rounds.FindIndex(round => round.HasBoss);

    /// <summary>Moves on a round. Returns true, and stays, if the round just played was the last.</summary>
    public bool ProceedToNextRound()
    {
        bool wasLast = IsLastRound();
        m_CurrentRoundIndex = Math.Clamp(m_CurrentRoundIndex + 1, 0, GetTotalRoundCount() - 1);
        return wasLast;
    }
}
