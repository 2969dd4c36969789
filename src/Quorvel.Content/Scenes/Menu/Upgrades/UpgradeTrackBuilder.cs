/*
 * Builds the upgrade track, a scrolling list of numbered cards bought in order, along with the
 * badge on the button that opens it. Build makes the cards, then the PermaUpgradeUi that runs
 * them, and returns both in an UpgradeTrack with the scroll view and badge. The record's Open and
 * Close are shared by the opener, the back button and the tutorial. The next card is worked out
 * from saved progress whenever it's asked for, so it follows purchases without being updated.
 */
namespace Quorvel.Content;

/// <summary>The upgrade track's screen and its badge on the battle page.</summary>
internal sealed record UpgradeTrack(PermaUpgradeUi Panel, ScrollView View, PowerupUiNotif Badge)
{
    /// <summary>The card that is bought next; the last one of a finished track.</summary>
    public PermaUpgradeCard NextCard => Panel.m_Cards[NextIndex];

    /// <summary>
    /// Passes the last valid index, not the number of cards, since the result is used directly as
    /// an index into them.
    /// </summary>
    private int NextIndex => SavedProgress.GetTrackIndex(Panel.m_Cards.Length - 1);

    /// <summary>Shows the screen with the next card in view.</summary>
    public void Open()
    {
        Panel.Show(true);
        // The position is 1 at the top and 0 at the bottom. With 11 cards, index 0 gives 1, index
        // 5 gives 0.5 and index 10 gives 0. The 1f keeps the division from being done in whole
        // numbers, and the formula needs at least two cards, as one would divide 0 by 0.
        View.VerticalPosition = 1 - NextIndex / (Panel.m_Cards.Length - 1f);
    }

    public void Close() => Panel.Hide(false);
}

/// <summary>The long line of upgrades that gold buys, one after the other.</summary>
internal static class UpgradeTrackBuilder
{
    private const float Pitch = 196;

    public static UpgradeTrack Build(Scene scene, GameData data, Button opener)
    {
        var (root, body) = scene.ClosedScreen("Upgrade track", ScreenOrder.FullScreen);
        body.AddPageBackground();
        var view = body.AddBox("Track").Stretched(0, UpgradeScreens.HeaderHeight - 20, 0, 0).AddScrollView(spacing: 0, padding: 50);
        // The spread runs the query at once, so the cards are in the list before the panel is set
        // up. Their printed numbers start at 1, their indices at 0.
        PermaUpgradeCard[] cards = [.. data.TrackCards.Select((entry, index) => view.Content.AddCard(entry, index + 1))];

        var panel = root.Add(new PermaUpgradeUi
        {
            m_CanvasGroup = body,
            m_BackButton = body.AddHeader("UPGRADES", data.Gold),
            m_PermaUpgradeSfx = Sfx.Upgrade,
            m_DamageData = data.Stats.Damage,
            m_HealthData = data.Stats.MaxHealth,
            m_Currency = data.Gold,
        });
        // Order matters here: the cards get their components first, then the panel, and SetCards
        // comes last, when both are ready.
        Array.ForEach(cards, card => card.GetComps());
        panel.GetComps();
        panel.SetCards();

        var track = new UpgradeTrack(panel, view, opener.AddAffordableBadge(data.Gold));
        opener.OnClick.Bind(track.Open);
        panel.m_BackButton.OnClick.Bind(track.Close);
        // Purchases change the gold and the next price, so the badge is checked again once the
        // screen has finished hiding.
        panel.OnHideComplete += track.Badge.ShowNotificationIfNeeded;
        return track;
    }

    private static PowerupUiNotif AddAffordableBadge(this Button opener, Currency gold)
    {
        var (disc, count) = opener.AddBadge();
        var badge = disc.Owner.Add(new PowerupUiNotif { m_Currency = gold, m_NotifText = count, m_Visibility = disc.Owner.Add(new CanvasGroup()) });
        badge.GetUpgrades();
        return badge;
    }

    private static PermaUpgradeCard AddCard(this Component list, PermaUpgradeData entry, int number)
    {
        var row = list.AddBox("Step").Sized(Screen.Width, Pitch);

        // The line runs from each card's stop down to the next one's.
        var line = row.AddFill(Theme.Ink).At(-440, -Pitch / 2).Sized(36, Pitch);
        // Insets of 7 leave a fill 22 wide inside the line of 36, with the ink showing as a
        // border. It fills downwards, towards the next card's stop.
        var fill = line.AddFill(Theme.Heal.Base).Stretched(7, 0, 7, 0);
        fill.FillDirection = FillDirection.Downwards;
        row.AddImage(Art.Ui.DiscOutlined).Sized(100).At(-440, 0).Tinted(Theme.Panel.Highlight).AddText($"{number}", 42, 76).At(0, 2);

        var card = row.AddFill(Color.Clear).At(70, -4).Sized(860, 176);
        card.AsButton();
        var icon = entry.StatToUpgrade.Icon!;
        // The four states lie on top of one another at the card's full size and start inactive, so
        // the card shows none of them until PermaUpgradeCard turns one on.
        var bought = card.AddState(Art.Ui.SlabGreen, icon, Art.Icons.Check);
        var unlocked = card.AddState(Art.Ui.SlabBlue, icon, entry.Currency.Icon);
        var buyable = card.AddState(Art.Ui.SlabGold, icon, entry.Currency.Icon);
        var locked = card.AddState(Art.Ui.SlabNavy, icon, Art.Icons.Lock);
        unlocked.Cost.Color = Theme.Opponent.Highlight;
        buyable.Panel.AddShine(autoStart: false);

        // This order sets the index in the value, name and cost arrays alike, so entry 2 in each
        // belongs to the buyable panel. Change it and the texts no longer match the order in which
        // PermaUpgradeCard receives its panels.
        State[] states = [bought, unlocked, buyable, locked];
        return card.Owner.Add(new PermaUpgradeCard
        {
            m_SliderFill = fill,
            m_Bought = bought.Panel,
            m_Unlocked = unlocked.Panel,
            m_CanBeBought = buyable.Panel,
            m_Locked = locked.Panel,
            m_ValueTexts = [.. states.Select(state => state.Value)],
            m_NameTexts = [.. states.Select(state => state.Name)],
            m_CostTexts = [.. states.Select(state => state.Cost)],
        });
    }

    private static State AddState(this Component card, Sprite slab, Sprite icon, Sprite priceIcon)
    {
        // Texts are left empty here because PermaUpgradeCard gets the labels and fills them in.
        var panel = card.AddImage(slab).Stretched().Inactive();
        panel.AddImage(icon).Sized(120).At(Anchor.Left, 96, Buttons.FaceLift);
        var (price, cost) = panel.AddPill(priceIcon, 220);
        price.At(Anchor.Right, -146, Buttons.FaceLift);
        return new State(
            panel.UiRect,
            Value: panel.AddText("", Theme.Title, 300, TextAlign.Left).At(-96, 32),
            Name: panel.AddText("", Theme.Body, 300, TextAlign.Left).At(-96, -28),
            cost);
    }

    private sealed record State(UiRect Panel, Label Value, Label Name, Label Cost);
}
