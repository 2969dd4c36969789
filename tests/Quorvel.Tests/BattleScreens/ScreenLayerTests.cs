/*
 * Checks the match screens mainly by where things lie, what the pointer hits and what is drawn on
 * top. The tests bring a game to the versus screen, the station or combat, turn UI parts and units
 * into screen points with Corners and PointOf, and compare those with the screen's edges or with
 * each other. Screen Y grows upwards, so a larger Y is higher up.
 */
namespace Quorvel.Tests;

/// <summary>What the screens of a match cover, and what they must leave free.</summary>
public sealed class ScreenLayerTests
{
    /// <summary>
    /// The test that uses this level counts the units first, so a change in the level's data shows
    /// up there and not as a layout error.
    /// </summary>
    private const int FiveWagonLevel = 25;

    [Fact]
    public void The_versus_cards_wait_off_screen_and_come_to_rest_on_it_with_a_tile_for_each_unit()
    {
        using var game = new TestGame();
        game.GoTo(Constants.GAME_SCENE);
        var versus = game.Find<VersusUi>();
        PlayerCard[] cards = [versus.m_TopPlayerCard, versus.m_BottomPlayerCard];
        // The top card waits with its lower edge above the screen, the bottom card with its upper
        // edge below 0.
        Assert.True(Corners(cards[0].GetRect).Min.Y > Screen.Height && Corners(cards[1].GetRect).Max.Y < 0);

        // The VS sign at full size serves as the signal that both cards have arrived.
        game.RunUntil(() => versus.m_VsRect.LocalScale.X >= 1);

        Assert.All(cards, card => Assert.True(Corners(card.GetRect) is { Min.Y: > 0, Max.Y: < Screen.Height }));
        // The opponent comes first because the top card is first in the array. Only active tiles
        // count, so a missing, extra or misplaced tile breaks the match.
        Assert.Equal(
            [.. new[] { game.Opponent, game.Player }.SelectMany(train => train.GetProfileData().GetEquippedCharacters()).Select(unit => unit.m_Icon)],
            cards.SelectMany(card => card.m_TroopCards).Where(tile => tile.Owner.IsActive).Select(tile => tile.m_Icon.Sprite));
    }

    [Fact]
    public void The_result_screen_blocks_the_hand_that_opens_under_it()
    {
        using var game = TestGame.AtStation(arrange: TestGame.Truce);
        game.PlayRound();
        game.PlayRound();
        game.StartCombat();
        TestGame.Kill(game.Player.GetAllUnits()[0]);
        game.RunUntil(() => game.Result.IsShown());
        game.Run(1);
        // The hand must really be open, or the checks below would pass with nothing there to
        // block.
        Assert.True(game.Hand.IsShown());

        // A null receiver means that a press at that point reaches nothing, neither the card's
        // button nor the unit in the world.
        Assert.Null(game.Runtime.Pointer.ReceiverAt(HeadlessGame.PointOf(game.Hand.m_InputCards[0].m_InfoButton)));
        Assert.Null(game.Runtime.Pointer.ReceiverAt(HeadlessGame.PointOf(game.Player.GetAllUnits()[0])));
    }

    [Theory]
    [InlineData(2, 1, "VICTORY!")]
    [InlineData(1, 1, "DEFEAT")]
    public void The_headline_names_the_outcome_and_a_tie_is_a_defeat(int ours, int theirs, string headline)
    {
        using var game = TestGame.InCombat();

        GameManager.Instance.LevelComplete(ours, theirs);
        game.Run(1);

        // Intersect drops the other labels on the screen and keeps both headlines if both are
        // there, so this also proves that the wrong one is absent.
        Assert.Equal([headline], game.Result.Owner.FindAllBelow<Label>().Select(label => label.Text).Intersect(["VICTORY!", "DEFEAT"]));
    }

    [Fact]
    public void Five_wagons_fight_in_the_clear_between_the_banner_and_the_tray()
    {
        using var game = TestGame.InCombat(level: FiveWagonLevel, arrange: TestGame.Truce);
        var units = game.Player.GetAllUnits();
        // Room in pixels left above the first unit's point and below the last one's, since a
        // figure is larger than its point.
        const float UnitReach = 100;

        Assert.Equal(5, units.Count);
        Assert.True(HeadlessGame.PointOf(units[^1]).Y - UnitReach > Trays.Height);
        Assert.True(HeadlessGame.PointOf(units[0]).Y + UnitReach < Corners((UiRect)ToasterUi.Instance.m_MainText.Transform.Parent!).Min.Y);
        // Inactive parts are searched too, so a banner hidden at this moment cannot hold a graphic
        // that would catch presses once it shows.
        Assert.DoesNotContain(ToasterUi.Instance.Owner.FindAllBelow<Graphic>(includeInactive: true), graphic => graphic.TakesPointer);
    }

    [Fact]
    public void A_dragged_figure_floats_above_the_pointer_and_over_the_other_cards()
    {
        using var game = TestGame.AtStation();
        var (held, last) = (game.Hand.m_InputCards[0], game.Hand.m_InputCards[^1]);

        // Hold leaves the pointer down on the last card, so the offset and the draw order are
        // measured in the middle of the drag.
        game.Hold(HeadlessGame.PointOf(held), HeadlessGame.PointOf(last));

        Assert.True(Vector2.Distance(HeadlessGame.PointOf(last) + new Vector2(0, 100), HeadlessGame.PointOf(held.m_GhostImage)) < 1);
        var drawList = new DrawList();
        drawList.Collect();
        // Items are in drawing order, so a higher index lies further to the front.
        var backToFront = drawList.Items.ToArray().Select(item => item.Drawable).ToList();
        Assert.True(backToFront.IndexOf(held.m_GhostImage) > backToFront.IndexOf(last.m_CharacterImage));
    }

    [Fact]
    public void The_double_elixir_banner_leaves_by_itself_and_the_countdown_when_it_is_told()
    {
        using var game = TestGame.AtStation();
        var banners = ToasterUi.Instance;
        Assert.Equal((0f, ""), (banners.m_ElixrCanvasGroup.Alpha, banners.m_CountDownText.Text));

        ToasterUi.Show2xElixr();
        ToasterUi.ShowCountDown(3);
        game.Run(3.1);
        Assert.Equal((1f, "3", 1f), (banners.m_ElixrCanvasGroup.Alpha, banners.m_CountDownText.Text, banners.m_CountDownText.Transform.LocalScale.Y));

        ToasterUi.HideCountDown();
        // At 3.1 s both were still fully shown. Only the countdown was told to go, so the elixir
        // banner reached 0 on its own within these 0.4 s.
        game.Run(0.4);
        Assert.Equal((0f, ""), (banners.m_ElixrCanvasGroup.Alpha, banners.m_CountDownText.Text));
    }

    /// <summary>
    /// Maps the rect's local bounds to the screen. Min stays the lower left and Max the upper right
    /// corner only while the rect is neither rotated nor mirrored.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Corners(UiRect rect) =>
        (Vector2.Transform(rect.Bounds.Min, rect.ToScreen), Vector2.Transform(rect.Bounds.Max, rect.ToScreen));
}
