/*
 * Drives the frame of the main menu: the bottom tabs, settings, level carousel, opponent search,
 * gold counter and the scene behind them. Each test starts a TestMenu from a few save values or
 * none, acts on the menu, and reads the state that results, such as the screens shown and the tab
 * that the bar holds as selected. The saved curr_lvl_num decides much of the start, including the
 * world in the carousel and whether the shop tab is open.
 */
using UI;
using ui;

namespace Quorvel.Tests;

public sealed class ShellTests
{
    /// <summary>
    /// Levels count from 1, so level 4 means three finished matches and level 3 only two.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_shop_tab_opens_after_three_matches_and_closing_it_returns_to_the_tab_before(int level, bool isOpen)
    {
        using var menu = TestMenu.With(("curr_lvl_num", level));
        var shop = menu.Find<ShopUi>();
        menu.OpenTab(BottomBarUI.LEAGUE_ID);

        menu.OpenTab(BottomBarUI.SHOP_ID);
        // A locked shop only raises its message, while an open one has to be left by its back
        // button. Both ways must end on the league tab.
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
        // Leaves time for a second match to start, which Single would then report.
        menu.Run(3);

        Assert.Single(menu.Runtime.AnalyticsKit.Calls, call => call == "event GameplayStarted");
    }

    [Fact]
    public void Play_with_an_empty_deck_leads_to_the_units()
    {
        using var menu = TestMenu.With(("default_units_set", 1));

        menu.Tap(menu.Battle.m_PlayButton);
        // Five seconds outlast the four of a search, so a search begun by mistake would be over by
        // now.
        menu.Run(5);

        Assert.True(menu.Find<UnitManagementUi>().IsShown());
    }

    [Fact]
    public void A_switch_flips_once_however_often_the_settings_were_opened_and_stays_so()
    {
        var menu = TestMenu.With();
        var settings = menu.Find<SettingsPopupUI>();
        // The settings are opened twice before a switch is tapped: a listener added at each
        // opening would flip it twice and leave it as it was.
        menu.OpenTab(BottomBarUI.SETTINGS_ID);
        menu.Tap(settings.m_CloseButton);
        Assert.Equal(BottomBarUI.BATTLE_ID, menu.Bar.SelectedId);
        menu.OpenTab(BottomBarUI.SETTINGS_ID);

        int clicks = menu.Speaker.TimesPlayed(Sfx.ButtonClick);
        menu.Tap(settings.m_HapticToggle);
        menu.Tap(settings.m_AudioToggle);
        // The two taps together add one click sound.
        Assert.Equal(clicks + 1, menu.Speaker.TimesPlayed(Sfx.ButtonClick));

        using var later = menu.Restart();
        later.OpenTab(BottomBarUI.SETTINGS_ID);
        settings = later.Find<SettingsPopupUI>();
        Assert.Equal((false, false, 0f), (settings.m_AudioToggle.IsOn, settings.m_HapticToggle.IsOn, later.Speaker.MasterVolume));
    }

    /// <summary>
    /// Level 7 opens on index 6, with 29 - 6 = 23 locked worlds ahead. Level 99 lies past the last
    /// of the 30 and is held at index 29, where no world is locked and nothing lies to the right.
    /// </summary>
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
    public void Looking_ahead_along_the_line_hides_the_next_stop_but_never_Play()
    {
        using var menu = TestMenu.With(("curr_lvl_num", 2));
        var carousel = menu.Find<WorldInfoUI>();

        menu.Tap(carousel.m_RightButton);
        menu.Tap(carousel.m_RightButton);
        // Two taps lead from index 1 to 3, so world 1 lies (1 - 3) margins from the middle.
        Assert.Equal(-2 * carousel.m_Margin, carousel.m_Worlds[1].m_MainPanel.AnchoredPosition.X);
        Assert.Equal((false, false, true), (carousel.m_BattleButton.IsAwake, carousel.m_BestWaveTitle.IsAwake, menu.Battle.m_PlayButton.IsAwake));

        menu.Tap(carousel.m_LeftButton);
        menu.Tap(carousel.m_LeftButton);
        menu.Tap(carousel.m_BattleButton);
        Assert.True(menu.Find<SearchOpponentUi>().IsShown());
    }

    [Fact]
    public void The_search_shows_a_whole_tip_types_the_next_and_lets_no_click_through()
    {
        using var menu = TestMenu.With();
        var search = menu.Find<SearchOpponentUi>();
        var tip = search.m_TipText;

        menu.Click(menu.Battle.m_PlayButton);
        Assert.Contains(tip.Text, menu.Data.Hints.m_Hints);
        // While the search is shown, this click must not reach the league tab.
        menu.Click(menu.Tab(BottomBarUI.LEAGUE_ID));
        Assert.Equal(BottomBarUI.BATTLE_ID, menu.Bar.SelectedId);

        menu.Tap(search.m_NextTipButton);
        menu.Tap(search.m_NextTipButton);
        // The new tip is still being typed: some characters are visible, but not all of them.
        Assert.InRange(tip.VisibleCharacters, 1, tip.Text.Length - 1);
        menu.Run(0.5);
        Assert.True(tip.VisibleCharacters >= tip.Text.Length);
    }

    [Fact]
    public void A_dot_marks_only_another_tab_and_goes_when_that_is_tapped_even_if_it_is_locked()
    {
        using var menu = TestMenu.With();
        int[] tabs = [BottomBarUI.SHOP_ID, BottomBarUI.BATTLE_ID, BottomBarUI.LEAGUE_ID];

        Array.ForEach(tabs, menu.Bar.ShowNotificationFor);
        // Battle is the selected tab at the start and therefore gets no dot.
        Assert.Equal([true, false, true], tabs.Select(id => menu.Tab(id).m_NotificationDot.IsAwake));

        // The shop is locked in this save, so its dot has to go although the tab does not open.
        Array.ForEach(tabs, menu.OpenTab);
        Assert.DoesNotContain(tabs, id => menu.Tab(id).m_NotificationDot.IsAwake);
    }

