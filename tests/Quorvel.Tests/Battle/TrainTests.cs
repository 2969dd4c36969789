/*
 * Covers the units on the wagons: which decks the sides get, how cards and units are dragged onto
 * wagons, when dragging is allowed, and how units and wagons carry over between rounds. The tests
 * act through simulated pointer input, with Drag for a whole gesture and Hold and Drop for its two
 * halves, and then read the train's wagons and units. CharacterSpawner prepares the units in
 * advance and hands them out again after death, so several tests look for state left over from an
 * earlier use.
 */
namespace Quorvel.Tests;

public sealed class TrainTests
{
    /// <summary>
    /// A saved level late enough for trains of five wagons, used where a test needs room on the
    /// train.
    /// </summary>
    private const int FiveWagons = 25;

    /// <summary>
    /// No unit is marked as equipped in either case. The second case also has the flag that says
    /// defaults were given before, and an empty deck must still be refilled. The Knight's saved
    /// level and card count must survive.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_without_a_deck_gets_the_default_units_and_keeps_their_progress(bool hadThemOnce)
    {
        var setup = new GameSetup { Saved = { ["Knight_Level"] = 4, ["Knight_CardCount"] = 9 } };
        if (hadThemOnce)
        {
            setup.Saved["default_units_set"] = 1;
        }

        using var game = TestGame.AtStation(setup);

        Assert.Equal(game.Data.Units.AllConfigs.Where(unit => unit.IsDefaultUnit), game.Data.Player.GetEquippedCharacters());
        Assert.Equal([1, 1, 4, 9], [Saved("default_units_set"), Saved("Knight_IsEquipped"), Saved("Knight_Level"), Saved("Knight_CardCount")]);

        int Saved(string key) => game.Save.GetInt(key);
    }

    [Fact]
    public void A_deck_of_one_is_left_alone_and_fills_five_wagons_with_five_units()
    {
        var setup = new GameSetup { Saved = { ["curr_lvl_num"] = FiveWagons, ["default_units_set"] = 1, ["Archer_IsEquipped"] = 1 } };
        using var game = TestGame.AtStation(setup);

        game.FillWagons();

        var units = game.Player.GetAllUnits();
        // One card fills all five wagons, so the spawner must supply five separate units and not
        // the same one again.
        Assert.Equal(5, units.Distinct().Count());
        Assert.All(units, unit => Assert.Equal("Archer", unit.ConfigData.AssetName));
        Assert.All(units, unit => Assert.Same(unit, CharacterSpawner.GetCharacterById(unit.Owner.Id)));
    }

    [Fact]
    public void Each_deck_brings_its_own_share_of_ready_made_units_and_no_other_kind_can_be_placed()
    {
        using var game = TestGame.AtStation();
        var spawner = game.Find<CharacterSpawner>();
        CharacterConfigData[] decks = [.. game.Data.Player.GetEquippedCharacters(), .. game.Opponent.GetProfileData().GetEquippedCharacters()];
        var made = spawner.Owner.FindAllBelow<Character>(includeInactive: true);

        Assert.Equal(
            decks.CountBy(kind => kind).ToDictionary(kind => kind.Key, kind => kind.Value * spawner.m_InstantiationCount),
            made.CountBy(unit => unit.ConfigData).ToDictionary());

        game.ToleratesLoggedErrors = true;
        // Any kind in neither deck has no pool. The insertion must fail and leave wagon 0 free.
        var stranger = game.Data.Units.AllConfigs.Except(decks).First();
        Assert.False(game.Player.InsertNewUnit(0, stranger));
        Assert.Equal(0, game.Player.GetFreeCargoIndex());
        Assert.Contains($"No character pool found for {stranger}", game.LogLines);
    }

    /// <summary>
    /// The first case releases the pointer right on the wagon. The second releases it lower or
    /// higher by the offset at which a held unit floats, so that the unit is over the wagon
    /// instead. The third is off in both directions and must still find wagon 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -Constants.CHARACTER_OFFSET_FROM_TOUCH)]
    [InlineData(90, -50)]
    public void A_card_lands_on_the_meant_wagon_whether_the_pointer_or_the_floating_unit_is_over_it(float x, float y)
    {
        using var game = TestGame.AtStation(level: FiveWagons);
        var wagon = game.Player.GetCargoByIndex(1);

        game.Drag(HeadlessGame.PointOf(game.Hand.m_InputCards[0]), HeadlessGame.PointOf(wagon) + new Vector2(x, y));

        Assert.NotNull(game.Player.GetUnitByCargo(wagon));
    }

