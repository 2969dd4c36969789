/*
 * Photographs the menu's battle page, popups and landscapes. TakePages runs the same round of
 * visits for two saves, while the other methods each follow one scripted path in a game of their
 * own. Most steps open something, take the picture and close it again, because the next tap needs
 * the page underneath to be within reach. Pictures from TakePages carry the player's name in
 * front, which keeps the two rounds from overwriting each other.
 */
using ui;

namespace Quorvel.Playtest;

/// <summary>The battle page and the popups of the menu, for a beginner and for a veteran.</summary>
internal sealed class MenuShots : IShotSet
{
    public string Name => "menu";

    public void Take(Album album)
    {
        TakePages(album, "new", Saves.Beginner);
        TakePages(album, "veteran", Saves.Veteran);
        TakeBeginnersMoments(album);
        TakeVeteransMoments(album);
        TakeLandscapes(album);
    }

    private static void TakeLandscapes(Album album)
    {
        const int LevelsInLandscape = 5;
        using var game = MenuDriving.StartInMenu(Saves.Veteran);
        var carousel = game.Find<WorldInfoUI>();
        // Shows one level in five: indexes 0, 5 and 10 are saved as level-01, level-06 and
        // level-11, because the file names count from one.
        for (int level = 0; level < carousel.m_Worlds.Length; level += LevelsInLandscape)
        {
            carousel.ShowLevel(level);
            game.Run(2.5);
            album.Add($"level-{level + 1:00}", game);
        }
    }

    private static void TakePages(Album album, string player, Dictionary<string, object> save)
    {
        using var game = MenuDriving.StartInMenu(save);
        game.Run(6);
        album.Add($"{player}-battle", game);

        Visit("daily", game.Find<DailyBonusPopup>().m_CloseButton, () => game.Tap("Daily"));
        Visit("upgrades", game.Find<PermaUpgradeUi>().m_BackButton, () => game.Tap("Upgrades"));
        Visit("workshop", game.WorkshopBackButton(), () => game.Tap("Workshop"));

        // Opens a page, takes its picture and goes back, so each visit starts from the battle
        // page. The back button is an argument and so is looked up before the page is opened.
        void Visit(string page, Button back, Action open)
        {
            open();
            album.Add($"{player}-{page}", game);
            game.Tap(back);
        }
    }

    private static void TakeBeginnersMoments(Album album)
    {
        using var game = MenuDriving.StartInMenu(Saves.Beginner);
        game.Tap(game.Find<WorldInfoUI>().m_RightButton);
        game.OpenTab(BottomBarUI.SHOP_ID);
        album.Add("locked-tab-and-world", game);

        var tutorial = game.Find<UpgradeTutorialUI>();
        game.Tap(Art.Icons.Help.Name);
        // In the order in which the tutorial is walked through. Each button is photographed before
        // it is tapped, and the last one starts the search that the final picture shows.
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
        using var game = MenuDriving.StartInMenu(Saves.Veteran);
        game.OpenTab(BottomBarUI.SETTINGS_ID);
        album.Add("settings", game);
        game.Tap(game.Find<SettingsPopupUI>().m_CloseButton);

        var wheel = game.Find<SpinPopup>();
        game.Tap("Wheel");
        album.Add("wheel", game);
        game.Tap(wheel.m_NoThanksButton);

        var shop = game.Find<ShopUi>();
        game.OpenTab(BottomBarUI.SHOP_ID);
        // The gem card is pressed first and given 5 s before the coin card is tapped, so the one
        // picture of the shop comes after both.
        game.Click(shop.m_GemCards[0].m_CardButton);
        game.Run(5);
        game.Tap(shop.m_CoinCards[1].m_CardButton);
        album.Add("shop", game);
        game.Tap(shop.m_BackButton);

        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        game.Tap(game.Unfold(game.CardOf("Wizard")).m_InfoButton);
        album.Add("unit-info", game);
    }
}
