/*
 * Lays out the shop popup, with the two balances on top and four packs below, gems over gold.
 * Build decides what each pack gives and how long it rests, AddPack turns that into a card, and
 * the ShopUi on the popup's root holds the finished cards. SystemRootBuilder then moves the whole
 * shop below the system root.
 */
namespace Quorvel.Content;

/// <summary>The shop: free packs of gems and gold, each behind a short video and a wait.</summary>
internal static class ShopBuilder
{
    /// <summary>
    /// Half the distance between the two columns: cards 404 wide at -216 and 216 leave a gap of 28.
    /// </summary>
    private const float PackX = 216;
    private const float GemsY = 226;
    /// <summary>
    /// The rows are 226 + 366 = 592 apart, which leaves 24 between cards 568 high.
    /// </summary>
    private const float GoldY = -366;

    public static ShopUi Build(Scene scene, GameData data)
    {
        var popup = scene.Popup("Shop", title: "SHOP", height: 1460, width: 960, ScreenOrder.Shop);
        var panel = popup.Panel;
        panel.AddBalance(data.Gems, 300).At(-180, 584);
        panel.AddBalance(data.Gold, 300).At(200, 584);

        // In both currencies the second pack gives four times as much as the first for a wait of
        // 15 minutes instead of 2. Each pack has an ad id of its own, which also becomes its
        // card's m_ItemId, so no two cards may share one.
        return popup.Root.Add(new ShopUi
        {
            m_CanvasGroup = popup.Body,
            m_DimedButton = popup.Dimmer.Clicking(),
            m_BackButton = popup.CloseButton.Clicking(),
            m_GemCards =
            [
                panel.AddPack(AdIds.rv_free_gem_pack_1, data.Gems, 10, Art.Rewards.GemPile, cooldownMinutes: 2).At(-PackX, GemsY),
                panel.AddPack(AdIds.rv_free_gem_pack_2, data.Gems, 40, Art.Rewards.GemSack, cooldownMinutes: 15).At(PackX, GemsY),
            ],
            m_CoinCards =
            [
                panel.AddPack(AdIds.rv_free_gold_pack_1, data.Gold, 100, Art.Rewards.GoldPile, cooldownMinutes: 2).At(-PackX, GoldY),
                panel.AddPack(AdIds.rv_free_gold_pack_2, data.Gold, 400, Art.Rewards.GoldSack, cooldownMinutes: 15).At(PackX, GoldY),
            ],
        });
    }

    /// <summary>
    /// Adds one card's parts from back to front, the halo before the picture and the button before
    /// its cover, and ends with the component that ties them together.
    /// </summary>
    private static ShopCardItem AddPack(this Component panel, AdIds placement, Currency currency, int amount, Sprite picture, int cooldownMinutes)
    {
        var pack = panel.AddImage(Art.Ui.Well).Sized(404, 568);
        pack.Owner.Add(new ShopItemBox());
        pack.AddHalo(Theme.Player.Highlight, 390).At(0, 96);
        pack.AddImage(picture).Sized(290).At(0, 110);
        // The cover below has the same place and is 4 larger each way, so it hides the button
        // right to the rim. Move or resize the two together.
        var button = pack.AddAdButton(Art.Ui.SlabGreen, "FREE", 340, 124).At(0, -196);
        // The ! only quiets the nullable warning: this line counts on AddAdButton having set
        // m_LocalButton.
        button.m_LocalButton!.Clicking();

        // It covers the button, ad badge and all, for as long as the pack cools down.
        var clock = pack.AddImage(Art.Ui.SlabNavy).Sized(344, 128).At(0, -196).Inactive();
        clock.AddImage(Art.Icons.Clock).Sized(92).At(Anchor.TopLeft, 16, -16);

        // The reward text and the countdown start empty; the amount is passed as a number in
        // m_RewardAmount. The timer sits on the cover itself, which starts inactive.
        return pack.Owner.Add(new ShopCardItem
        {
            m_ItemId = placement,
            m_Currency = currency,
            m_RewardAmount = amount,
            m_CooldownInMinutes = cooldownMinutes,
            m_RewardText = pack.AddText("", Theme.Title, 340).At(0, -66),
            m_CardButton = button,
            m_Timer = clock.Owner.Add(new CountdownTimer { countdownText = clock.AddText("", 48, 260).At(12, Buttons.FaceLift) }),
            m_ShineParticles = [pack.AddParticles(UiEffects.Twinkles(300, 240)).At(0, 110)],
        });
    }
}
