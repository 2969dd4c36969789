/*
 * Checks the level-up panel: which button each card offers, what a choice does to it and when the
 * panel closes. The constructor stages a player and the panel, deals offers to the first two
 * cards, leaves the third without one and opens the panel. Tests then click, let time run and
 * compare Faces, which spells out the state of the cards.
 */
namespace Quorvel.Tests;

public sealed class LevelUpTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly LevelUpUi _panel;

    public LevelUpTests()
    {
        _panel = _game.Stage(scene =>
        {
            // The panel needs a player beside it on the stage, because one test kills that player
            // to see the panel stay open.
            PlayerBuilder.Build(scene, _game.Data);
            return LevelUpPanelBuilder.Build(scene, _game.Data);
        });
        Cards[0].InitCard(_game.Data.Powerup(PowerupTypes.Damage), isDefensive: false);
        Cards[1].InitCard(_game.Data.Powerup(PowerupTypes.Armor), isDefensive: true);
        Open();
    }

    private LevelUpCardUi[] Cards => _panel.m_LevelUpCards;

    private bool IsOpen => _panel.m_CanvasGroup.Owner.IsActive;

    /// <summary>What each card shows in the place of its button.</summary>
    private IEnumerable<string> Faces => Cards.Select(card =>
        (card.m_FreeButton.IsAwake ? "free" : "") + (card.m_AdButton.IsAwake ? "ad" : "") + (card.m_DonePanel.IsActive ? "done" : ""));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_choice_is_free_and_closes_the_panel_and_changes_no_stat()
    {
        float damage = _game.Data.Stats.Damage.Value();
        Assert.Equal(["free", "free", ""], Faces);

        _game.Click(Cards[0].m_FreeButton);

        // The click marks its card at once and uses up the free choice, so the other card now asks
        // for an ad.
        Assert.Equal(["done", "ad", ""], Faces);
        Assert.Equal(0.25, _game.RunUntil(() => !IsOpen), tolerance: 0.03);
        Assert.Equal(damage, _game.Data.Stats.Damage.Value());
    }

    [Fact]
    public void A_card_without_an_offer_is_not_seen_until_it_is_dealt_one()
    {
        Assert.Equal(0, Cards[2].m_CardVisibility.Alpha);

        Cards[2].InitCard(_game.Data.Powerup(PowerupTypes.MaxHealth), isDefensive: true);

        Assert.Equal((1, "Health"), (Cards[2].m_CardVisibility.Alpha, Cards[2].m_Title.Text));
    }

    [Fact]
    public void A_failed_ad_leaves_the_card_on_offer_for_another_try()
    {
        var network = (DebugAdAdapter)AdManager.Instance.Network;
        _game.Click(Cards[0].m_FreeButton);
        // One second outlasts the 0.25 s closing, so the panel is shut before it is opened again
        // with the free choice spent.
        _game.Run(1);
        Open();

        network.SimulateSuccess = false;
        _game.Click(Cards[1].m_AdButton);
        // A successful ad closes the panel after about 2 s, so 3.1 s leave room for the failed one
        // to report back.
        _game.Run(3.1);
        Assert.Equal(["done", "ad", ""], Faces);

        network.SimulateSuccess = true;
        _game.Click(Cards[1].m_AdButton);
        Assert.Equal(2, _game.RunUntil(() => !IsOpen), tolerance: 0.05);
        Assert.True(Cards[1].IsSelected);
    }

    [Fact]
    public void Over_a_dead_player_a_choice_is_marked_but_the_panel_stays()
    {
        PlayerMono.DamagePlayer(int.MaxValue);

        _game.Click(Cards[0].m_FreeButton);
        // Four times the 0.25 s after which the panel closes over a living player.
        _game.Run(1);

        Assert.True(IsOpen);
        Assert.Equal(0.35f, Cards[0].m_CardVisibility.Alpha);
    }

    /// <summary>
    /// Lets 1.5 s pass after Show so that the tests start from a panel that has finished opening.
    /// </summary>
    private void Open()
    {
        _panel.Show(true);
        _game.Run(1.5);
    }
}
