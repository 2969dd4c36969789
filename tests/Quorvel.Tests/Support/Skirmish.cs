namespace Quorvel.Tests;

/// <summary>A fight between two given line-ups of level-one units, whose numbers the test sets itself.</summary>
internal sealed class Skirmish : IDisposable
{
    public const int Health = 1000;
    public const int Damage = 100;

    /// <summary>A unit that only stands there.</summary>
    public const string Dummy = "Lancer";

    private readonly Dictionary<Character, List<int>> _changes = [];

    /// <summary>Runs to the first frame of the combat. Each unit attacks once then and, unless arranged otherwise, never again.</summary>
    /// <param name="player">Unit names from the first wagon on, separated by spaces; "-" is a dummy.</param>
    /// <param name="opponent">As many for the other train.</param>
    /// <param name="arrange">Changes the data further.</param>
    /// <param name="fps">Frames a second.</param>
    public Skirmish(string player, string opponent, Action<GameData>? arrange = null, int fps = 60)
    {
        var (ours, theirs) = (Names(player), Names(opponent));
        Game = TestGame.AtStation(fps: fps, arrange: data =>
        {
            LevelTheField(data, ours.Length);
            Array.ForEach([.. ours, .. theirs], name => data.Player.GetUpgradeData(data.Unit(name)).IsEquipped = true);
            arrange?.Invoke(data);
        });
        Ours = Place(Game.Player, ours);
        Theirs = Place(Game.Opponent, theirs);
        Game.StartCombat();
    }

    public TestGame Game { get; }

    public Character[] Ours { get; }

    public Character[] Theirs { get; }

    public static int[] HealthOf(Character[] units) => [.. units.Select(unit => unit.CharacterHealth.CurrentHealth)];

    /// <summary>Every change of the unit's health so far; hits are negative.</summary>
    public List<int> ChangesOf(Character unit) => _changes[unit];

    public void Dispose() => Game.Dispose();

    private static string[] Names(string lineUp) => lineUp.Replace("-", Dummy).Split(' ');

    private static void LevelTheField(GameData data, int wagons)
    {
        foreach (var unit in data.Units.AllConfigs)
        {
            (unit.MaxHealth, unit.BaseDamage, unit.AttackCooldown, unit.AttackRange) = (Health, Damage, 1000, AttackRange.Any);
            (unit.ProjectileCount, unit.DoesNotAttack) = (1, unit.AssetName == Dummy);
            data.Levels[0].m_P2Profiles.ForEach(profile => profile.GetUpgradeData(unit).Level = 1);
        }

        data.Levels[0].m_AllRounds[0].Rounds.ForEach(round => (round.CargoCount, round.FightTime) = (wagons, 40));
    }

    private Character[] Place(PlayerRuntimeProfile train, string[] names)
    {
        foreach (var (wagon, name) in names.Index())
        {
            Assert.True(train.InsertNewUnit(wagon, Game.Data.Unit(name)));
        }

        foreach (var unit in train.GetAllUnits())
        {
            var changes = _changes[unit] = [];
            unit.CharacterHealth.OnHealthChange += (before, after) => changes.Add(after - before);
        }

        return [.. train.GetAllUnits()];
    }
}
