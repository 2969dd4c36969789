/*
 * Builds the daily bonus popup with its seven cards, each of which carries its day and its gifts.
 * AddDay works out a card's place and width, and turns its gifts into pictures and into the values
 * that the DailyBonusCard keeps. Build then adds the focus frame and the "Tomorrow" tag, creates
 * the DailyBonusPopup and connects the cards and the buttons to it. MenuScene uses the returned
 * popup to refresh the upgrade track's badge once this one has closed.
 */
namespace Quorvel.Content;

/// <summary>A week of gifts: six cards, and a wide one for the seventh day.</summary>
internal static class DailyBonusBuilder
{
    private static readonly Vector2 CardSize = new(260, 320);

    public static DailyBonusPopup Build(Scene scene, GameData data, Button opener)
    {
        var popup = scene.Popup("Daily bonus", title: "DAILY BONUS", height: 1260, width: 960);
        var panel = popup.Panel;
        DailyBonusCard[] cards =
        [
            panel.AddDay(1, new Gift(data.Gold, 100, Art.Rewards.GoldPile)),
            panel.AddDay(2, new Gift(data.Gems, 15, Art.Rewards.GemPile)),
            panel.AddDay(3, new Gift(data.Gold, 250, Art.Rewards.GoldPile)),
            panel.AddDay(4, new Gift(data.Gems, 30, Art.Rewards.GemPile)),
            panel.AddDay(5, new Gift(data.Gold, 500, Art.Rewards.GoldSack)),
            panel.AddDay(6, new Gift(data.Gems, 60, Art.Rewards.GemSack)),
            panel.AddDay(7, new Gift(data.Gold, 1000, Art.Rewards.GoldSack), new Gift(data.Gems, 100, Art.Rewards.GemSack)),
        ];

        // Leaves a rim of 10 around a small card, and comes after the cards so that it is drawn
        // over them.
        var focus = panel.AddImage(Art.Ui.Outline).Sized(CardSize.X + 20, CardSize.Y + 20).Tinted(Theme.Gold.Base).Inactive();
        focus.Owner.Add(new BlinkUI { m_AutoStart = false, m_Image = focus, m_Duration = 0.5f, m_AlphaClip = new Vector2(0.25f, 1) });
        var tomorrow = panel.AddBox("Tomorrow").Inactive();
        // The pill's middle is at 160 - 28 = 132, so its top edge meets the card's when the box is
        // put at the middle of a card.
        tomorrow.AddImage(Art.Ui.Pill).Sized(220, 56).At(0, CardSize.Y / 2 - 28).AddText("Tomorrow", Theme.Small, 190).At(0, 1);

        var daily = popup.Root.Add(new DailyBonusPopup
        {
            m_CanvasGroup = popup.Body,
            m_CloseButton = popup.CloseButton.Clicking(),
            m_DailyBonusCards = cards,
            m_FocusImage = focus.UiRect,
            m_TomorrowItemImage = tomorrow,
        });
        // The popup needs the cards when it is created, so their link back to it can only be set
        // afterwards.
        Array.ForEach(cards, card => card.m_DailyBonusPopup = daily);
        opener.OnClick.Bind(() => daily.Show(true));
        // A tap outside the panel runs the close button's own handlers, so both ways out do the
        // same.
        popup.Dimmer.OnClick.Bind(popup.CloseButton.OnClick.Invoke);
        return daily;
    }

    private static DailyBonusCard AddDay(this Component panel, int day, params Gift[] gifts)
    {
        const float Gap = 28;
        // Days count from 1. Day 5 gives row 1 and column 1, so x = 0 and y = 352 - 358 = -6. Day
        // 7 gives row 2, y = -364.
        var (row, column) = Math.DivRem(day - 1, 3);
        // The number of gifts decides this, not the day. A wide card ignores its column and fills
        // the row, 3 * 260 + 2 * 28 = 836, so a second gift on an earlier day would cover that
        // day's neighbours.
        bool isWide = gifts.Length > 1;
        var face = panel.AddImage(isWide ? Art.Ui.CardRare : Art.Ui.CardGreen).Solid()
            .Sized(isWide ? 3 * CardSize.X + 2 * Gap : CardSize.X, CardSize.Y)
            .At(isWide ? 0 : (column - 1) * (CardSize.X + Gap), 352 - row * (CardSize.Y + 38));
        face.Owner.Add(new Button { Face = face, DisabledSprite = isWide ? Art.Ui.CardRare : Art.Ui.CardCommon });
        face.AddCardName($"Day {day}", Theme.Body);

        var contents = face.AddRow("Gifts", spacing: 110).At(0, 44);
        foreach (var gift in gifts)
        {
            contents.AddImage(gift.Picture).Sized(190).AddText($"{gift.Amount}", Theme.Large, 200).At(Anchor.Bottom, 0, 14);
        }

        // Its own canvas lifts the confetti above the cards that are added after this one.
        face.AddParticles(UiEffects.ConfettiBurst).Owner.Add(new Canvas { SortingOrder = ScreenOrder.Popup + 1 });

        // The card takes its last child as the mark of a claimed gift.
        var claimed = face.AddImage(Art.Ui.Plain).Stretched(2).Tinted(Theme.Ink with { A = 0.6f }).Inactive();
        // The tick belongs to the mark and not to the card, so the mark stays the card's last
        // child.
        claimed.AddImage(Art.Icons.Check).Sized(160).At(0, 30);

        // The two arrays run in step: for day 7, index 0 is 1000 gold and index 1 is 100 gems.
        return face.Owner.Add(new DailyBonusCard
        {
            m_DayNumber = day,
            m_ClaimSound = Sfx.Claim,
            m_Currency = [.. gifts.Select(gift => gift.Currency)],
            m_Value = [.. gifts.Select(gift => gift.Amount)],
        });
    }

    private sealed record Gift(Currency Currency, int Amount, Sprite Picture);
}
