using ui;

namespace Quorvel.Playtest;

/// <summary>Every page and popup of the menu, for a beginner and for a veteran.</summary>
internal sealed class MenuShots : IShotSet
{
    public string Name => "menu";

    public void Take(Album album)
    {
        TakePages(album, "new", Saves.Beginner);
        TakePages(album, "veteran", Saves.Veteran);
        TakeBeginnersMoments(album);
        TakeVeteransMoments(album);
        TakePromotion(album);
    }

    private static HeadlessGame Open(Dictionary<string, object> save)
    {
        var game = new HeadlessGame(new GameSetup { Saved = save });
        game.OpenMenu();
        return game;
    }

    private static void TakePages(Album album, string player, Dictionary<string, object> save)
    {
        using var game = Open(save);
        game.Run(6);
        album.Add($"{player}-battle", game);

        Visit("daily", game.Find<DailyBonusPopup>().m_CloseButton, () => game.Tap("Daily"));
        Visit("upgrades", game.Find<PermaUpgradeUi>().m_BackButton, () => game.Tap("Upgrades"));
        Visit("workshop", game.Find<UpgradeStatUi>().Owner.FindAllBelow<Button>(includeInactive: true)[^1], () => game.Tap("Workshop"));
        Visit("league", game.Find<RankingUI>().m_CloseButton, () => game.OpenTab(BottomBarUI.LEAGUE_ID));
        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        album.Add($"{player}-units", game);
        game.Unfold(game.CardOf("Blacksmith"));
        album.Add($"{player}-units-end", game);

        void Visit(string page, Button back, Action open)
        {
            open();
            album.Add($"{player}-{page}", game);
            game.Tap(back);
        }
    }

    private static void TakeBeginnersMoments(Album album)
    {
        using var game = Open(Saves.Beginner);
        game.Tap(game.Find<WorldInfoUI>().m_RightButton);
        game.OpenTab(BottomBarUI.SHOP_ID);
        album.Add("locked-tab-and-world", game);

        game.Tap(game.Find<MainUi>().m_PremiumChestButtons[0]);
        game.Run(0.3);
        album.Add("chest", game);
        game.Click(game.Find<ChestUi>().m_CollectButton);
        game.Run(2);

        var tutorial = game.Find<UpgradeTutorialUI>();
        game.Tap(Art.Icons.Help.Name);
        Button[] steps = [tutorial.m_PowerupClickButton, tutorial.m_UpgradeCardButton, tutorial.m_BattleClickButton, tutorial.m_StartGameButton];
        foreach (var (index, step) in steps.Index())
        {
            game.Run(0.6);
            album.Add($"tutorial-{index + 1}", game);
            game.Tap(step);
        }

        game.Run(1.2);
        album.Add("search", game);
    }

    private static void TakeVeteransMoments(Album album)
    {
        using var game = Open(Saves.Veteran);
        game.OpenTab(BottomBarUI.SETTINGS_ID);
        album.Add("settings", game);
        game.Tap(game.Find<SettingsPopupUI>().m_CloseButton);

        var wheel = game.Find<SpinPopup>();
        game.Tap("Wheel");
        album.Add("wheel", game);
        game.Tap(wheel.m_NoThanksButton);

        var shop = game.Find<ShopUi>();
        game.OpenTab(BottomBarUI.SHOP_ID);
        game.Click(shop.m_GemCards[0].m_CardButton);
        game.Run(5);
        game.Tap(shop.m_CoinCards[1].m_CardButton);
        album.Add("shop", game);
        game.Tap(shop.m_BackButton);

        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        game.Tap(game.Unfold(game.CardOf("Wizard")).m_InfoButton);
        album.Add("unit-info", game);
        game.Tap(UnitInfoUi.Instance.m_GoBackButton);
        game.Tap(game.Unfold(game.CardOf("Knight")).m_UpgradeButton);
        game.Run(6.5);
        album.Add("level-up", game);
    }

    private static void TakePromotion(Album album)
    {
        using var game = Open(new(Saves.Veteran) { [SaveKeys.NewPlayerRankNumber] = 1 });
        game.Run(2.3);
        album.Add("climb", game);
        game.Run(5.4);
        album.Add("league-up", game);
    }
}
