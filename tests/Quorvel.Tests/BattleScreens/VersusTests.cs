/*
 * Checks that the versus card shows a tile for each equipped unit and reports the end of its
 * sequence on time.
 */
namespace Quorvel.Tests;

public sealed class VersusTests
{
    [Fact]
    public void A_deck_of_three_fills_three_tiles_with_its_levels_and_hands_on_0_8_seconds_after_they_start()
    {
        using var game = new TestGame();
        // The deck is set for each rival the first level lists, so the result does not depend on
        // which one is met. The unit at index 0 gets level 4, and those from index 3 on are not
        // equipped.
        foreach (var rival in game.Data.Levels[0].m_P2Profiles)
        {
            foreach (var (index, unit) in rival.GetEquippedCharacters().Index())
            {
                var upgrade = rival.GetUpgradeData(unit);
                (upgrade.IsEquipped, upgrade.Level) = (index < 3, index + 4);
            }
        }

        game.GoTo(Constants.GAME_SCENE);
        var card = game.Find<VersusUi>().m_TopPlayerCard;
        bool isDone = false;
        card.OnShowSequenceComplete += () => isDone = true;
        game.RunUntil(() => card.m_TroopCards[0].Owner.IsActive);

        // Time counts from the first tile's appearance, with a tolerance of two frames at 60 a
        // second and a little for rounding.
        Assert.Equal(0.8, game.RunUntil(() => isDone), tolerance: 2.01 / 60);
        Assert.Equal([true, true, true, false, false, false], card.m_TroopCards.Select(tile => tile.Owner.IsActive));
        Assert.Equal(["4", "5", "6"], card.m_TroopCards[..3].Select(tile => tile.m_LevelText.Text));
        Assert.All(card.m_TroopCards[..3], tile => Assert.Equal(Vector3.One, tile.Transform.LocalScale));
    }
}
