namespace Quorvel.Tests;

public sealed class DataAssetTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_balance_ignores_the_sign_of_an_amount_and_stops_at_zero()
    {
        var gold = _game.Data.Gold;
        var changes = new List<(int, int)>();
        gold.CurrencyInAccountUpdated += (previous, current) => changes.Add((previous, current));

        gold.SetCurrencyAmount(20);
        gold.DeductFromAccount(50);
        gold.AddToAccount(-30);
        gold.DeductFromAccount(-10);

        Assert.Equal([(20, 0), (0, 30), (30, 20)], changes);
        Assert.Equal(20, _game.Save.FindInt("gold_save_data"));
    }

    [Fact]
    public void A_track_step_raises_the_stat_and_the_level_before_it_is_paid()
    {
        var track = _game.Data.StatTracks[0];
        track.SetupUpgrades(count: 2, startCost: 100, increaseCost: 50, startValue: 2, increaseValue: 1);
        track.StatToUpgrade.UpgradeStatPermanently(5);
        track.Currency.SetCurrencyAmount(120);
        var seenWhenPaid = new List<(int, float)>();
        track.Currency.CurrencyInAccountUpdated += (_, _) => seenWhenPaid.Add((track.CurrentLevel, track.StatToUpgrade.Value()));

        track.Upgrade();
        Assert.False(track.CanBuyNextUpgrade());
        track.Currency.SetCurrencyAmount(1000);
        track.Upgrade();

        Assert.Equal([(1, 7), (2, 10)], seenWhenPaid);
        Assert.Equal((850, true, false), (track.Currency.CurrencyInAccount, track.IsMaxed(), track.CanBuyNextUpgrade()));
    }

    [Fact]
    public void A_level_up_costs_the_cards_of_the_old_level()
    {
        var entry = new UnitUpgradeData(1) { SaveKey = "Test", Level = 2, CardCount = 12 };

        entry.Upgrade();
        entry.Upgrade();

        Assert.Equal((3, 2), (_game.Save.GetInt("Test_Level"), _game.Save.GetInt("Test_CardCount")));
        Assert.Equal((100, 30), (entry.GetHealthBuff(), entry.GetDamageBuff()));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 2)]
    public void The_saved_level_picks_the_rounds_and_the_last_round_stays(int level, int wagons)
    {
        var plan = new BattleProgressionData { m_AllRounds = [new(), new()] };
        plan.m_AllRounds[0].Create(3, 20, cargoCount: 1);
        plan.m_AllRounds[1].Create(3, 20, cargoCount: 2);
        SavedProgress.LevelNumber = level;

        plan.InitRounds();

        Assert.Equal(wagons, plan.GetCargoCount());
        Assert.Equal([(false, 1), (false, 2), (true, 2)], Enumerable.Range(0, 3).Select(_ => (plan.ProceedToNextRound(), plan.GetRoundIndex())));
    }

    [Theory]
    [InlineData(0.125f, true, "+12% Damage", "62.5 every 3s")]
    [InlineData(0.15f, false, "+15% Damage", "65 every 3s")]
    public void A_power_up_shows_its_numbers_in_view_units(float bonus, bool rounds, string bonusText, string details)
    {
        var powerup = new PowerupData
        {
            Name = "Damage",
            Icon = Art.Icons.Sword,
            Stat = new StatData { Id = "test", BaseValue = 0.5f },
            Bonus = bonus,
            RoundToInt = rounds,
            ViewUnit = "%",
            ViewUnitMultiplier = 100,
            Cooldown = 3,
            Details = "_value_ every _cd_",
        };

        Assert.Equal(bonusText, powerup.GetBonusValueAsString());
        Assert.Equal(details, powerup.GetDetails(includeBonus: true).Replace(',', '.'));
        Assert.Equal("50 every 3s", powerup.GetDetails(includeBonus: false));
    }

    [Fact]
    public void A_played_elixir_card_is_replaced_by_any_other()
    {
        var cards = _game.Data.ElixirCards;

        var dealt = Enumerable.Range(0, 200).Select(_ => cards.GetRandomType(exclude: RoguelikeType.Speed1)).ToHashSet();

        Assert.Equal([RoguelikeType.Speed1], cards.GetAllTypes().Except(dealt));
        Assert.Equal(RoguelikeType.Heal1, new RoguelikeUpgradeSo().GetRandomType(RoguelikeType.Heal1));
    }
}
