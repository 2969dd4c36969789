/*
 * Exercises rewarded ads, interstitials and the ad button in a headless game, where time passes
 * only through Run, RunUntil and the like. The callbacks of a request and the clicks of the button
 * append to one list, _outcomes, so a test can check both what happened and in which order.
 * Analytics events are read back from the game's log through AnalyticsTests.AdapterEvents, which
 * finds them only while the adapter's logs are on. The constructor therefore stages the button and
 * turns those logs on before any test body runs.
 */
namespace Quorvel.Tests;

public sealed class AdTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _outcomes = [];
    private readonly ButtonPlus _button;

    public AdTests()
    {
        _button = _game.Stage(scene => scene.OpenScreen("Offer", ScreenOrder.Popup).Body.AddAdButton(Art.Ui.SlabGreen, "SPIN", 360, 120));
        _button.OnClick.Add(() => _outcomes.Add("click"));
        AnalyticsManager.Adapter.EnableLogs = true;
    }

    /// <summary>
    /// Worked out afresh at each read, so it can be compared after a Run or polled inside RunUntil.
    /// </summary>
    private (bool Badge, bool Loading, bool Usable) Look =>
        (_button.m_AdVisuals[0].IsActiveInHierarchy, _button.m_LoadingVisual[0].IsActiveInHierarchy, _button.m_LocalButton.IsUsable);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, "first granted")]
    [InlineData(false, "first failed")]
    public void An_ad_ends_after_two_seconds_and_a_request_meanwhile_fails_at_once(bool succeeds, string outcome)
    {
        ((DebugAdAdapter)AdManager.Instance.Network).SimulateSuccess = succeeds;
        Request("first");
        _game.Run(1);

        // The first ad is one second into its two, so this request is refused within the call
        // itself, before another frame has run.
        Request("second");
        Assert.Equal(["second failed"], _outcomes);

        // One of the two seconds is already spent, so the network is ready again after one more.
        // The refused request must not lengthen that wait.
        Assert.Equal(1, _game.RunUntil(() => AdManager.Instance.IsAdReady(AdCategory.RewardAd)), tolerance: 0.05);
        Assert.Equal(["second failed", outcome], _outcomes);
        // Two requests but a single event: the refused one is not reported as shown.
        Assert.Equal(["RV_Shown:Ad_rv_spin_popup : 1"], AnalyticsTests.AdapterEvents(_game));
    }

    [Fact]
    public void An_ad_whose_wait_a_scene_load_stops_grants_nothing_and_blocks_nothing()
    {
        Request("first");
        _game.Run(1);

        // Stops the wait of the running ad, as a scene load does. Neither callback of the first
        // request may come after that, yet the second has to be accepted and run its full course
        // within the five seconds.
        Tween.StopAll();
        Request("second");
        _game.Run(5);

        Assert.Equal(["second granted"], _outcomes);
    }

    [Fact]
    public void Placements_are_sorted_by_kind_and_an_interstitial_is_skipped()
    {
        var network = AdManager.Instance.Network;

        AdManager.Instance.ShowInterstitialAd(AdIds.is_level_end, () => _outcomes.Add("went on"));

        // No time has passed since the call, so the callback must have been invoked inside it.
        Assert.Equal(["went on"], _outcomes);
        Assert.Equal(10, network.RewardAdIds.Count);
        Assert.Equal(["is_level_end", "is_level_complete"], network.InterstitialAdIds);
        Assert.Equal(["banner_ad"], network.BannerAdIds);
    }

    [Fact]
    public void The_simulated_network_logs_each_step_when_asked()
    {
        var network = AdManager.Instance.Network;
        network.EnableLogs = true;
        // Lines logged up to here belong to the setup and are skipped in the comparison.
        int before = _game.LogLines.Count;

        network.InitializeAdapter();
        Request("first");
        network.ShowInterstitial("is_level_end");
        network.ShowBannerAd("banner_ad");
        network.HideBannerAd(reload: true);
        _game.Run(2.1);

        // The first five lines are written during the calls, the last two only as time runs. The
        // constructor has switched the analytics logs on, so their lines are mixed in and have to
        // be filtered out.
        Assert.Equal(
            [
                "initializing adapter...", "Showing rewarded ad rv_spin_popup", "Showing interstitial ad is_level_end", "Showing banner ad banner_ad",
                "Hiding banner ad ", "invoking reward success.", "on interstitial end.",
            ],
            _game.LogLines.Skip(before).Where(line => !line.StartsWith("[DebugAnalytics]", StringComparison.Ordinal)));
        Assert.Equal(["first granted"], _outcomes);
    }

    [Theory]
    [InlineData(true, "granted")]
    [InlineData(false, "failed")]
    public void In_the_editor_a_window_asks_for_the_outcome_in_place_of_an_ad(bool succeeds, string outcome)
    {
        using var editor = new HeadlessGame(new GameSetup { Device = new DeviceInfo { IsEditor = true } });
        var window = editor.Stage(ConfirmWindowBuilder.Build);
        var outcomes = new List<string>();
        // With the logs on, the empty list of events checked below means that nothing was sent,
        // not merely that nothing was written.
        AnalyticsManager.Adapter.EnableLogs = true;

        AdManager.Instance.ShowRewardAd(AdIds.rv_roulette, () => outcomes.Add("granted"), () => outcomes.Add("failed"));
        editor.Run(0.5);
        Assert.Equal(
            ("[EditorOnly]: Executing RV rv_roulette?", "Success", "Fail", true),
            (window.m_ConfirmText.Text, window.m_OkayText.Text, window.m_CancelText.Text, window.IsShown()));
        // Half a second with the window open decides nothing; the outcome comes only from the
        // button tapped next.
        Assert.Empty(outcomes);
        editor.Tap(succeeds ? window.m_OkayButton : window.m_CancelButton);

        Assert.Equal([outcome], outcomes);
        Assert.Empty(AnalyticsTests.AdapterEvents(editor));
        Assert.True(AdManager.Instance.IsAdReady(AdCategory.RewardAd));
    }

    [Theory]
    [InlineData(AdCategory.RewardAd, true)]
    [InlineData(AdCategory.None, false)]
    public void A_pressed_button_looks_busy_and_is_locked_for_three_seconds(AdCategory category, bool hasBadge)
    {
        _button.ChangeCategory(category);

        _game.Click(_button);
        _game.Run(2.8);
        // Falls inside the three-second lock, so it must neither count as a click nor start the
        // lock again. In the latter case the button would still be locked at 3.1 seconds, when it
        // is checked below.
        _game.Click(_button);
        Assert.Equal((false, true, false), Look);
        _game.Run(0.3);

        // The badge comes back only on a button that has an ad category; the loading sign goes in
        // both cases.
        Assert.Equal((hasBadge, false, true), Look);
        Assert.Equal(["click"], _outcomes);
    }

    [Theory]
    [InlineData(AdCategory.RewardAd, "RV_Suggestion:Ad_rv_roulette : 1")]
    [InlineData(AdCategory.None, null)]
    public void A_disabled_button_stays_locked_until_its_offer_is_shown_again(AdCategory category, string? suggestion)
    {
        _button.ChangeCategory(category);
        _button.DisableUntilNextRefresh();
        // Far longer than the three-second lock after a press, which shows that this lock does not
        // run out by itself.
        _game.Run(10);
        Assert.False(Look.Usable);

        _button.ButtonShown(AdIds.rv_roulette);

        _game.RunUntil(() => Look.Usable, limitSeconds: 3.1);
        // SingleOrDefault gives null for no event, which the case without an ad expects, and
        // throws if there is more than one.
        Assert.Equal(suggestion, AnalyticsTests.AdapterEvents(_game).SingleOrDefault());
    }

    /// <summary>
    /// Sends a rewarded request whose two callbacks carry its name, so that overlapping requests
    /// can be told apart in _outcomes.
    /// </summary>
    private void Request(string name) =>
        AdManager.Instance.ShowRewardAd(AdIds.rv_spin_popup, () => _outcomes.Add($"{name} granted"), () => _outcomes.Add($"{name} failed"));
}
