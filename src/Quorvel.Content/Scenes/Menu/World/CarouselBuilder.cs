namespace Quorvel.Content;

/// <summary>The level's name over its landscape, with arrows that look along the line.</summary>
internal static class CarouselBuilder
{
    private const float TitleY = 700;

    /// <summary>The landscapes along the line, each lasting an equal share of the levels.</summary>
    private static Sprite[] Landscapes =>
        [Art.Landscapes.Meadow, Art.Landscapes.Peaks, Art.Landscapes.Desert, Art.Landscapes.Forest, Art.Landscapes.Coast, Art.Landscapes.Volcano];

    /// <param name="page">The battle page, for the title and the arrows.</param>
    /// <param name="backdrop">The canvas behind the hill.</param>
    /// <param name="data">The levels.</param>
    public static WorldInfoUI Build(Component page, Canvas backdrop, GameData data)
    {
        int levels = data.Levels.Count;

        // Play is always there, so the carousel's own button is a flag that does the same.
        var flag = page.AddImage(Art.Icons.Flag).Sized(Theme.MinButtonSize).At(-176, TitleY - 84).AsButton();
        flag.OnClick.Bind(page.Owner.GetAbove<MainUi>().OnClickPlayButton);

        return backdrop.Owner.Add(new WorldInfoUI
        {
            m_Worlds = [.. Enumerable.Range(0, levels).Select(level => backdrop.AddWorld(Landscapes[level * Landscapes.Length / levels]))],
            m_Margin = Screen.Width,
            m_BaseY = MenuStage.RailTop + 210,
            m_NameData = data.WorldNames,
            m_Level = data.Levels[0],
            m_WorldName = page.AddText("", Theme.Title, 780).At(0, TitleY),
            m_BestWaveTitle = page.AddText("NEXT STOP", Theme.Body, 260).At(0, TitleY - 80).Tinted(Theme.Gold.Base),
            m_LeftButton = page.AddArrow(Art.Icons.ArrowLeft, -466),
            m_RightButton = page.AddArrow(Art.Icons.ArrowRight, 466),
            m_BattleButton = flag,
        });
    }

    private static Button AddArrow(this Component page, Sprite arrow, float x) => page.AddImage(arrow).Sized(104).At(x, TitleY).AsButton().Clicking();

    private static WorldChunkUI AddWorld(this Component backdrop, Sprite landscape)
    {
        var panel = backdrop.AddImage(landscape);
        return panel.Owner.Add(new WorldChunkUI { m_MainPanel = panel.UiRect, m_LockedIcon = panel.AddImage(Art.Icons.Lock).Sized(200).At(0, 310) });
    }
}
