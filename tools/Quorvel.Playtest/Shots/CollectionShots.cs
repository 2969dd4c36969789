/*
 * Photographs the collection side of the menu by driving a headless game with taps and timed
 * waits. Each method starts a game of its own from a beginner's or veteran's save, so nothing
 * bought or opened in one changes the pictures of another. Within a method the order matters, as
 * each step goes on from the screen that the last one left.
 */
using ui;

namespace Quorvel.Playtest;

/// <summary>The units and league pages for a beginner and for a veteran, and the moments that lead to them.</summary>
internal sealed class CollectionShots : IShotSet
{
    public string Name => "collection";

    public void Take(Album album)
    {
        TakePages(album, "new", Saves.Beginner);
        TakePages(album, "veteran", Saves.Veteran);
        TakeLevelUp(album);
        TakeChests(album);
        TakePromotion(album);
    }

    private static void TakePages(Album album, string player, Dictionary<string, object> save)
    {
        using var game = MenuDriving.StartInMenu(save);
        game.OpenTab(BottomBarUI.LEAGUE_ID);
        album.Add($"{player}-league", game);
        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        album.Add($"{player}-units", game);
        game.Tap(game.CardOf("Miner").m_MainImage);
        album.Add($"{player}-open-card", game);
        game.Unfold(game.CardOf("Blacksmith"));
        album.Add($"{player}-last-row", game);
    }

    private static void TakeLevelUp(Album album)
    {
        using var game = MenuDriving.StartInMenu(Saves.Veteran);
        game.OpenTab(BottomBarUI.UNIT_MANAGEMENT_ID);
        game.Tap(game.Unfold(game.CardOf("Knight")).m_UpgradeButton);
        game.Run(0.7);
        album.Add("level-up-draining", game);
        // Counted from the end of the first wait, so this picture comes 6.5 s of game time after
        // the tap.
        game.Run(5.8);
        album.Add("level-up", game);
    }

    private static void TakeChests(Album album)
    {
        using var game = MenuDriving.StartInMenu(Saves.Beginner);
        var chest = game.Find<ChestUi>();
        game.Tap(game.Find<MainUi>().m_PremiumChestButtons[0]);
        album.Add("chest-opening", game);
        game.Run(0.8);
        album.Add("chest", game);
        game.Click(chest.m_CollectButton);
        game.Run(2);

        // The wooden chest is set up and shown by direct calls, on the same ChestUi that the
        // premium chest used, so that one is collected and given 2 s first.
        chest.SetupForWoodenChest();
        chest.Show(true);
        game.Run(1.4);
        album.Add("wooden-chest", game);
    }

    private static void TakePromotion(Album album)
    {
        // The save is copied before its rank entry is set, because the other methods start from
        // the same Saves.Veteran dictionary.
        using var game = MenuDriving.StartInMenu(new(Saves.Veteran) { [SaveKeys.NewPlayerRankNumber] = 1 });
        game.Run(2.3);
        album.Add("climb", game);
        game.Run(5.4);
        album.Add("league-up", game);
    }
}
