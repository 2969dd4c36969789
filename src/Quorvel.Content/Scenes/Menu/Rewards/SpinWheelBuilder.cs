/*
 * Builds the lucky wheel popup, which starts closed, and ties it to the button that opens it.
 * Build lays out the backdrop, the wheel with its charms and the pointer, then hands the wheel,
 * texts and buttons to a SpinPopup, which runs the popup from there. The charms are children of
 * the wheel, so they turn with it, while the pointer hangs on the body and stays still.
 */
namespace Quorvel.Content;

/// <summary>The wheel, which is spun for luck alone: its slots show charms and promise nothing.</summary>
internal static class SpinWheelBuilder
{
    private const float WheelY = 150;
    private const float CharmRadius = 215;
    private const float ButtonY = -470;

    public static SpinPopup Build(Scene scene, Button opener)
    {
        var (root, body) = scene.ClosedScreen("Wheel", ScreenOrder.Popup);
        body.AddFill(Theme.Dim with { A = 0.9f }).Solid();
        body.AddHalo(Theme.Elixir.Highlight, 1400).At(0, WheelY);
        body.AddRibbon(Art.Ui.RibbonGold, 780).At(0, 760).AddRibbonTitle("LUCKY WHEEL");

        var wheel = body.AddImage(Art.Rewards.Wheel).At(0, WheelY);
        wheel.AddCharms(Art.Icons.Star, Art.Icons.Heart, Art.Icons.Sun, Art.Icons.Shield, Art.Icons.Crown, Art.Icons.Bolt, Art.Icons.Moon, Art.Icons.Flag);
        body.AddImage(Art.Rewards.WheelPointer).At(0, WheelY + 357);

        // The spin button and the "NICE!" button share one place and size, so they overlap
        // whenever both are active.
        var popup = root.Add(new SpinPopup
        {
            m_CanvasGroup = body,
            m_SpinWheel = wheel.UiRect,
            m_GiftIcon = body.AddImage(Art.Icons.Gift).Sized(140).At(0, WheelY).UiRect,
            m_DetailsText = body.AddText("Which charm will ride with you today?", 42, 940).At(0, -310),
            m_SpinButton = body.AddAdButton(Art.Ui.SlabGreen, "SPIN", 480, 150).At(0, ButtonY),
            m_GetButton = body.AddTextButton(Art.Ui.SlabGold, "NICE!", 480, 150).At(0, ButtonY).Clicking(),
            m_NoThanksButton = body.AddTextButton(Art.Ui.SlabNavy, "No thanks", 380, 108).At(0, ButtonY - 170).Clicking(),
        });
        popup.m_SpinButton.m_LocalButton!.Clicking();
        opener.OnClick.Bind(() => popup.Show(true));
        return popup;
    }

    /// <summary>One for each wedge, clockwise from the top.</summary>
    private static void AddCharms(this Component wheel, params Sprite[] charms)
    {
        foreach (var (index, charm) in charms.Index())
        {
            // Eight charms stand 45 degrees apart. Index 2 gives 90 degrees, so sin is 1 and cos
            // is 0, and the charm lands at (215, 0), right of the centre. Turning it by -90
            // degrees points its top outwards.
            float degrees = 360f * index / charms.Length;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            wheel.AddImage(charm).Sized(112).At(CharmRadius * sin, CharmRadius * cos).Transform.LocalEulerAngles = new Vector3(0, 0, -degrees);
        }
    }
}
