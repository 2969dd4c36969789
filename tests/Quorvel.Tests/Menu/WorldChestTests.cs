/*
 * Runs a chest made from its template inside a live game and checks its slide, its opening by tap,
 * its hint hand and its choice of look. Time passes through Run, RunUntil and PlayRound, so the
 * order of waits and taps decides what is tested. xUnit builds the class anew for each test, which
 * therefore starts with its own game and chest.
 */
namespace Quorvel.Tests;

public sealed class WorldChestTests : IDisposable
{
    private readonly TestGame _game = TestGame.AtStation(arrange: TestGame.Truce);
    private readonly Chest _chest;

    public WorldChestTests() => _chest = WorldChestTemplate.Template.Instantiate(_game.Runtime.Scenes.Active.Root("Chests").Transform);

    /// <summary>Opaque white, at its full size, beside the chest: the hint hand whenever the hint is not playing.</summary>
    private bool HandAtRest =>
        _chest.m_HandRenderer.Enabled
        && _chest.m_HandRenderer.Color == Color.White
        && _chest.m_HandTransform.LocalScale == Vector3.One
        && _chest.m_HandTransform.LocalPosition == new Vector3(2, 0.25f, 0);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_the_first_tap_after_the_slide_opens_the_chest_which_leaves_shut_with_the_hand_at_rest()
    {
        var shut = _chest.m_Renderer.Sprite;
        int openings = 0;
        _chest.OnChestOpen += () => openings++;
        _chest.MoveToCenter();
        // Stops 0.1 seconds short of the slide's end, so this tap comes too early and must open
        // nothing, even two seconds later.
        _game.Run(_chest.m_ChestMoveDuration - 0.1);
        _game.Click(_chest);
        _game.Run(2);
        Assert.Equal((0, false), (openings, HandAtRest));

        // The second tap must be swallowed: the count below is still 1.
        _game.Click(_chest, times: 2);
        _game.Run(0.5);
        Assert.NotSame(shut, _chest.m_Renderer.Sprite);
        Assert.True(HandAtRest);

        _game.Run(3);
        Assert.Equal((1, _chest.m_HideX), (openings, _chest.Transform.Position.X));
        Assert.Same(shut, _chest.m_Renderer.Sprite);
    }

    [Fact]
    public void After_the_first_round_the_hand_rests_beside_the_chest_six_seconds_longer()
    {
        _game.PlayRound();

        _chest.MoveToCenter();

        Assert.True(HandAtRest);
        Assert.Equal(_chest.m_ChestMoveDuration + 6, _game.RunUntil(() => !HandAtRest), 0.04);
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(2, 1, 0)]
    public void Levels_alternate_between_the_looks_that_there_are(int level, int looks, int worn)
    {
        // The rows fit (level - 1) % looks: level 2 gives 1 with two looks, but 0 when the array
        // is cut to one.
        _game.Save.SetInt(SaveKeys.CurrentLevelNumber, level);
        _chest.m_ChestLibraries = _chest.m_ChestLibraries[..looks];
        _chest.RefreshChestToGold();

        _chest.RefreshChestAsset();

        Assert.Contains(_chest.m_Renderer.Sprite, _chest.m_ChestLibraries[worn].Values);
    }
}
