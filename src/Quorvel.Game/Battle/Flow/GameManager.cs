/// <summary>The clock of a match: it ends each preparation and each fight, and decides and records the result.</summary>
public sealed class GameManager : Component
{
    private const int TweenCapacity = 400;
    private const int LivePriority = 100;

    // The countdown gets to show its zero before the battle is forced.
    private const float PrepGrace = 0.1f;
    private const float SuddenDeathBannerDuration = 5;
    private const float ResultScreenDelay = 0.5f;

    public required InputCardManagementUi m_CardUi;
    public required BattleEndUi m_BattleEndUi;
    public required VirtualCamera m_StationCam;
    public required VirtualCamera m_BattleCam;
    public required HudUi m_HudUi;
    public required string m_TrainWhistle;
    public required string m_TrainSound;

    /// <summary>Raised when a battle starts, a few seconds before its combat does.</summary>
    public Action? OnPreparationEnd;

    private Tween? _prepWaitTween;

    public static GameManager Instance { get; private set; } = null!;

    /// <summary>While set, the track and the scenery stand still.</summary>
    public static bool IsPaused { get; private set; }

    public static bool HasBattleEnded { get; private set; }

    /// <summary>The length in seconds of the last preparation that had a countdown.</summary>
    public static float WaitTime { get; private set; }

    /// <summary>The train waits at the station for the player's line-up. Never true once the match has ended.</summary>
    public bool IsPreparing { get; private set; }

    /// <summary>Opens a preparation. A short one has no countdown and lasts until the player is ready.</summary>
    public void BindPrepTime(int timeToWait)
    {
        if (HasBattleEnded)
        {
            return;
        }

        IsPreparing = true;
        if (timeToWait < Constants.MIN_VALID_PREP_TIME)
        {
            m_HudUi.HidePrepTimer();
            return;
        }

        WaitTime = timeToWait;
        _prepWaitTween = Tween.Delay(timeToWait + PrepGrace, ForceEndPreparationPhase);
        m_HudUi.SyncPrepTimer(timeToWait);
    }

    /// <summary>Fills the player's free wagons from the hand and leaves the station.</summary>
    public void ForceEndPreparationPhase()
    {
        if (!IsPreparing)
        {
            return;
        }

        ProgressionManager.GetP1Player().FillUpEmptyCargosWithIfNeeded(m_CardUi.GetCards());
        m_CardUi.Hide(true);
        StartBattle();
    }

    /// <summary>Ends the running preparation. Without one it does nothing, so each preparation starts one battle.</summary>
    public void StartBattle()
    {
        if (!IsPreparing)
        {
            return;
        }

        IsPreparing = false;
        _prepWaitTween?.Stop();

        int fightTime = ProgressionManager.Instance.GetBattleInfo().GetCurrentRound().FightTime;
        m_HudUi.HidePrepTimer();
        m_HudUi.SyncBattleTimer(fightTime);
        ProgressionManager.Instance.PrepareForBattle();
        Tween.Delay(fightTime, EndRunningBattle);
        OnPreparationEnd?.Invoke();
        AudioManager.Play(m_TrainWhistle);
        AudioManager.Play(m_TrainSound);
    }

    /// <summary>The fight time is over: on to the next round, or after the final one to the result or a sudden death.</summary>
    public void EndRunningBattle()
    {
        if (HasBattleEnded)
        {
            return;
        }

        if (!ProgressionManager.Instance.IsFinalRound)
        {
            AudioManager.Stop(m_TrainSound);
            m_HudUi.HideBattleTimer();
            EndRound();
            return;
        }

        m_HudUi.HideBattleTimer();
        int playerScore = CombatManager.Instance.CountAliveTargets(targetsAreFriendly: true);
        int enemyScore = CombatManager.Instance.CountAliveTargets(targetsAreFriendly: false);
        if (playerScore == enemyScore)
        {
            ToasterUi.QueToaster("SUDDEN DEATH!", SuddenDeathBannerDuration, ToasterType.Neutral);
            CombatManager.Instance.StartSuddenDeath();
            return;
        }

        AudioManager.Stop(m_TrainSound);
        EndRound();
        LevelComplete(playerScore, enemyScore);
    }

    /// <summary>Ends the match, once, with each side's number of living units. Won or lost, the next match is the next level.</summary>
    public void LevelComplete(int playerScore, int enemyScore)
    {
        if (HasBattleEnded)
        {
            return;
        }

        IsPaused = true;
        HasBattleEnded = true;
        IsPreparing = false;
        AudioManager.Stop(m_TrainSound);
        m_BattleEndUi.FeedResult(playerScore, enemyScore);
        AnalyticsManager.LevelComplete(playerScore > enemyScore);
        SavedProgress.ClearTries();
        SavedProgress.CountMatch();
        SavedProgress.AdvanceLevel();
        Tween.Delay(ResultScreenDelay, () => m_BattleEndUi.Show(true));
    }

    public void FocusCameraOnStation() => (m_StationCam.Priority, m_BattleCam.Priority) = (LivePriority, 0);

    public void FocusCameraOnBattle() => (m_StationCam.Priority, m_BattleCam.Priority) = (0, LivePriority);

    public void PauseGame() => IsPaused = true;

    public void UnPauseGame() => IsPaused = false;

    protected override void OnCreate()
    {
        Instance = this;
        ClearMatchFlags();
    }

    protected override void OnStart()
    {
        Tween.Reserve(TweenCapacity);
        AnalyticsManager.LevelStart();
    }

    // The flags are static: a finished match must not hold the scenery of the next scene still.
    protected override void OnDestroy() => ClearMatchFlags();

    private static void ClearMatchFlags() => (IsPaused, HasBattleEnded) = (false, false);

    private static void EndRound()
    {
        CombatManager.Instance.EndCombat();
        ProgressionManager.Instance.EndBattleRound();
    }
}
