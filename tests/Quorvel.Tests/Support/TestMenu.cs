using ui;

namespace Quorvel.Tests;

/// <summary>The real game in its main menu.</summary>
internal sealed class TestMenu : HeadlessGame
{
    private TestMenu(GameSetup setup)
        : base(setup) => this.OpenMenu();

    public BottomBarUI Bar => Find<BottomBarUI>();

    public MainUi Battle => Find<MainUi>();

    public int Gold => Data.Gold.CurrencyInAccount;

    public int Gems => Data.Gems.CurrencyInAccount;

    /// <summary>A beginner's menu, with these values saved besides.</summary>
    public static TestMenu With(params (string Key, object Value)[] saved) => With(Saves.Beginner, saved);

    public static TestMenu With(Dictionary<string, object> save, params (string Key, object Value)[] saved)
    {
        Array.ForEach(saved, entry => save[entry.Key] = entry.Value);
        return new TestMenu(new GameSetup { Saved = save });
    }

    /// <summary>Quits, and starts again on the same save that much later.</summary>
    public TestMenu Restart(TimeSpan later = default)
    {
        var date = Time.LocalDate + later;
        Dispose();
        return new TestMenu(Setup with { Saved = [], Date = date });
    }
}
