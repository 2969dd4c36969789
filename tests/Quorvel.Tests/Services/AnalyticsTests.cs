/*
 * Checks which events AnalyticsManager sends for a match, and under which names and values. They
 * are observed in two places: the lines that the debug adapter logs, and the calls recorded by
 * AnalyticsKit.Current. A test starts a game on given saved values, turns the adapter's logs on,
 * sends its events and compares both lists in order. AdapterEvents does the reading of the log and
 * serves the ad tests as well.
 */
namespace Quorvel.Tests;

public sealed class AnalyticsTests
{
    /// <summary>The "key : value" of every event that the adapter has logged.</summary>
    internal static IEnumerable<string> AdapterEvents(HeadlessGame game)
    {
        // Only events with a plain value are logged with this beginning; those with a dictionary
        // have another and are left out. The prefix is cut off, which leaves for example
        // "Match_1:MatchStart : 1".
        const string Start = "[DebugAnalytics]:sending value based custom event ";
        return game.LogLines.Where(line => line.StartsWith(Start, StringComparison.Ordinal)).Select(line => line[Start.Length..]);
    }

    [Theory]
    [InlineData(0, true, "Match_1:MatchStart : 1", "Match_1:LevelEnd:Win : 1", 1)]
    [InlineData(1, true, "Match_1:MatchStart : 1", "Match_1:LevelEnd:Win : 1", 1)]
    [InlineData(5, false, "Match_5:MatchStart : 5", "Match_5:LevelEnd:Loss : 0", 5)]
    public void A_match_reports_the_number_of_matches_finished_before_it(int finished, bool wins, string start, string end, int number)
    {
        // For zero the key is left out of the save altogether, as on a first start. The reported
        // number is then 1, the same as after one finished match.
        using var game = new HeadlessGame(new GameSetup { Saved = finished == 0 ? [] : new() { ["match_count"] = finished } });
        AnalyticsManager.Adapter.EnableLogs = true;

        AnalyticsManager.LevelStart();
        AnalyticsManager.LevelComplete(wins);

        Assert.Equal([start, end], AdapterEvents(game));
        Assert.Equal(["event GameplayStarted", $"started {number}", $"finished True {number}"], AnalyticsKit.Current.Calls);
    }

    [Fact]
    public void Round_and_defeat_events_carry_the_level_and_the_tries()
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { ["curr_lvl_num"] = 4, ["curr_lvl_try_count"] = 2 } });
        // Sent while the logs are still off, so it leaves no line among the adapter's events. The
        // kit's calls below do not contain it either.
        AnalyticsManager.PowerupConfirm(PowerupTypes.Armor);
        AnalyticsManager.Adapter.EnableLogs = true;

        // Rounds are passed counting from zero and reported counting from one, so 1 becomes
        // Round_2. The 4 in the names is the saved level, and the 2 after TryCount is the saved
        // number of tries.
        AnalyticsManager.SendRoundStart(1);
        AnalyticsManager.SendWaveEnd(1);
        AnalyticsManager.LevelFailed();
        AnalyticsManager.PowerupConfirmTemp(PowerupTypes.S_Heal);

        Assert.Equal(
            ["Match_4:Round_2:RoundStart : 2", "Match_4:Round_2:RoundEnd : 0", "Match_4:LevelFailed:TryCount : 2", "Level_4:Temp_S_Heal : 1"],
            AdapterEvents(game));
        // The kit hears of the round's start and the defeat only; the end of the round and the
        // temporary power-up go to the adapter alone.
        Assert.Equal(["event Match_4:Round_2:RoundStart", "event Match_4:LevelFailed:TryCount"], AnalyticsKit.Current.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_adapter_writes_a_line_per_event_only_with_its_logs_on(bool logs)
    {
        using var game = new HeadlessGame();
        var adapter = new DebugAnalytics { EnableLogs = logs };
        // The game has logged lines of its own by now; only those after this count are the
        // adapter's.
        int before = game.LogLines.Count;

        adapter.InitializeAdapter();
        adapter.SendLevelStart("Match_1", new Dictionary<string, object>());
        adapter.SendLevelEnd("Match_1", new Dictionary<string, object>());
        adapter.SendCustomEvent("Shop", new Dictionary<string, object> { ["pack"] = 1 });
        adapter.SendCustomEvent("RV_Shown:Ad_rv_roulette", 1);

        string[] lines =
        [
            "[DebugAnalytics]: initializing analytics adapter.",
            "[DebugAnalytics]:sending level start.",
            "[DebugAnalytics]:sending level end.",
            "[DebugAnalytics]:sending custom event Shop",
            "[DebugAnalytics]:sending value based custom event RV_Shown:Ad_rv_roulette : 1",
        ];
        Assert.Equal(logs ? lines : [], game.LogLines.Skip(before));
    }
}
