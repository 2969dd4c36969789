/*
 * Checks how a health bar's two fills and its fade behave over simulated time. Each test gets a
 * new game with a bar staged from three sprites, changes the bar, runs the game for a set time and
 * then reads the fill progress or the alpha.
 */
namespace Quorvel.Tests;

public sealed class HealthBarTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly HealthBar _bar;

    public HealthBarTests() =>
        _bar = _game.Stage(scene =>
        {
            var root = scene.Root("Bar");
            return root.Add(new HealthBar
            {
                m_Bg = root.AddSprite(Art.Ui.BarTrack, 0),
                m_WhiteBar = root.AddSprite(Art.Ui.BarWhite, 0),
                m_MainBar = root.AddSprite(Art.Ui.BarRed, 0),
            });
        });

    private (float? Main, float? White) Fills =>
        (_bar.m_MainBar.GetNumber(MaterialProperty.Progress), _bar.m_WhiteBar.GetNumber(MaterialProperty.Progress));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_white_bar_trails_a_hit_and_keeps_up_with_a_heal()
    {
        _bar.UpdateHealthBar(0.25f);
        // At 0.43 s the main fill has reached its target and the white one has not moved; by 0.76
        // s the white one has caught up.
        _game.Run(0.43);
        Assert.Equal((0.25f, 1), Fills);
        _game.Run(0.33);
        Assert.Equal((0.25f, 0.25f), Fills);

        _bar.UpdateHealthBar(0.5f);
        _game.Run(0.2);
        Assert.Equal((0.5f, 0.5f), Fills);
    }

    [Fact]
    public void A_bar_that_is_reset_during_a_hit_stays_full()
    {
        _bar.UpdateHealthBar(0);
        _game.Run(0.1);

        _bar.ResetHealthBar();
        // One second outlasts the 0.76 s of a hit, so an animation that survived the reset would
        // show here.
        _game.Run(1);

        Assert.Equal((1, 1), Fills);
    }

    [Fact]
    public void The_bar_starts_hidden_and_a_show_during_its_fade_holds()
    {
        Assert.Equal(0, _bar.m_Bg.Alpha);
        _bar.ShowBar();
        _bar.HideBar();
        _game.Run(0.1);
        // A value strictly between the ends proves the fade is under way when the next ShowBar
        // interrupts it.
        Assert.InRange(_bar.m_Bg.Alpha, 0.1, 0.9);

        _bar.ShowBar();
        _game.Run(1);

        Assert.Equal((1, 1, 1), (_bar.m_Bg.Alpha, _bar.m_MainBar.Alpha, _bar.m_WhiteBar.Alpha));
    }
}
