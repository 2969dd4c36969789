/*
 * Tests the elixir bar and the upgrade cards it pays for, from the climb of the points to the
 * effect of a card on a unit. Each test starts a fight and finds the tray in the running game. It
 * then spends, drags or applies cards while simulated time runs. Several tests go on into the next
 * combat, to check what is reset there and what lasts.
 */
namespace Quorvel.Tests;

public sealed class ElixirTests
{
    [Fact]
    public void The_bar_starts_each_combat_at_one_stops_at_ten_and_lights_exactly_the_cards_it_pays_for()
    {
        using var fight = new Skirmish("-", "-");
        var tray = fight.Game.Find<RoguelikeUpgradeUi>();
        Assert.Equal(3, tray.m_Cards.DistinctBy(card => card.RoguelikeType).Count());

        // Stopping at every point from 1 to 10 checks each card just below its cost and at it.
        for (int points = 1; points <= 10; points++)
        {
            fight.Game.RunUntil(() => tray.m_ElixirCount == points, limitSeconds: 3);
            Assert.All(tray.m_Cards, card => Assert.Equal(card.Cost <= points, card.m_Icon.Enabled));
        }

        // Five more seconds at the top must not push the count past ten.
        fight.Game.Run(5);
        Assert.Equal(("10", 1f), (tray.m_ElixirCountText.Text, tray.m_ElixirSlider.Value));

        fight.Game.WaitForStation();
        fight.Game.StartCombat();
        Assert.Equal(1, tray.m_ElixirCount);
    }

    [Fact]
    public void Two_quick_spends_leave_one_climb_at_its_normal_pace()
    {
        using var fight = new Skirmish("-", "-");
        var tray = fight.Game.Find<RoguelikeUpgradeUi>();
        fight.Game.RunUntil(() => tray.m_ElixirCount == 10);

        // Ten less 3 is 7, less 4 is 3; the third spend asks for 4 and must be refused.
        tray.SpendElixir(3);
        fight.Game.Step();
        tray.SpendElixir(4);
        tray.SpendElixir(4);
        Assert.Equal(3, tray.m_ElixirCount);

        // Waiting for 4 first puts the start of the measurement on a whole point. If the spends
        // had left two climbs running side by side, the next three points would come too fast.
        fight.Game.RunUntil(() => tray.m_ElixirCount == 4);
        double threePoints = fight.Game.RunUntil(() => tray.m_ElixirCount == 7);
        Assert.Equal(3 * (tray.m_ElixirAddDuration + tray.m_ChunkFillDuration), threePoints, tolerance: 0.15);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_card_is_paid_and_dealt_anew_only_when_it_lands_on_a_unit_of_the_player(bool isOurs)
    {
        using var fight = new Skirmish("-", "-");
        var (game, unit) = (fight.Game, isOurs ? fight.Ours[0] : fight.Theirs[0]);
        var tray = game.Find<RoguelikeUpgradeUi>();
        var card = tray.m_Cards[0];
        // At 25 the card restores 250, so 400 health becomes 650. The cost of 4 leaves 6 of the
        // ten points.
        game.Data.ElixirCards.GetData(RoguelikeType.Heal2)!.BuffAmount = 25;
        game.RunUntil(() => tray.m_ElixirCount == 10);
        // The dealt card is overwritten, so the test does not depend on which cards the tray drew.
        card.Setup(RoguelikeType.Heal2, "Heal", Color.White, Art.Icons.Heart, cost: 4, index: 0);
        unit.CharacterHealth.TakeDamage(600);

        game.Drag(HeadlessGame.PointOf(card), TestGame.AimAt(unit.Transform));

        Assert.Equal(isOurs ? (650, 6) : (400, 10), (unit.CharacterHealth.CurrentHealth, tray.m_ElixirCount));
        Assert.Equal(isOurs, card.RoguelikeType != RoguelikeType.Heal2);
    }

    [Theory]
    [InlineData(RoguelikeType.Damage2, 150)]
    [InlineData(RoguelikeType.DamageX2, 200)]
    public void A_damage_card_shows_on_its_unit_and_lasts_into_the_next_round(RoguelikeType type, int damage)
    {
        using var fight = new Skirmish("Archer", "-", data => data.ElixirCards.GetData(type)!.BuffAmount = 50);

        fight.Game.Find<RoguelikeUpgradeUi>().ApplyUpgrade(type, fight.Ours[0]);
        // The upgrade is applied in the first combat, but the hits are read after the second has
        // begun, so it has to survive the change of round.
        fight.Game.WaitForStation();
        fight.Game.StartCombat();
        fight.Game.Run(2);

        Assert.Equal([-damage, -damage], fight.ChangesOf(fight.Theirs[0]));
        Assert.Same(fight.Game.Data.ElixirCards.GetData(type)!.Icon, fight.Ours[0].CharacterCanvas.m_BuffUps[0].Sprite);
    }

    [Fact]
    public void A_card_held_when_the_combat_ends_comes_back_with_its_normal_look()
    {
        using var fight = new Skirmish("-", "-");
        var game = fight.Game;
        var card = game.Find<RoguelikeUpgradeUi>().m_Cards[0];
        game.Run(20);

        // The card is held in the middle of the screen while the combat ends, and is let go only
        // afterwards. The next combat must find it without its ghost, fully opaque and at normal
        // scale.
        game.Hold(HeadlessGame.PointOf(card), Screen.Size / 2);
        game.WaitForStation();
        game.Drop(Screen.Size / 2);
        game.StartCombat();
        game.Run(1);

        Assert.Equal((0f, 1f, Vector3.One), (card.m_BwGhostIcon.Alpha, card.m_BwIcon.Alpha, card.m_LocalRect.LocalScale));
    }

    [Fact]
    public void The_emoji_button_comes_a_second_into_the_first_combat_and_stays_for_the_level()
    {
        using var game = TestGame.InCombat(arrange: TestGame.Truce);
        var emojis = game.Find<EmojiUi>();
        Assert.False(emojis.IsShown());

        // The tolerance allows for about two frames at sixty per second.
        Assert.Equal(1, game.RunUntil(() => emojis.IsShown()), tolerance: 2.01 / 60);
        game.WaitForStation();
        Assert.True(emojis.IsShown());
    }
}
