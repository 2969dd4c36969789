/*
 * Builds the settings popup from the shared popup frame, adds the app's version at its foot and
 * two switch rows, and hands the switches, the close button and the dimmer to a SettingsPopupUI.
 * The tab bar is passed in, so it has to be built before this.
 */
using ui;

namespace Quorvel.Content;

/// <summary>The switches for sound and vibration.</summary>
internal static class SettingsBuilder
{
    public static SettingsPopupUI Build(Scene scene, BottomBarUI bar)
    {
        var popup = scene.Popup("Settings", title: "SETTINGS", height: 580);
        popup.Panel.AddProse($"Quorvel {DeviceInfo.Current.AppVersion}", 600, 50).At(Anchor.Bottom, 0, 84).Tinted(Theme.Player.Highlight);
        return popup.Root.Add(new SettingsPopupUI
        {
            m_CanvasGroup = popup.Body,
            m_OverlayButton = popup.Dimmer,
            m_CloseButton = popup.CloseButton,
            m_BottomBar = bar,
            m_AudioToggle = popup.SwitchRow(Art.Icons.Sound, "Sound", y: 104),
            m_HapticToggle = popup.SwitchRow(Art.Icons.Vibration, "Vibration", y: -66),
        });
    }

    private static ToggleButtonUI SwitchRow(this PopupFrame popup, Sprite icon, string name, float y)
    {
        // Rows are 150 high and their centres 170 apart (104 and -66), which leaves a gap of 20
        // between them.
        var row = popup.Panel.AddImage(Art.Ui.Well).Sized(800, 150).At(0, y);
        row.AddImage(icon).Sized(104).At(Anchor.Left, 86, 0);
        row.AddText(name, Theme.Large, 380, TextAlign.Left).At(-40, 0);
        return row.AddSwitch().At(Anchor.Right, -124, 0);
    }
}
