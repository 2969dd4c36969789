using ui;

namespace Quorvel.UI;

/// <summary>The battle page: who the player is, the chests that wait, and Play.</summary>
public sealed class MainUi : UiPanel
{
    public const float SearchSeconds = 4;

    public required Button m_PlayButton;
    public required string m_PlayButtonSound;
    public required UnitManagementUi m_UnitManagementUi;
    public required BottomBarUI m_BottomBarUI;
    public required SearchOpponentUi m_SearchOpponentUi;
    public required Currency m_RankCurrency;
    public required Label m_RankText;
    public required PlayerProfileData m_PlayerProfileData;
    public required Label m_NameText;
    public required Label m_CupText;
    public required ChestUi m_ChestUi;
    public required Button[] m_PremiumChestButtons;

    private bool _isSearching;

    /// <summary>Saved chests beyond the page's buttons do not count.</summary>
    private int WaitingChests => Math.Min(SavedProgress.PremiumChestCount, m_PremiumChestButtons.Length);

    public void OnClickPlayButton()
    {
        // A second search would load the level a second time.
        if (_isSearching)
        {
            return;
        }

        HapticManager.Play(5);
        AudioManager.Play(m_PlayButtonSound);
        if (m_UnitManagementUi.IsDeckEmpty())
        {
            m_BottomBarUI.BarClick(BottomBarUI.UNIT_MANAGEMENT_ID);
            return;
        }

        _isSearching = true;
        m_SearchOpponentUi.Show(true);
        Tween.Delay(SearchSeconds, () => SceneLoader.Instance.LoadLevel());
    }

    public void OnPremiumChestClick(Button buttonClicked)
    {
        // A new roll would replace cards that the player has already spent a chest on.
        if (m_ChestUi.HasUncollectedCards)
        {
            return;
        }

        m_ChestUi.SetupForPremiumChest();
        m_ChestUi.Show(true);
        SavedProgress.PremiumChestCount = WaitingChests - 1;
        buttonClicked.SetActive(false);
    }

    /// <summary>For trying the page out: shows every chest button and saves one more chest.</summary>
    public void AddChest()
    {
        ShowChestButtons(m_PremiumChestButtons.Length);
        AddChestFromEditor();
    }

    public void AddChestFromEditor() => SavedProgress.PremiumChestCount = Math.Min(WaitingChests + 1, m_PremiumChestButtons.Length);

    protected override void OnCreate() => ShowChestButtons(0);

    protected override void OnStart()
    {
        m_PlayButton.OnClick.Replace(OnClickPlayButton);
        foreach (var button in m_PremiumChestButtons)
        {
            button.OnClick.Replace(() => OnPremiumChestClick(button));
        }

        m_NameText.Text = m_PlayerProfileData.PName;
        m_CupText.Text = $"{m_PlayerProfileData.RankXp}";
        m_RankText.Text = $"{m_RankCurrency.CurrencyInAccount}";
        ShowChestButtons(WaitingChests);
    }

    private void ShowChestButtons(int count)
    {
        for (int i = 0; i < m_PremiumChestButtons.Length; i++)
        {
            m_PremiumChestButtons[i].SetActive(i < count);
        }
    }
}
