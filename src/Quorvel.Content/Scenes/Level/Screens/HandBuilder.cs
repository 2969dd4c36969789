/*
 * Builds the screen on which units are placed before a round. Two trays lie on top of each other:
 * the lower has only a hint, the upper holds the cards. ReadyStand watches whether the upper tray
 * is active and moves the Ready button accordingly. Each card fills in its frame, level and
 * entrance whenever OnDealt is raised.
 */
namespace Quorvel.Content;

/// <summary>The station's tray: a row of unit cards to drag onto the wagons, and Ready.</summary>
internal static class HandBuilder
{
    private const float CardWidth = 198;
    private const float CardHeight = 280;
    private const float CardPitch = 210;
    private const float RowY = -40;

    public static InputCardManagementUi Build(Scene scene, GameData data, Transform stationCamera)
    {
        var (root, body) = scene.ClosedScreen("Hand", ScreenOrder.Tray);
        var tray = body.AddTray();
        tray.AddTrayHint("All aboard! Drag units to swap wagons", 860);

        // A second tray, which covers the first for as long as there are cards to place.
        var holder = body.AddTray();
        holder.AddTrayHint("Drag a card onto a wagon", 620);
        // The hand size comes from UnitRules, so a larger hand widens the row without any change
        // here.
        InputCardUi[] cards = [.. Enumerable.Range(0, UnitRules.HandSize).Select(slot => holder.AddCard(slot, data.Player))];

        // AddReady runs within this initializer, after both trays exist, and so Ready is drawn
        // over them.
        return root.Add(new InputCardManagementUi
        {
            m_CanvasGroup = body,
            m_StationCamera = stationCamera,
            m_CardHolder = holder.UiRect,
            m_InputCards = cards,
            m_ReadyButton = body.AddReady(holder.Owner),
        });
    }

    /// <summary>
    /// Wraps the button in a stand at the bottom centre. ReadyStand moves and scales the stand,
    /// which leaves the button's own transform alone.
    /// </summary>
    private static Button AddReady(this Component body, SceneObject cardHolder)
    {
        var stand = body.AddBox("Ready stand").At(Anchor.Bottom, 0, 0);
        var ready = stand.AddTextButton(Art.Ui.SlabGreen, "READY", 460, 168);
        ready.AddShine();
        ready.OnClick.Bind(() => AudioManager.Play(Sfx.PlayButton));
        stand.Owner.Add(new ReadyStand { CardHolder = cardHolder, Aside = new Vector2(376, Trays.Height + 72), InTray = new Vector2(0, 170) });
        return ready;
    }

    private static InputCardUi AddCard(this Component holder, int slot, PlayerProfileData player)
    {
        // Centres the row. The 2f matters: with four cards the middle is 1.5, and a whole-number
        // division would shift the row by half a pitch.
        var place = holder.AddImage(Art.Ui.CardEmpty).Sized(CardWidth - 8, CardHeight - 8).At((slot - (UnitRules.HandSize - 1) / 2f) * CardPitch, RowY);
        // A child of the empty place, so the place stays put while the frame slides. It is 8
        // larger each way and covers the place when at rest.
        var frame = place.AddImage(Art.Ui.CardCommon).Sized(CardWidth, CardHeight).Solid();
        var portrait = frame.AddImage(Art.Units.Knight).Sized(204).At(4, 32);
        var name = frame.AddText("", 32, CardWidth - 24).At(Anchor.Bottom, 0, 36);

        var badge = frame.AddImage(Art.Ui.LevelBadge).Sized(62).At(Anchor.BottomLeft, 28, 92);
        var level = badge.AddText("", Theme.Small, 44).At(0, 3);

        // The clear fill is the part to tap, at the smallest size the theme allows for a button,
        // and the icon is drawn inside it.
        var info = frame.AddFill(Color.Clear).At(Anchor.TopRight, -20, -14).Sized(Theme.MinButtonSize).AsButton();
        info.AddImage(Art.Icons.Info).Sized(58).At(-2, -6);
        info.OnClick.Bind(() => AudioManager.Play(Sfx.Info));

        var card = frame.Owner.Add(new InputCardUi
        {
            m_Rect = frame.UiRect,
            m_CharacterImage = portrait,
            m_GhostImage = frame.AddGhost(Art.Units.Knight, 300).At(4, 40),
            m_InfoButton = info,
            m_NameText = name,
            m_PickSound = Sfx.CardPick,
            m_DropSound = Sfx.CardDrop,
            m_RefuseSound = Sfx.CardRefuse,
        });
        // The level is looked up at each deal, so an upgrade shows the next time the card is
        // dealt.
        card.OnDealt += unit =>
        {
            frame.Sprite = unit.IsCommonUnit ? Art.Ui.CardCommon : Art.Ui.CardRare;
            level.Text = $"{player.GetUpgradeData(unit).Level}";
            SlideIn(frame.UiRect, slot);
        };
        return card;
    }

    /// <summary>Deals the cards from below, left to right.</summary>
    private static void SlideIn(UiRect card, int slot)
    {
        const float SecondsApart = 0.04f;
        // Set before the wait, or the later cards would stand in place first and then jump down.
        // Slot 3 waits 3 * 0.04 = 0.12 seconds and then rises in 0.3, slightly overshooting.
        card.AnchoredPosition = new Vector2(0, -70);
        Sequence.Begin(card).Wait(slot * SecondsApart).Then(card.TweenAnchoredY(0, 0.3f, Ease.OutBack));
    }
}
