/*
 * Plays whole matches by bot and checks that the seed decides their course and that a counter
 * rising too often fails the run.
 */
namespace Quorvel.Tests;

public sealed class BotTests
{
    [Theory]
    [InlineData(PlayStyle.Careful)]
    [InlineData(PlayStyle.Monkey)]
    public void The_same_seed_plays_the_same_matches_and_another_does_not(PlayStyle style)
    {
        // Two separate games share seed 5, so their equal digests cannot stem from state kept in
        // one game object.
        ulong[] digests = [.. ((int[])[5, 5, 6]).Select(seed =>
        {
            using var game = new MatchGame(new GameSetup { Seed = seed });
            return PlayCommand.Play(game, style, matches: 2).Digest;
        })];

        Assert.Equal(digests[0], digests[1]);
        Assert.NotEqual(digests[0], digests[2]);
    }

    [Fact]
    public void A_counter_that_rises_twice_in_a_match_fails_the_run()
    {
        using var game = TestGame.AtStation();
        // Adds a level advance at combat start to the one the match makes itself.
        CombatManager.Instance.OnCombatStart += SavedProgress.AdvanceLevel;

        Assert.Contains("counters", Assert.Throws<InvalidOperationException>(() => PlayCommand.Play(game, PlayStyle.Idle, matches: 1)).Message);
    }
}
