/*
 * Stacks two fills, a shine, a badge and a flag on one track and adds the LevelSliderUI to that
 * track. The caller gets the component back and places the bar itself, since nothing here sets a
 * position for the track.
 */
namespace Quorvel.Content;

/// <summary>The progress bar of a level, from its badge to the flag at its end.</summary>
internal static class LevelBarBuilder
{
    public static LevelSliderUI Build(Component parent)
    {
        var track = parent.AddImage(Art.Ui.BarTrack).Sized(760, 64);
        // Both layers have the same inset of 6, so the order matters: blue is added later and
        // covers white where they overlap.
        var white = track.AddBarLayer(Art.Ui.BarWhite);
        var blue = track.AddBarLayer(Art.Ui.BarBlue);
        var shine = track.AddShine(autoStart: false, restSeconds: 0.1f);
        var badge = track.AddImage(Art.Ui.LevelBadge).Sized(124).At(Anchor.Left, -10, 0);
        var flag = track.AddImage(Art.Icons.Flag).Sized(120).At(Anchor.Right, 20, 24);

        return track.Owner.Add(new LevelSliderUI
        {
            m_WhiteBar = white,
            m_BlueBar = blue,
            m_ShineEffect = shine,
            m_SliderText = badge.AddText("", Theme.Large, 80).At(0, 4),
            m_EndPointHover = flag.Owner.Add(new HoverUI { m_AutoStart = false, m_Duration = 0.35f, m_EaseSetting = Ease.OutQuad }),
            m_CanvasVisibility = track.Owner.Add(new CanvasGroup()),
            m_VisibilitySpectrum = Vector2.One,
        });
    }
}