    /// <summary>
    /// A starts on wagon 0 and B on wagon 1, and A is dragged. Dropped on 0 it stays, on 1 the two
    /// swap, and on the empty 2 it moves and leaves 0 free.
    /// </summary>
    [Theory]
    [InlineData(0, "AB-")]
    [InlineData(1, "BA-")]
    [InlineData(2, "-BA")]
    public void A_unit_dropped_on_a_wagon_stays_swaps_or_moves(int wagon, string lineUp)
    {
        using var game = TestGame.AtStation(level: FiveWagons);
        game.PlaceCard(0, 0);
        game.PlaceCard(1, 1);
        var units = game.Player.GetAllUnits();

        game.Drag(Handle(units[0]), TestGame.AimAt(game.Player.GetCargoByIndex(wagon)));
        game.Run(0.3);

        // Spells the first three wagons as letters. A wagon without a unit gives index -1, which
        // plus 1 picks the dash, while A and B pick the letters after it.
        Assert.Equal(lineUp, string.Concat(game.Player.m_Cargos[..3].Select(cargo => "-AB"[units.IndexOf(game.Player.GetUnitByCargo(cargo)!) + 1])));
        Assert.All(units, unit => Near.Equal(game.Player.GetCargoByIndex(unit.GetCargoIndex()).Position, unit.Transform.Position));
    }

    [Fact]
    public void A_unit_dropped_beside_the_train_goes_back_to_its_wagon()
    {
        using var game = TestGame.AtStation();
        game.FillWagons();
        var unit = game.Player.GetAllUnits()[0];

        game.Drag(Handle(unit), Handle(unit) + new Vector2(300, 0));

        Near.Equal(game.Player.GetCargoByIndex(0).Position, unit.Transform.Position);
        Assert.True(CanBeDragged(game, unit));
    }

    /// <summary>
    /// The unit is held over wagon 1 when the timer runs out. The drag must be cancelled: the unit
    /// returns to wagon 0 with its collider on, since shots could not hit it otherwise, and the
    /// later release of the pointer changes nothing.
    /// </summary>
    [Fact]
    public void A_unit_held_when_the_preparation_ends_is_back_on_its_wagon_and_can_be_hit()
    {
        using var game = TestGame.AtStation(level: 2);
        game.FillWagons();
        var unit = game.Player.GetAllUnits()[0];
        game.Hold(Handle(unit), TestGame.AimAt(game.Player.GetCargoByIndex(1)));

        game.RunUntil(() => !GameManager.Instance.IsPreparing);

        Near.Equal(game.Player.GetCargoByIndex(0).Position, unit.Transform.Position);
        Assert.True(unit.Owner.Get<Collider>().Enabled);
        game.Drop(TestGame.AimAt(game.Player.GetCargoByIndex(1)));
        Assert.Equal(0, unit.GetCargoIndex());
    }

    /// <summary>
    /// The player places nothing here, so the forced end fills the wagons. Units placed that way
    /// must become draggable like those placed by hand, but only once the next preparation opens.
    /// </summary>
    [Fact]
    public void A_unit_placed_by_the_forced_end_can_be_dragged_at_the_next_station_but_not_before()
    {
        using var game = TestGame.AtStation(level: 2, arrange: TestGame.Truce);
        game.RunUntil(() => CombatManager.Instance.IsCombatRunning);
        var unit = game.Player.GetAllUnits()[0];

        Assert.False(CanBeDragged(game, unit));
        game.WaitForStation();
        Assert.True(CanBeDragged(game, unit));
    }

