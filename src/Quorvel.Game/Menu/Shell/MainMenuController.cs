/// <summary>Shows one of the menu's three pages at a time.</summary>
public sealed class MainMenuController : Component
{
    public required MainUi m_MainUi;
    public required RankingUI m_LeagueUi;
    public required UnitManagementUi m_UnitManagementUi;
    public required SettingsPopupUI m_SettingsPopup;

    public void OnBattleClick() => SwitchTo(m_MainUi);

    public void OnLeagueUiClick() => SwitchTo(m_LeagueUi);

    public void OnUnitManagementUiClick() => SwitchTo(m_UnitManagementUi);

    /// <summary>
    /// Hides without animation, so the old page does not fade out under the new one. The settings
    /// popup is left as it is.
    /// </summary>
    public void HideAll()
    {
        m_MainUi.Hide(false);
        m_LeagueUi.Hide(false);
        m_UnitManagementUi.Hide(false);
    }

    protected override void OnStart() => AnalyticsManager.MainMenuLoaded();

    private void SwitchTo(UiPanel page)
    {
        AudioManager.DefaultClick();
        // Hiding all three pages saves keeping track of which one was open.
        HideAll();
        page.Show(true);
    }
}
