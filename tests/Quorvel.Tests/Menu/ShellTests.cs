using ui;

namespace Quorvel.Tests;

public sealed class ShellTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_shop_tab_opens_after_three_matches_and_closing_it_returns_to_the_tab_before(int level, bool isOpen)
    {
        using var menu = TestMenu.With(("curr_lvl_num", level));
        var shop = menu.Find<ShopUi>();
        menu.OpenTab(BottomBarUI.LEAGUE_ID);

        menu.OpenTab(BottomBarUI.SHOP_ID);
        Assert.Equal((isOpen, isOpen ? 0f : 1f), (shop.IsShown(), menu.Tab(BottomBarUI.SHOP_ID).m_LockMsgAlpha.Alpha));
        if (isOpen)
        {
            menu.Tap(shop.m_BackButton);
        }

        Assert.Equal(BottomBarUI.LEAGUE_ID, menu.Bar.SelectedId);
        Assert.Equal((true, false, false), (menu.Find<RankingUI>().IsShown(), menu.Battle.IsShown(), shop.IsShown()));
    }

    [Fact]
    public void A_double_click_on_Play_searches_for_four_seconds_and_starts_one_match()
    {
        using var menu = TestMenu.With();

        menu.Click(menu.Battle.m_PlayButton, times: 2);
        Assert.True(menu.Find<SearchOpponentUi>().IsShown());
        Assert.Equal(4, menu.RunUntil(() => menu.IsLoading), tolerance: 0.1);
        menu.Run(3);

        Assert.Single(menu.Runtime.AnalyticsKit.Calls, call => call == "event GameplayStarted");
    }

    [Fact]
    public void Play_with_an_empty_deck_leads_to_the_units()
    {
        using var menu = TestMenu.With(("default_units_set", 1));

        menu.Tap(menu.Battle.m_PlayButton);
        menu.Run(5);

        Assert.True(menu.Find<UnitManagementUi>().IsShown());
    }

    [Fact]
    public void A_switch_flips_once_however_often_the_settings_were_opened_and_stays_so()
    {
        var menu = TestMenu.With();
        var settings = menu.Find<SettingsPopupUI>();
        menu.OpenTab(BottomBarUI.SETTINGS_ID);
        menu.Tap(settings.m_CloseButton);
        Assert.Equal(BottomBarUI.BATTLE_ID, menu.Bar.SelectedId);
        menu.OpenTab(BottomBarUI.SETTINGS_ID);

        int clicks = menu.Speaker.TimesPlayed(Sfx.ButtonClick);
        menu.Tap(settings.m_HapticToggle);
        menu.Tap(settings.m_AudioToggle);
        Assert.Equal(clicks + 1, menu.Speaker.TimesPlayed(Sfx.ButtonClick));

        using var later = menu.Restart();
        later.OpenTab(BottomBarUI.SETTINGS_ID);
        settings = later.Find<SettingsPopupUI>();
        Assert.Equal((false, false, 0f), (settings.m_AudioToggle.IsOn, settings.m_HapticToggle.IsOn, later.Speaker.MasterVolume));
    }

    [Theory]
    [InlineData(1, 0, false, true)]
    [InlineData(7, 6, true, true)]
    [InlineData(99, 29, true, false)]
    public void The_carousel_opens_on_the_next_level_or_the_last_there_is(int level, int panel, bool hasLeft, bool hasRight)
    {
        using var menu = TestMenu.With(("curr_lvl_num", level));
        var carousel = menu.Find<WorldInfoUI>();

        Assert.Equal($"{panel + 1}.{menu.Data.WorldNames.m_Names[panel]}", carousel.m_WorldName.Text);
        Assert.Equal(panel, Array.FindIndex(carousel.m_Worlds, world => world.m_MainPanel.AnchoredPosition.X == 0));
        Assert.Equal((hasLeft, hasRight), (carousel.m_LeftButton.IsAwake, carousel.m_RightButton.IsAwake));
        Assert.Equal(29 - panel, carousel.m_Worlds.Count(world => world.m_LockedIcon.IsAwake));
    }

    [Fact]
    public void Props_pass_upright_along_the_crest_of_the_hill()
    {
        using var menu = TestMenu.With();
        var prop = menu.Find<MainMenuWorld>().m_Props[0];

        while (prop.IsActive)
        {
            var pixels = prop.Transform.Position * Sprite.PixelsPerUnit;
            Assert.InRange(MenuStage.RailY(pixels.X) - pixels.Y, 0, 20);
            Assert.True(prop.Transform.Up.Y > 0.9f);
            menu.Run(0.25);
        }

        Assert.True(HeadlessGame.PointOf(prop).X < -100);
    }
}
