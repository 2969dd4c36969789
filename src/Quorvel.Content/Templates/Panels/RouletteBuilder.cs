namespace Quorvel.Content;

/// <summary>
/// The multiplier roulette of a defeat screen. It starts to swing when the screen has faded in; lighting the slot under the
/// needle is left to the scene that shows it, through <see cref="RoulletUI.OnPointerMoveUpdate"/>.
/// </summary>
internal static class RouletteBuilder
{
    private const float WedgeDegrees = 30;
    private const float SwingDegrees = 72;
    private const float LabelRadius = 246;

    /// <summary>From the right to the left, as the needle's angle grows.</summary>
    private static readonly float[] Multipliers = [1.5f, 2, 3, 2, 1.5f];

    public static RoulletUI Build(DefeatedUi screen)
    {
        screen.m_ClaimButton.SetActive(false);
        var group = screen.m_CanvasGroup.AddGroup("Roulette");
        (group.Alpha, group.Interactable) = (0, false);

        var hub = group.AddBox("Hub").At(0, -390);
        OnItsPivot(hub, Art.Rewards.Roulette);
        var labels = Multipliers.Select((_, slot) => WedgeLabel(hub, slot)).ToList();
        var needle = OnItsPivot(hub, Art.Rewards.RouletteNeedle);

        var multiply = group.AddAdButton(Art.Ui.SlabGold, "MULTIPLY", 600, 150).At(0, -560);
        multiply.AddShine();

        var roulette = screen.Owner.Add(new RoulletUI
        {
            m_DefeatedUi = screen,
            m_RouletteAlpha = group,
            m_RoulettePointer = needle,
            m_RouletteDuration = 0.9f,
            m_ShowButtonPlus = multiply,
            m_NoThanksButton = DeclineButton(group).At(0, -720),

            // The last angle is the end of the swing and begins a slot too, so the last wedge is listed twice.
            m_AnglesToMonitor = [.. Multipliers.Select((_, slot) => MiddleOf(slot) - WedgeDegrees / 2), SwingDegrees],
            m_MultiplierValues = [.. Multipliers, Multipliers[^1]],
            m_MultiplierTextList = [.. labels, labels[^1]],
        });
        roulette.GenerateCurve();
        screen.OnShowComplete += () => group.Interactable = true;
        screen.OnShowComplete += roulette.Show;
        return roulette;
    }

    private static float MiddleOf(int slot) => (slot - Multipliers.Length / 2) * WedgeDegrees;

    private static UiRect WedgeLabel(UiRect hub, int slot)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(MiddleOf(slot)));
        var holder = hub.AddBox("Multiplier").At(-sin * LabelRadius, cos * LabelRadius);
        holder.AddText("", 46, 120);
        return holder;
    }

    private static UiRect OnItsPivot(UiRect hub, Sprite sprite)
    {
        var rect = hub.AddImage(sprite).UiRect;
        rect.Pivot = sprite.Pivot / sprite.Size;
        return rect;
    }

    private static ButtonPlus DeclineButton(Component parent)
    {
        var button = parent.AddText("No thanks", Theme.Large, 400).Sized(400, 100).Tinted(Theme.Steel.Highlight).AsButton();
        button.OnClick.Bind(() => AudioManager.Play(Sfx.Claim));
        return button.Owner.Add(new ButtonPlus { m_AdCategory = AdCategory.InterstitialAd, m_LocalButton = button });
    }
}
