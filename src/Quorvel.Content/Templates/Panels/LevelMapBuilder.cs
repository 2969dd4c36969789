/*
 * Builds a vertical line of level stops and, as extension methods, a prize bubble, a stat row and
 * a two-state tab that other builders can hang on any component. Build makes the line and its
 * stops first, then the LevelProgressionUi that is pointed at the line. The widgets come with
 * their starting state set, and AddBob gives the moving parts a hover that does not start by
 * itself.
 */
namespace Quorvel.Content;

/// <summary>A map of the levels as stops along a line, and the small widgets that go with it.</summary>
internal static class LevelMapBuilder
{
    private const float Pitch = 210;

    public static LevelProgressionUi Build(Scene scene, int stops)
    {
        var (root, body) = scene.OpenScreen("Level map", ScreenOrder.Page);
        body.AddPageBackground();
        var line = body.AddBox("Line").At(-270, 0);
        // The plank runs from the middle of the first stop to that of the last, so 5 stops need 4
        // * 210 = 840. This expects at least one stop.
        line.AddImage(Art.Ui.SlabWood).Sized(56, (stops - 1) * Pitch);
        for (int stop = 0; stop < stops; stop++)
        {
            // Stop 0 is at the top and the column is centred: 4 stops lie at 315, 105, -105 and
            // -315. The division must be by 2f, as a whole-number one would shift an even count by
            // half a pitch.
            line.AddStop().At(0, ((stops - 1) / 2f - stop) * Pitch);
        }

        var map = root.Add(new LevelProgressionUi { m_CanvasGroup = body, m_ProgressionRect = line });
        // Has to come after the loop and after m_ProgressionRect is set, so that the cards already
        // hang under the line.
        map.FindLevelCards();
        return map;
    }

    /// <summary>A place on the map that can hold up a bubble with a prize.</summary>
    public static ProgressionChunk AddPrizeBubble(this Component parent)
    {
        // The component sits on the outer box, which stays active while the bubble inside it is
        // hidden.
        var chunk = parent.AddBox("Prize");
        var bubble = chunk.AddImage(Art.Ui.Bubble).Sized(200, 190).Inactive();
        bubble.AddImage(Art.Ui.BubbleTail).At(Anchor.Bottom, -40, -9);
        var icon = bubble.AddImage(Art.Icons.Gift).Sized(140);
        return chunk.Owner.Add(new ProgressionChunk { m_Bubble = bubble.Owner, m_BubbleIcon = icon, m_IconHover = icon.AddBob() });
    }

    public static StatInfoUi AddStatRow(this Component parent)
    {
        var row = parent.AddImage(Art.Ui.SlabNavy).Sized(520, 120);
        return row.Owner.Add(new StatInfoUi
        {
            StatNameText = row.AddText("", 44, 260, TextAlign.Left).At(-96, Buttons.FaceLift),
            StatValueText = row.AddText("", Theme.Large, 180, TextAlign.Right).At(136, Buttons.FaceLift).Tinted(Theme.Gold.Base),
        });
    }

    public static TabMenuButton AddTwoStateTab(this Component parent, string caption)
    {
        var tab = parent.AddFill(Color.Clear).At(0, 0).Sized(250, 110);
        var unselected = tab.AddImage(Art.Ui.SlabNavy).Stretched();
        var selected = tab.AddImage(Art.Ui.SlabBlue).Stretched().Inactive();
        // Added after both looks, so the caption lies over whichever one is active.
        tab.AddCaption(caption);
        return tab.Owner.Add(new TabMenuButton { m_Button = tab.AsButton(), m_Selected = selected.Owner, m_Unselected = unselected.Owner });
    }

    private static LevelCard AddStop(this Component line)
    {
        var stop = line.AddBox("Stop").Sized(160);
        // The bob moves this inner box, so the stop keeps its place on the line.
        var face = stop.AddBox("Face").Stretched();
        return stop.Owner.Add(new LevelCard
        {
            m_HoverComp = face.AddBob(),
            m_CompletedBg = face.AddImage(Art.Ui.SlabGreen).Stretched(),
            m_CurrentLevelBg = face.AddImage(Art.Ui.SlabGold).Stretched(),
            m_IncompleteBg = face.AddImage(Art.Ui.SlabBlue).Stretched().Greyed(),
            m_NumberText = face.AddCaption(""),
            m_SpecialImage = face.AddImage(Art.Icons.Skull).Sized(88).At(Anchor.TopRight, -6, -6),
        });
    }

    private static HoverUI AddBob(this Component part) =>
        part.Owner.Add(new HoverUI { m_AutoStart = false, m_Delta = 12, m_Duration = 0.5f, m_EaseSetting = Ease.InOutSine });
}
