/*
 * Takes the day-and-night bar through one whole cycle: first day, night, reward and next day. The
 * local Look gathers text, slider, fills, sprite and icon position in one tuple, so the first
 * day's look can be written down once and compared again at the end.
 */
namespace Quorvel.Tests;

public sealed class DayNightBarTests
{
    [Fact]
    public void A_round_goes_from_day_through_night_to_its_reward_and_the_next_day_clears_it_all()
    {
        using var game = new HeadlessGame();
        var bar = game.Stage(scene =>
        {
            LevelScene.Build(scene, game.Data);
            return DayNightBarBuilder.Build(scene, belowTop: 330);
        });
        // The last item is the night icon's X as built, read before time runs; at night the test
        // expects that icon at the day icon's X instead.
        var firstDay = ("DAY 1 of 3", 0.35f, (1f, 0f, 0f), bar.m_DayFillSprite, bar.m_NightRect.AnchoredPosition.X);

        Assert.Equal(1.5, game.RunUntil(() => bar.m_DayNightText.Text != ""), tolerance: 0.04);
        Assert.Equal(firstDay, Look());

        bar.TurnNight();
        game.Run(1.6);
        Assert.Equal(("NIGHT 1 of 3", 0, (1, 1, 0), bar.m_NightFillSprite, bar.m_DayRect.AnchoredPosition.X), Look());

        bar.FillReward();
        game.Run(1.1);
        Assert.Equal((1, 1), (bar.m_MainSlider.Value, bar.m_RewardFillImage.FillAmount));

        bar.TurnDay(skipFirstPart: false);
        // TurnDay has to empty the night's text at once, or this wait would end at 0 s instead of
        // 4.
        Assert.Equal(4, game.RunUntil(() => bar.m_DayNightText.Text != ""), tolerance: 0.04);
        Assert.Equal(firstDay, Look());

        (string, float, (float, float, float), Sprite?, float) Look() => (
            bar.m_DayNightText.Text,
            bar.m_MainSlider.Value,
            (bar.m_DayFillImage.FillAmount, bar.m_NightFillImage.FillAmount, bar.m_RewardFillImage.FillAmount),
            bar.m_MainSliderFillImage.Sprite,
            bar.m_NightRect.AnchoredPosition.X);
    }
}
