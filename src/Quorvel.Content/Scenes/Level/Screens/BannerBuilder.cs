/*
 * Builds two announcements, the round ribbon and the double elixir slab, plus a large countdown
 * number, and hands them to ToasterUi. Each announcement is a group, so that one alpha governs its
 * picture, text and icon together.
 */
namespace Quorvel.Content;

/// <summary>The announcements. They lie over the engines, where no unit stands, and let the pointer through.</summary>
internal static class BannerBuilder
{
    public static ToasterUi Build(Scene scene)
    {
        var (root, body) = scene.OpenScreen("Banners", ScreenOrder.Banner);

        var round = body.AddGroup("Round");
        var ribbon = round.AddRibbon(Art.Ui.RibbonBlue, 940).At(Anchor.Top, 0, -272);
        var text = ribbon.AddText("", 62, 680).At(52, 17);
        var icon = ribbon.AddImage(Art.Icons.Flag).Sized(136).At(Anchor.Left, 116, 26);
        icon.Owner.Add(new BreathingObject { m_Duration = 0.5f });

        var doubleElixir = body.AddGroup("Double elixir");
        // Starts invisible, as the round group does below, because the screen itself is open from
        // the start.
        doubleElixir.Alpha = 0;
        var slab = doubleElixir.AddImage(Art.Ui.SlabPurple).Sized(520, 104).At(Anchor.Top, 0, -400);
        slab.AddText("DOUBLE ELIXIR", 44, 380).At(40, Buttons.FaceLift);
        slab.AddImage(Art.Icons.Elixir).Sized(120).At(Anchor.Left, 50, 14);

        round.Alpha = 0;
        // The countdown text hangs on the body, outside both groups, so their alpha does not hide
        // it. It starts empty instead.
        return root.Add(new ToasterUi
        {
            m_CanvasGroup = round,
            m_ElixrCanvasGroup = doubleElixir,
            m_CountDownText = body.AddText("", 130, 150).At(0, 100).Tinted(Theme.Gold.Base),
            m_MainText = text,
            m_CenterIconBg = icon,
            m_ToasterSprites = [Art.Icons.Flag, Art.Icons.Warning, Art.Icons.Skull],
        });
    }
}
