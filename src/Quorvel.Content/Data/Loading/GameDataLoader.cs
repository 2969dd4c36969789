/*
 * Turns the texts of the data files into one linked GameData, in two stages. Reading parses and
 * checks everything and yields a ReadData; its TakeIn then calls Load on each asset and hands the
 * data over. A single DataReader keeps the assets made so far, and later files find theirs in it
 * by type and name, so the order of the reading steps matters. A broken rule surfaces as a
 * GameDataException that names the file and, where there is one, the entry.
 */
using System.Globalization;

namespace Quorvel.Content;

/// <summary>Makes the game's assets of the data files, and checks them on the way.</summary>
internal sealed class GameDataLoader
{
    /// <summary>Stands for a unit's or a card's strength in its texts, so that they stay true when it is rebalanced.</summary>
    private const string BuffMarkup = "{buff}";

    private readonly DataReader _reader;

    private GameDataLoader(Func<string, string> readFile) => _reader = new DataReader(readFile);

    /// <summary>Reads the data and takes it into the run.</summary>
    /// <inheritdoc cref="Read"/>
    public static GameData Load(Func<string, string> readFile) => Read(readFile).TakeIn();

    /// <summary>Reads and checks the data without touching the run, so on any thread.</summary>
    /// <param name="readFile">Gives the text of one of the <see cref="DataFiles"/>.</param>
    /// <exception cref="GameDataException">The data has a mistake.</exception>
    public static ReadData Read(Func<string, string> readFile)
    {
        var loader = new GameDataLoader(readFile);
        var data = loader.Read();
        // The reader's list is passed on as it is, so this has to come after the loader's Read,
        // which fills it.
        return new ReadData(data, loader._reader.Assets);
    }

    /// <summary>
    /// The number is written in the culture of the moment of reading and stays so: 0.5 may become
    /// "0.5" or "0,5". A text without the mark comes back unchanged.
    /// </summary>
    private static string FillInBuff(string text, float buff) => text.Replace(BuffMarkup, buff.ToString(CultureInfo.CurrentCulture));

    /// <summary>A file is read after those that it refers to.</summary>
    private GameData Read()
    {
        // The returned list is dropped because the reader keeps the assets; Expect fetches the
        // currencies by name further down, and track cards refer to them.
        _reader.ReadAssets<Currency>(DataFiles.Currencies);
        _reader.ReadAssets<NamesDB>(DataFiles.Names, names => Rule.Require(names.Names.Count > 0, "there are no names."));
        _reader.ReadAssets<AvatarsDB>(DataFiles.Avatars, avatars => Rule.Require(avatars.Avatars.Count > 0, "there are no avatars."));
        _reader.ReadAssets<HintDb>(DataFiles.Hints, hints => Rule.Require(hints.m_Hints.Count > 0, "there are no hints."));
        var names = _reader.Expect<NamesDB>(DataFiles.Names, "Names");
        // Units are checked against the projectiles and their templates take the elixir cards, so
        // both come first. Profiles then look up units by name, and levels look up profiles.
        var projectiles = ReadProjectiles();
        var elixirCards = ReadElixirCards();
        var units = ReadUnits(projectiles, elixirCards);
        _reader.ReadAssets(DataFiles.Profiles, (ProfileEntry entry) => entry.Build(_reader, units, names, projectiles));
        var levels = ReadLevels();

        // The initialisers run from top to bottom, and several of them read files. Powerups has to
        // stay above TrackCards, whose entries name a PowerupData that must already be in the
        // reader.
        return new GameData
        {
            Gold = _reader.Expect<Currency>(DataFiles.Currencies, "Gold"),
            Gems = _reader.Expect<Currency>(DataFiles.Currencies, "Gems"),
            RankPoints = _reader.Expect<Currency>(DataFiles.Currencies, "RankPoints"),
            Stats = ReadStats(),
            Powerups = _reader.ReadAssets<PowerupData>(DataFiles.Powerups),
            StatTracks = _reader.ReadAssets<PermaUpgradeSO>(DataFiles.StatTracks, CheckStatTrack),
            TrackCards = _reader.ReadAssets(DataFiles.TrackCards, (TrackCardEntry entry) => entry.Build()),
            Projectiles = projectiles,
            ElixirCards = elixirCards,
            Units = units,
            Player = ExpectPlayer(),
            Levels = levels,
            WorldNames = _reader.Add("WorldNames", new WorldNameSo { m_Names = levels.ConvertAll(level => level.AssetName) }),
            Hints = _reader.Expect<HintDb>(DataFiles.Hints, "Hints"),
            Names = names,
            Avatars = _reader.Expect<AvatarsDB>(DataFiles.Avatars, "Avatars"),
            Leagues = _reader.ReadAssets<LeagueDataSO>(DataFiles.Leagues, FillLeague),
        };
    }

    /// <summary>
    /// Reads the whole file before picking stats by name, so the order of its entries doesn't
    /// matter. A missing name fails with that name in the message.
    /// </summary>
    private TrainStats ReadStats()
    {
        _reader.ReadAssets<StatData>(DataFiles.Stats);
        return new TrainStats(Stat("Damage"), Stat("MaxHealth"), Stat("Armor"), Stat("CritChance"), Stat("CritMultiplier"), Stat("Range"));

        StatData Stat(string name) => _reader.Expect<StatData>(DataFiles.Stats, name);
    }

