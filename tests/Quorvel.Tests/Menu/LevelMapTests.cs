/*
 * Checks the level cards, the animated stat rows and the world carousel of the menu as single
 * components, built by hand on a page in a headless game. xUnit makes a new instance for each test
 * case, so the constructor stages a new game and page and Dispose ends that game. The tests set a
 * component up, let game time pass with Run where something moves, and then read its texts,
 * sprites and positions.
 */
namespace Quorvel.Tests;

public sealed class LevelMapTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Transform _page;

    public LevelMapTests() => _page = _game.Stage(scene => scene.ScreenRoot("Page", 0).Transform);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The first row is both current and completed, and there the current background wins.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 0)]
    [InlineData(false, true, true, 1)]
    [InlineData(false, false, false, 2)]
    public void A_card_that_is_set_up_anew_shows_one_background_and_bobs_only_as_the_current_level(bool current, bool done, bool special, int shown)
    {
        var face = _page.AddBox("Card");
        Image[] backgrounds = [face.AddFill(Color.Red), face.AddFill(Color.Green), face.AddFill(Color.White)];
        var card = face.Owner.Add(new LevelCard
        {
            m_HoverComp = face.Owner.Add(new HoverUI { m_AutoStart = false }),
            m_NumberText = face.AddText("", Theme.Large, 100),
            m_CurrentLevelBg = backgrounds[0],
            m_CompletedBg = backgrounds[1],
            m_IncompleteBg = backgrounds[2],
            m_SpecialImage = face.AddFill(Color.White),
        });
        // Setting the card up as current and special first gives the second call something to
        // undo: a leftover offset, sprite or background would show in the asserts.
        card.Setup(1, isCurrentLevel: true, isCompleted: false, isSpecial: true, Art.Menu.Sun);
        _game.Run(0.3);

        card.Setup(12, current, done, special, Art.Menu.Star);
        _game.Run(0.3);

        Assert.Equal("12", card.m_NumberText.Text);
        // Single also fails when no background, or more than one, is enabled.
        Assert.Same(backgrounds[shown], backgrounds.Single(background => background.Enabled));
        Assert.Equal(current, face.AnchoredPosition.Y > 0);
        Assert.Equal(special ? Art.Menu.Star : null, card.m_SpecialImage.Enabled ? card.m_SpecialImage.Sprite : null);
    }

    [Fact]
    public void A_stat_counts_on_from_the_last_value_that_it_counted_to()
    {
        var (name, value) = (_page.AddText("", Theme.Large, 300), _page.AddText("", Theme.Large, 300));
        var row = _page.Owner.Add(new StatInfoUi { StatNameText = name, StatValueText = value, PreFix = "+", PostFix = "%" });
        row.SyncStatInfo("Speed", 100, animate: true);
        _game.Run(0.5);
        row.SyncStatInfo("Speed", 900, animate: false);
        Assert.Equal("+900%", value.Text);

        // Counts from 100, the last animated target, and not from the 900 that was set at once. A
        // count down from 900 would stay above 200 and miss the range below.
        row.SyncStatInfo("Damage", 200, animate: true);

        _game.Run(0.05);
        Assert.InRange(int.Parse(value.Text.Trim('+', '%')), 101, 150);
        _game.Run(0.5);
        Assert.Equal(("Damage", "+200%"), (name.Text, value.Text));
    }

    [Fact]
    public void Past_the_last_world_name_the_carousel_keeps_the_name_before_and_stops_at_both_ends()
    {
        _game.Save.SetInt("curr_lvl_num", 2);
        var carousel = _game.Stage(scene =>
        {
            var page = scene.ScreenRoot("Page", 0).Transform;
            return page.Owner.Add(new WorldInfoUI
            {
                m_Worlds = [.. Enumerable.Range(0, 4).Select(_ => AddWorld(page))],
                m_WorldName = page.AddText("", Theme.Large, 300),
                m_BestWaveTitle = page.AddText("", Theme.Large, 300),
                m_NameData = new WorldNameSo { m_Names = ["Alder", "Birch"] },
                m_Level = _game.Data.Levels[0],
                m_LeftButton = page.AddFill(Color.White).AsButton(),
                m_RightButton = page.AddFill(Color.White).AsButton(),
                m_BattleButton = page.AddFill(Color.White).AsButton(),
                m_Margin = 100,
                m_BaseY = 40,
            });
        });
        // World 0 lies one step left of the shown world 1, at (0 - 1) * 100 = -100.
        Assert.Equal(("2.Birch", true, new Vector2(-100, 40)), (carousel.m_WorldName.Text, carousel.m_BattleButton.IsAwake, carousel.m_Worlds[0].m_MainPanel.AnchoredPosition));

        // The clicks lead from world 1 to 2, to 3, and then no further. There are two names for
        // four worlds, so worlds 2 and 3 keep showing Birch.
        carousel.OnRightClick();
        carousel.OnRightClick();
        carousel.OnRightClick();

        Assert.Equal("2.Birch", carousel.m_WorldName.Text);
        Assert.Equal(0, carousel.m_Worlds[3].m_MainPanel.AnchoredPosition.X);
        Assert.Equal((true, false, false), (carousel.m_LeftButton.IsAwake, carousel.m_RightButton.IsAwake, carousel.m_BattleButton.IsAwake));
        Assert.Equal([false, false, true, true], carousel.m_Worlds.Select(world => world.m_LockedIcon.IsAwake));

        // An index below zero is ignored, so world 3 stays in the middle.
        carousel.ShowLevel(-1);
        Assert.Equal(0, carousel.m_Worlds[3].m_MainPanel.AnchoredPosition.X);
    }

    private static WorldChunkUI AddWorld(Transform page)
    {
        var panel = page.AddBox("World");
        return panel.Owner.Add(new WorldChunkUI { m_MainPanel = panel, m_LockedIcon = panel.AddFill(Color.White) });
    }
}
