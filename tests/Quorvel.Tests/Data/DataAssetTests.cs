/*
 * Checks the rules of the game's data: currencies, stats, upgrade tracks, unit cards, battle
 * rounds, hints and power-ups. Some tests change the data of a running game, others build small
 * objects of their own. Changes are written to the game's save under keys made from a name or id,
 * and the tests read them back there. Listeners collect old and new values, which shows both the
 * result and the order in which things happen.
 */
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

        // Setting the amount raises no event, so the list begins with the first deduction.
        gold.SetCurrencyAmount(20);
        gold.DeductFromAccount(50);
        // The sign is dropped: adding -30 pays in 30, and deducting -10 takes out 10.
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
        // The listener runs during the payment, so it records the level and stat that other
        // listeners would see at that moment.
        track.Currency.CurrencyInAccountUpdated += (_, _) => seenWhenPaid.Add((track.CurrentLevel, track.StatToUpgrade.Value()));

        // The first step costs 100 of the 120 and adds 2 to the stat, 5 to 7. The remaining 20
        // don't cover the second, which costs 150 and adds 3.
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

        // Level 2 asks for 10 cards, which leaves 2 of the 12. That is too few for the next level,
        // so the second call changes nothing.
        entry.Upgrade();
        entry.Upgrade();

        Assert.Equal((3, 2), (_game.Save.GetInt("Test_Level"), _game.Save.GetInt("Test_CardCount")));
        Assert.Equal((100, 30), (entry.GetHealthBuff(), entry.GetDamageBuff()));
    }

    [Fact]
    public void A_first_run_seeds_a_negative_starting_amount_as_zero()
    {
        var pearls = new Currency { Label = "pearls", Icon = Art.Icons.Gem, StartingAmount = -5 };

        pearls.Initialize();

        Assert.Equal((0, 0), (pearls.CurrencyInAccount, _game.Save.FindInt("pearls_save_data")));
    }

    [Fact]
    public void A_permanent_upgrade_stores_the_new_value_itself()
    {
        var stat = _game.Data.Stats.Damage;
        stat.UpgradeStatPermanently(5);
        var changes = new List<(float, float)>();
        stat.OnStatUpdated += (old, now) => changes.Add((old, now));

        // The argument is the new value and not an increase: the stat becomes 7, not 12.
        stat.UpgradeStatPermanently(7);

        Assert.Equal([(5f, 7f)], changes);
        Assert.Equal(7, _game.Save.FindFloat("damage_save_data"));
    }

    [Fact]
    public void A_first_card_reveals_a_unit_and_saves_all_three_keys()
    {
        var entry = new UnitUpgradeData(1) { SaveKey = "Test" };
        int told = 0;
        entry.OnCardsAdded += () => told++;
        Assert.False(entry.IsRevealed());

        entry.AddCards(1);

        Assert.True(entry.IsRevealed());
        Assert.Equal(1, told);
        // The equipped flag is saved as 0 along with the other two, although the card did not
        // change it.
        Assert.Equal([1, 1, 0], new[] { "Test_Level", "Test_CardCount", "Test_IsEquipped" }.Select(key => _game.Save.FindInt(key)));
    }

    [Fact]
    public void The_deck_keeps_the_roster_order_whatever_the_order_of_equipping()
    {
        var player = _game.Data.Player;
        var roster = player.GetAllCharacterConfigs();
        // Units that are already equipped would show up in the result, so the deck is emptied
        // first.
        foreach (var entry in player.GetAllUpgradeData())
        {
            entry.IsEquipped = false;
        }

        foreach (int index in new[] { 2, 0, 1 })
        {
            player.GetUpgradeData(roster[index]).IsEquipped = true;
        }

        Assert.Equal(roster[..3], player.GetEquippedCharacters());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(7, 7)]
    [InlineData(12, 10)]
    public void A_set_level_stays_within_one_to_ten(int level, int set)
    {
        var entry = new UnitUpgradeData(1);

        entry.SetLevel(level);

        Assert.Equal(set, entry.Level);
    }

    [Fact]
    public void The_first_boss_round_is_found_and_none_is_minus_one()
    {
        // The factory throws, so the search must decide by the presence of a template and never
        // build the boss.
        var boss = new Template<Boss>(() => throw new InvalidOperationException("never built"));
        var plan = new BattleProgressionData { m_AllRounds = [new() { Rounds = [new(), new(), new()] }] };
        SavedProgress.LevelNumber = 1;
        plan.InitRounds();
        Assert.Equal(-1, plan.GetBossRoundIndex());

        plan.m_AllRounds[0].Rounds[1].BossTemplate = boss;
        plan.m_AllRounds[0].Rounds[2].BossTemplate = boss;

        // Rounds 1 and 2 both have a boss now, and the lower index wins.
        Assert.Equal(1, plan.GetBossRoundIndex());
    }

    [Fact]
    public void Authoring_helpers_split_hints_at_dashes_and_names_at_spaces()
    {
        var hints = new HintDb { m_Hints = ["Old."] };
        var names = new NamesDB { PlayerName = "You", Names = ["Ann"] };

        // The text splits into five pieces, of which the first, third and last are blank. They are
        // added after the old hint and kept as empty strings.
        hints.ParseText("- Duck. -  - Run.. -");
        // One full stop is removed from the end of each hint, so "Run.." keeps one and the old
        // hint loses its own.
        hints.CustomFunc();
        names.AddNames("  Bo   Cy Di ");

        Assert.Equal(["Old", "", "Duck", "", "Run.", ""], hints.m_Hints);
        Assert.Equal(["Ann", "Bo", "Cy", "Di"], names.Names);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(12, 2)]
    public void The_saved_level_picks_the_rounds_and_the_last_round_stays(int level, int wagons)
    {
        var plan = new BattleProgressionData { m_AllRounds = [new(), new()] };
        plan.m_AllRounds[0].Create(3, 20, cargoCount: 1);
        plan.m_AllRounds[1].Create(3, 20, cargoCount: 2);
        // The saved level is static state that InitRounds reads, so it must be set first.
        SavedProgress.LevelNumber = level;

        plan.InitRounds();

        Assert.Equal(wagons, plan.GetCargoCount());
        // Each pair advances first and then reads the index. The third call finds no further
        // round, returns true and stays at 2.
        Assert.Equal([(false, 1), (false, 2), (true, 2)], Enumerable.Range(0, 3).Select(_ => (plan.ProceedToNextRound(), plan.GetRoundIndex())));
    }

    /// <summary>
    /// The bonus of 12.5 goes to the even 12 when rounding is on. The details add the unrounded
    /// bonus to the base: (0.5 + 0.125) * 100 = 62.5.
    /// </summary>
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
        // The decimal sign follows the culture of the machine, so a comma is turned into a point
        // before comparing.
        Assert.Equal(details, powerup.GetDetails(includeBonus: true).Replace(',', '.'));
        Assert.Equal("50 every 3s", powerup.GetDetails(includeBonus: false));
    }

    [Fact]
    public void A_played_elixir_card_is_replaced_by_any_other()
    {
        var cards = _game.Data.ElixirCards;

        var dealt = Enumerable.Range(0, 200).Select(_ => cards.GetRandomType(exclude: RoguelikeType.Speed1)).ToHashSet();

        // Over 200 draws each other type must turn up and the excluded one must not, so it alone
        // is left over.
        Assert.Equal([RoguelikeType.Speed1], cards.GetAllTypes().Except(dealt));
        // With no cards to choose from, the excluded type itself comes back.
        Assert.Equal(RoguelikeType.Heal1, new RoguelikeUpgradeSo().GetRandomType(RoguelikeType.Heal1));
    }
}
