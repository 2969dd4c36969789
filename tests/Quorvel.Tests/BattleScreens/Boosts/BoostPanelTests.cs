/*
 * Tests the panel that offers two boosts between rounds, for free, for an ad or for gems. The
 * constructor fixes the stat and bonus values, boots the game and builds the player and the panel.
 * A test then calls Open, clicks real buttons and lets time run, reading the result from the
 * cards, the stat rows and the currencies. Dispose ends the game after each test.
 */
using System.Globalization;

namespace Quorvel.Tests;

public sealed class BoostPanelTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly BoostStatUi _panel;
    private readonly PowerupData _damage;
    private readonly PowerupData _health;

    public BoostPanelTests()
    {
        // The bonuses turn 5 damage into 7 and 100 health into 110, which are the row texts
        // expected below. They are set before the panel is built so that it reads these values.
        var data = _game.Data;
        (_damage, _health) = (data.Powerup(PowerupTypes.Damage), data.Powerup(PowerupTypes.MaxHealth));
        (data.Stats.Damage.BaseValue, _damage.Bonus) = (5, 2);
        (data.Stats.MaxHealth.BaseValue, _health.Bonus) = (100, 10);
        data.Levels[0].InitRounds();
        _game.Boot();
        _panel = _game.Stage(scene =>
        {
            PlayerBuilder.Build(scene, data);
            return BoostPanelBuilder.Build(scene, data, data.Levels[0]);
        });
    }

    private (bool Left, bool Right) Taken => (_panel.m_LeftCard.IsSelected, _panel.m_RightCard.IsSelected);

    private (string Damage, string Health) Rows => (_panel.m_Stats[0].m_Value.Text, _panel.m_Stats[1].m_Value.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void After_a_free_boost_the_other_takes_an_ad_that_succeeds()
    {
        var network = (DebugAdAdapter)AdManager.Instance.Network;
        Open();
        _game.Click(_panel.m_LeftCard.m_FreeButton);

        // The ad is made to fail first: once its 3.1 seconds are over, the right card must still
        // be free to take and the health row unchanged.
        network.SimulateSuccess = false;
        _game.Click(_panel.m_RightCard.m_FreeAdButton);
        _game.Run(3.1);
        Assert.Equal((true, false), Taken);
        Assert.Equal(("7", "100<size=35></size>"), Rows);

        network.SimulateSuccess = true;
        _game.Click(_panel.m_RightCard.m_FreeAdButton);
        _game.Run(3.1);
        Assert.Equal((true, true), Taken);
        Assert.Equal(("7", "110"), Rows);
        // The row shows 7 while the stat itself still gives 5, so the display adds the bonus on
        // its own.
        Assert.Equal(5, _damage.Stat!.Value());

        _game.Click(_panel.m_CloseButton);
        _game.RunUntil(() => !_panel.m_CanvasGroup.Owner.IsActive, limitSeconds: 1);
    }

    [Fact]
    public void A_double_click_buys_both_boosts_once()
    {
        // Both boosts together cost 100, and 200 would pay for them twice, so a second charge from
        // the double click would show as an empty account.
        _game.Data.Gems.SetCurrencyAmount(200);
        Open();

        _game.Click(_panel.m_GetAll, times: 2);
        _game.Run(1);

        Assert.Equal((100, (true, true), ("7", "110")), (_game.Data.Gems.CurrencyInAccount, Taken, Rows));
    }

    [Fact]
    public void A_gem_too_few_opens_the_shop_and_takes_nothing()
    {
        _game.Data.Gems.SetCurrencyAmount(99);
        // The shop has to be registered before the click, because the panel opens it through
        // SystemRoot.
        var shop = SystemRoot.Instance.m_ShopUi = EmptyShop();
        Open();

        _game.Click(_panel.m_GetAll);

        Assert.True(shop.m_BackButton.IsAwake);
        Assert.Equal((99, (false, false)), (_game.Data.Gems.CurrencyInAccount, Taken));
    }

    [Theory]
    [InlineData(EconomyButtonType.Free, "GET", 2000, 2000)]
    [InlineData(EconomyButtonType.Coin, "2k", 0, 2000)]
    [InlineData(EconomyButtonType.Gem, "2k", 2000, 0)]
    public void A_priced_button_that_is_set_up_anew_charges_and_runs_only_the_new_offer(EconomyButtonType type, string text, int gold, int gems)
    {
        // Both accounts hold exactly the price, so the one that is charged falls to zero and the
        // other shows that it was left alone.
        _game.Data.Gold.SetCurrencyAmount(2000);
        _game.Data.Gems.SetCurrencyAmount(2000);
        Open();
        int runs = 0;

        // The button already carries the panel's offer of both boosts. Setting it up again must
        // replace that action, hence one run and no card taken.
        _panel.m_GetAll.InitButton(type, 2000, () => runs++);
        _game.Click(_panel.m_GetAll);

        Assert.Equal((1, text, (false, false)), (runs, _panel.m_GetAll.GetCostText().Text, Taken));
        Assert.Equal((gold, gems), (_game.Data.Gold.CurrencyInAccount, _game.Data.Gems.CurrencyInAccount));
    }

    [Fact]
    public void The_panel_does_not_open_over_a_dead_player()
    {
        PlayerMono.DamagePlayer(int.MaxValue);

        Open();

        Assert.False(_panel.m_CanvasGroup.Owner.IsActive);
    }

    [Fact]
    public void The_wave_info_has_a_dot_for_each_round_and_marks_the_present_one()
    {
        var info = _panel.m_WaveInfo;
        // The level moves on before the panel opens, since the panel reads the round when it is
        // set up. The second of three dots is then the active one.
        _panel.m_Level.ProceedToNextRound();

        Open();

        Assert.Equal("WAVE 2 CLEARED", info.m_WaveText.Text);
        Assert.Equal(
            [info.m_InactiveColor, info.m_ActiveColor, info.m_InactiveColor],
            info.m_WaveImages.Where(dot => dot.IsAwake).Select(dot => dot.Color));
        Near.Equal(HeadlessGame.PointOf(info.m_WaveImages[1]), HeadlessGame.PointOf(info.m_CircleImage));
    }

    [Fact]
    public void A_row_blinks_green_while_it_counts_up_to_its_boost_and_a_second_blink_holds_the_value()
    {
        var row = _panel.m_Stats[0];
        Open();

        _panel.BlinkSelectedStat(0);
        _game.Run(0.45);
        Assert.Equal(Color.Green, row.m_Value.Color);
        // Neither 5 nor 7 lies in this range, so the row must be caught in the middle of its
        // count. Parsing uses the current culture because the row writes its number with it.
        Assert.InRange(float.Parse(row.m_Value.Text, CultureInfo.CurrentCulture), 5.1f, 6.9f);
        _game.Run(0.5);
        Assert.Equal(("7", Color.White), (row.m_Value.Text, row.m_Value.Color));

        // A repeated blink must neither restart from 5 nor add the bonus again.
        _panel.BlinkSelectedStat(0);
        _game.Run(0.45);
        Assert.Equal("7", row.m_Value.Text);
    }

    [Fact]
    public void A_decimal_comma_reaches_a_row_s_value_but_not_its_size_tag()
    {
        var (row, culture) = (_panel.m_Stats[0], CultureInfo.CurrentCulture);
        (row.m_Value.FontSize, _damage.Stat!.BaseValue) = (45, 2.5f);
        // The culture differs from the invariant one only in its decimal separator. The size, 45 *
        // 0.7 = 31.5, must keep its point, because it belongs to the markup and not to the text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            row.SyncStats();
        }
        finally
        {
            // Restored even if the sync throws, so that later code on this thread does not inherit
            // the comma.
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Equal("2,5<size=31.5></size>", row.m_Value.Text);
    }

    /// <summary>
    /// Builds the least that a shop needs: no cards, and one button in both button roles. It starts
    /// inactive, so an awake back button proves that the shop was opened.
    /// </summary>
    private ShopUi EmptyShop()
    {
        var body = _panel.AddGroup("Shop").Inactive();
        var back = body.AddFill(Theme.Dim).AsButton();
        return body.Owner.Add(new ShopUi { m_CanvasGroup = body, m_DimedButton = back, m_BackButton = back, m_GemCards = [], m_CoinCards = [] });
    }

    private void Open()
    {
        _panel.InitBoostUi(_damage, _health);
        // Gives the panel time to finish opening before a test clicks or reads it.
        _game.Run(1.2);
    }
}
