namespace Quorvel.Content;

/// <summary>The notes of gained powers, which rise above the middle of the screen.</summary>
internal static class PowerToastBuilder
{
    /// <summary>A toast lasts 0.9 s and they start at least 0.1 s apart, so at most nine play at once.</summary>
    private const int ToastCount = 10;

    public static PowerToasterUi Build(Scene scene)
    {
        var root = scene.ScreenRoot("Power toasts", ScreenOrder.Banner);
        var lane = root.Transform.AddBox("Lane").At(0, 340);
        var toasts = new LazyPool<PowerToast>(ToastCount);
        for (int i = 0; i < ToastCount; i++)
        {
            toasts.AddItem(i, Toast(lane));
        }

        return root.Add(new PowerToasterUi { m_BuffPowerup = Sfx.PowerUp, m_PowerToastPool = toasts });
    }

    private static PowerToast Toast(UiRect lane)
    {
        var slab = lane.AddImage(Art.Ui.SlabPurple).Sized(300, 112);
        slab.Owner.Add(new RowLayout { Spacing = 14, Padding = new Edges(26, 0, 36, 2 * Buttons.FaceLift), FitsContent = true });
        slab.AddImage(Art.Icons.Upgrade).Sized(64);
        return slab.Owner.Add(new PowerToast
        {
            Rect = slab.UiRect,
            CanvasGrp = slab.Owner.Add(new CanvasGroup { Alpha = 0 }),
            m_CountText = slab.AddFlowingText("", Theme.Large).Tinted(Theme.Gold.Base),
            m_NameText = slab.AddFlowingText("", Theme.Large),
        });
    }
}
