/*
 * Builds the boost cards, the elixir bar and the drop with the elixir count, then wires them into
 * one RoguelikeUpgradeUi. The cards come first, since the panel takes them as it is created, and
 * they learn of the panel afterwards. Many pictures exist twice, in grey and in colour, and the
 * card component receives both.
 */
namespace Quorvel.Content;

/// <summary>The fight's tray: three boost cards above the elixir bar that pays for them.</summary>
internal static class ElixirBuilder
{
    private const int Cards = 3;
    private const float CardWidth = 264;
    private const float CardHeight = 226;
    /// <summary>
    /// Centre to centre, which leaves a gap of 306 - 264 = 42 between cards.
    /// </summary>
    private const float CardPitch = 306;
    private const float BarWidth = 920;
    private const float BarHeight = 58;

    public static RoguelikeUpgradeUi Build(Scene scene, GameData data, EmojiUi emojis)
    {
        var (root, body) = scene.ClosedScreen("Elixir", ScreenOrder.Tray);
        var tray = body.AddTray();
        tray.AddTrayHint("Drag a boost onto one of your units", 800);
        RoguelikeUpgradeCard[] cards = [.. Enumerable.Range(0, Cards).Select(slot => tray.AddCard(slot))];

        // Lists each card's icon and frame. Several types share a frame, so the same sprite can be
        // listed more than once.
        scene.LaterArt.AddRange(data.ElixirCards.m_Data.SelectMany(card => new[] { (card.Value.Icon!, 1f), (FrameOf(card.Key), 1f) }));

        // The drop is added after the bar and therefore lies over its left end.
        var (bar, earning) = tray.AddElixirBar();
        var count = tray.AddDrop(112).At(Anchor.BottomLeft, 76, 60).AddDropNumber();

        var panel = root.Add(new RoguelikeUpgradeUi
        {
            m_CanvasGroup = body,
            m_Data = data.ElixirCards,
            m_ApplySound = Sfx.ElixirApply,
            m_Cards = cards,
            m_EmojiUi = emojis,
            m_ElixirCountText = count,
            m_ElixirSlider = bar,
            m_WhiteFill = earning,
            m_ElixirAddDuration = 1.2f,
            m_ChunkFillDuration = 0.2f,
        });
        // Closes the circle between panel and cards, which could not be done while the cards were
        // being made.
        Array.ForEach(cards, card => card.m_ParentUi = panel);
        return panel;
    }

    /// <summary>
    /// Returns the slider and the translucent layer behind its fill, which the panel receives as
    /// m_WhiteFill.
    /// </summary>
    private static (Slider Bar, Image Earning) AddElixirBar(this Component tray)
    {
        var bar = tray.AddBar(Art.Ui.BarPurple, BarWidth, BarHeight).At(Anchor.Bottom, 52, 44);
        var area = bar.Fill.Parent!;
        var earning = area.AddImage(Art.Ui.BarWhite).Stretched().Tinted(Theme.Elixir.Highlight with { A = 0.45f });
        // Moves the layer to the front of the child list, so that the purple fill is drawn over it
        // and it shows only where it reaches further than the fill.
        earning.Transform.SiblingIndex = 0;

        // Draws dividers between the points and none at the two ends: a maximum of 10 would give
        // nine.
        for (int point = 1; point < RoguelikeUpgradeUi.MaxElixir; point++)
        {
            // The anchor's x is a fraction of the bar's width, so the marks stay in step with
            // ChunkSize.
            area.AddFill(Theme.Ink with { A = 0.8f }).At(new Vector2(point * RoguelikeUpgradeUi.ChunkSize, 0.5f), 0, 0).Sized(4, BarHeight - 12);
        }

        return (bar, earning);
    }

    private static RoguelikeUpgradeCard AddCard(this Component tray, int slot)
    {
        // Centres the row: slots 0, 1 and 2 land at -306, 0 and 306. The box is clear, since the
        // frames inside it draw the card.
        var box = tray.AddFill(Color.Clear).At((slot - (Cards - 1) / 2f) * CardPitch, 2).Sized(CardWidth, CardHeight).Solid();
        // The grey copies are added before the coloured ones at the same place, and so are covered
        // while the coloured ones show.
        var greyFrame = box.AddImage(Art.Ui.CardGreen).Stretched().Greyed();
        var frame = box.AddImage(Art.Ui.CardGreen).Stretched();
        var greyIcon = box.AddImage(Art.Icons.Heart).At(0, 28).Greyed();
        var icon = box.AddImage(Art.Icons.Heart).At(0, 28);
        var title = box.AddText("", 36, CardWidth - 24).At(Anchor.Bottom, 0, 36);

        var greyDrop = box.AddDrop(92).At(Anchor.TopLeft, 14, -34).Greyed();
        var drop = box.AddDrop(92).At(Anchor.TopLeft, 14, -34);

        var card = box.Owner.Add(new RoguelikeUpgradeCard
        {
            m_LocalRect = box.UiRect,
            m_TitleText = title,
            m_Icon = icon,
            m_BwIcon = greyIcon,
            m_CostText = drop.AddDropNumber(),
            m_DefaultBg = frame,
            m_DefaultElixir = drop,
            m_BwBackground = greyFrame,
            m_BwElixir = greyDrop,
            m_BwGhostIcon = box.AddGhost(Art.Icons.Heart, 150),
            m_BwTextColor = Theme.Steel.Highlight,
        });
        // Both frames change together, so that the grey card keeps the shape of the coloured one.
        card.OnDealt += type => frame.Sprite = greyFrame.Sprite = FrameOf(type);
        return card;
    }

    /// <summary>
    /// Types without a case of their own get the green frame.
    /// </summary>
    private static Sprite FrameOf(RoguelikeType type) => type switch
    {
        RoguelikeType.Damage1 or RoguelikeType.Damage2 or RoguelikeType.Damage3 => Art.Ui.CardRed,
        RoguelikeType.Speed1 or RoguelikeType.Speed2 or RoguelikeType.Speed3 => Art.Ui.CardCommon,
        RoguelikeType.DamageX2 => Art.Ui.CardRare,
        _ => Art.Ui.CardGreen,
    };

    private static Image AddDrop(this Component parent, float side) => parent.AddImage(Art.Icons.Elixir).Sized(side);

    /// <summary>A number in the belly of a drop.</summary>
    private static Label AddDropNumber(this Image drop)
    {
        // The drop must have its size by now, as the number scales with it: a side of 112 gives a
        // font size of 52 and a text width of about 69.
        float side = drop.UiRect.Size.X;
        return drop.AddText("", MathF.Round(side * 0.46f), side * 0.62f).At(0, side * -0.1f);
    }
}