    [Fact]
    public void At_the_next_station_only_the_player_s_own_units_can_be_picked_up()
    {
        using var game = TestGame.AtStation(level: 2, arrange: TestGame.Truce);
        game.PlayRound();

        var (ours, theirs) = (game.Player.GetAllUnits(), game.Opponent.GetAllUnits());
        Assert.NotEmpty(theirs);
        Assert.All(ours, unit => Assert.True(unit.Owner.Get<PickupCharacter>().IsDraggable));
        Assert.All(theirs, unit => Assert.False(unit.Owner.Get<PickupCharacter>().IsDraggable));
    }

    /// <summary>
    /// Ends the match in two ways, by a wipe-out during the second preparation or by the clock in
    /// the final round, and then waits longer than a preparation lasts to see that no train
    /// departs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_the_match_is_over_no_unit_can_be_dragged_and_no_train_leaves_though_the_station_comes_round(bool wipedOutAtStation)
    {
        using var game = TestGame.AtStation(level: 2, arrange: TestGame.Truce);
        game.PlayRound();
        int roundStarts = 0;
        ProgressionManager.Instance.OnRoundStart += _ => roundStarts++;
        if (wipedOutAtStation)
        {
            // A late shot fells the opponent's last unit while the countdown runs.
            game.Opponent.GetAllUnits().ForEach(TestGame.Kill);
        }
        else
        {
            game.PlayRound();
            game.StartCombat();
            // One opponent fewer avoids a tie, which would lead to sudden death instead of an end
            // by the clock.
            TestGame.Kill(game.Opponent.GetAllUnits()[0]);
            game.RunUntil(() => GameManager.HasBattleEnded);
        }

        Assert.True(GameManager.HasBattleEnded);
        game.Run(game.Round.PrepTime + 1);

        // After the final round's timer, one more preparation is set up as the result comes.
        Assert.Equal(wipedOutAtStation ? 0 : 2, roundStarts);
        // One whistle per departure: one round was fought before the wipe-out at the station, and
        // three in the other case.
        Assert.Equal(wipedOutAtStation ? 1 : 3, game.Speaker.TimesPlayed(Sfx.TrainWhistle));
        var survivors = game.Player.GetAllUnits();
        Assert.NotEmpty(survivors);
        Assert.All(survivors, unit => Assert.False(unit.Owner.Get<PickupCharacter>().IsDraggable));
    }

    [Fact]
    public void A_dead_unit_leaves_its_wagon_free_and_cannot_be_dragged_while_it_fades()
    {
        using var game = TestGame.InCombat(arrange: TestGame.Truce);
        var (dead, survivor) = (game.Player.GetAllUnits()[0], game.Player.GetAllUnits()[1]);
        TestGame.Kill(dead);
        survivor.CharacterHealth.TakeDamage(100);
        int wounded = survivor.CharacterHealth.CurrentHealth;
        // The dead unit's wagon does not count as free while combat lasts. It becomes free only
        // when the next preparation opens.
        Assert.Equal(-1, game.Player.GetFreeCargoIndex());

        game.RunUntil(() => GameManager.Instance.IsPreparing);

        Assert.False(CanBeDragged(game, dead));
        Assert.Equal(0, game.Player.GetFreeCargoIndex());
        Assert.Equal([survivor], game.Player.GetAllUnits());
        // Survivors keep their wounds from one round to the next.
        Assert.Equal(wounded, survivor.CharacterHealth.CurrentHealth);
        game.RunUntil(() => !dead.Owner.IsActive, limitSeconds: 1);
    }

    /// <summary>
    /// The opponent's deck is reduced to Knights so that the kind of its first unit is known. That
    /// unit dies, is handed to the player, and must come back at full size and health and be
    /// draggable, with nothing left of its former side.
    /// </summary>
    [Fact]
    public void A_unit_that_fought_for_the_opponent_serves_the_player_like_a_new_one()
    {
        using var game = TestGame.InCombat(arrange: data =>
        {
            TestGame.Truce(data);
            foreach (var (kind, progress) in data.Levels[0].m_P2Profiles[0].m_UpgradeData)
            {
                progress.IsEquipped = kind == data.Unit("Knight");
            }
        });
        var veteran = game.Opponent.GetAllUnits()[0];
        TestGame.Kill(veteran);
        TestGame.Kill(game.Player.GetAllUnits()[0]);
        game.WaitForStation();

        // The spawner would otherwise hand out whichever unit of the kind is next, and the test
        // would not see the reused one.
        TurnRingTo(veteran);
        game.Player.InsertNewUnit(0, veteran.ConfigData);
        game.Run(0.6);

        Assert.Same(veteran, game.Player.GetAllUnits()[0]);
        Assert.Equal((1f, 1f), (veteran.Transform.LocalScale.X, veteran.CharacterHealth.Ratio));
        Assert.True(CanBeDragged(game, veteran));
    }