    private ProjectilePropertiesSo ReadProjectiles()
    {
        // The catalogue itself is an asset under a fixed name, while its entries are plain values
        // keyed by the enum member that their name spells. A type may lack an entry here; a unit
        // that uses such a type is refused later.
        var catalogue = _reader.Add("Projectiles", new ProjectilePropertiesSo());
        _reader.ReadEntries<ProjectileData>(DataFiles.Projectiles, (name, projectile) =>
        {
            ProjectileRules.Check(projectile);
            var type = Rule.RequireName<ProjectileType>(name);
            Rule.Require(ProjectileTemplate.PictureOf(type) is not null, $"its template needs the sprite Projectiles/{type}.");
            catalogue.m_Data.Add(type, projectile);
        });
        return catalogue;
    }

    private CharacterConfigDb ReadUnits(ProjectilePropertiesSo projectiles, RoguelikeUpgradeSo elixirCards)
    {
        var common = _reader.Add("UnitLook", new CharactersCommonData
        {
            FriendlyHealthBarSprite = Art.Ui.BarBlue,
            OpponentHealthBarSprite = Art.Ui.BarRed,
            ShieldedHealthBarSprite = Art.Ui.BarWhite,
            FriendlyLevelBgColor = Theme.Player.Base,
            OpponentLevelBgColor = Theme.Opponent.Base,
            ShieldLevelBgColor = Theme.Steel.Base,
        });
        // This callback runs before the reader sets the unit's AssetName, so nothing in it can
        // rely on that name. The check comes first, so a template is only made for a unit that has
        // passed.
        var units = _reader.ReadAssets<CharacterConfigData>(DataFiles.Units, unit =>
        {
            UnitRules.Check(unit, projectiles);
            unit.Template = UnitTemplate.For(unit, common, elixirCards);
            unit.Info.Descriptions = unit.Info.Descriptions.ConvertAll(line => FillInBuff(line, unit.BuffPercentage));
        });
        // Needs the complete list, since it counts the default units and weighs each medic against
        // the whole roster.
        UnitRules.CheckRoster(units, projectiles);
        return _reader.Add("Units", new CharacterConfigDb { AllConfigs = units });
    }

    /// <summary>
    /// Fails if the "Player" entry is absent or is not Player1. It throws the GameDataException
    /// itself because no DataReader.At surrounds this call to add the file and entry.
    /// </summary>
    private PlayerProfileData ExpectPlayer()
    {
        var player = _reader.Expect<PlayerProfileData>(DataFiles.Profiles, "Player");
        return player.PlayerType == PlayerType.Player1 ? player : throw new GameDataException(DataFiles.Profiles, "Player", "must be Player1.");
    }

    private List<BattleProgressionData> ReadLevels()
    {
        // Every level is given this same list, so the first level also sees rounds added after it:
        // once three levels are read, each one's list has three items. Copying it per level would
        // cut the earlier ones short.
        var allRounds = new List<RoundDataPerLevel>();
        return _reader.ReadAssets(DataFiles.Levels, (LevelEntry entry) =>
        {
            // The argument is worked out before Add runs, so the count is 0 for the first entry
            // only. The file's order therefore decides which level is the first.
            allRounds.Add(entry.BuildRounds(isFirstLevel: allRounds.Count == 0));
            return new BattleProgressionData { m_AllRounds = allRounds, m_P2Profiles = entry.FindOpponents(_reader) };
        });
    }

    private RoguelikeUpgradeSo ReadElixirCards()
    {
        const int FullElixirBar = 10;
        var catalogue = _reader.Add("ElixirCards", new RoguelikeUpgradeSo());
        _reader.ReadEntries<RoguelikeUpgradeData>(DataFiles.ElixirCards, (name, card) =>
        {
            var type = Rule.RequireName<RoguelikeType>(name);
            // The comparison goes by the numeric order of the enum, so it refuses Regen1, Regen3
            // and whatever lies between them.
            Rule.Require(type is < RoguelikeType.Regen1 or > RoguelikeType.Regen3, "a regeneration card does nothing when it is played.");
            Rule.Require(card.Cost is >= 1 and <= FullElixirBar, $"cost must be 1 to {FullElixirBar}.");
            // Done after the checks and before the card is stored, so the catalogue holds the
            // finished title.
            card.Title = FillInBuff(card.Title, card.BuffAmount);
            catalogue.m_Data.Add(type, card);
        });
        return catalogue;
    }

    /// <summary>
    /// Between one and five upgrades pass; an empty track or a sixth upgrade is refused, as is a
    /// cost of 0.
    /// </summary>
    private static void CheckStatTrack(PermaUpgradeSO track)
    {
        const int Stars = 5;
        Rule.Require(track.Upgrades.Count is >= 1 and <= Stars, $"a track has 1 to {Stars} upgrades, one for each star on its card.");
        Rule.Require(track.Upgrades.TrueForAll(step => step.Cost > 0), "every cost must be above 0.");
    }

    private static void FillLeague(LeagueDataSO league)
    {
        const int FewestRanks = 50;
        const int MostRanks = 100;
        Rule.Require(league.TotalRanks is >= FewestRanks and <= MostRanks, $"totalRanks must be {FewestRanks} to {MostRanks}.");
        // The player starts at the rank equal to the total, such as 50 in a league of 50. The
        // range is checked first, so a ranking is never made for 49 or 101.
        league.CreateNewRanking(league.TotalRanks, playerRank: league.TotalRanks);
    }

    /// <summary>Data that has passed every check, and is not yet part of the run.</summary>
    public sealed class ReadData(GameData data, IReadOnlyList<DataAsset> assets)
    {
        /// <summary>Takes the data into the run, on its thread. The save is read, and seeded, only now that all of it has passed.</summary>
        public GameData TakeIn()
        {
            // Loads in reading order, so an asset comes after those that its entry named. Calling
            // TakeIn again would run Load on all of them again.
            foreach (var asset in assets)
            {
                asset.Load();
            }

            return data;
        }
    }
}
