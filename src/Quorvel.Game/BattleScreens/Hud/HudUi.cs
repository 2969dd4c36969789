namespace Quorvel.UI;

/// <summary>The top of the level's screen: both players, a light for each round, and the countdown of the preparation or the fight.</summary>
public sealed class HudUi : UiPanel
{
    // The opponent's rank points are made up, to lie near the player's.
    private const int MinOpponentLead = -15;
    private const int OpponentLeadLimit = 25;

    public required Label m_P1Name;
    public required Label m_P1Xp;
    public required Label m_P2Name;
    public required Label m_P2Xp;
    public required TimerTextUI m_PrepTimer;
    public required TimerTextUI m_BattleTimer;
    public required Slider m_RoundSlider;
    public Sprite? m_DefaultLightIcon;
    public required Sprite m_BossIcon;

    /// <summary>Each on a parent of its own, which is hidden when the match has no such round.</summary>
    public required Image[] m_RoundLights;

    public void SyncPrepTimer(int timeToWait) => ShowTimer(m_PrepTimer, timeToWait, insteadOf: m_BattleTimer);

    public void SyncBattleTimer(int timeToWait) => ShowTimer(m_BattleTimer, timeToWait, insteadOf: m_PrepTimer);

    public void HidePrepTimer() => m_PrepTimer.SetActive(false);

    public void HideBattleTimer() => m_BattleTimer.SetActive(false);

    public void DecorateRoundLights()
    {
        m_RoundSlider.Value = 0;
        var plan = ProgressionManager.Instance.GetBattleInfo();
        int bossRound = plan.GetBossRoundIndex();
        for (int i = 0; i < m_RoundLights.Length; i++)
        {
            m_RoundLights[i].Transform.Parent!.SetActive(i < plan.GetTotalRoundCount());
            if (i == bossRound)
            {
                m_RoundLights[i].Sprite = m_BossIcon;
            }
        }
    }

    protected override void OnStart()
    {
        int rankXp = ProgressionManager.GetP1Player().GetProfileData().RankXp;
        m_P1Name.Text = "YOU";
        m_P1Xp.Text = $"{rankXp}";
        m_P2Name.Text = ProgressionManager.GetP2Player().GetProfileData().PName;
        m_P2Xp.Text = $"{Math.Max(1, rankXp + Dice.Range(MinOpponentLead, OpponentLeadLimit))}";
        HidePrepTimer();
        HideBattleTimer();
        DecorateRoundLights();
    }

    private static void ShowTimer(TimerTextUI timer, int seconds, TimerTextUI insteadOf)
    {
        timer.InitTimer(seconds, showMin: false, showSuffix: true);
        timer.StartTimer();
        timer.SetActive(true);
        insteadOf.SetActive(false);
    }
}
