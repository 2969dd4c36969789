namespace Quorvel.Content;

/// <summary>Pieces with a behaviour of their own.</summary>
internal static class Widgets
{
    /// <summary>Lets the scene make sound. Add it first, so that the saved setting holds before anything plays.</summary>
    public static AudioManager AddAudio(this Scene scene) => scene.Root("Audio").Add(new AudioManager { m_ButtonSfx = Sfx.ButtonClick });

    /// <summary>A streak of light that sweeps over a slab or card, inside its outline. Add it once the parent has its size.</summary>
    /// <param name="parent">What shines.</param>
    /// <param name="autoStart">False where the owner starts and stops the shine.</param>
    /// <param name="restSeconds">The pause after each sweep.</param>
    public static ButtonShineEffect AddShine(this Component parent, bool autoStart = true, float restSeconds = 1.5f)
    {
        const float OutlineWidth = 6;
        var window = parent.AddBox("Shine").Stretched(OutlineWidth);
        window.Owner.Add(new Mask { CornerRadius = 26 });

        float streakWidth = Art.Ui.Shine.Size.X;
        float reach = (parent.UiRect.Size.X + streakWidth) / 2;
        var streak = window.AddImage(Art.Ui.Shine).Sized(streakWidth, parent.UiRect.Size.Y).At(-reach, 0);
        streak.Mode = ImageMode.Stretched;
        return window.Owner.Add(new ButtonShineEffect
        {
            m_AutoStart = autoStart,
            m_ShineImage = streak,
            m_Boundary = new Vector2(-reach, reach),
            m_StayDuration = restSeconds,
        });
    }

    /// <summary>Slowly turning beams of light, to go behind a title or a prize.</summary>
    public static Image AddHalo(this Component parent, Color color, float side)
    {
        var halo = parent.AddImage(Art.Fx.Rays).Sized(side).Tinted(color with { A = 0.4f });
        halo.Owner.Add(new AutoRotator { m_Rotation = new Vector3(0, 0, -12) });
        return halo;
    }

    /// <summary>A sliding switch of 176 by 88, built in its on position.</summary>
    public static ToggleButtonUI AddSwitch(this Component parent)
    {
        const float KnobTravel = 44;
        var track = parent.AddImage(Art.Ui.SwitchTrack).Sized(Theme.MinButtonSize + 2 * KnobTravel, Theme.MinButtonSize).Tinted(Theme.Heal.Base);
        return track.Owner.Add(new ToggleButtonUI
        {
            m_ToggleButton = track.AsButton(),
            m_BgImage = track,
            m_OnColorBg = Theme.Heal.Base,
            m_OffColorBg = Theme.Steel.Shade,
            m_HandleImage = track.AddImage(Art.Ui.SwitchKnob).At(KnobTravel, 0),
            m_HandleOffset = new Vector2(KnobTravel, -KnobTravel),
        });
    }
}
