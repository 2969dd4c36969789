/*
 * Checks sound and vibration through the calls that reach the game's speaker and vibration device.
 * The managers are used through static members, and some of their state outlives a game, so each
 * test builds its own game, and a restart is played out as two games on one setup. That shared
 * setup carries the saved settings from one to the other.
 */
namespace Quorvel.Tests;

public sealed class SoundAndVibrationTests
{
    [Fact]
    public void Sound_that_was_turned_off_stays_off_after_a_restart()
    {
        var setup = new GameSetup();
        using (var first = new HeadlessGame(setup))
        {
            first.Boot();
            AudioManager.DefaultClick();
            Assert.Equal((1, 1), (first.Speaker.TimesPlayed(Sfx.ButtonClick), first.Save.GetInt("audio_setting")));
            AudioManager.ModifySetting(false);
        }

        // The flag is static and still off from the first game. Setting it to true makes sure that
        // the silence below comes from the saved setting.
        AudioManager.AudioEnabled = true;
        using var second = new HeadlessGame(setup);
        second.Boot();
        AudioManager.DefaultClick();

        Assert.Equal((0, 0), (second.Speaker.TimesPlayed(Sfx.ButtonClick), second.Speaker.MasterVolume));
    }

    [Fact]
    public void A_scene_without_an_audio_manager_is_silent()
    {
        using var game = new HeadlessGame();
        game.Stage(scene => scene.AddAudio());
        // The second scene has no audio manager, so both static calls below must cope with its
        // absence.
        game.Stage(_ => { });

        AudioManager.DefaultClick();
        AudioManager.Play(Sfx.ButtonClick);

        Assert.Equal(0, game.Speaker.TimesPlayed(Sfx.ButtonClick));
    }

    [Fact]
    public void A_loop_plays_until_it_is_stopped_and_an_empty_name_is_no_error()
    {
        using var game = new HeadlessGame();
        game.Stage(scene => scene.AddAudio());

        // Neither an empty nor a null name may throw; the loop that starts afterwards shows that
        // the manager still works.
        AudioManager.Play("");
        AudioManager.Play(null);
        AudioManager.Play(Sfx.TrainLoop);
        game.Run(1);
        Assert.True(game.Speaker.IsLooping(Sfx.TrainLoop));

        AudioManager.Stop(Sfx.TrainLoop);
        game.Run(0.1);
        Assert.False(game.Speaker.IsLooping(Sfx.TrainLoop));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_click_sound_keeps_a_buttons_listeners_and_a_tester_replaces_them(bool isTester, int expectedCalls)
    {
        using var game = new HeadlessGame();
        int calls = 0;
        var button = game.Stage(scene =>
        {
            scene.AddAudio();
            var slab = scene.ScreenRoot("Page", 0).Transform.AddSlabButton(Art.Ui.SlabGold, 200, 100);
            // The listener is added before the sound component, so the tester has something to
            // replace, while the click sound has to leave it in place.
            slab.OnClick.Add(() => calls++);
            slab.Owner.Add<Component>(isTester
                ? new SoundTester { m_Button = slab, m_Sound = Sfx.Coins }
                : new ButtonClickSound { m_Button = slab, m_ClickSound = Sfx.Coins });
            return slab;
        });

        game.Click(button);

        Assert.Equal((1, expectedCalls), (game.Speaker.TimesPlayed(Sfx.Coins), calls));
    }

    /// <summary>
    /// With the switch on, -1, 0 and 1 give a pop, 2 a peek and 3 a nope, while 4 and 5 give
    /// nothing. With it off, only the timed vibration remains after the initialization.
    /// </summary>
    [Theory]
    [InlineData(1, "initialize, pop, pop, pop, peek, nope, vibrate 10")]
    [InlineData(0, "initialize, vibrate 10")]
    public void Strengths_up_to_three_vibrate_while_the_switch_is_on_and_a_timed_vibration_always_does(int setting, string calls)
    {
        using var game = new HeadlessGame(new GameSetup { Saved = { ["haptic_setting"] = setting } });
        game.Boot();

        Array.ForEach([-1, 0, 1, 2, 3, 4, 5], HapticManager.Play);
        HapticManager.VibrateFor(10);

        Assert.Equal(calls, string.Join(", ", game.Runtime.Vibration.Calls));
    }
}
