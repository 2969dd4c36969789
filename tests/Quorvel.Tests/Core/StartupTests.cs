/*
 * Checks the way from launch to the first scenes: splash hint and slogan, device tier, retention
 * days and the loading screen. Most tests boot a whole game and then step it with Run or RunUntil,
 * which returns the seconds that passed. Scene changes take several frames, so a test runs until
 * loading begins or ends before it reads the active scene. A restart is two games on the same
 * setup, with a later date where days are counted.
 */
namespace Quorvel.Tests;

public sealed class StartupTests
{
    private const double Frame = 1 / 60.0;

    private static int SceneIndex => SceneDirector.Current.Active.BuildIndex;

    [Fact]
    public void The_splash_types_its_whole_hint_and_then_leads_to_the_level()
    {
        using var game = new HeadlessGame();
        game.Boot();
        var hint = game.Find<SplashScreenHint>();

        // Half a second in, the hint must be partly typed: at least one character is visible and
        // at least one is still missing.
        game.Run(0.5);
        Assert.Contains(hint.m_HintText.Text, hint.m_HintDb.m_Hints);
        Assert.InRange(hint.m_HintText.VisibleCharacters, 1, hint.m_HintText.Text.Length - 1);

        game.RunUntil(() => game.IsLoading, limitSeconds: 3);
        // Loading may begin only when the whole hint can be read.
        Assert.Equal(hint.m_HintText.Text.Length, hint.m_HintText.VisibleCharacters);

        game.FinishLoading();
        Assert.Equal(Constants.GAME_SCENE, SceneIndex);
    }

    [Fact]
    public void The_highlight_walks_down_the_slogan_and_starts_again()
    {
        using var game = new HeadlessGame();
        var label = game.Stage(scene =>
        {
            var text = scene.ScreenRoot("Splash", 0).Transform.AddText("", 40, 400);
            text.Owner.Add(new SplashTextColorUI { m_TextBox = text, m_AlternateColor = Color.Red, m_Frequency = 1 });
            return text;
        });

        game.Run(2.5);
        Assert.Equal("<color=#FFFFFFFF>LIVE\n<color=#FF0000FF>DIE\n<color=#FFFFFFFF>UPGRADE\n<color=#FFFFFFFF>REPEAT", label.Text);
        // Three more steps pass UPGRADE and REPEAT and come back to the first line.
        game.Run(3);
        Assert.StartsWith("<color=#FF0000FF>LIVE\n<color=#FFFFFFFF>DIE", label.Text);
    }

    /// <summary>
    /// The rows sit on both sides of each limit: a battery of 0.1 passes and 0.09 fails, a short
    /// side of 721 passes and 720 fails, 4000 megabytes pass and 3999 fail. One failure is enough
    /// for 45 frames. The editor gets 90 although its row fails all three.
    /// </summary>
    [Theory]
    [InlineData(1, 1080, 4000, false, 60)]
    [InlineData(0.1f, 721, 8000, false, 60)]
    [InlineData(0.09f, 1080, 8000, false, 45)]
    [InlineData(-1, 1080, 8000, false, 45)]
    [InlineData(1, 720, 8000, false, 45)]
    [InlineData(1, 1080, 3999, false, 45)]
    [InlineData(-1, 720, 1000, true, 90)]
    public void The_device_decides_the_frame_rate(float battery, int shortSide, int megabytes, bool isEditor, int frameRate)
    {
        var device = new DeviceInfo { BatteryLevel = battery, ScreenSize = new(1600, shortSide), MemoryMegabytes = megabytes, IsEditor = isEditor };
        using var game = new HeadlessGame(new GameSetup { Device = device });
        game.Boot();

        string tier = frameRate == 45 ? "LowEnd" : "HighEnd";
        Assert.Equal(frameRate, game.Runtime.TargetFrameRate);
        Assert.Equal(tier, SystemRoot.SystemType.ToString());
        // The line is logged on devices but not in the editor.
        Assert.Equal(!isEditor, game.LogLines.Contains($"Device Type: {tier}, target frameRate {frameRate}"));
    }

    [Fact]
    public void Retention_counts_whole_days_from_the_first_launch_across_restarts()
    {
        var setup = new GameSetup();
        using (var first = new HeadlessGame(setup))
        {
            first.Boot();
        }

        // 47 hours are one whole day and 23 hours, so the day is 1. The copied setup differs only
        // in its date and keeps the saved first launch.
        using var later = new HeadlessGame(setup with { Date = setup.Date.AddHours(47) });
        later.Boot();
        Assert.Equal(1, SystemRoot.GetRetentionDay());

        // A stored date that can't be parsed counts as day 0 and must not throw.
        later.Save.SetString(SystemRoot.FirstLoginKey, "some day");
        Assert.Equal(0, SystemRoot.GetRetentionDay());
    }

    [Fact]
    public void A_fast_load_stops_all_tweens_and_keeps_the_screen_up_for_the_minimum_time()
    {
        using var game = new HeadlessGame();
        game.Boot();
        var loader = SceneLoader.Instance;
        int completions = 0;
        loader.OnSceneLoadingFullyComplete += () => completions++;
        // At 60 seconds this tween can't end by itself during the test, so it is dead after the
        // call only if the loader stopped it.
        var running = loader.Transform.TweenScale(1, 60);

        loader.LoadMainMenu();
        Assert.False(running.IsAlive());
        Assert.Equal(("Loading 0%", 1), (loader.m_LoadingText!.Text, loader.m_StaticBackground.Alpha));

        // The minimum is 0.7 seconds. Half a frame of slack below and two frames above allow for
        // the fixed frame steps.
        Assert.InRange(game.RunUntil(() => !game.IsLoading), 0.7 - Frame / 2, 0.7 + 2 * Frame);
        Assert.Equal((Constants.MAIN_MENU_SCENE_INDEX, "Loading 100%", 1), (SceneIndex, loader.m_LoadingText.Text, completions));

        game.Run(0.15);
        Assert.Equal((0, 0), (loader.m_CanvasGroup.Alpha, loader.m_StaticBackground.Alpha));
    }

    [Fact]
    public void The_loading_screen_takes_the_pointer_and_lets_go_of_it_at_once()
    {
        using var game = new HeadlessGame();
        game.GoTo(Constants.MAIN_MENU_SCENE_INDEX);
        var button = game.Stage(scene => scene.ScreenRoot("Page", 0).Transform.AddTextButton(Art.Ui.SlabGold, "Go", 300, 120));
        int clicks = 0;
        button.OnClick.Add(() => clicks++);

        SceneLoader.Instance.ToggleCanvas(true, animate: true);
        game.Click(button);
        Assert.Equal(0, clicks);

        SceneLoader.Instance.ToggleCanvas(false, animate: true);
        // No time is run for the fade between the toggle and the click, so the pointer must be let
        // go when the fade starts and not when it ends.
        game.Click(button);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Progress_is_cut_off_and_not_rounded()
    {
        using var game = new HeadlessGame();
        game.Boot();
        var loader = SceneLoader.Instance;

        // 45.6 percent would round to 46. Text and slider must both show 45.
        loader.UpdateSliderAndText(0.456f);

        Assert.Equal(("Loading 45%", 45), (loader.m_LoadingText!.Text, loader.m_LoadingSlider.Value));
    }
}
