namespace Quorvel.Mono;

/// <summary>
/// Leads a match through its rounds: it picks the level's plan and opponent, shows the versus intro and opens and closes each round.
/// It must be created before everything that reads the trains' profiles.
/// </summary>
public sealed class ProgressionManager : Component
{
    public const int FinalRoundIndex = 2;

    private const int MaxReportedRoundIndex = 5;
    private const float BannerDuration = 3;
    private const float PauseBetweenRounds = 0.5f;

    public required PlayerProfileData m_P1Profile;

    /// <summary>One plan a level, in level order; the last also serves all later levels.</summary>
    public BattleProgressionData[] m_AllProgressions = [];

    public required VersusUi m_VersusUi;

    /// <summary>Seconds from the start of the versus intro to the first preparation.</summary>
    public float m_VersusUiShowDuration = 1;

    /// <summary>Raised with the round's index when its preparation has been set up.</summary>
    public Action<int>? OnRoundStart;

    /// <summary>Raised with the index of the round whose fight time has run out.</summary>
    public Action<int>? OnRoundEnd;

    private BattleProgressionData _progressionData = null!;

    public static ProgressionManager Instance { get; private set; } = null!;

    /// <summary>The player's train.</summary>
    public required PlayerRuntimeProfile Player1 { get; init; }

    /// <summary>The opponent's train.</summary>
    public required PlayerRuntimeProfile Player2 { get; init; }

    /// <summary>The final round's battle has started.</summary>
    public bool IsFinalRound { get; private set; }

    public static PlayerRuntimeProfile GetP1Player() => Instance.Player1;

    public static PlayerRuntimeProfile GetP2Player() => Instance.Player2;

    public int GetRoundIndex() => Math.Clamp(_progressionData.m_CurrentRoundIndex, 0, MaxReportedRoundIndex);

    public int GetTotalRoundCount() => _progressionData.GetTotalRoundCount();

    public BattleProgressionData GetBattleInfo() => _progressionData;

    public PlayerProfileData GetP1Data() => m_P1Profile;

    public void PrepareForNewRound()
    {
        AnalyticsManager.SendRoundStart(GetRoundIndex());
        Player1.SyncCargo();
        Player2.SyncCargo();
        GameManager.Instance.BindPrepTime(_progressionData.GetCurrentRound().PrepTime);
        GameManager.Instance.FocusCameraOnStation();
        OnRoundStart?.Invoke(GetRoundIndex());
    }

    /// <summary>Announces the round and starts its combat once the trains have left the station.</summary>
    public void PrepareForBattle()
    {
        int roundIndex = _progressionData.m_CurrentRoundIndex;
        IsFinalRound |= roundIndex >= FinalRoundIndex;
        ToasterUi.QueToaster(IsFinalRound ? "FINAL ROUND" : $"ROUND {roundIndex + 1} of 3!", BannerDuration, ToasterType.Neutral);
        GameManager.Instance.FocusCameraOnBattle();
        Tween.Delay(Constants.PRE_BATTLE_WAIT_TIME, StartCombatUnlessDecided);
    }

    public void EndBattleRound()
    {
        int roundIndex = _progressionData.m_CurrentRoundIndex;
        ToasterUi.QueToaster($"ROUND {roundIndex + 1} COMPLETE!", BannerDuration, ToasterType.Neutral);
        OnRoundEnd?.Invoke(roundIndex);
        _progressionData.ProceedToNextRound();
        Tween.Delay(PauseBetweenRounds, PrepareForNewRound);
    }

    /// <summary>For scene builders: takes every loaded plan, in load order.</summary>
    public void GetAllProgression() => m_AllProgressions = [.. DataAsset.All<BattleProgressionData>()];

    protected override void OnCreate()
    {
        Instance = this;
        _progressionData = m_AllProgressions[Math.Clamp(SavedProgress.LevelNumber - 1, 0, m_AllProgressions.Length - 1)];
        _progressionData.InitRounds();

        var opponent = _progressionData.GetRandomPlayerProfile();
        opponent.SetNameIfNeeded();
        Player1.SetupProfile(m_P1Profile);
        Player2.SetupProfile(opponent);
    }

    protected override void OnStart()
    {
        m_VersusUi.Show(true);
        Tween.Delay(m_VersusUiShowDuration, PrepareForNewRound);
    }

    // A burn from the round before can still wipe a side out while the trains are leaving.
    private static void StartCombatUnlessDecided()
    {
        if (!GameManager.HasBattleEnded)
        {
            CombatManager.Instance.StartCombat();
        }
    }
}