    /// <summary>
    /// At this level the second round brings a third wagon. Bursts still playing from the first
    /// arrival are stopped beforehand, and positions are recorded at the moment the round starts,
    /// so only the new wagon's burst is seen.
    /// </summary>
    [Fact]
    public void Only_the_player_s_wagons_arrive_in_a_burst_and_only_when_they_are_coupled_on()
    {
        using var game = TestGame.AtStation(level: 5, arrange: TestGame.Truce);
        var bursts = game.Find<FxManager>().m_CargoSpawnParticles;
        List<Vector3> playing = [];
        ProgressionManager.Instance.OnRoundStart += _ => playing = [.. bursts.Items.Where(burst => burst.IsPlaying).Select(burst => burst.Transform.Position)];
        foreach (var burst in bursts.Items)
        {
            burst.Stop();
        }

        game.PlayRound();

        Assert.Equal((3, 3), (ActiveWagons(game.Player), ActiveWagons(game.Opponent)));
        Near.Equal(game.Player.GetCargoByIndex(2).Position, Assert.Single(playing));

        static int ActiveWagons(PlayerRuntimeProfile train) => train.m_Cargos.Count(wagon => wagon.Owner.IsActive);
    }

    /// <summary>
    /// Runs through three rounds with 2, 3 and 4 wagons. The unit counts match the wagons on both
    /// sides, although the test never touches the opponent's train.
    /// </summary>
    [Fact]
    public void Each_round_couples_on_its_wagons_and_the_opponent_fills_its_own_from_its_deck()
    {
        using var game = TestGame.AtStation(level: 5, arrange: TestGame.Truce);
        foreach (int wagons in (int[])[2, 3, 4])
        {
            game.WaitForStation();
            game.StartCombat();

            Assert.Equal((wagons, wagons), (game.Player.GetAllUnits().Count, game.Opponent.GetAllUnits().Count));
            Assert.All(game.Opponent.GetAllUnits(), unit => Assert.Contains(unit.ConfigData, game.Opponent.GetProfileData().GetEquippedCharacters()));
            Assert.False(CanBeDragged(game, game.Opponent.GetAllUnits()[0]));
        }
    }

    /// <summary>
    /// The screen point at which a unit can be grabbed: the centre of its collider, seen through
    /// the main camera.
    /// </summary>
    private static Vector2 Handle(Character unit) => Camera.Main!.WorldToScreen(unit.Owner.Get<Collider>().Center);

    /// <summary>Pulls the unit aside, and lets go of it there.</summary>
    private static bool CanBeDragged(TestGame game, Character unit)
    {
        // The drag is really carried out, so this changes what the pointer holds. A unit at rest
        // sits at about the origin of its parent, so more than one unit of local distance means
        // that it followed the pointer. The drop beside the train then sends it back.
        var aside = Handle(unit) - new Vector2(250, 0);
        game.Hold(Handle(unit), aside);
        bool hasMoved = unit.Transform.LocalPosition.Length() > 1;
        game.Drop(aside);
        return hasMoved;
    }

    /// <summary>Takes units from the spawner until this one is the next.</summary>
    private static void TurnRingTo(Character unit)
    {
        // Ends only when the spawner returns this unit, so the unit must belong to the ring of its
        // kind.
        while (Take() != unit)
        {
        }

        // Measures the ring by going round once more. In a ring of four, three other units come
        // before this one again, so the size ends at 4.
        int ringSize = 1;
        while (Take() != unit)
        {
            ringSize++;
        }

        // Takes one unit fewer than the ring holds, three of four, so that the next request
        // returns the wanted unit.
        for (int i = 1; i < ringSize; i++)
        {
            Take();
        }

        Character? Take() => CharacterSpawner.GetCharacter(unit.ConfigData);
    }
}
