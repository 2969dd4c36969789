/*
 * Builds the tab bar and its tabs. Build creates the BottomBarUI first, because every tab's
 * MenuButton keeps a reference to it, then fills the row, and calls GetAllButtons once the tabs
 * are in place. AddTab puts together one tab's face, icon, caption, badge and lock, and leaves
 * their behaviour to MenuButton.
 */
using ui;

namespace Quorvel.Content;

/// <summary>The five tabs at the foot of the menu.</summary>
internal static class TabBarBuilder
{
    private const int MatchesBeforeShop = 3;

    public static BottomBarUI Build(Scene scene)
    {
        var (root, body) = scene.OpenScreen("Tab bar", ScreenOrder.Tray);
        var bar = root.Add(new BottomBarUI { m_CanvasGroup = body });
        root.Add(new ShopTab { m_BottomBar = bar });

        // The tray is placed by its centre, so half its height above the bottom edge brings its
        // lower side level with the edge of the screen.
        var tray = body.AddImage(Art.Ui.Tray).Sized(Screen.Width, MenuScene.TabBarHeight).At(Anchor.Bottom, 0, MenuScene.TabBarHeight / 2).Solid();
        var row = tray.AddRow("Tabs", spacing: 4).Stretched(6, 0, 6, 0);
        row.AddTab(bar, BottomBarUI.SHOP_ID, "Shop", Art.Icons.Shop, MatchesBeforeShop);
        row.AddTab(bar, BottomBarUI.UNIT_MANAGEMENT_ID, "Units", Art.Icons.Cards);
        row.AddTab(bar, BottomBarUI.BATTLE_ID, "Battle", Art.Icons.Battle);
        row.AddTab(bar, BottomBarUI.LEAGUE_ID, "League", Art.Icons.League);
        row.AddTab(bar, BottomBarUI.SETTINGS_ID, "Settings", Art.Icons.Settings);
        bar.GetAllButtons();
        return bar;
    }

    private static void AddTab(this Component row, BottomBarUI bar, int id, string name, Sprite picture, int matchesNeeded = 0)
    {
        const float Height = 160;
        // The width of 0 is no mistake: the tab's LayoutElement has a flexible width of 1, so the
        // row deals out the space.
        var tab = row.AddBox(name).Sized(0, MenuScene.TabBarHeight);

        // Built at a selected tab's width for the sake of its shine; from then on it follows the row.
        var face = tab.AddImage(Art.Ui.TabOff).Sized(270, Height);
        var shine = face.AddShine(autoStart: false);
        (face.UiRect.AnchorMin, face.UiRect.AnchorMax, face.UiRect.Pivot) = (Anchor.BottomLeft, Anchor.BottomRight, Anchor.Bottom);
        // With the anchors on the tab's two lower corners, this width is added to the tab's own,
        // so 0 makes the face exactly as wide as the tab. Leaving 270 would make it overhang by
        // 135 on either side.
        face.Sized(0, Height);

        var icon = tab.AddBox("Icon rest").At(Anchor.Bottom, 0, 80).AddImage(picture).Sized(100);
        // Tabs that need no matches get this bubble too, but it starts with an alpha of 0, so its
        // text about 0 matches isn't seen.
        var (bubble, message) = tab.AddLockMessage($"Opens after {matchesNeeded} matches");
        tab.Owner.Add(new MenuButton
        {
            m_Id = id,
            m_BottomBar = bar,
            m_Layout = tab.Owner.Add(new LayoutElement { FlexibleWidth = 1 }),
            m_MainRect = face.UiRect,
            m_Button = face.AsButton(givesWay: false),
            m_BgImage = face,
            m_SelectSprite = Art.Ui.TabOn,
            m_UnselectSprite = Art.Ui.TabOff,
            m_MainIcon = icon,
            m_MainIconRect = icon.UiRect,
            m_MainText = tab.AddText(name, 40, 220).At(Anchor.Bottom, 0, 34).Tinted(Color.White with { A = 0 }),
            m_ButtonShine = shine,
            m_NotificationDot = tab.AddImage(Art.Ui.Badge).Sized(44).At(Anchor.Bottom, 58, 128).Inactive(),
            m_LockImage = tab.AddImage(Art.Icons.Lock).Sized(64).At(Anchor.Bottom, 44, 48).Disabled(),
            m_LockMsgAlpha = bubble,
            m_LockMsgText = message,
            m_MinimumRequiredLevel = matchesNeeded,
            m_IconLockTint = Theme.Steel.Shade,
        });
    }

    private static (CanvasGroup Bubble, Label Message) AddLockMessage(this Component tab, string text)
    {
        // The bubble is 500 wide around x 262, so it runs from 12 to 512 right of the tab's left
        // edge. That suits a tab at the left end of the row, where the shop stands.
        var bubble = tab.AddImage(Art.Ui.Bubble).Sized(500, 104).At(Anchor.TopLeft, 262, 72);
        bubble.AddImage(Art.Ui.BubbleTail).At(Anchor.BottomLeft, 88, -9);
        return (bubble.Owner.Add(new CanvasGroup { Alpha = 0 }), bubble.AddProse(text, 460, 70).At(0, 4).Tinted(Theme.Ink));
    }
}
