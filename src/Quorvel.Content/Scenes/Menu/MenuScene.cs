using ui;

namespace Quorvel.Content;

/// <summary>The main menu: its world, its pages and its popups, in the order in which they are created.</summary>
internal static class MenuScene
{
    /// <summary>What the top bar and the tab bar take from the pages between them, in pixels.</summary>
    public const float TopBarHeight = 160;
    public const float TabBarHeight = 180;

    public static void Build(Scene scene, GameData data)
    {
        scene.AddAudio();
        scene.Root("Leagues").Add(new LeagueDataManager()).GetAllLeagues();
        var world = MenuWorldBuilder.Build(scene, data);

        var bar = TabBarBuilder.Build(scene);
        var profile = TopBarBuilder.Build(scene, data);
        var units = UnitsPageBuilder.Build(scene, data);
        var league = LeaguePageBuilder.Build(scene, bar);
        var settings = SettingsBuilder.Build(scene, bar);
        var chest = ChestBuilder.Build(scene, data, bar.m_BottomButtons[BottomBarUI.UNIT_MANAGEMENT_ID]);
        var battle = BattlePageBuilder.Build(scene, data, bar, profile, units, chest);
        CarouselBuilder.Build(battle.Page.m_CanvasGroup, world.Landscapes, data);

        UnitInfoBuilder.Build(scene, data);
        UnitLevelUpBuilder.Build(scene);
        var track = UpgradeTrackBuilder.Build(scene, data, battle.Upgrades);
        WorkshopBuilder.Build(scene, data, battle.Workshop, bar.m_BottomButtons[BottomBarUI.SHOP_ID]);
        DailyBonusBuilder.Build(scene, data, battle.Daily).OnHideComplete += track.Badge.ShowNotificationIfNeeded;
        SpinWheelBuilder.Build(scene, battle.Wheel);
        TutorialBuilder.Build(scene, battle, track);
        ConfirmWindowBuilder.Build(scene);

        // The deck may have changed on the page that is being left.
        bar.TabSelected += _ => world.Riders.TakeSeats();
        bar.m_LeagueUI = league;
        bar.m_SettingsPopupUI = settings;
        bar.m_MenuController = scene.Root("Pages").Add(new MainMenuController
        {
            m_MainUi = battle.Page,
            m_LeagueUi = league,
            m_UnitManagementUi = units,
            m_SettingsPopup = settings,
        });
    }
}
