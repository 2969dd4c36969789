/*
 * Builds the versus screen, closed at first, and puts a VersusUi on its root. Build stacks it from
 * back to front: a solid ground, the tilted halves with the bolt along their seam, the starburst,
 * the two player cards and the badge. AddPlayerCard makes both cards from the same parts and also
 * returns the face, because the rival's gets a component of its own. Names and levels start empty
 * here and are left to the components that receive their labels.
 */
namespace Quorvel.Content;

/// <summary>The screen that opens a level: a red half and a blue half, each side's deck, and the bolt and badge between them.</summary>
internal static class VersusBuilder
{
    private const float CardWidth = 1000;
    private const float CardHeight = 600;
    private const int TilesInRow = 3;
    private const float SplitDegrees = 7;

    public static VersusUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Versus", ScreenOrder.FullScreen);
        body.AddFill(Theme.Ink).Solid();
        var split = body.AddBox("Split");
        // Tilts the box and not its contents, so that both halves and the bolt turn as one. The
        // cards, burst and badge hang on the body and stay upright.
        split.LocalEulerAngles = new Vector3(0, 0, SplitDegrees);
        split.AddHalf(Theme.Opponent, side: 1);
        split.AddHalf(Theme.Player, side: -1);
        body.AddParticles(UiEffects.Twinkles(Screen.Width, Screen.Height, perSecond: 8), playsOnEnable: true);
        var bolt = split.AddImage(Art.Ui.Bolt).Sized(1600, 120);
        var burst = body.AddImage(Art.Ui.Starburst).Sized(620);
        burst.Owner.Add(new AutoRotator { m_Rotation = new Vector3(0, 0, -60) });

        // Each card hangs from its screen edge by its inner edge, so that a small step past the screen edge hides all of it.
        var (top, opponentFace) = body.AddPlayerCard(data, Art.Ui.RibbonRed, "RIVAL", Anchor.Top, -730);
        opponentFace.Owner.Add(new OpponentAvatar { Avatars = data.Avatars });
        var (bottom, _) = body.AddPlayerCard(data, Art.Ui.RibbonBlue, "YOU", Anchor.Bottom, 690);

        var badge = body.AddImage(Art.Ui.VersusBadge).Sized(400);

        bottom.OnShowSequenceComplete += () => AudioManager.Play(Sfx.ChestSlide);
        top.OnShowSequenceComplete += () => AudioManager.Play(Sfx.PowerUp);
        return root.Add(new VersusUi
        {
            m_CanvasGroup = body,
            m_TopPlayerCard = top,
            m_BottomPlayerCard = bottom,
            m_DividerImage = bolt,
            m_VsRect = badge.UiRect,
            m_VsBackgroundRect = burst.UiRect,
        });
    }

    /// <summary>The upper (1) or lower (-1) ground, large enough to fill its corners when tilted. Its little trains drive past the other's.</summary>
    private static void AddHalf(this Component split, Theme.Tones tones, int side)
    {
        const float Width = 1400;
        const float Height = 1060;
        // The centre lies 530 + 6 = 536 from the middle, so the inner edge is 6 from it. The two
        // halves leave a seam of 12, which the bolt, 120 high, covers.
        var half = split.AddFill(tones.Shade).At(0, side * (Height / 2 + 6)).Sized(Width, Height);
        half.AddImage(Art.Fx.Glow).Sized(Height).Tinted(tones.Base).Transform.LocalScale = new Vector3(1.7f, 1, 1);
        half.AddDriftingPattern(new Vector2(side, 0), tilesPerSecond: 0.3f);
        // A bright line just inside the inner edge: in the upper half it is centred at 5 - 530 =
        // -525, and so fills the lowest 10 units.
        half.AddFill(tones.Highlight).At(0, side * (5 - Height / 2)).Sized(Width, 10);
    }

    private static (PlayerCard Card, Image Face) AddPlayerCard(this Component body, GameData data, Sprite ribbon, string role, Vector2 edge, float y)
    {
        // The card is placed by its inner edge but this by its centre, so it goes half a card back
        // towards the screen edge: -730 + 300 = -430 at the top, 690 - 300 = 390 at the bottom. It
        // is added before the panel, which can then cover it.
        body.AddLandingPlace(role).At(edge, 0, y + MathF.CopySign(CardHeight / 2, -y));

        var panel = body.AddImage(Art.Ui.Panel).Sized(CardWidth, CardHeight).At(edge, 0, y);
        // The top edge has Y 1, which gives a pivot of 0, the card's lower side; the bottom edge
        // gives 1, its upper side.
        panel.UiRect.Pivot = new Vector2(0.5f, 1 - edge.Y);
        var name = panel.AddRibbon(ribbon, 720).At(Anchor.Top, 0, -6).AddRibbonTitle("");

        panel.AddHalo(Theme.Panel.Highlight, 330).At(-330, 10);
        var face = panel.AddImage(data.Avatars.PlayerAvatar).Sized(230).At(-330, 10);
        panel.AddText(role, Theme.Large, 240).At(-330, -146).Tinted(Theme.Gold.Base);

        var deck = panel.AddImage(Art.Ui.Well).Sized(636, 472).At(138, -8);
        var rows = new[] { deck.AddRow("Upper", spacing: 14).At(0, 112), deck.AddRow("Lower", spacing: 14).At(0, -112) };

        // Slots 0 to 2 fall in the upper row and 3 to 5 in the lower. There are just two rows, so
        // more than six deck slots would index past the array.
        var card = panel.Owner.Add(new PlayerCard
        {
            m_CardRect = panel.UiRect,
            m_TroopCards = [.. Enumerable.Range(0, ProfileEntry.DeckSlots).Select(slot => rows[slot / TilesInRow].AddTile())],
            m_PlayerName = name,
            m_SearchParticle = face.AddParticles(UiEffects.Twinkles(260, 260, perSecond: 14)),
            m_AvatarsDB = data.Avatars,
            m_NamesDB = data.Names,
        });
        return (card, face);
    }

    /// <summary>Says who is awaited, until that side's card slides over it.</summary>
    private static Image AddLandingPlace(this Component body, string role)
    {
        // Smaller than the card by 30 on each side, so that a landed card hides all of it.
        var place = body.AddImage(Art.Ui.Plain).Sized(CardWidth - 60, CardHeight - 60).Tinted(Theme.Ink with { A = 0.25f });
        place.AddText(role, Theme.Huge, 600).Owner.Add(new BreathingObject { m_Duration = 0.6f });
        return place;
    }

    /// <summary>
    /// Both backgrounds fill the whole tile, one over the other, and TroopCard gets the owner of
    /// each.
    /// </summary>
    private static TroopCard AddTile(this Component row)
    {
        var tile = row.AddBox("Tile").Sized(188, 214);
        var common = tile.AddImage(Art.Ui.CardCommon).Stretched();
        var rare = tile.AddImage(Art.Ui.CardRare).Stretched();
        var icon = tile.AddImage(Art.Units.Knight).Sized(176).At(6, 26);
        var strip = tile.AddRow("Level", spacing: 8).At(Anchor.Bottom, 0, 35);
        strip.AddFlowingText("Level", Theme.Small);

        return tile.Owner.Add(new TroopCard
        {
            m_CommonBg = common.Owner,
            m_RareBg = rare.Owner,
            m_Icon = icon,
            m_LevelText = strip.AddFlowingText("", 34).Tinted(Theme.Gold.Base),
        });
    }
}
