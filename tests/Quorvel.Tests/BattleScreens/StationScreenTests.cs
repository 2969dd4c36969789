/*
 * Checks the stop at the station, where the player drags cards from the hand onto free wagons, and
 * the popups around it. The tests play through the pointer or PlaceCard, let the clock run, and
 * then read the hand, the camera, the unit details, the banners or the emoji picker. Two of them
 * use a Skirmish to get the game they need.
 */
namespace Quorvel.Tests;

public sealed class StationScreenTests
{
    [Fact]
    public void A_hand_holds_different_units_and_Ready_waits_for_the_last_wagon()
    {
        using var game = TestGame.AtStation();
        Assert.Equal(5, game.Hand.GetCards().Distinct().Count());

        game.PlaceCard(slot: 0, wagon: 0);
        // Wagon 0 is taken by now, so this card is refused: it stays in the hand and the refusal
        // sounds once.
        game.PlaceCard(slot: 1, wagon: 0);
        Assert.Equal([false, true], game.Hand.m_InputCards[..2].Select(card => card.Owner.IsActive));
        Assert.Equal(1, game.Speaker.TimesPlayed(Sfx.CardRefuse));
        Assert.False(game.Hand.m_ReadyButton.Interactable);

        // The same card goes to the last free wagon, which unlocks Ready and puts the hand away.
        game.PlaceCard(slot: 1, wagon: 1);
        Assert.True(game.Hand.m_ReadyButton.Interactable);
        Assert.False(game.Hand.m_CardHolder.Owner.IsActive);
    }

    [Fact]
    public void A_full_train_gets_no_cards_and_may_leave_after_five_seconds()
    {
        using var fight = new Skirmish("-", "-");
        fight.Game.RunUntil(() => GameManager.Instance.IsPreparing);

        Assert.False(fight.Game.Hand.m_CardHolder.Owner.IsActive);
        // The cards are hidden from the start, but Ready stays locked until 5 s of the stop have
        // passed.
        Assert.Equal(5, fight.Game.RunUntil(() => fight.Game.Hand.m_ReadyButton.Interactable), tolerance: 0.05);
    }

    [Fact]
    public void A_card_held_when_the_time_runs_out_is_back_in_the_next_hand()
    {
        using var game = TestGame.AtStation(level: 8, arrange: TestGame.Truce);
        var card = game.Hand.m_InputCards[4];
        // Read before the drag, because holding the card moves its ghost image.
        var rest = card.m_GhostImage.UiRect.AnchoredPosition;

        game.Hold(HeadlessGame.PointOf(card), Screen.Size / 2);
        game.RunUntil(() => CombatManager.Instance.IsCombatRunning);
        // The release comes only after combat has begun, so the drag has no normal end at the
        // station and the next hand must undo it.
        game.Drop(Screen.Size / 2);
        game.WaitForStation();

        // A drag changes four things that must all be back: the ghost's place, the ghost's alpha,
        // the picture's alpha and the card's scale.
        Assert.Equal(
            (rest, 0f, 1f, Vector3.One),
            (card.m_GhostImage.UiRect.AnchoredPosition, card.m_GhostImage.Alpha, card.m_CharacterImage.Alpha, card.m_Rect.Transform.LocalScale));
    }

    [Fact]
    public void The_camera_looks_at_each_free_wagon_in_turn_and_back_at_the_station_when_the_train_is_full()
    {
        using var game = new TestGame();
        game.GoTo(Constants.GAME_SCENE);
        var camera = game.Hand.m_StationCamera;
        // Read before the station is reached, because by then the camera has already moved along Z
        // to the first wagon.
        var start = camera.Position;
        game.WaitForStation();
        Assert.Equal((start.X, start.Y, game.Player.GetCargoByIndex(0).Position.Z), (camera.Position.X, camera.Position.Y, camera.Position.Z));

        game.PlaceCard(slot: 0, wagon: 0);
        Assert.Equal(game.Player.GetCargoByIndex(1).Position.Z, camera.Position.Z, tolerance: 0.001);
        // Makes the last check meaningful: if the second wagon stood at the starting Z, a camera
        // that never went back would pass too.
        Assert.NotEqual(start.Z, camera.Position.Z, tolerance: 0.1);

        game.PlaceCard(slot: 1, wagon: 1);
        Assert.Equal(start, camera.Position);
    }

    [Fact]
    public void The_sign_on_a_card_opens_the_unit_s_details_with_the_bonus_of_its_level()
    {
        using var game = TestGame.AtStation(new GameSetup { Saved = { ["Knight_Level"] = 3, ["Knight_CardCount"] = 4 } }, data =>
        {
            // 1250 is shown shortened as 1.2k. The bonus is 20 because level 3 lies two levels
            // above the first and each adds 10. The expected text formats 1.2f so that it uses the
            // same decimal sign as the running culture.
            data.Unit("Knight").MaxHealth = 1250;
            data.Player.ModifyAllBuffs(healthBuff: 10, damageBuff: 1);
        });

        // The deal decides which slot the Knight gets, so the slot is looked up.
        game.Tap(game.Hand.m_InputCards[Array.IndexOf(game.Hand.GetCards(), game.Data.Unit("Knight"))].m_InfoButton);

        var info = UnitInfoUi.Instance;
        Assert.True(info.IsShown());
        Assert.Equal(("Knight", "4/15", $"{1.2f}k <color=green>+20</color>"), (info.m_NameText.Text, info.m_CardsText.Text, info.m_HealthText.Text));
    }

    [Fact]
    public void Banners_follow_each_other_oldest_first_and_only_a_boss_s_is_red()
    {
        using var game = TestGame.AtStation();
        var text = ToasterUi.Instance.m_MainText;

        ToasterUi.QueToaster("First", 1, ToasterType.Negative);
        ToasterUi.QueToaster("Second", 1, ToasterType.Boss);
        // The queue moves on between 1.3 and 1.8 s, and the second banner has faded out by 3.0 s.
        game.Run(1.3);
        Assert.Equal(("First", false), (text.Text, text.Color == Color.Red));
        game.Run(0.5);
        Assert.Equal(("Second", true), (text.Text, text.Color == Color.Red));
        game.Run(1.2);
        Assert.Equal(0, ToasterUi.Instance.m_CanvasGroup.Alpha);
    }

    [Fact]
    public void An_emoji_blocks_the_picker_until_it_has_gone()
    {
        using var fight = new Skirmish("-", "-");
        var (game, emojis) = (fight.Game, fight.Game.Find<EmojiUi>());
        game.Run(2);

        game.Tap(emojis.m_ToggleButton);
        game.Tap(emojis.m_EmojiButtons[1]);
        // This tap falls while the chosen emoji still shows, so the picker has to stay closed.
        game.Tap(emojis.m_ToggleButton);

        Assert.Equal([emojis.m_SelectedEmojis[1]], emojis.m_SelectedEmojis.Where(face => face.IsActive));
        Assert.False(emojis.m_EmojiPanelRect.Owner.IsActive);
        game.RunUntil(() => emojis.m_ToggleButton.Interactable, limitSeconds: 1.4);
    }
}
