namespace Quorvel.Tests;

public sealed class LevelMapTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Transform _page;

    public LevelMapTests() => _page = _game.Stage(scene => scene.ScreenRoot("Page", 0).Transform);

    public void Dispose() => _game.Dispose();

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
        card.Setup(1, isCurrentLevel: true, isCompleted: false, isSpecial: true, Art.Menu.Sun);
        _game.Run(0.3);

        card.Setup(12, current, done, special, Art.Menu.Star);
        _game.Run(0.3);

        Assert.Equal("12", card.m_NumberText.Text);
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

        row.SyncStatInfo("Damage", 200, animate: true);

        _game.Run(0.05);
        Assert.InRange(int.Parse(value.Text.Trim('+', '%')), 101, 150);
        _game.Run(0.5);
        Assert.Equal(("Damage", "+200%"), (name.Text, value.Text));
    }
}
