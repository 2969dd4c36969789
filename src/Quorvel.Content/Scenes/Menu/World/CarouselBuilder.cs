namespace Quorvel.Content;

/// <summary>The level's name over its landscape, with arrows that look along the line.</summary>
internal static class CarouselBuilder
{
    private const float TitleY = 716;

    /// <summary>The landscapes along the line, each lasting an equal share of the levels.</summary>
    private static Sprite[] Landscapes =>
        [Art.Landscapes.Meadow, Art.Landscapes.Peaks, Art.Landscapes.Desert, Art.Landscapes.Forest, Art.Landscapes.Coast, Art.Landscapes.Volcano];

    /// <param name="page">The battle page, for the title and the arrows.</param>
    /// <param name="backdrop">The canvas behind the hill.</param>
    /// <param name="data">The levels.</param>
    public static WorldInfoUI Build(Component page, Canvas backdrop, GameData data)
    {
        int levels = data.Levels.Count;

        // Play is always there, so the carousel's own button is a signboard that does the same.
        var sign = page.AddSlabButton(Art.Ui.SlabBlue, 350, Theme.MinButtonSize).At(0, TitleY - 100);
        sign.AddImage(Art.Icons.Flag).Sized(84).At(Anchor.Left, 54, 16);
        sign.OnClick.Bind(page.Owner.GetAbove<MainUi>().OnClickPlayButton);

        return backdrop.Owner.Add(new WorldInfoUI
        {
            m_Worlds = [.. Enumerable.Range(0, levels).Select(level => backdrop.AddWorld(Landscapes[level * Landscapes.Length / levels]))],
            m_Margin = Screen.Width,
            m_BaseY = MenuStage.RailTop + 210,
            m_NameData = data.WorldNames,
            m_Level = data.Levels[0],
            m_WorldName = page.AddText("", Theme.Title, 780).At(0, TitleY),
            m_BestWaveTitle = sign.AddText("NEXT STOP", Theme.Body, 230).At(36, Buttons.FaceLift),
            m_LeftButton = page.AddArrow(Art.Icons.ArrowLeft, -466),
            m_RightButton = page.AddArrow(Art.Icons.ArrowRight, 466),
            m_BattleButton = sign,
        });
    }

    private static Button AddArrow(this Component page, Sprite arrow, float x) => page.AddImage(arrow).Sized(104).At(x, TitleY).AsButton().Clicking();

    private static WorldChunkUI AddWorld(this Component backdrop, Sprite landscape)
    {
        var panel = backdrop.AddImage(landscape);
        var padlock = panel.AddImage(Art.Icons.Lock).Sized(170).At(0, 330);
        padlock.AddText("Further down the line", Theme.Body, 480).At(0, 122);
        return panel.Owner.Add(new WorldChunkUI { m_MainPanel = panel.UiRect, m_LockedIcon = padlock });
    }
}
