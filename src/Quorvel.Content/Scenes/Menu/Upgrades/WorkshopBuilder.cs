namespace Quorvel.Content;

/// <summary>The workshop: a card of five stars for each stat that gems raise.</summary>
internal static class WorkshopBuilder
{
    private const int Stars = 5;

    private static readonly Vector2 CardSize = new(480, 740);

    /// <param name="scene">The menu.</param>
    /// <param name="data">The tracks and the gems.</param>
    /// <param name="opener">The battle page's button, which also carries the badge.</param>
    /// <param name="shopTab">No badge shows while it is locked.</param>
    public static UpgradeStatUi Build(Scene scene, GameData data, Button opener, MenuButton shopTab)
    {
        var (root, body) = scene.ClosedScreen("Workshop", ScreenOrder.FullScreen);
        body.AddPageBackground();
        var grid = body.AddBox("Cards").Stretched(0, UpgradeScreens.HeaderHeight + 100, 0, 0).Owner
            .Add(new GridLayout { Columns = 2, CellSize = CardSize, Spacing = new Vector2(36, 70) });
        var back = body.AddHeader("WORKSHOP", data.Gems).Clicking();

        var (badge, count) = opener.AddBadge();
        var screen = root.Add(new UpgradeStatUi
        {
            m_CanvasGroup = body,
            m_UpgradeCards = [.. data.StatTracks.Select(track => grid.AddCard(track))],
            m_GemCurrency = data.Gems,
            m_PermaUpgradeButton = shopTab,
            m_Notification = badge.Inactive().Owner,
            m_NotificationText = count,
        });
        opener.OnClick.Bind(() => screen.Show(true));
        back.OnClick.Bind(() => screen.Hide(false));
        return screen;
    }

    private static UpgradeCardUi AddCard(this Component grid, PermaUpgradeSO track)
    {
        var panel = grid.AddImage(Art.Ui.Panel).Sized(CardSize.X, CardSize.Y);
        var window = panel.AddImage(Art.Ui.Well).Sized(390, 320).At(0, 120);
        window.AddHalo(Theme.Player.Highlight, 310);
        var stars = panel.AddRow("Stars", spacing: 2).At(0, -102);

        // The whole card answers in place of its price: it buys, or leads to the shop when the gems are short.
        var buy = panel.AddSlabButton(Art.Ui.SlabGreen, 380, 130).At(0, -238);
        buy.Face!.TakesPointer = false;
        buy.AddImage(track.Currency.Icon).Sized(84).At(-84, Buttons.FaceLift);
        var maxed = panel.AddTextButton(Art.Ui.SlabGold, "MAX", 380, 130).At(0, -238);

        var card = panel.Owner.Add(new UpgradeCardUi
        {
            m_PermaUpgrade = track,
            m_UpgradeSound = Sfx.Upgrade,
            m_TitleText = panel.AddRibbon(Art.Ui.RibbonBlue, 490).At(Anchor.Top, 0, -24).AddRibbonTitle(""),
            m_MainImage = window.AddImage(track.Icon!).Sized(230),
            m_StarImages = [.. Enumerable.Range(0, Stars).Select(_ => stars.AddImage(Art.Icons.StarEmpty).Sized(76))],
            m_ActiveStarSprite = Art.Icons.Star,
            m_InactiveStarSprite = Art.Icons.StarEmpty,
            m_BuyButton = buy,
            m_CostText = buy.AddText("", 58, 180, TextAlign.Left).At(60, Buttons.FaceLift),
            m_MaxedButton = maxed,
        });
        panel.AsButton().OnClick.Bind(card.ClickCard);
        return card;
    }
}
