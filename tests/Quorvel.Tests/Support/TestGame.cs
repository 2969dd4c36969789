namespace Quorvel.Tests;

/// <summary>The real game at the points of a match that most tests begin at.</summary>
public sealed class TestGame(GameSetup? setup = null) : MatchGame(setup)
{
    /// <summary>At the first preparation, with the hand dealt.</summary>
    /// <param name="seed">Decides the opponent, the cards and the fight.</param>
    /// <param name="level">1 has two wagons and no countdown; 25 has five wagons, and its rails part in the second and third round.</param>
    /// <param name="fps">Frames a second.</param>
    /// <param name="arrange">Changes the data before the level is built.</param>
    public static TestGame AtStation(int seed = 1, int level = 1, int fps = 60, Action<GameData>? arrange = null) =>
        AtStation(new GameSetup { Seed = seed, FramesPerSecond = fps, Saved = { [SaveKeys.CurrentLevelNumber] = level } }, arrange);

    public static TestGame AtStation(GameSetup setup, Action<GameData>? arrange = null)
    {
        var game = new TestGame(setup);
        arrange?.Invoke(game.Data);
        game.GoTo(Constants.GAME_SCENE);
        game.WaitForStation();
        return game;
    }

    /// <summary>At the first frame of the first combat, with both trains full.</summary>
    public static TestGame InCombat(int seed = 1, int level = 1, int fps = 60, Action<GameData>? arrange = null)
    {
        var game = AtStation(seed, level, fps, arrange);
        game.StartCombat();
        return game;
    }
}
