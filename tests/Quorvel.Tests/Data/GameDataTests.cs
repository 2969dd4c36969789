/*
 * Pins down the shipped game data and the errors its loader gives for bad data. The first tests
 * read the data of a headless game and check counts, coverage and order, so a rebalance that
 * breaks one of these rules fails here. The others go through LoadWith, which hands the loader one
 * altered file and the shipped text of the rest, and then look at the loaded result or at the
 * GameDataException. No file on disk is changed, since the edits are made on parsed JSON in
 * memory.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Tests;

public sealed class GameDataTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private GameData Data => _game.Data;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_roster_uses_every_ability_range_and_projectile_but_the_bosses()
    {
        var units = Data.Units.AllConfigs;

        Assert.Equal((12, 6), (units.Count(unit => unit.IsCommonUnit), units.Count(unit => !unit.IsCommonUnit)));
        Assert.Equal(5, units.Count(unit => unit is { IsDefaultUnit: true, IsCommonUnit: true }));
        // Except leaves the enum values that no unit uses, so an empty result means full coverage.
        // A new enum value fails here until some unit has it.
        Assert.Empty(Enum.GetValues<SpecialAbilityType>().Except(units.Select(unit => unit.SpecialAbility)));
        Assert.Empty(Enum.GetValues<AttackRange>().Except(units.Select(unit => unit.AttackRange)));
        Assert.Empty(Enum.GetValues<FlightKind>().Except(units.Select(unit => Data.Projectiles.GetData(unit.ProjectileType)!.Flight)));
        // Except keeps the order of the enum, so the two projectiles without a unit have to be
        // listed in enum order.
        Assert.Equal(
            [ProjectileType.Spider, ProjectileType.WormSpit],
            Enum.GetValues<ProjectileType>().Except(units.Select(unit => unit.ProjectileType)));
        // Comparing the sorted list with the enum catches a type without data as well as one that
        // is listed twice.
        Assert.Equal(Enum.GetValues<ProjectileType>(), Data.Projectiles.GetAllTypes().Order());
    }

    [Fact]
    public void Thirty_named_levels_lead_to_ever_stronger_opponents()
    {
        // A level's strength is the mean over its opponent profiles of each profile's mean
        // equipped unit level. Average throws on an empty sequence, so a profile with nothing
        // equipped fails the test too.
        var strengths = Data.Levels.Select(level => level.m_P2Profiles.Average(MeanLevel)).ToList();

        Assert.Equal(30, Data.WorldNames.m_Names.Count);
        // Equal neighbours pass here: 1, 1, 2 is in order, but so is 2, 2, 2. The next check rules
        // out the flat case by asking the last level to be stronger than the first.
        Assert.Equal(strengths.Order(), strengths);
        Assert.True(strengths[^1] > strengths[0]);

        static double MeanLevel(PlayerProfileData profile) =>
            profile.GetAllUpgradeData().Where(entry => entry.IsEquipped).Average(entry => entry.Level);
    }

    [Fact]
    public void The_rails_part_only_from_the_third_level_and_no_round_has_a_boss()
    {
        // The round lists of all thirty levels are reached through the first level's m_AllRounds.
        var levels = Data.Levels[0].m_AllRounds;

        Assert.Equal(30, levels.Count);
        Assert.All(levels, level => Assert.Equal(3, level.Rounds.Count));
        Assert.DoesNotContain(levels.SelectMany(level => level.Rounds), round => round.HasBoss);
        Assert.DoesNotContain(levels.Take(2).SelectMany(level => level.Rounds), round => round.BreakPath);
        // Skipping two of the thirty levels leaves 28, so at least half of those must have a round
        // that parts the rails.
        Assert.True(levels.Skip(2).Count(level => level.Rounds.Exists(round => round.BreakPath)) >= 14, "few levels part the rails");
        Assert.Equal((2, 5), (levels[0].Rounds[0].CargoCount, levels[^1].Rounds[^1].CargoCount));
    }

    [Fact]
    public void The_ladder_has_five_leagues_and_a_hundred_rivals_and_twenty_hints_to_read()
    {
        Assert.Equal(5, Data.Leagues.Count);
        Assert.All(Data.Leagues, league => Assert.InRange(league.TotalRanks, 50, 100));
        // Distinct counts a repeated name once, so a duplicate among a hundred names would give
        // 99.
        Assert.Equal(100, Data.Names.Names.Distinct().Count());
        Assert.Equal(20, Data.Hints.m_Hints.Distinct().Count());
        // The shipped cards leave out the regeneration types, and GetData answers null for them.
        // The loader refuses such a card when one is added, as a later test shows.
        Assert.All([RoguelikeType.Regen1, RoguelikeType.Regen2, RoguelikeType.Regen3], type => Assert.Null(Data.ElixirCards.GetData(type)));
    }

    [Fact]
    public void Texts_follow_a_rebalanced_number()
    {
        // Only the number is edited, never the text, so finding 22% in the description shows that
        // the text is built from the field.
        Assert.Contains("Blocks 22% of all damage.", LoadWith("units.json", "Guardian", "buffPercentage", "22").Unit("Guardian").Info.Descriptions);
        Assert.Equal("33% Heal", LoadWith("elixir-cards.json", "Heal1", "buffAmount", "33").ElixirCards.GetData(RoguelikeType.Heal1)!.Title);
    }

    /// <summary>
    /// Each row gives the file, entry, field, new value and a fragment of the expected message. The
    /// value is JSON, so a string needs its own quotes: 5 is a number and "lots" in inner quotes is
    /// text. A field name that the entry lacks, such as maxHelth, is added beside the real ones and
    /// must be refused by name. Other rows break a rule between values, as [3, 2, 4] does by
    /// falling from 3 to 2.
    /// </summary>
    [Theory]
    [InlineData("units.json", "Knight", "maxHelth", "5", "maxHelth")]
    [InlineData("units.json", "Knight", "maxHealth", "\"lots\"", "maxHealth")]
    [InlineData("units.json", "Knight", "info", "null", "info")]
    [InlineData("units.json", "Knight", "icon", "\"Units/Nobody\"", "no sprite 'Units/Nobody'")]
    [InlineData("units.json", "Knight", "deathSound", "\"Gasp\"", "no sound 'Gasp'")]
    [InlineData("units.json", "Knight", "damageTextStartPos", "[1, 2]", "[x, y, z]")]
    [InlineData("units.json", "Knight", "specialAbility", "\"FrostDamage\"", "does not do FrostDamage")]
    [InlineData("units.json", "Guardian", "buffPercentage", "34", "block all damage")]
    [InlineData("units.json", "Medic", "buffPercentage", "50", "fully slowed")]
    [InlineData("currencies.json", "Gold", "currencyInAccount", "5", "currencyInAccount")]
    [InlineData("stat-tracks.json", "Armor", "currency", "\"Pearls\"", "no Currency 'Pearls'")]
    [InlineData("elixir-cards.json", "Heal1", "titleColor", "\"green\"", "not a colour")]
    [InlineData("projectiles.json", "Sword", "damageDelay", "9", "animationDuration")]
    [InlineData("projectiles.json", "Bomb", "curveCutoff", "1.1", "curveCutoff")]
    [InlineData("projectiles.json", "Boomerang", "decceleration", "1", "never turns back")]
    [InlineData("projectiles.json", "Boomerang", "boomerangTravelDistance", "4", "parted rails")]
    [InlineData("profiles.json", "Greenhorns", "deck", """{ "Scout": 1 }""", "boomerang")]
    [InlineData("profiles.json", "Greenhorns", "deck", """{ "Dragon": 1 }""", "'Dragon'")]
    [InlineData("levels.json", "Clover Halt", "prepTime", "20", "no timer")]
    [InlineData("levels.json", "Goat Pass", "wagons", "[3, 2, 4]", "decrease")]
    [InlineData("levels.json", "Goat Pass", "wagons", "[4, 5, 6]", "hand")]
    [InlineData("levels.json", "Goat Pass", "partingRounds", "[1]", "at least 30 s")]
    [InlineData("levels.json", "Goat Pass", "opponents", """["Player"]""", "Player2")]
    [InlineData("leagues.json", "Iron", "totalRanks", "0", "totalRanks")]
    public void A_mistake_stops_the_load_and_names_its_file_and_entry(string file, string entry, string field, string value, string problem)
    {
        var error = Assert.Throws<GameDataException>(() => LoadWith(file, entry, field, value));

        // The prefix proves that the error points to the edited entry, and the fragment that it
        // was refused for the intended reason and not for some other one.
        Assert.StartsWith($"Data/{file}, entry '{entry}': ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void A_regeneration_card_which_would_do_nothing_is_refused()
    {
        var cards = JsonNode.Parse(DataFiles.ReadShipped("elixir-cards.json"))!.AsObject();
        // A JSON node can have only one parent, so the Heal2 card must be cloned before it is
        // stored under a second key.
        cards["Regen2"] = cards["Heal2"]!.DeepClone();

        var error = Assert.Throws<GameDataException>(() => LoadWith("elixir-cards.json", cards.ToJsonString()));

        Assert.StartsWith("Data/elixir-cards.json, entry 'Regen2': ", error.Message);
    }

    [Fact]
    public void An_opponent_unit_that_does_not_attack_is_refused_where_it_is_dealt()
    {
        var units = JsonNode.Parse(DataFiles.ReadShipped("units.json"))!;
        units["Knight"]!["doesNotAttack"] = true;

        var error = Assert.Throws<GameDataException>(() => LoadWith("units.json", units.ToJsonString()));

        // The edit is in units.json, yet the error names the profile, because the unit becomes a
        // mistake only where an opponent's deck deals it.
        Assert.StartsWith("Data/profiles.json, entry 'Greenhorns': ", error.Message);
        Assert.Contains("does not attack", error.Message);
    }

    /// <summary>
    /// The first text breaks off and the second repeats a key, so only the file can be named. The
    /// third is well formed but has no Gems, and the error names that missing entry.
    /// </summary>
    [Theory]
    [InlineData("""{ "Gold": """, "Data/currencies.json: ")]
    [InlineData("""{ "Gold": {}, "Gold": {} }""", "Data/currencies.json: ")]
    [InlineData("""{ "Gold": { "label": "gold", "icon": "Icons/Gold" } }""", "Data/currencies.json, entry 'Gems': ")]
    public void A_broken_or_incomplete_file_is_named(string text, string start) =>
        Assert.StartsWith(start, Assert.Throws<GameDataException>(() => LoadWith("currencies.json", text)).Message);

    /// <summary>
    /// The entry must exist in the shipped file, otherwise the indexer yields null and the
    /// assignment throws before the loader runs. The field may be new.
    /// </summary>
    private static GameData LoadWith(string file, string entry, string field, string value)
    {
        var entries = JsonNode.Parse(DataFiles.ReadShipped(file))!;
        entries[entry]![field] = JsonNode.Parse(value);
        return LoadWith(file, entries.ToJsonString());
    }

    /// <summary>
    /// The loader asks for its files by name. All but the altered one get their shipped text, so
    /// checks across files still have real data to work on.
    /// </summary>
    private static GameData LoadWith(string file, string text) => GameDataLoader.Load(asked => asked == file ? text : DataFiles.ReadShipped(asked));
}
