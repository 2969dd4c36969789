namespace Quorvel.UI;

/// <summary>Two stat boosts between rounds: one for free and the other for an ad, or both for gems.</summary>
public sealed class BoostStatUi : UiPanel
{
    /// <summary>The clip of <see cref="m_Animator"/> that brings the panel's pieces in.</summary>
    public const string EntranceClip = "Boost Stat Animation";

    public required Animator m_Animator;
    public required BattleProgressionData m_Level;
    public required string m_BoostUiSound;
    public required BoostCardUi m_LeftCard;
    public required BoostCardUi m_RightCard;
    public required WaveInfoUi m_WaveInfo;
    public required List<StatBlockUi> m_Stats;
    public float m_StatBlinkDuration = 0.5f;
    public required EconomyButton m_GetAll;
    public required Button m_CloseButton;
    public required BreathingObject m_CloseButtonBreathing;

    private PowerupData _leftPowerup = null!;
    private PowerupData _rightPowerup = null!;

    /// <summary>Opens the panel with these offers.</summary>
    public void InitBoostUi(PowerupData left, PowerupData right)
    {
        _leftPowerup = left;
        _rightPowerup = right;
        m_WaveInfo.Sync();
        Show(true);
    }

    /// <summary>The panel neither opens nor closes over a dead player.</summary>
    public override void Show(bool animate)
    {
        if (PlayerMono.Instance.IsDead())
        {
            return;
        }

        m_Animator.Enabled = true;
        m_Animator.Play(EntranceClip, 0);
        AudioManager.Play(m_BoostUiSound);
        HapticManager.Play(2);
        m_CloseButton.SetActive(false);
        m_GetAll.SetActive(true);
        m_GetAll.InitButton(EconomyButtonType.Gem, Constants.BASE_GEM_BOOST_ALL, TakeBoth);
        m_LeftCard.InitCard(_leftPowerup);
        m_RightCard.InitCard(_rightPowerup);
        base.Show(animate);
    }

    public override void Hide(bool animate)
    {
        if (!PlayerMono.Instance.IsDead())
        {
            base.Hide(animate);
        }
    }

    /// <summary>Brings the panel in line after an offer has been taken.</summary>
    public void SyncUi()
    {
        if (m_LeftCard.IsSelected)
        {
            m_RightCard.ShowAdButton();
            BlinkSelectedStat(0);
        }

        if (m_RightCard.IsSelected)
        {
            m_LeftCard.ShowAdButton();
            BlinkSelectedStat(1);
        }

        m_Animator.Play(EntranceClip, 1);
        m_GetAll.SetActive(false);
        m_CloseButton.SetActive(true);
        Helper.DoPopToDefaultScale(m_CloseButton.Transform, 0.2f).OnComplete(m_CloseButtonBreathing.PlayAnimation);
    }

    /// <summary>Blinks the row of the left offer (0) or the right one (1), if it has a row.</summary>
    public void BlinkSelectedStat(int index)
    {
        var offer = index == 0 ? _leftPowerup : _rightPowerup;
        m_Stats.Find(row => row.GetStatType() == offer.PType)?.BlinkBlock(m_StatBlinkDuration);
    }

    protected override void OnStart() => m_CloseButton.OnClick.Add(() => Hide(true));

    private void TakeBoth()
    {
        m_LeftCard.ConfirmPowerup();
        m_RightCard.ConfirmPowerup();
        SyncUi();
    }
}
