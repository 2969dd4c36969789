using ui;

namespace Quorvel.Playtest;

/// <summary>Finds the way round the main menu, with the pointer.</summary>
public static class MenuDriving
{
    /// <summary>Long enough for a page or popup to fade in or out.</summary>
    public const float SettleSeconds = UiPanel.FadeDuration + 0.1f;

    public static bool IsShown(this UiPanel panel) => panel.m_CanvasGroup.Owner.IsActiveInHierarchy;

    public static void OpenMenu(this HeadlessGame game) => game.GoTo(Constants.MAIN_MENU_SCENE_INDEX);

    public static HeadlessGame StartInMenu(Dictionary<string, object> save)
    {
        var game = new HeadlessGame(new GameSetup { Saved = save });
        game.OpenMenu();
        return game;
    }

    /// <summary>Clicks, and waits for what that opens or closes.</summary>
    public static void Tap(this HeadlessGame game, Component target)
    {
        game.Click(target);
        game.Run(SettleSeconds);
    }

    /// <summary>Taps the shown button whose object has that name.</summary>
    public static void Tap(this HeadlessGame game, string name) => game.Tap(game.Runtime.Scenes.FindAll<Button>().Single(button => button.Owner.Name == name));

    public static MenuButton Tab(this HeadlessGame game, int id) => game.Find<BottomBarUI>().m_BottomButtons[id];

    public static void OpenTab(this HeadlessGame game, int id) => game.Tap(game.Tab(id));

    /// <summary>The scene binds it, so the screen has no field for it.</summary>
    public static Button WorkshopBackButton(this HeadlessGame game) =>
        game.Find<UpgradeStatUi>().Owner.FindAllBelow<Button>(includeInactive: true).Single(button => button.Owner.Name == Art.Icons.ArrowLeft.Name);

    /// <summary>Turns the wheel until the target is near the middle of its list, or the list is at its end.</summary>
    public static void ScrollTo(this HeadlessGame game, Component target)
    {
        var middle = target.Owner.GetAbove<ScrollView>().UiRect.ScreenCenter;
        game.Runtime.Pointer.Wheel(middle, (HeadlessGame.PointOf(target).Y - middle.Y) / ScrollView.WheelStep);
        game.Step();
    }

    /// <summary>The cards of both grids of the units page.</summary>
    public static IEnumerable<UnitCard> Collection(this UnitManagementUi page) => page.m_CommonCards.Concat(page.m_RareCards);

    public static UnitCard CardOf(this HeadlessGame game, string unit) =>
        game.Find<UnitManagementUi>().Collection().Single(card => card.m_CharacterConfig!.AssetName == unit);

    /// <summary>Unfolds the buttons of a card on the units page.</summary>
    public static UnitCard Unfold(this HeadlessGame game, UnitCard card)
    {
        game.ScrollTo(card);
        game.Tap(card.m_MainImage);
        return card;
    }
}
