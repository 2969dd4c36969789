namespace ui;

/// <summary>The five tabs at the foot of the menu.</summary>
public sealed class BottomBarUI : UiPanel
{
    public const int SHOP_ID = 0;
    public const int UNIT_MANAGEMENT_ID = 1;
    public const int BATTLE_ID = 2;
    public const int LEAGUE_ID = 3;
    public const int SETTINGS_ID = 4;

    private const int NoTab = -1;

    /// <summary>A tab's place in this list is its id.</summary>
    public List<MenuButton> m_BottomButtons = [];
    public MainMenuController m_MenuController = null!;
    public RankingUI m_LeagueUI = null!;
    public SettingsPopupUI m_SettingsPopupUI = null!;

    private int _currentlySelectedId = NoTab;
    private int _previouslySelectedId = NoTab;

    /// <summary>Raised with the new tab's id, once its page shows.</summary>
    public event Action<int>? TabSelected;

    /// <summary>The id of the selected tab; -1 before the first is selected.</summary>
    public int SelectedId => _currentlySelectedId;

    public void BarClick(int id)
    {
        AudioManager.DefaultClick();
        var tab = m_BottomButtons[id];
        if (tab.IsLocked)
        {
            tab.ShowLockMsg();
            return;
        }

        if (id == _currentlySelectedId)
        {
            return;
        }

        (_previouslySelectedId, _currentlySelectedId) = (_currentlySelectedId, id);
        UnselectAll();
        tab.Select();
        OpenPage(id);
        TabSelected?.Invoke(id);
    }

    /// <summary>Opens the league when the last match has earned a climb, and the battle page otherwise.</summary>
    public void DefaultClick()
    {
        int? pendingRank = SettingsStore.Current.FindInt(SaveKeys.NewPlayerRankNumber);
        if (pendingRank is { } rank)
        {
            m_LeagueUI.ToggleRankUp(rank);
        }

        SettingsStore.Current.DeleteKey(SaveKeys.NewPlayerRankNumber);
        BarClick(pendingRank is null ? BATTLE_ID : LEAGUE_ID);
    }

    public void ShowNotificationFor(int id) => m_BottomButtons[id].ShowNotificationDot();

    public void BackToPreviousUi()
    {
        if (_previouslySelectedId != NoTab)
        {
            BarClick(_previouslySelectedId);
        }
    }

    /// <summary>For scene builders: takes the tabs below the bar, in hierarchy order.</summary>
    public void GetAllButtons() => m_BottomButtons = Owner.FindAllBelow<MenuButton>();

    protected override void OnStart()
    {
        UnselectAll();
        DefaultClick();
    }

    private void UnselectAll() => m_BottomButtons.ForEach(tab => tab.Unselect());

    private void OpenPage(int id)
    {
        switch (id)
        {
            case UNIT_MANAGEMENT_ID:
                m_MenuController.OnUnitManagementUiClick();
                break;
            case BATTLE_ID:
                m_MenuController.OnBattleClick();
                break;
            case LEAGUE_ID:
                m_MenuController.OnLeagueUiClick();
                break;
            case SETTINGS_ID:
                m_SettingsPopupUI.Show(true);
                break;
        }
    }
}
