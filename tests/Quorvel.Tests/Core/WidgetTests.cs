/*
 * Checks interface widgets: countdowns, a switch, a shine, a letter wave, a scrolling background
 * and a cut-out. The constructor stages a page with one empty label, and most tests add their
 * widget to that label or below it. Time moves only when the game is run, so each expected text or
 * position belongs to a known moment.
 */
namespace Quorvel.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly Label _label;

    public WidgetTests() => _label = _game.Stage(scene => scene.ScreenRoot("Page", 0).Transform.AddText("", 40, 400));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_countdown_ends_once_a_frame_after_zero_and_can_be_armed_again_from_its_end()
    {
        var timer = _label.Owner.Add(new CountdownTimer { countdownText = _label });
        List<string> ends = [];
        timer.Init(1.51f, () =>
        {
            ends.Add($"first at {_label.Text}");
            // Arming the timer from inside its own end callback works only if the timer has
            // finished switching itself off before it calls back.
            timer.Init(2, () => ends.Add($"second at {_label.Text}"));
        });
        Assert.Equal("00:00:01", _label.Text);

        // At 60 frames a second, 1.51 seconds take 90.6 frames, so zero is reached in frame 91 and
        // the callback comes in frame 92.
        Assert.Equal(92 / 60.0, _game.RunUntil(() => ends.Count > 0), 0.001);
        _game.Run(5);

        Assert.Equal(["first at 00:00:00", "second at 00:00:00"], ends);
        Assert.False(timer.Enabled);
    }

    [Theory]
    [InlineData(2, false, true, "2s 1s 0s 0s")]
    [InlineData(61, true, false, "01:01 01:00 00:59 00:58")]
    public void A_timer_waits_for_its_start_and_ticks_down_to_zero(int seconds, bool showMin, bool showSuffix, string texts)
    {
        var timer = _label.Owner.Add(new TimerTextUI { m_TimerText = _label });
        timer.InitTimer(seconds, showMin, showSuffix);
        // The timer has not been started, so these two seconds must leave the first text as it is.
        _game.Run(2);

        timer.StartTimer();
        foreach (string text in texts.Split(' '))
        {
            Assert.Equal(text, _label.Text);
            // Steps of 1.1 seconds keep each reading clear of the moment the text changes. The
            // repeated "0s" shows that the count does not go below zero.
            _game.Run(1.1);
        }
    }

    [Fact]
    public void A_switch_reports_only_the_players_flips_and_its_look_ends_on_the_last_state()
    {
        var toggle = _game.Stage(scene => scene.ScreenRoot("Page", 0).Transform.AddSwitch());
        List<bool> flips = [];
        toggle.OnToggle += flips.Add;

        _game.Click(toggle, times: 2);
        _game.Run(0.3);
        Assert.Equal((toggle.m_HandleOffset.X, toggle.m_OnColorBg), Look());

        // Setting the state from code moves the handle and changes the colour but raises no event,
        // so the list below still holds just the two clicks.
        toggle.UpdateToggle(false);
        _game.Run(0.3);
        Assert.Equal((toggle.m_HandleOffset.Y, toggle.m_OffColorBg), Look());
        Assert.Equal([false, true], flips);

        (float, Color) Look() => (toggle.m_HandleImage.UiRect.AnchoredPosition.X, toggle.m_BgImage.Color);
    }

    [Fact]
    public void A_shine_sweeps_again_after_its_rest_and_one_stop_ends_it_however_often_it_was_started()
    {
        var shine = _label.AddShine(autoStart: false, restSeconds: 1);
        // The second start must not leave a second loop behind, because the one StopEffect below
        // has to end everything.
        shine.StartEffect(Tween.Endless);
        shine.StartEffect(Tween.Endless);

        _game.Run(1.5);
        // By now the first sweep is over and the shine rests at the far end. One second later it
        // is partway through the next sweep.
        Assert.Equal(shine.m_Boundary.Y, X());
        _game.Run(1);
        Assert.InRange(X(), shine.m_Boundary.X + 1, 0);

        shine.StopEffect();
        _game.Run(0.3);
        Assert.Equal(shine.m_Boundary.X, X());

        float X() => shine.m_ShineImage.UiRect.AnchoredPosition.X;
    }

    [Fact]
    public void A_wave_runs_along_a_title_until_it_is_brought_to_rest()
    {
        var title = _label.Owner.Add(new TextScaleAnimation { m_Text = "WIN", m_FontSize = 60, m_CharacterRectSizeFactor = 1, m_ScaleFactor = 2 });
        title.MakeText();
        // Making the text twice must replace the first set of letters, or there would be six
        // children.
        title.MakeText();
        Assert.Equal(["W", "I", "N"], title.Transform.Children.ToArray().Select(letter => letter.Owner.Get<Label>().Text));

        title.StartAnimation();
        _game.Run(0.5);
        // The wave starts at the first letter, which is at full size while the others have not
        // moved yet.
        Assert.Equal([2, 1, 1], Scales());

        title.StopAnimation();
        _game.Run(1);
        Assert.Equal([1, 1, 1], Scales());

        // The sequence is lazy and is built anew for each assertion, so it reads the scales of
        // that moment.
        IEnumerable<float> Scales() => title.m_TextMeshes.Select(letter => MathF.Round(letter.Transform.LocalScale.X, 1));
    }

    [Fact]
    public void A_background_drifts_without_changing_its_size()
    {
        var image = _label.Owner.Add(new TextureImage { Texture = Art.Ui.Pattern, TextureRect = new Box(0, 0, 4, 7) });
        _label.Owner.Add(new UiBackgroundScroller { m_ScrollDirection = new Vector2(1, -2), m_ScrollSpeed = 0.5f });

        _game.Run(2);

        // A speed of 0.5 over two seconds moves the rectangle by one times the direction. Only the
        // corner is rounded, as it gathers float error frame by frame; the size must match
        // exactly.
        Assert.Equal((new Vector2(1, -2), new Vector2(4, 7)), (Vector2.Round(image.TextureRect.Min), image.TextureRect.Size));
    }

    [Fact]
    public void A_cut_out_takes_the_pointer_everywhere_but_in_its_hole()
    {
        _label.Owner.Add(new Mask());
        int clicks = 0;
        // The dimmer is a child of the masked label and far larger than the page, so the label's
        // area is the hole and the rest of the screen belongs to the dimmer's button.
        _label.AddBox("Dimmer").Sized(4000).Owner.Add(new CutOutImage()).AsButton().OnClick.Add(() => clicks++);

        _game.Click(_label);
        Assert.Equal(0, clicks);
        _game.Click(new Vector2(100, 100));
        Assert.Equal(1, clicks);
    }
}
