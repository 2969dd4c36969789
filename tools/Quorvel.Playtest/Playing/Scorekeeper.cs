namespace Quorvel.Playtest;

/// <summary>How one match went.</summary>
/// <param name="Level">The saved level number at its start.</param>
/// <param name="IsWon">Whether the player won.</param>
/// <param name="ReachedFinalRound">Whether its third round began.</param>
/// <param name="HadSuddenDeath">Whether that round ended in a tie.</param>
/// <param name="Seconds">Game time from the versus screen to the end.</param>
public sealed record MatchRecord(int Level, bool IsWon, bool ReachedFinalRound, bool HadSuddenDeath, double Seconds);

/// <summary>Watches every frame of a run: it notes each match, and throws when the counters go wrong or the game stops moving on.</summary>
internal sealed class Scorekeeper
{
    /// <summary>No match and menu visit together take this long, not even a monkey's.</summary>
    private const double StuckSeconds = 1200;

    private readonly MatchGame _game;
    private GameManager? _match;
    private bool _isRecorded = true;
    private double _startedAt;
    private (int Level, int Matches) _countersAtStart;

    public Scorekeeper(MatchGame game)
    {
        _game = game;
        game.Stepped += Watch;
    }

    public List<MatchRecord> Matches { get; } = [];

    /// <summary>Of the frame, the survivors' health and the gold at the end of every match.</summary>
    public ulong Digest { get; private set; } = 14695981039346656037;

    private static (int Level, int Matches) Counters => (SavedProgress.LevelNumber, SavedProgress.MatchCount);

    private void Watch()
    {
        if (GameManager.Instance.Exists() && GameManager.Instance != _match)
        {
            StartMatch();
        }
        else if (!_isRecorded && GameManager.HasBattleEnded)
        {
            EndMatch();
        }
        else if (Time.Now - _startedAt > StuckSeconds)
        {
            throw new TimeoutException($"The game has not moved on for {StuckSeconds} s, in scene {_game.Runtime.Scenes.Active.BuildIndex}.");
        }
    }

    private void StartMatch()
    {
        if (!_isRecorded)
        {
            throw new InvalidOperationException("A match began before the last one had ended.");
        }

        if (_match is not null)
        {
            RequireCountersOneUp();
        }

        (_match, _isRecorded, _startedAt, _countersAtStart) = (GameManager.Instance, false, Time.Now, Counters);
    }

    private void EndMatch()
    {
        _isRecorded = true;
        RequireCountersOneUp();
        Matches.Add(new MatchRecord(
            _countersAtStart.Level,
            _game.Result.IsPlayerWinner,
            ProgressionManager.Instance.IsFinalRound,
            CombatManager.Instance.IsSuddenDeathRunning,
            Time.Now - _startedAt));

        Stir(Time.Frame);
        Stir(_game.Data.Gold.CurrencyInAccount);
        CombatManager.Instance.GetAllAliveTargets().ForEach(unit => Stir(unit.CharacterHealth.CurrentHealth));
    }

    private void RequireCountersOneUp()
    {
        if (Counters != (OneUp(_countersAtStart.Level), OneUp(_countersAtStart.Matches)))
        {
            throw new InvalidOperationException($"One match took the level and match counters from {_countersAtStart} to {Counters}.");
        }

        static int OneUp(int counter) => counter == int.MaxValue ? counter : counter + 1;
    }

    private void Stir(long value) => Digest = (Digest ^ (ulong)value) * 1099511628211;
}
