namespace Quorvel.Content;

/// <summary>What the two upgrade screens have in common.</summary>
internal static class UpgradeScreens
{
    public const float HeaderHeight = 190;

    /// <summary>The bar across the top: the way back, the title and the balance that pays here.</summary>
    /// <returns>The back button.</returns>
    public static Button AddHeader(this Component body, string title, Currency currency)
    {
        var header = body.AddImage(Art.Ui.SlabNavy).Sized(Screen.Width + 80, HeaderHeight + 50).At(Anchor.Top, 0, 25 - HeaderHeight / 2).Solid();
        header.AddText(title, Theme.Title, 520, TextAlign.Left).At(-100, -18);
        header.AddBalance(currency, 290, leadsToShop: true).At(356, -18);
        return header.AddIconButton(Art.Ui.SlabBlue, Art.Icons.ArrowLeft, 120).At(-450, -20);
    }
}
