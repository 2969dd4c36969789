namespace Quorvel.Content;

/// <summary>An opened chest, with its cards above it.</summary>
internal static class ChestBuilder
{
    private const float ChestY = -380;

    // Seconds: the chest lands first, then the cards leap out of it one by one.
    private const float FirstCardDelay = 0.3f;
    private const float CardStagger = 0.2f;

    /// <summary>The third card, which not every chest has, sits above the two that each has.</summary>
    private static readonly Vector2[] CardPlaces = [new(-335, 170), new(335, 170), new(0, 320)];

    public static ChestUi Build(Scene scene, GameData data, MenuButton unitsTab)
    {
        var (root, body) = scene.ClosedScreen("Chest", ScreenOrder.Popup);
        body.AddFill(Theme.Dim with { A = 0.94f }).Solid();
        body.AddHalo(Theme.Gold.Base, 1400).At(0, ChestY + 60);
        var name = body.AddRibbon(Art.Ui.RibbonGold, 760).At(0, 760).AddRibbonTitle("");

        var pictures = body.AddBox("Chest").At(0, ChestY).AddBox("Pictures");
        pictures.Owner.Add(new LeapsIn(from: new Vector2(0, -200), delay: 0));
        var wooden = pictures.AddImage(Art.Rewards.ChestWoodenOpen).Sized(660);
        var premium = pictures.AddImage(Art.Rewards.ChestPremiumOpen).Sized(660);
        body.AddParticles(UiEffects.Twinkles(900, 1000, perSecond: 8), playsOnEnable: true);

        // Lower than the battle page's chests, so that a double click on one does not collect it unseen.
        body.AddTextButton(Art.Ui.SlabGreen, "COLLECT", 500, 140).At(0, -820).AddShine();
        foreach (var (index, place) in CardPlaces.Index())
        {
            body.AddCard(place, FirstCardDelay + index * CardStagger);
        }

        var confetti = body.AddParticles(UiEffects.ConfettiBurst).At(0, ChestY);
        var chest = root.Add(new ChestUi
        {
            m_CanvasGroup = body,
            m_ProfileData = data.Player,
            m_BottomBarButton = unitsTab,
            m_WoodenChestImage = wooden,
            m_PremiumChestImage = premium,
            m_ChestNameText = name,
            m_ChestOpenSfx = Sfx.ChestOpen,
        });
        chest.GetComps();
        chest.OnShowComplete += confetti.Play;
        chest.m_CollectButton.OnClick.Bind(() => AudioManager.Play(Sfx.Claim));
        return chest;
    }

    private static void AddCard(this Component body, Vector2 place, float delay)
    {
        // The slot flies to the tab when it is collected; the leap moves the card within it.
        var slot = body.AddBox("Slot").At(place.X, place.Y);
        var card = slot.AddBox("Card").Sized(300, 390);
        card.Owner.Add(new LeapsIn(from: new Vector2(0, ChestY) - place, delay));
        var rays = card.AddHalo(Theme.Elixir.Highlight, 700);
        var (common, rare) = card.AddRarityFrames();
        var portrait = card.AddImage(Art.Units.Knight).Sized(300).At(6, 36);
        var copies = card.AddImage(Art.Ui.SlabGreen).Sized(150, 88).At(Anchor.Bottom, 0, -34);
        var isNew = card.AddImage(Art.Ui.SlabRed).Sized(170, 88).At(Anchor.Top, 0, 14);
        isNew.AddCaption("NEW");
        isNew.Owner.Add(new BreathingObject { m_Duration = 0.45f });

        slot.Owner.Add(new ChestCard
        {
            m_Images = [portrait],
            m_NameText = card.AddCardName(size: 40),
            m_CountText = copies.AddCaption(""),
            m_NewText = isNew.Owner,
            m_CommonCards = [common],
            m_RareCards = [rare, rays.Owner],
        });
    }
}
