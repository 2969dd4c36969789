/*
 * Checks the short-lived signs of a match: power toasts, the level banner, a blinking world sign
 * and the frost overlay. Each test stages one of them alone in a headless game, starts it and uses
 * RunUntil to measure how long a visible change takes.
 */
namespace Quorvel.Tests;

public sealed class ToastTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Power_toasts_queued_together_play_in_order_a_tenth_of_a_second_apart()
    {
        var toaster = _game.Stage(PowerToastBuilder.Build);
        var toasts = toaster.m_PowerToastPool.Items;

        toaster.QueuePowerToast("+1", "Ice");
        toaster.QueuePowerToast("+2", "Double damage");

        // Compared before any frame has run, so a toast has to fit its width to its text when it
        // is queued.
        Assert.True(toasts[1].Rect.Size.X > toasts[0].Rect.Size.X + 100);
        _game.Step();
        Assert.True(toasts[0].CanvasGrp.Alpha > 0);
        // The first toast appeared one step earlier. The upper bound leaves a few frames beyond
        // the tenth of a second.
        Assert.InRange(_game.RunUntil(() => toasts[1].CanvasGrp.Alpha > 0), 0.1, 0.14);
        Assert.Equal(0.9, _game.RunUntil(() => toasts[1].Rect.LocalScale.X == 0), tolerance: 0.03);
    }

    [Theory]
    [InlineData(false, 2.4, "LEVEL 7 EASY")]
    [InlineData(true, 2.9, "Level 7")]
    public void The_level_banner_shows_only_its_own_kind_s_texts_and_leaves_on_time(bool isSnakeLevel, double seconds, string texts)
    {
        var banner = _game.Stage(LevelToastBuilder.Build);
        // Shows a banner of the other kind first and lets it run out, as 3 s exceed the longer
        // time of 2.9 s. Any text left over from it would turn up in the joined labels.
        banner.ShowToast(6, !isSnakeLevel);
        _game.Run(3);

        banner.ShowToast(7, isSnakeLevel);
        _game.Run(1);

        Assert.Equal(texts, string.Join(' ', banner.Owner.FindAllBelow<Label>().Select(label => label.Text)));
        Assert.Equal(isSnakeLevel, banner.m_SnakeImage.Enabled);
        Near.Equal(Screen.Size / 2, HeadlessGame.PointOf(banner.m_ToastRect));
        // One second has already run since ShowToast, so of 2.4 s only 1.4 remain.
        Assert.Equal(seconds - 1, _game.RunUntil(() => banner.m_ToastRect.LocalScale.X == 0), tolerance: 0.03);
    }

    [Fact]
    public void A_sign_that_blinks_again_during_a_blink_ends_in_its_own_colour()
    {
        var sign = _game.Stage(scene => WorldSignBuilder.Build(scene.Root("Signs"), 0, 0));
        sign.UpdateText("One", blink: true);
        _game.Run(0.3);

        // The second blink starts while the first is running. If it took the colour it found as
        // the one to return to, the sign could not end up white.
        sign.UpdateText("Two", blink: true);
        _game.Run(0.35);
        Assert.Equal(sign.m_BlinkColor, sign.m_Text.Color);
        _game.Run(0.6);
        Assert.Equal(("Two", Color.White), (sign.m_Text.Text, sign.m_Text.Color));
    }

    [Fact]
    public void The_frost_is_thickest_halfway_through_a_freeze()
    {
        var overlay = _game.Stage(FreezeOverlayBuilder.Build);

        overlay.PlayFreezeEffect(2);

        // A freeze of 2 s thickens for 1 s and thins for 1 s. The threshold sits just under 1
        // because a frame need not fall exactly on the peak.
        Assert.Equal(1, _game.RunUntil(() => overlay.m_FreezeImages[0].Alpha > 0.9999f), tolerance: 0.03);
        Assert.Equal(1, _game.RunUntil(() => overlay.m_FreezeImages[0].Alpha == 0), tolerance: 0.03);
    }
}
