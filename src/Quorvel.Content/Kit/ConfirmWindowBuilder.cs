/*
 * Builds the dialog closed, sorted above all but the loading and debug screens, with its parts
 * handed to a ConfirmWindow on the root.
 */
namespace Quorvel.Content;

/// <summary>The question dialog. A scene in which anything may ask needs one.</summary>
internal static class ConfirmWindowBuilder
{
    public static ConfirmWindow Build(Scene scene)
    {
        var (root, body) = scene.ClosedScreen("Confirm", ScreenOrder.Confirm);
        // Keeps the pointer off the screens beneath; unlike a popup's dimmer it carries no button.
        body.AddFill(Theme.Dim).Solid();

        var panel = body.AddImage(Art.Ui.Panel).Sized(880, 600);
        panel.AddImage(Art.Icons.Help).Sized(150).At(Anchor.Top, 0, -6);
        var message = panel.AddImage(Art.Ui.Well).Sized(780, 280).At(0, 60).AddProse("", 700, 230);
        message.FontSize = Theme.Large;

        // The slabs reach 126 + 128 / 2 = 190 above the panel's foot, 30 short of the well, which
        // starts at 220.
        var answers = panel.AddRow("Answers", spacing: 40).At(Anchor.Bottom, 0, 126);
        var cancel = answers.AddSlabButton(Art.Ui.SlabRed, 340, 128);
        var okay = answers.AddSlabButton(Art.Ui.SlabGreen, 340, 128);

        return root.Add(new ConfirmWindow
        {
            m_CanvasGroup = body,
            m_ConfirmText = message,
            m_CancelButton = cancel,
            m_CancelText = cancel.AddCaption("Cancel"),
            m_OkayButton = okay,
            m_OkayText = okay.AddCaption("OK"),
        });
    }
}
