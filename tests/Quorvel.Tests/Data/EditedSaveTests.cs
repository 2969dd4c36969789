/*
 * Puts one bad value under each key that EveryKey gathers, then checks that a match and the menu
 * pages still work. EveryKey reads the keys from a throwaway game, the theory builds a second game
 * on the spoilt save, and VisitEveryPage opens the pages in turn. The steps depend on their order:
 * the match result is claimed and given time to clear before any tab is opened.
 */
using ui;

namespace Quorvel.Tests;

public sealed class EditedSaveTests
{
    [Theory]
    [InlineData(-1.0)]
    [InlineData(-1e300)]
    [InlineData(int.MaxValue)]
    [InlineData(1e300)]
    [InlineData(0.5)]
    [InlineData("nonsense")]
    [InlineData("9999-12-31 23:59:59")]
    public void With_every_key_set_to_a_bad_value_a_match_and_every_page_still_work(object value)
    {
        // Arguments are evaluated first, so the game inside EveryKey is already disposed of when
        // this one is built.
        using var game = new MatchGame(new GameSetup { Saved = EveryKey().ToDictionary(key => key, _ => value) });

        PlayCommand.Play(game, PlayStyle.Idle, matches: 1);
        game.Run(3.5);
        game.Click(game.Result.m_ClaimButton);
        game.Run(20);
        VisitEveryPage(game);

        Assert.All([game.Data.Gold, game.Data.Gems, game.Data.RankPoints], currency => Assert.True(currency.CurrencyInAccount >= 0));
        Assert.True(game.Find<MainUi>().IsShown());
    }

    private static void VisitEveryPage(HeadlessGame game)
    {
        game.OpenTab(BottomBarUI.LEAGUE_ID);
        Assert.Contains(game.Find<RankingUI>().m_RankingCards, row => row.IsAwake && row.m_NameText.Text == "You");

        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        var knight = game.Unfold(game.CardOf("Knight"));
        // Falls back to the info button when the upgrade button is asleep, so the step works
        // whichever one the bad value leaves on the card.
        game.Tap(knight.m_UpgradeButton.IsAwake ? knight.m_UpgradeButton : knight.m_InfoButton);
        game.Run(7);
        game.Click(new Vector2(20, Screen.Height / 2));
        game.Run(MenuDriving.SettleSeconds);

        // The page and its button are evaluated before Visit calls open, so Find has to return a
        // page that is not shown yet.
        Visit(() => game.OpenTab(BottomBarUI.SETTINGS_ID), game.Find<SettingsPopupUI>(), game.Find<SettingsPopupUI>().m_CloseButton);
        Visit(() => game.Tap("Daily"), game.Find<DailyBonusPopup>(), game.Find<DailyBonusPopup>().m_CloseButton);
        Visit(() => game.Tap("Wheel"), game.Find<SpinPopup>(), game.Find<SpinPopup>().m_NoThanksButton);
        Visit(() => game.Tap("Upgrades"), game.Find<PermaUpgradeUi>(), game.Find<PermaUpgradeUi>().m_BackButton);
        Visit(() => game.Tap("Workshop"), game.Find<UpgradeStatUi>(), game.WorkshopBackButton());
        Visit(() => game.Tap(Art.Icons.Plus.Name), game.Find<ShopUi>(), game.Find<ShopUi>().m_BackButton);

        void Visit(Action open, UiPanel page, Button back)
        {
            open();
            Assert.True(page.IsShown(), $"{page.Owner} did not open");
            game.Tap(back);
        }
    }

    private static List<string> EveryKey()
    {
        using var game = new HeadlessGame();
        game.OpenMenu();
        var shop = game.Find<ShopUi>();
        string[] unitSuffixes = [UnitUpgradeData.LevelKey, UnitUpgradeData.CardCountKey, UnitUpgradeData.IsEquippedKey];
        // The cast and the null target hold only while each public field of SaveKeys is a static
        // string.
        string[] keys =
        [
            // What a first run writes by itself: the balances, the stats, the settings and the first date.
            .. game.Setup.Storage.Load().Keys,
            .. typeof(SaveKeys).GetFields().Select(field => (string)field.GetValue(null)!),
            .. game.Data.Units.AllConfigs.SelectMany(unit => unitSuffixes.Select(suffix => unit.AssetName + suffix)),
            .. game.Data.StatTracks.Select(track => track.m_DataSaveKey),
            .. game.Find<DailyBonusPopup>().m_DailyBonusCards.Select(card => card.GetId()),
            .. shop.m_GemCards.Concat(shop.m_CoinCards).Select(pack => pack.GetKey()),
            DailyBonusPopup.BonusPopupShowTime,
        ];
        // The sources may overlap, and ToDictionary in the theory throws on a repeated key.
        return [.. keys.Distinct()];
    }
}
