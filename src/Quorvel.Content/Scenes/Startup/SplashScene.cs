/*
 * Fills the splash scene in two steps: first the sound, the system root with the shop, the
 * haptics, the loading screen and the debug options, then the title screen itself. The private
 * helpers each add one part of that screen along with the component that animates or fills it.
 * StaySeconds is the delay of the SplashController and also sets the pace of the logo and the
 * slogan, so changing it alters all three.
 */
using _Project.Scripts.UI;

namespace Quorvel.Content;

/// <summary>The title picture, and the objects that stay for the whole run.</summary>
internal static class SplashScene
{
    // Long enough for the hint to be typed and read.
    private const float StaySeconds = 2.2f;

    /// <summary>Its pictures that take longest to parse.</summary>
    public static Sprite[] BigArt => [Art.Brand.Splash, Art.Brand.Logo];

    public static void Build(Scene scene, GameData data)
    {
        scene.Background = Theme.Panel.Shade;
        scene.AddAudio();
        SystemRootBuilder.Build(scene, data);
        scene.Root("Haptics").Add(new HapticManager());
        LoadingScreenBuilder.Build(scene);
        DebugOptionsBuilder.Build(scene);

        // From here on each part is added over the one before, so the splash picture has to come
        // first or it would cover the logo and the texts.
        var (root, body) = scene.OpenScreen("Splash", ScreenOrder.Page);
        body.AddImage(Art.Brand.Splash);
        body.AddLogo().At(Anchor.Top, 0, -280);
        body.AddSlogan().At(Anchor.Bottom, 0, 450);
        body.AddHint(data.Hints).At(Anchor.Bottom, 0, 130);
        root.Add(new SplashController { m_StartDelay = StaySeconds });
    }

    private static Image AddLogo(this Component parent)
    {
        var logo = parent.AddImage(Art.Brand.Logo);
        // Half the stay, 1.1 seconds, so two such spans fit before the scene moves on.
        logo.Owner.Add(new BreathingObject { m_ScaleFactor = 1.04f, m_Duration = StaySeconds / 2 });
        logo.AddParticles(UiEffects.Twinkles(820, 220, perSecond: 7), playsOnEnable: true);
        return logo;
    }

    private static SplashTextColorUI AddSlogan(this Component parent)
    {
        var slogan = parent.AddText(SplashTextColorUI.PlainSlogan, 80, 800).Sized(800, 440);
        // The component sits on the same object as the text it recolours. A fifth of the stay is
        // 0.44 seconds.
        return slogan.Owner.Add(new SplashTextColorUI { m_TextBox = slogan, m_AlternateColor = Theme.Gold.Base, m_Frequency = StaySeconds / 5 });
    }

    private static SplashScreenHint AddHint(this Component parent, HintDb hints)
    {
        var plate = parent.AddImage(Art.Ui.SlabNavy).Sized(940, 160);
        plate.AddImage(Art.Icons.Info).Sized(100).At(Anchor.Left, 86, Buttons.FaceLift);
        // Starts empty; the SplashScreenHint gets this box together with the hints to fill it
        // from.
        var text = plate.AddProse("", 750, 110, TextAlign.Left).At(62, Buttons.FaceLift);
        return plate.Owner.Add(new SplashScreenHint { m_HintDb = hints, m_HintText = text });
    }
}
