/*
 * Builds a popup with a button for each entry in the console's options and returns the panel
 * behind it. The dimmer and the close button both close the panel, and an option's button hands
 * its action to the panel's Choose. Height and rows are worked out from the same constants, so the
 * popup grows with the list.
 */
namespace Quorvel.Content;

/// <summary>The debug options: one button for each option of the console.</summary>
internal static class DebugOptionsBuilder
{
    private const float FirstRow = 190;
    private const float RowPitch = 140;

    public static DebugOptionsPanel Build(Scene scene)
    {
        var options = DebugConsole.Current.Options;
        // Three options make it 190 + 3 * 140 = 610 high.
        var popup = scene.Popup("Debug options", "DEBUG", height: FirstRow + options.Count * RowPitch, width: 760, order: ScreenOrder.Debug);
        var panel = popup.Root.Add(new DebugOptionsPanel { m_Body = popup.Body.Owner });
        popup.Dimmer.OnClick.Bind(panel.Close);
        popup.CloseButton.OnClick.Bind(panel.Close);

        foreach (var (row, (name, run)) in options.Index())
        {
            var slab = name == nameof(DebugOptions.ResetData) ? Art.Ui.SlabRed : Art.Ui.SlabBlue;
            // Row 0 lies at -170 and row 1 at -310; a pitch of 140 leaves 20 between buttons 120
            // high.
            var button = popup.Panel.AddTextButton(slab, name, 620, 120).At(Anchor.Top, 0, -FirstRow - row * RowPitch + 20);
            button.OnClick.Bind(() => panel.Choose(run));
        }

        return panel;
    }
}
