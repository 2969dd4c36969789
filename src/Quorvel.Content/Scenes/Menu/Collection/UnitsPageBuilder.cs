/*
 * Builds the units page as one scrolling list: the deck, the common units, the rare units and a
 * closing hint, each section under its own heading. AddCards fills a grid with cards from
 * UnitCardBuilder, and AddHeading returns the label at its right end, which is either given a
 * fixed text or handed to UnitManagementUi. The cards are prepared only when the page is complete,
 * and the page then sets up its collection.
 */
namespace Quorvel.Content;

/// <summary>The page of the deck and of every unit there is to find.</summary>
internal static class UnitsPageBuilder
{
    private const float SectionWidth = 1056;

    /// <summary>
    /// UnitCardBuilder treats cards narrower than 200 differently: the name is smaller and the
    /// button panel is wider than the card.
    /// </summary>
    private static readonly Vector2 DeckCard = new(162, 232);
    private static readonly Vector2 GridCard = new(236, 300);

    public static UnitManagementUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Units page", ScreenOrder.Page);
        body.AddPageBackground();
        var view = body.AddBox("List").Stretched(0, MenuScene.TopBarHeight, 0, MenuScene.TabBarHeight).AddScrollView(spacing: 14, padding: 30);
        var list = view.Content;
        // Whatever is not common counts as rare, so the two grids together hold exactly one card
        // for each config.
        int commons = data.Units.AllConfigs.Count(unit => unit.IsCommonUnit);

        list.AddHeading(Art.Ui.SlabGold, "YOUR DECK").Text = "Dealt to you at each station";
        var deck = list.AddCards(data, ProfileEntry.DeckSlots, columns: ProfileEntry.DeckSlots, DeckCard, gap: 12);
        var commonCount = list.AddHeading(Art.Ui.SlabBlue, "COMMON");
        var commonCards = list.AddCards(data, commons, columns: 4, GridCard, gap: 26);
        var rareCount = list.AddHeading(Art.Ui.SlabPurple, "RARE");
        var rareCards = list.AddCards(data, data.Units.AllConfigs.Count - commons, columns: 4, GridCard, gap: 26);
        list.AddBox("Room for the last row's buttons").Sized(SectionWidth, 56);
        list.AddProse("Win matches for chests. Chests hold new units, and the cards that level them up.", 900, 130).Tinted(Theme.Player.Highlight);

        // The list slides under this, and the top bar stands on it.
        body.AddImage(Art.Ui.SlabNavy).Sized(Screen.Width + 80, MenuScene.TopBarHeight + 60).At(Anchor.Top, 0, 16 - MenuScene.TopBarHeight / 2)
            .Owner.Add(new Canvas { SortingOrder = ScreenOrder.Tray });

        var page = root.Add(new UnitManagementUi
        {
            m_CanvasGroup = body,
            m_Canvas = root.Get<Canvas>(),
            m_CharacterConfigDb = data.Units,
            m_BackgroundButton = view.Owner.Get<Image>().AsButton(givesWay: false),
            m_CommonText = commonCount,
            m_RareText = rareCount,
            m_DeckCards = deck,
            m_CommonCards = commonCards,
            m_RareCards = rareCards,
        });
        // This reaches the cards of the deck and of both grids, and has to come before the page
        // sets up its collection with them.
        root.FindAllBelow<UnitCard>().ForEach(card => card.GetComps());
        page.SetupCollectionCards();
        return page;
    }

    /// <returns>The note at the heading's right end.</returns>
    private static Label AddHeading(this Component list, Sprite slab, string title)
    {
        var heading = list.AddImage(slab).Sized(SectionWidth - 24, 96);
        heading.AddText(title, 46, 380, TextAlign.Left).At(Anchor.Left, 222, Buttons.FaceLift);
        return heading.AddText("", 34, 560, TextAlign.Right).At(Anchor.Right, -312, Buttons.FaceLift);
    }

    private static UnitCard[] AddCards(this Component list, GameData data, int count, int columns, Vector2 size, float gap)
    {
        // Four grid cards take 4 * 236 + 3 * 26 = 1022 of the 1056. Between rows, the upper card's
        // bar hangs 39 below its foot and the lower card's badge rises 13 above its head, so 12 of
        // the 64 stay free.
        var grid = list.AddBox("Cards").Sized(SectionWidth, 0).Owner.Add(new GridLayout
        {
            Columns = columns,
            CellSize = size,
            Spacing = new Vector2(gap, 64),
            Padding = new Edges(0, 14, 0, 56),
            FitsContent = true,
        });
        // The spread runs the query once and keeps the result. A query left lazy would build a new
        // set of cards each time it was read.
        return [.. Enumerable.Range(0, count).Select(_ => UnitCardBuilder.Build(grid, data.Player, size))];
    }
}
