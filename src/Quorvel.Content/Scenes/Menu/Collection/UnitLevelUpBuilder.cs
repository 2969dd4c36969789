/*
 * Builds the level-up screen, closed and with the unit's figures still blank: a ribbon, the unit's
 * card, a bar, and two plates for health and damage. AddGain makes each plate and returns the
 * parts that change, which Build passes to UnitLevelUpUi with the rest. The background is one
 * large button, and ShownWhileUsable ties the invitation at the foot of the screen to it.
 */
namespace Quorvel.Content;

/// <summary>A unit's level-up: its cards drain into it, and its new health and damage appear.</summary>
internal static class UnitLevelUpBuilder
{
    private static readonly ParticleLayer[] RisingCards =
    [
        new()
        {
            Sprites = [Art.Icons.Cards, Art.Fx.Shine], Rate = 14, Lifetime = (0.5f, 0.7f), Area = new Vector2(480, 0), Direction = (80, 100),
            Speed = (600, 800), Scale = (0.5f, 0.75f), Growth = 0.4f, Spin = (-120, 120),
        },
    ];

    public static UnitLevelUpUi Build(Scene scene)
    {
        var (root, body) = scene.ClosedScreen("Level-up", ScreenOrder.Popup);
        var background = body.AddPageBackground().AsButton(givesWay: false).Clicking();
        body.AddHalo(Theme.Gold.Base, 1300).At(0, 330);
        body.AddRibbon(Art.Ui.RibbonGold, 720).At(0, 770).AddRibbonTitle("LEVEL UP!");

        var card = body.AddBox("Card").Sized(460, 560).At(0, 330);
        var (common, rare) = card.AddRarityFrames();
        var portrait = card.AddImage(Art.Units.Knight).Sized(450).At(10, 40);
        var badge = card.AddImage(Art.Ui.LevelBadge).Sized(160).At(Anchor.TopLeft, 20, -20);
        var cards = body.AddBar(Art.Ui.BarGreen, 560, 72).At(0, -20);

        var health = body.AddGain(Art.Icons.Heart, "Health", y: -220);
        var damage = body.AddGain(Art.Icons.Sword, "Damage", y: -420);
        body.AddText("Tap to continue", Theme.Large, 600).At(0, -720).Tinted(Theme.Gold.Highlight).Owner.Add(new ShownWhileUsable(background));

        return root.Add(new UnitLevelUpUi
        {
            m_CanvasGroup = body,
            m_BgButton = background,
            m_CommonBg = common,
            m_RareBg = rare,
            m_CharacterImage = portrait,
            m_UnitName = card.AddCardName(size: 46),
            m_LevelRect = badge.UiRect,
            m_LevelText = badge.AddText("", 76, 110).At(0, 6),
            m_Slider = cards,
            m_SliderText = cards.AddText("", 42, 400).At(0, 2),
            m_Particle = cards.AddParticles(RisingCards).At(0, 70),
            m_HpRect = health.Plate,
            m_HpTotal = health.Total,
            m_HpAddRect = health.Added.UiRect,
            m_HpAdded = health.Added,
            m_DamageRect = damage.Plate,
            m_DamageTotal = damage.Total,
            m_DamageAddRect = damage.Added.UiRect,
            m_DamageAdded = damage.Added,
        });
    }

    /// <summary>
    /// The total is right-aligned and ends at 90 + 110 = 200, and the box for the gain starts at
    /// 310 - 90 = 220. A longer total therefore grows to the left, away from the gain.
    /// </summary>
    private static (UiRect Plate, Label Total, Label Added) AddGain(this Component body, Sprite icon, string name, float y)
    {
        var plate = body.AddImage(Art.Ui.SlabNavy).Sized(860, 170).At(0, y);
        plate.AddImage(icon).Sized(116).At(Anchor.Left, 94, Buttons.FaceLift);
        plate.AddText(name, 46, 220, TextAlign.Left).At(-150, Buttons.FaceLift).Tinted(Theme.Player.Highlight);
        return (
            plate.UiRect,
            plate.AddText("", Theme.Title, 220, TextAlign.Right).At(90, Buttons.FaceLift),
            plate.AddText("", Theme.Large, 180).At(310, Buttons.FaceLift).Tinted(Theme.Heal.Base));
    }

    /// <summary>Keeps the invitation to tap hidden for as long as a tap would do nothing.</summary>
    private sealed class ShownWhileUsable(Button button) : Component, ILateUpdate
    {
        /// <summary>
        /// Only the label is switched off, not the object that carries this component, so the check
        /// keeps running and can bring the text back.
        /// </summary>
        public void LateUpdate() => Owner.Get<Label>().Enabled = button.Interactable;
    }
}
