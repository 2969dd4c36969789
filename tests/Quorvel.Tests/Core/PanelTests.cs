/*
 * Checks the show and hide cycle of a panel, using the confirm window as the example. The
 * constructor stages the window, and callbacks write to a shared list of events, so a test can
 * compare both their order and their number. Fades take game time, so the tests run the game until
 * the window's object is no longer active before they go on.
 */
namespace Quorvel.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly ConfirmWindow _window;
    private readonly List<string> _events = [];

    public PanelTests() => _window = _game.Stage(ConfirmWindowBuilder.Build);

    private bool IsVisible => _window.m_CanvasGroup.Owner.IsActive;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The event text records the active flag and alpha at the moment of the callback. "hidden True
    /// 0" therefore means that the hide event comes before the object is switched off.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5)]
    [InlineData(false, 0)]
    public void A_panel_reports_the_end_of_each_fade_while_it_is_still_active(bool animate, double seconds)
    {
        _window.OnShowComplete += () => _events.Add($"shown {IsVisible} {_window.m_CanvasGroup.Alpha}");
        _window.OnHideComplete += () => _events.Add($"hidden {IsVisible} {_window.m_CanvasGroup.Alpha}");

        _window.Show(animate);
        Assert.Equal(seconds, _game.RunUntil(() => _events.Count == 1), 0.01);
        _window.Hide(animate);
        Assert.Equal(seconds, _game.RunUntil(() => !IsVisible), 0.01);

        Assert.Equal(["shown True 1", "hidden True 0"], _events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_panel_that_is_shown_while_it_fades_out_stays(bool animate)
    {
        _window.Show(false);
        _window.Hide(true);
        _game.Run(0.2);

        _window.Show(animate);
        // One second outlasts what is left of the fade-out, so a hide that was still pending would
        // have switched the panel off by now.
        _game.Run(1);

        Assert.Equal((true, 1), (IsVisible, _window.m_CanvasGroup.Alpha));
    }

    [Fact]
    public void Each_question_gets_one_answer_however_often_it_is_clicked()
    {
        Ask();
        _game.Click(_window.m_OkayButton, times: 2);
        _game.Click(_window.m_CancelButton);
        _game.RunUntil(() => !IsVisible);

        // Asking again must make the window accept an answer once more, after the first question
        // had used up its own.
        Ask();
        _game.Click(_window.m_CancelButton, times: 2);

        Assert.Equal(["yes", "no"], _events);

        void Ask() => ConfirmWindow.ShowWindow("Sure?", () => _events.Add("yes"), () => _events.Add("no"));
    }

    [Fact]
    public void A_notice_has_no_Cancel_button()
    {
        ConfirmWindow.ShowWindow("Done.", onOkay: null, onCancel: null, "Fine", "");
        _game.Step();
        Assert.Equal(("Done.", "Fine", false), (_window.m_ConfirmText.Text, _window.m_OkayText.Text, _window.m_CancelButton.Owner.IsActive));

        // The click has to close the window even though there is no callback to run.
        _game.Click(_window.m_OkayButton);
        _game.RunUntil(() => !IsVisible, limitSeconds: 1);
    }
}
