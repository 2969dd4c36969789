/*
 * Builds a plate for each player and the clock between them, then gives the labels, timers and
 * lights to HudUi, which is handed them empty or in their default state. The two plates come from
 * one method that mirrors its offsets by side. The clock stacks a battle icon and two countdowns
 * in the same spot, the later ones on top.
 */
namespace Quorvel.Content;

/// <summary>The top of the level: both players, and between them the clock and the round lights.</summary>
internal static class HudBuilder
{
    private const int RoundLights = 3;
    private const float LightPitch = 58;

    public static HudUi Build(Scene scene, GameData data)
    {
        var (root, body) = scene.OpenScreen("Hud", ScreenOrder.Hud);

        var player = body.AddPlate(Art.Ui.SlabBlue, side: -1);
        // The player's picture is known now. The opponent's depends on a name that OpponentAvatar
        // reads from ProgressionManager on start.
        player.Avatar.Sprite = data.Avatars.PlayerAvatar;
        var opponent = body.AddPlate(Art.Ui.SlabRed, side: 1);
        opponent.Avatar.Owner.Add(new OpponentAvatar { Avatars = data.Avatars });

        var clock = body.AddImage(Art.Ui.SlabNavy).Sized(236, 172).At(Anchor.Top, 0, -100);

        // Seen only while neither countdown covers it.
        clock.AddImage(Art.Icons.Battle).Sized(84).At(0, 30);
        // As long as the distance between the first and last light, 2 * 58 = 116, so the bar ends
        // at their centres.
        var rounds = clock.AddBar(Art.Ui.BarGold, (RoundLights - 1) * LightPitch, 16).At(0, -42);

        // Both countdowns are added here, after the battle icon, which is what lets them cover it.
        return root.Add(new HudUi
        {
            m_CanvasGroup = body,
            m_P1Name = player.Name,
            m_P1Xp = player.Points,
            m_P2Name = opponent.Name,
            m_P2Xp = opponent.Points,
            m_PrepTimer = clock.AddCountdown(Art.Icons.Clock, Theme.Gold.Base),
            m_BattleTimer = clock.AddCountdown(Art.Icons.Sword, Color.White),
            m_RoundSlider = rounds,
            m_DefaultLightIcon = Art.Icons.Light,
            m_BossIcon = Art.Icons.Skull,
            m_RoundLights = [.. Enumerable.Range(0, RoundLights).Select(index => rounds.AddLight(index))],
        });
    }

    /// <summary>A player's plate at the left (-1) or right (1) edge, with the face on the outside.</summary>
    private static (Image Avatar, Label Name, Label Points) AddPlate(this Component parent, Sprite slab, int side)
    {
        // Text is aligned towards the face, on the outer edge.
        var align = side < 0 ? TextAlign.Left : TextAlign.Right;
        // Offsets multiplied by side are mirrored: on the left the plate is at -310 and the face
        // at -156 within it, on the right at 310 and 156.
        var plate = parent.AddImage(slab).Sized(364, 132).At(Anchor.Top, side * 310, -84);
        var avatar = plate.AddImage(Art.Avatars.Player).Sized(136).At(side * 156, 0);
        var name = plate.AddText("", 36, 240, align).At(side * -38, 26);
        plate.AddImage(Art.Icons.Medal).Sized(44).At(side * 60, -19);
        var points = plate.AddText("", 32, 150, align).At(side * -44, -19).Tinted(Theme.Gold.Highlight);
        return (avatar, name, points);
    }

    private static TimerTextUI AddCountdown(this Component clock, Sprite icon, Color color)
    {
        var well = clock.AddImage(Art.Ui.Well).Sized(208, 88).At(0, 30);
        well.AddImage(icon).Sized(56).At(-64, 0);
        // The timer sits on the well that holds its icon and text, so switching off that object
        // would hide the whole countdown.
        return well.Owner.Add(new TimerTextUI { m_TimerText = well.AddText("", 60, 128).At(30, 2).Tinted(color) });
    }

    /// <summary>
    /// Places the lights at 0, 58 and 116 from the bar's left end. The box is the anchor point, and
    /// the returned image is centred on it.
    /// </summary>
    private static Image AddLight(this Component track, int index) =>
        track.AddBox("Round").At(Anchor.Left, index * LightPitch, 0).AddImage(Art.Icons.Light).Sized(46);
}
