namespace Quorvel.UI;

/// <summary>The screen of a lost level: a little gold for the trouble, and a wooden chest for having come far.</summary>
public sealed class DefeatedUi : UiPanel
{
    public const int ConsolationGold = 50;

    private const int RoundsPerChest = 3;

    public required string m_DeathSound;
    public required Label m_LeftLevelText;
    public required Label m_RightLevelText;
    public required Slider m_FullLevelSlider;
    public required Currency m_CoinCurrency;
    public required Label m_GoldAmountText;
    public required ParticleEmitter m_CoinParticle;

    /// <summary>The seconds from the claim to the menu. The gold is credited halfway.</summary>
    public float m_MainMenuDelay = 2;

    public required Button m_ClaimButton;
    public required SceneObject m_Chest;
    public required Label m_ChestCountText;

    private int _currentGoldAmount;
    private bool _blockClaimButton;
    private int _chestCount;

    public override void Show(bool animate)
    {
        int round = ProgressionManager.Instance.GetRoundIndex();
        _blockClaimButton = false;
        _currentGoldAmount = ConsolationGold;
        _chestCount = round / RoundsPerChest;
        SavedProgress.CountTry();
        AudioManager.Play(m_DeathSound);

        m_GoldAmountText.Text = "";
        m_FullLevelSlider.Value = 0;
        m_FullLevelSlider.Interactable = false;
        m_LeftLevelText.Text = $"{round}";
        m_RightLevelText.Text = $"{round + 1}";
        if (_chestCount > 0)
        {
            m_Chest.SetActive(true);
            m_ChestCountText.Text = $"x{_chestCount}";
        }

        base.Show(animate);
    }

    public override void Hide(bool animate) => base.Hide(animate);

    /// <summary>The plain claim: the gold and the chests.</summary>
    public void OnGetButtonClick()
    {
        if (BeginClaim())
        {
            PayAndLeave();
            SavedProgress.AddWoodenChests(_chestCount);
        }
    }

    /// <summary>The roulette's claim: more gold, but no chests.</summary>
    public void OnRewardSuccess(float multiplier)
    {
        if (BeginClaim())
        {
            _currentGoldAmount = (int)MathF.Round(_currentGoldAmount * multiplier, MidpointRounding.ToEven);
            AnalyticsManager.LevelFailed();
            PayAndLeave();
        }
    }

    public void OnContinueClick() => SceneLoader.Instance.LoadMainMenu();

    /// <summary>Always 0: nothing outside the screen works with its reward.</summary>
    public int GetGoldAmount() => 0;

    /// <summary>Told the multiplier under the roulette's needle. The screen has no text that follows it.</summary>
    public void SyncRewardText(float multiplierValue)
    {
    }

    protected override void OnCreate()
    {
        m_ClaimButton.OnClick.Add(OnGetButtonClick);
        m_Chest.SetActive(false);
    }

    /// <returns>False once the reward has been claimed, in either way.</returns>
    private bool BeginClaim()
    {
        if (_blockClaimButton)
        {
            return false;
        }

        _blockClaimButton = true;
        m_CoinParticle.Play();
        return true;
    }

    private void PayAndLeave()
    {
        Tween.Delay(m_MainMenuDelay * 0.5f, () => m_CoinCurrency.AddToAccount(_currentGoldAmount));
        Tween.Delay(m_MainMenuDelay, SceneLoader.Instance.LoadMainMenu);
    }
}
