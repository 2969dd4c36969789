/*
 * Checks the options of the debug panel in a fully booted game. Choose opens the panel, clicks the
 * option by its label and finishes any loading, after which a test reads the save, the loaded data
 * or the active scene. Several tests change the state first so that a reset or a second start has
 * something to undo or to harm.
 */
namespace Quorvel.Tests;

public sealed class DebugOptionsTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public DebugOptionsTests() => _game.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GoToNextLevel_on_a_fresh_save_loads_the_second_level()
    {
        Choose("GoToNextLevel");

        // A fresh save counts as level 1, so the next level is 2.
        Assert.Equal(2, _game.Save.GetInt("curr_lvl_num"));
        Assert.Equal(Constants.GAME_SCENE, _game.Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void ResetData_brings_back_the_first_run_also_in_the_loaded_assets()
    {
        var (currency, stat, track) = (_game.Data.Gold, _game.Data.Stats.Damage, _game.Data.StatTracks[0]);
        var unit = _game.Data.Player.GetAllUpgradeData()[0];
        // Copies the starting values before they change. The same loaded objects are read again
        // after the reset, so clearing the save alone would not be enough.
        var firstRun = (currency.CurrencyInAccount, stat.BaseValue, track.CurrentLevel, unit.Level, unit.CardCount, unit.IsEquipped);
        currency.AddToAccount(500);
        stat.UpgradeStatPermanently(stat.BaseValue + 3);
        track.Upgrade();
        (unit.Level, unit.CardCount, unit.IsEquipped) = (4, 9, !unit.IsEquipped);
        // Writes the changed unit to the save, so the reset has to deal with stored values as well
        // as those in memory.
        unit.SaveData();
        SavedProgress.LevelNumber = 7;

        Choose("ResetData");

        Assert.Equal(firstRun, (currency.CurrencyInAccount, stat.BaseValue, track.CurrentLevel, unit.Level, unit.CardCount, unit.IsEquipped));
        Assert.False(_game.Save.HasKey("curr_lvl_num"));
        Assert.Equal(Constants.SPLASH_SCENE_INDEX, _game.Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void After_ResetData_the_first_launch_is_stamped_only_at_the_next_start_of_the_app()
    {
        // One frame lets the first launch be stamped before the clock skips three days; the
        // retention day is counted from that stamp.
        _game.Step();
        _game.Clock.Skip(TimeSpan.FromDays(3));
        Assert.Equal(3, SystemRoot.GetRetentionDay());

        Choose("ResetData");
        _game.Run(1);

        // The reset removes the stamp, and a further second of play must not write a new one.
        // Without a stamp the retention day is 0.
        Assert.False(_game.Save.HasKey(SystemRoot.FirstLoginKey));
        Assert.Equal(0, SystemRoot.GetRetentionDay());
    }

    [Fact]
    public void A_second_splash_leaves_one_working_set_of_persistent_objects()
    {
        // An array keeps the roots of the first boot, so they can be checked after the second
        // splash has changed the scenes.
        var roots = _game.Runtime.Scenes.Persistent.Roots.ToArray();

        _game.GoTo(Constants.SPLASH_SCENE_INDEX);
        // Haptics and scene loading are both used after the second splash, to show that the
        // remaining objects still work and not just exist.
        HapticManager.Play(1);
        Choose("LoadLevel");

        Assert.All(roots, root => Assert.True(root.Exists()));
        Assert.Single(_game.Runtime.Scenes.FindAll<SceneLoader>());
        Assert.Contains("pop", _game.Runtime.Vibration.Calls);
        Assert.Equal(Constants.GAME_SCENE, _game.Runtime.Scenes.Active.BuildIndex);
    }

    [Fact]
    public void EnableFPS_twice_gives_one_counter_that_always_has_a_figure()
    {
        Choose("EnableFPS");
        Choose("EnableFPS");
        var counter = Assert.Single(_game.Runtime.Scenes.FindAll<FPSCounter>());

        List<OverlayLabel> labels = [];
        // Collects the label over 40 frames from the first one on. Distinct leaves a single text
        // only if no frame showed another figure.
        for (int frame = 0; frame < 40; frame++)
        {
            _game.Step();
            counter.DrawOverlay(labels);
        }

        Assert.Equal([$"FPS: {60:f2}"], labels.Select(label => label.Text).Distinct());
    }

    [Fact]
    public void The_debug_key_opens_and_closes_the_panel()
    {
        // Toggle is called directly here, without choosing an option, so that the panel's own
        // state can be read after each call.
        _game.Runtime.DebugConsole.Toggle();
        Assert.True(DebugOptionsPanel.Instance.IsOpen);

        _game.Runtime.DebugConsole.Toggle();
        Assert.False(DebugOptionsPanel.Instance.IsOpen);
    }

    /// <summary>
    /// Expects the panel to be closed, since Toggle would otherwise shut it. Single throws if no
    /// label or more than one carries the option's text. FinishLoading completes a scene change the
    /// option may have started, so that callers can read the active scene at once.
    /// </summary>
    private void Choose(string option)
    {
        _game.Runtime.DebugConsole.Toggle();
        _game.Click(DebugOptionsPanel.Instance.Owner.FindAllBelow<Label>().Single(label => label.Text == option));
        _game.FinishLoading();
    }
}
