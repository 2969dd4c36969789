namespace Quorvel.UI;

/// <summary>The calendar of daily gifts. A day's card opens that many days after the first start, and a missed one stays open.</summary>
public sealed class DailyBonusPopup : UiPanel
{
    public const string BonusPopupShowTime = "daily_bonus_popup_showtime";

    // The one level before which the popup opens by itself.
    private const int OfferLevel = 9;
    private const float TomorrowMarkerY = 25;

    /// <summary>By day, counted from 0.</summary>
    public required DailyBonusCard[] m_DailyBonusCards;

    /// <summary>Today's marker; it carries a <see cref="BlinkUI"/>.</summary>
    public required UiRect m_FocusImage;
    public required UiRect m_TomorrowItemImage;
    public required Button m_CloseButton;

    public override void Show(bool animate)
    {
        SyncUi();
        base.Show(animate);
    }

    public void SyncUi()
    {
        SavedProgress.StampDate(BonusPopupShowTime);
        m_FocusImage.SetActive(false);
        m_TomorrowItemImage.SetActive(false);
        int today = SystemRoot.GetRetentionDay();
        for (int day = 0; day < m_DailyBonusCards.Length; day++)
        {
            SyncCard(m_DailyBonusCards[day], hasCome: day <= today);
        }

        // The last card never carries a marker.
        int lastDay = m_DailyBonusCards.Length - 1;
        if (today >= 0 && today < lastDay)
        {
            MarkToday(m_DailyBonusCards[today]);
            if (today + 1 < lastDay)
            {
                PutOn(m_DailyBonusCards[today + 1], m_TomorrowItemImage, TomorrowMarkerY);
            }
        }
    }

    protected override void OnStart()
    {
        m_CloseButton.OnClick.Add(() => Hide(true));
        if (!WasShownWithinADay() && SavedProgress.LevelNumber == OfferLevel)
        {
            Show(true);
        }
    }

    private static bool WasShownWithinADay() => SavedProgress.TimeSince(BonusPopupShowTime) is { TotalDays: < 1 };

    private static void SyncCard(DailyBonusCard card, bool hasCome)
    {
        card.Init();
        if (hasCome)
        {
            card.Unlock();
        }
        else
        {
            card.Lock();
        }

        card.ResetCard();
    }

    private static void PutOn(DailyBonusCard card, UiRect marker, float y)
    {
        marker.SetActive(true);
        marker.SetParent(card.Transform);
        marker.AnchoredPosition = new Vector2(0, y);
    }

    private void MarkToday(DailyBonusCard card)
    {
        PutOn(card, m_FocusImage, 0);
        var blink = m_FocusImage.Owner.Get<BlinkUI>();
        if (card.IsClaimed)
        {
            blink.Stop();
        }
        else
        {
            blink.Blink();
        }
    }
}
