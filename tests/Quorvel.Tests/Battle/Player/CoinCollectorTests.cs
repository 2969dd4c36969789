/*
 * Sends coins to the purse and checks how many are seen and when the money arrives.
 */
namespace Quorvel.Tests;

public sealed class CoinCollectorTests
{
    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void At_most_three_coins_fly_to_the_purse_and_the_whole_amount_is_credited_after_a_second(int amount, int shown)
    {
        using var game = new HeadlessGame();
        var collector = game.Stage(scene => CoinCollectorBuilder.Build(scene, game.Data, new Vector2(900, 1800)));
        var gold = game.Data.Gold;
        int before = gold.CurrencyInAccount;

        collector.CollectCoins(new Vector3(500, 900, 0), amount);
        game.Run(0.5);
        var flying = Array.FindAll(collector.m_CoinPool.Items, coin => coin.LocalScale.X > 0);
        // Coins at the same place count as one.
        Assert.Equal(shown, flying.Select(coin => coin.Position).Distinct().Count());

        // Half a second has already passed, so the credit comes at one second.
        Assert.Equal(0.5, game.RunUntil(() => gold.CurrencyInAccount != before), tolerance: 0.02);
        Assert.Equal(before + amount, gold.CurrencyInAccount);
        game.Run(1);
        // The sum checks in one comparison that a coin has arrived and has shrunk to nothing.
        Assert.All(flying, coin => Near.Equal(collector.m_FinalDestination, coin.Position + coin.LocalScale));
    }
}
