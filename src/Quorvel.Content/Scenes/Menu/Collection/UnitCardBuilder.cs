/*
 * Builds a unit card as a stack of layers, from the empty slot at the back to a panel of four
 * buttons that hangs from its foot. UnitsPageBuilder calls Build once for each place in the deck
 * and in its two grids, and only the size differs. Build makes the parts, some of them switched
 * off, and hands them to a UnitCard together with the player's profile. The grid must already lie
 * inside a ScrollView, because the button panel looks for one above its card.
 */
namespace Quorvel.Content;

/// <summary>One card of the units page, in the deck or in a grid, with the buttons that a tap on it unfolds.</summary>
internal static class UnitCardBuilder
{
    private const float ButtonHeight = 92;

    public static UnitCard Build(Component grid, PlayerProfileData player, Vector2 size)
    {
        var card = grid.AddBox("Unit card").Sized(size.X, size.Y);
        var empty = card.AddImage(Art.Ui.CardEmpty).Stretched();
        // The gold reaches 8 pixels past the card on each side. A card face added later covers its
        // middle, which leaves a rim.
        var border = card.AddImage(Art.Ui.Plain).Stretched(-8).Tinted(Theme.Gold.Base).Disabled();
        var cover = card.AddImage(Art.Ui.CardCommon).Stretched().Greyed();
        var (common, rare) = card.AddRarityFrames();
        var grey = card.AddPortrait(size).Greyed().Tinted(Theme.Steel.Shade);
        // Same size and place as the grey portrait and added after it, so the grey one shows only
        // where this one does not hide it.
        var portrait = card.AddPortrait(size);
        var padlock = card.AddImage(Art.Icons.Lock).Sized(84).At(0, 6);
        var name = card.AddCardName(size: size.X < 200 ? Theme.Small : 34);
        var shine = card.AddShine(autoStart: false);
        var tap = card.AddFill(Color.Clear).AsButton(givesWay: false);

        var info = card.AddBox("Progress").Stretched();
        var badge = info.AddImage(Art.Ui.LevelBadge).Sized(66).At(Anchor.TopLeft, 22, -20);
        var cards = info.AddBar(Art.Ui.BarGreen, size.X - 12, 46).At(Anchor.Bottom, 0, -16);
        var arrow = info.AddImage(Art.Icons.Upgrade).Sized(64).At(Anchor.TopRight, -20, -30).Disabled();

        // A deck card, 162 wide, gets a panel of 200 that sticks out by 19 on each side, while a
        // grid card's panel keeps the card's own 236.
        var panel = card.AddButtonPanel(MathF.Max(size.X, 200));
        // The initializer runs from top to bottom, so the AddChoice calls set the order of the
        // column: upgrade, info, equip, remove.
        return card.Owner.Add(new UnitCard
        {
            m_PlayerProfileData = player,
            m_Canvas = card.Owner.Add(new Canvas { SortingOrder = ScreenOrder.Page + 1 }),
            m_Empty = empty.Owner,
            m_EquippedBorder = border,
            m_Undiscovered = cover.Owner,
            m_FocusCommon = common,
            m_FocusRare = rare,
            m_MainImageBw = grey,
            m_MainImageBwRect = grey.UiRect,
            m_MainImage = portrait,
            m_MainImageRect = portrait.UiRect,
            m_LockImage = padlock,
            m_UnitName = name,
            m_LevelUpShine = shine,
            m_CardButton = tap,
            m_CardButtonSound = Sfx.CardTap,
            m_InfoRect = info,
            m_Level = badge.Owner,
            m_LevelText = badge.AddText("", 32, 46).At(0, 3),
            m_CardCount = cards.Owner,
            m_UpgradeSlider = cards,
            m_CardsCountText = cards.AddText("", Theme.Small, size.X - 40).At(0, 1),
            m_HoverArrowImage = arrow,
            m_HoverArrow = arrow.Owner.Add(new HoverUI { m_AutoStart = false, m_Delta = 14, m_Duration = 0.45f, m_EaseSetting = Ease.InOutSine }),
            m_ButtonsPanel = panel.Owner,
            m_ButtonsPanelRect = panel.UiRect,
            m_ButtonsPanelBg = panel,
            m_CommonButtonsBgColor = Theme.Player.Shade,
            m_RareButtonsBgColor = Theme.Elixir.Shade,
            m_UndiscoveredButtonsBgColor = Theme.Steel.Shade,
            m_UpgradeButton = panel.AddChoice(Art.Ui.SlabGreen, "UPGRADE"),
            m_UpgradeSfx = Sfx.LevelUp,
            m_InfoButton = panel.AddChoice(Art.Ui.SlabBlue, "INFO"),
            m_InfoClickSfx = Sfx.Info,
            m_EquipButton = panel.AddChoice(Art.Ui.SlabGold, "EQUIP"),
            m_EquipSfx = Sfx.Equip,
            m_DiscardButton = panel.AddChoice(Art.Ui.SlabRed, "REMOVE"),
            m_DiscardSfx = Sfx.Discard,
        });
    }

    private static Image AddPortrait(this Component card, Vector2 size) => card.AddImage(Art.Units.Knight).Sized(size.X * 1.02f).At(5, 32);

    /// <summary>It hangs from the foot of its card, and brings itself into view as it unfolds.</summary>
    private static Image AddButtonPanel(this Component card, float width)
    {
        var panel = card.AddImage(Art.Ui.SlabWhite).Sized(width, 0).At(Anchor.Bottom, 0, 96).Solid().Inactive();
        // With its pivot at the top the panel grows downwards only. ScrollsIntoView relies on
        // this: it takes the anchored position as the panel's top edge and subtracts the height to
        // find the foot.
        panel.UiRect.Pivot = Anchor.Top;
        panel.Owner.Add(new ColumnLayout { Spacing = 4, Padding = new Edges(0, 12, 0, 22), FitsContent = true });
        panel.Owner.Add(new ScrollsIntoView(card.Owner.GetAbove<ScrollView>(), card.UiRect));
        return panel;
    }

    private static Button AddChoice(this Component panel, Sprite slab, string caption)
    {
        // The panel must have its width by now: 200 gives buttons of 178 with captions of 158, and
        // 236 gives 214 and 194.
        float width = panel.UiRect.Size.X - 22;
        var button = panel.AddSlabButton(slab, width, ButtonHeight);
        button.AddText(caption, 34, width - 20).At(0, Buttons.FaceLift);
        return button;
    }
}
