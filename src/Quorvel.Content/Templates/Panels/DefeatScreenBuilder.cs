/*
 * Lays out a closed result screen with a panel, a bar of rounds, two prizes and a claim button,
 * and wires them into a DefeatedUi on the root. The small helpers at the end add labels to the
 * bar's ends and to the prizes. RouletteBuilder later reads the claim button and the canvas group
 * from the returned component, so both have to be set here.
 */
namespace Quorvel.Content;

/// <summary>The defeat screen with its plain claim. <see cref="RouletteBuilder"/> puts a roulette in that button's place.</summary>
internal static class DefeatScreenBuilder
{
    public static DefeatedUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.ClosedScreen("Defeat", ScreenOrder.Result);
        body.AddFill(Theme.Dim).Solid();
        body.AddHalo(Theme.Opponent.Base, 900).At(0, 720);

        var panel = body.AddImage(Art.Ui.Panel).Sized(920, 620).At(0, 330);
        panel.AddImage(Art.Icons.Skull).Sized(220).At(Anchor.Top, 0, 130);
        panel.AddRibbon(Art.Ui.RibbonRed, 700).At(Anchor.Top, 0, -20).AddRibbonTitle("DEFEAT");

        var progress = panel.AddBar(Art.Ui.BarRed, 620, 52).At(0, 150);
        progress.AddText("ROUNDS", Theme.Small, 400).Tinted(Theme.Steel.Highlight);

        var prizes = panel.AddImage(Art.Ui.Well).Sized(820, 320).At(0, -84).AddRow("Prizes", spacing: 50);
        var gold = prizes.AddImage(Art.Rewards.GoldPile).Sized(280);
        // The amount is written once, here, and this label is not handed on. The m_GoldAmountText
        // below is a second, empty label at the top of the same pile.
        AmountOf(gold).Text = $"{DefeatedUi.ConsolationGold}";
        var chest = prizes.AddImage(Art.Rewards.ChestWooden).Sized(260, 280);

        var claim = body.AddTextButton(Art.Ui.SlabGreen, "CLAIM", 520, 150).At(0, -130);
        claim.AddShine();
        claim.OnClick.Bind(() => AudioManager.Play(Sfx.Claim));

        return root.Add(new DefeatedUi
        {
            m_CanvasGroup = body,
            m_DeathSound = Sfx.Defeat,
            m_FullLevelSlider = progress,
            m_LeftLevelText = Milestone(progress, Anchor.Left),
            m_RightLevelText = Milestone(progress, Anchor.Right),
            m_CoinCurrency = data.Gold,
            m_GoldAmountText = gold.AddText("", Theme.Body, 240).At(Anchor.Top, 0, -20),
            m_Chest = chest.Owner,
            m_ChestCountText = AmountOf(chest),
            m_ClaimButton = claim,
            m_CoinParticle = body.AddParticles(UiEffects.CoinFountain).At(0, 240),
        });
    }

    /// <summary>
    /// An anchor such as Left puts the badge's middle on that end of the bar, so half of it sticks
    /// out.
    /// </summary>
    private static Label Milestone(Slider bar, Vector2 end) =>
        bar.AddImage(Art.Ui.LevelBadge).Sized(112).At(end, 0, 0).AddText("", Theme.Large, 70).At(0, 4);

    /// <summary>
    /// Adds a new label at every call, so it is called once for a prize and the result kept if it
    /// is needed again.
    /// </summary>
    private static Label AmountOf(Image prize) => prize.AddText("", Theme.Title, 240).At(Anchor.Bottom, 0, 40);
}
