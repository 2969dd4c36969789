using UI;

namespace Quorvel.Content;

/// <summary>Numbers on the menu's screens: balances and badges.</summary>
internal static class Counters
{
    /// <summary>A capsule with an icon on its left end.</summary>
    /// <returns>The capsule, and the text for its number.</returns>
    public static (Image Pill, Label Number) AddPill(this Component parent, Sprite icon, float width, float roomAtRight = 0)
    {
        var pill = parent.AddImage(Art.Ui.Pill).Sized(width, 72);
        pill.AddImage(icon).Sized(88).At(Anchor.Left, 20, 2);
        return (pill, pill.AddText("", Theme.Body, width - 84 - roomAtRight).At(22 - roomAtRight / 2, 1));
    }

    /// <summary>A balance that follows its currency, with or without the plus that opens the shop.</summary>
    public static CurrencyUI AddBalance(this Component parent, Currency currency, float width, bool leadsToShop = false)
    {
        var (pill, number) = parent.AddPill(currency.Icon, width, leadsToShop ? 56 : 0);
        return pill.Owner.Add(new CurrencyUI
        {
            m_CanvasGroup = pill.Owner.Add(new CanvasGroup()),
            m_GoldData = currency,
            m_GoldText = number,
            m_GoldPlusButton = leadsToShop ? pill.AddIconButton(Art.Ui.SlabGreen, Art.Icons.Plus, Theme.MinButtonSize).At(Anchor.Right, -26, -2) : null,
        });
    }

    /// <summary>A red disc with a count, on the top right corner.</summary>
    public static (Image Disc, Label Count) AddBadge(this Component parent)
    {
        var disc = parent.AddImage(Art.Ui.Badge).Sized(60).At(Anchor.TopRight, -8, -8);
        return (disc, disc.AddText("", 32, 44).At(0, 2));
    }
}
