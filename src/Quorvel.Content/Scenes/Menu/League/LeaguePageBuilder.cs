/*
 * Builds the league page: a scrolling table of rows under a fixed header with the league's emblem
 * and name. One template serves the table's rows, the player's floating row and the two spacers,
 * so they share one size. Build also creates the league-up overlay and gives it all to RankingUI.
 * The tab bar must exist first, and MenuScene hands the finished page back to it afterwards.
 */
using ui;

namespace Quorvel.Content;

/// <summary>The league's emblem over its table.</summary>
internal static class LeaguePageBuilder
{
    private const float HeaderHeight = 290;
    private const float RowWidth = 1000;
    private const float RowHeight = 124;
    private const float RowGap = 8;

    public static RankingUI Build(Scene scene, BottomBarUI bar)
    {
        var (root, body) = scene.ClosedScreen("League page", ScreenOrder.Page);
        body.AddPageBackground();

        var table = body.AddBox("Table").Stretched(0, MenuScene.TopBarHeight + HeaderHeight, 0, MenuScene.TabBarHeight);
        var view = table.AddScrollView(RowGap, padding: 30);
        var row = new Template<RankingCard>(() => BuildRow(view.Content));
        // This row hangs from the table and not from its content, so it does not scroll with the
        // others. Its m_ParentRect is still the content, because BuildRow gets that from the
        // template.
        var floating = row.Instantiate(table).Inactive();

        // The header spans 172 to 462 below the top of the page, and the table starts at 450. The
        // header is added later and so covers those 12 pixels, which the list's padding of 30
        // keeps free of rows at rest.
        var header = body.AddImage(Art.Ui.Panel).Sized(1040, HeaderHeight).At(Anchor.Top, 0, -MenuScene.TopBarHeight - HeaderHeight / 2 - 12).Solid();
        header.AddHalo(Theme.Gold.Highlight, 300).At(-350, 6);
        header.AddProse("Wins can lift you up the table. Reach the top to move up a league!", 620, 100, TextAlign.Left).At(120, -38).Tinted(Theme.Player.Highlight);

        var page = root.Add(new RankingUI
        {
            m_CanvasGroup = body,
            m_BottomBar = bar,
            m_LeagueImage = header.AddImage(Art.Leagues.Copper).Sized(270).At(-350, 6),
            m_LeagueNameText = header.AddText("", 62, 580, TextAlign.Left).At(100, 62),
            m_CloseButton = header.AddIconButton(Art.Ui.SlabRed, Art.Icons.Close).At(Anchor.TopRight, -48, -46),
            m_ScrollRect = view,
            m_RankingParent = view.Content,
            m_RankingCardTemplate = row,
            m_PlayerCard = floating,
            m_EmptyCardOld = Spacer(row, view.Content),
            m_EmptyCardNew = Spacer(row, view.Content),
            m_RankUpUi = LeagueUpBuilder.Build(scene),
            m_RankUpSOund = Sfx.RankUp,
        });
        page.AddDummyCards();
        return page;
    }

    /// <summary>A row that only takes room.</summary>
    private static RankingCard Spacer(Template<RankingCard> row, UiRect rows)
    {
        // While inactive it takes no room. Once active it takes a full row's height, and the zero
        // alpha keeps its slabs and texts from being seen.
        var spacer = row.Instantiate(rows).Inactive();
        spacer.Owner.Add(new CanvasGroup { Alpha = 0 });
        return spacer;
    }

    private static RankingCard BuildRow(UiRect rows)
    {
        var row = SceneObject.CreateUi("Row").UiRect.Sized(RowWidth, RowHeight);
        var others = row.AddImage(Art.Ui.SlabNavy).Stretched();
        // Lies over the common slab and is 10 wider on each side. The star is its child, so it
        // comes and goes with it.
        var player = row.AddImage(Art.Ui.SlabGold).Stretched(-10, 0, -10, 0);
        player.AddImage(Art.Icons.Star).Sized(80).At(Anchor.Right, -76, Buttons.FaceLift);
        var number = row.AddImage(Art.Ui.Well).Sized(130, 80).At(Anchor.Left, 94, Buttons.FaceLift);

        // The shrunken height is negative to cancel the list's spacing: -8 + 8 leaves nothing,
        // where a full row takes 124 + 8 = 132.
        return row.Owner.Add(new RankingCard
        {
            m_Rect = row,
            m_ParentRect = rows,
            m_DefaultHeight = RowHeight,
            m_ShrinkHeight = -RowGap,
            m_OthersImage = others.Owner,
            m_PlayerBg = player.Owner,
            m_RankText = number.AddText("", 46, 110),
            m_AvatarImage = row.AddImage(Art.Avatars.Player).Sized(108).At(Anchor.Left, 234, 5),
            m_NameText = row.AddText("", 46, 540, TextAlign.Left).At(82, Buttons.FaceLift),
        });
    }
}
