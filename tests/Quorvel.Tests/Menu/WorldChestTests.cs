namespace Quorvel.Tests;

public sealed class WorldChestTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtStation(arrange: TestGame.Truce);
    private readonly Chest _chest;

    public WorldChestTests() => _chest = WorldChestTemplate.Template.Instantiate(_game.Runtime.Scenes.Active.Root("Chests").Transform);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_first_tap_after_the_slide_opens_the_chest_which_leaves_shut_and_without_the_hand()
    {
        var shut = _chest.m_Renderer.Sprite;
        int openings = 0;
        _chest.OnChestOpen += () => openings++;
        _chest.MoveToCenter();
        _game.Run(_chest.m_ChestMoveDuration - 0.1);
        _game.Click(_chest);
        _game.Run(2);
        Assert.Equal((0, true), (openings, _chest.m_HandRenderer.Enabled));

        _game.Click(_chest, times: 2);
        _game.Run(0.5);
        Assert.NotSame(shut, _chest.m_Renderer.Sprite);
        Assert.False(_chest.m_HandRenderer.Enabled);

        _game.Run(3);
        Assert.Equal((1, _chest.m_HideX), (openings, _chest.Transform.Position.X));
        Assert.Same(shut, _chest.m_Renderer.Sprite);
    }

    [Fact]
    public void After_the_first_round_the_hand_waits_six_seconds_longer()
    {
        _game.PlayRound();

        _chest.MoveToCenter();

        Assert.Equal(_chest.m_ChestMoveDuration + 6, _game.RunUntil(() => _chest.m_HandRenderer.Enabled), 0.04);
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 1, 0)]
    public void Levels_alternate_between_the_looks_that_there_are(int level, int looks, int worn)
    {
        _game.Save.SetInt(SaveKeys.CurrentLevelNumber, level);
        _chest.m_ChestLibraries = _chest.m_ChestLibraries[..looks];
        _chest.RefreshChestToGold();

        _chest.RefreshChestAsset();

        Assert.Contains(_chest.m_Renderer.Sprite, _chest.m_ChestLibraries[worn].Values);
    }
}