    [Fact]
    public void A_locked_tab_answers_with_its_message_for_two_seconds_and_changes_nothing()
    {
        using var menu = TestMenu.With();
        var shop = menu.Tab(BottomBarUI.SHOP_ID);
        int clicks = menu.Speaker.TimesPlayed(Sfx.ButtonClick);

        menu.Click(shop);
        menu.Run(1.9);
        Assert.Equal((1f, clicks + 1), (shop.m_LockMsgAlpha.Alpha, menu.Speaker.TimesPlayed(Sfx.ButtonClick)));
        menu.Run(0.4);

        Assert.Equal(0, shop.m_LockMsgAlpha.Alpha);
        Assert.Equal(BottomBarUI.BATTLE_ID, menu.Bar.SelectedId);
        Assert.True(menu.Battle.IsShown() && !menu.Find<ShopUi>().IsShown());
    }

    [Fact]
    public void Hurried_tab_switches_leave_one_tab_looking_selected()
    {
        using var menu = TestMenu.With();

        menu.Click(menu.Tab(BottomBarUI.UNIT_MANAGEMENT_ID));
        // The punch animates the same icon in the middle of the switch. A leftover from either
        // animation would show as a scale other than 1, or 1.5 for the league tab at index 3.
        menu.Tab(BottomBarUI.UNIT_MANAGEMENT_ID).PunchIcon();
        menu.Click(menu.Tab(BottomBarUI.BATTLE_ID));
        menu.OpenTab(BottomBarUI.LEAGUE_ID);

        Assert.Equal([1, 1, 1, 1.5f, 1], menu.Bar.m_BottomButtons.Select(tab => MathF.Round(tab.m_MainIconRect.LocalScale.X, 2)));
        Assert.Equal([0, 0, 0, 1, 0], menu.Bar.m_BottomButtons.Select(tab => tab.m_MainText.Alpha));
    }

    [Fact]
    public void Gold_shows_in_full_until_it_changes_and_its_plus_opens_the_shop_without_leaving_the_tab()
    {
        using var menu = TestMenu.With(("gold_save_data", 1200));
        var counter = menu.Runtime.Scenes.FindAll<CurrencyUI>().Single(balance => balance.m_GoldPlusButton is not null);
        Assert.Equal("1200", counter.m_GoldText.Text);

        menu.Data.Gold.AddToAccount(300);
        // The starting balance is written out, but after a change the text is shortened: 1200 +
        // 300 reads 1.5k.
        menu.Run(1.1);
        Assert.Equal("1.5k", counter.m_GoldText.Text);

        menu.OpenTab(BottomBarUI.LEAGUE_ID);
        menu.Tap(counter.m_GoldPlusButton!);
        // The plus opens the shop even though its tab is still locked in this save.
        Assert.True(menu.Find<ShopUi>().IsShown());
        menu.Tap(menu.Find<ShopUi>().m_BackButton);
        Assert.Equal(BottomBarUI.LEAGUE_ID, menu.Bar.SelectedId);
    }

    [Fact]
    public void A_unit_taken_out_of_the_deck_leaves_the_menu_s_train()
    {
        using var menu = TestMenu.With(Saves.Veteran);
        var seats = menu.Find<DeckRiders>().Seats;
        var wizard = menu.Data.Units.AllConfigs.Single(unit => unit.AssetName == "Wizard");
        Assert.Contains(seats, seat => seat.Sprite == wizard.m_Icon);

        menu.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        menu.Data.Player.GetUpgradeData(wizard).IsEquipped = false;
        // The list of seats was fetched before the change, so the train has to update those same
        // seats for the check below to pass.
        menu.OpenTab(BottomBarUI.BATTLE_ID);

        Assert.DoesNotContain(seats, seat => seat.Sprite == wizard.m_Icon);
    }

    [Fact]
    public void A_prop_that_is_still_on_its_way_loses_its_turn()
    {
        using var menu = TestMenu.With();
        var world = menu.Find<MainMenuWorld>();
        var place = world.m_Props[0].Transform.Position;

        // As many calls as there are props bring the turn round to prop 0, which has been on its
        // way since the start. No frame passes in between, so an unchanged position shows that it
        // was not sent back to the beginning.
        Array.ForEach(world.m_Props, _ => world.SpawnNewProp());

        Assert.All(world.m_Props, prop => Assert.True(prop.IsActive));
        Assert.Equal(place, world.m_Props[0].Transform.Position);
    }

    [Fact]
    public void Props_pass_upright_along_the_crest_of_the_hill()
    {
        using var menu = TestMenu.With();
        var prop = menu.Find<MainMenuWorld>().m_Props[0];

        while (prop.IsActive)
        {
            // Positions are in world units and the rail in pixels, hence the factor. The prop may
            // sit up to 20 pixels below the rail, and an Up.Y above 0.9 allows a tilt of about 25
            // degrees.
            var pixels = prop.Transform.Position * Sprite.PixelsPerUnit;
            Assert.InRange(MenuStage.RailY(pixels.X) - pixels.Y, 0, 20);
            Assert.True(prop.Transform.Up.Y > 0.9f);
            menu.Run(0.25);
        }

        Assert.True(HeadlessGame.PointOf(prop).X < -100);
    }
}
