namespace Quorvel.Playtest;

/// <summary>
/// One run of a showcase, in the window or without one. It plays the script from inside the game's frames, and a cue that
/// fails logs an error and ends it.
/// </summary>
public sealed class Performance(IShowcase showcase)
{
    /// <summary>A script that takes longer has lost its way to the end.</summary>
    private const double LimitSeconds = 180;

    private bool _hasFailed;
    private string? _markedMoment;

    public bool HasEnded { get; private set; }

    /// <summary>Plays a showcase to its end without a window.</summary>
    /// <param name="showcase">What to play.</param>
    /// <param name="onMoment">Called after each frame that the script marks, with the moment's name.</param>
    /// <returns>The game seconds that it took.</returns>
    /// <exception cref="InvalidOperationException">The game logged an error, or a cue failed.</exception>
    /// <exception cref="TimeoutException">The script did not end.</exception>
    public static double RunHeadless(IShowcase showcase, Action<string, HeadlessGame>? onMoment = null)
    {
        using var game = new HeadlessGame();
        var performance = new Performance(showcase);
        performance.TakeThePlaceOfTheLevel(game.Runtime, game.Data);
        while (!performance.HasEnded)
        {
            if (Time.Now > LimitSeconds)
            {
                throw new TimeoutException($"The showcase '{showcase.Name}' has not ended after {LimitSeconds} s of game time.");
            }

            game.Step();
            if (performance._markedMoment is { } moment)
            {
                performance._markedMoment = null;
                onMoment?.Invoke(moment, game);
            }
        }

        return Time.Now;
    }

    /// <summary>For a game that has just been launched: its splash now leads to the showcase.</summary>
    public void TakeThePlaceOfTheLevel(Runtime runtime, GameData data) =>
        runtime.Scenes.Register(Constants.GAME_SCENE, scene =>
        {
            var script = showcase.Build(scene, data);
            scene.Root("Prompter").Add(new Prompter(Play(script)));
        });

    internal IEnumerable<Wait> Mark(string moment)
    {
        _markedMoment = moment;
        yield return Wait.NextFrame;
    }

    internal IEnumerable<Wait> Click(Component target)
    {
        var (pointer, point) = (Runtime.Current.Pointer, HeadlessGame.PointOf(target));
        if (pointer.ReceiverAt(point) == target.Owner)
        {
            pointer.Press(point);
            pointer.Release(point);
        }
        else
        {
            Fail($"'{target.Owner}' cannot be clicked");
        }

        yield return Wait.NextFrame;
    }

    internal IEnumerable<Wait> Await(Func<bool> condition, float limitSeconds, string what)
    {
        double end = Time.Now + limitSeconds;
        while (!_hasFailed && !condition())
        {
            if (Time.Now > end)
            {
                Fail($"still waiting after {limitSeconds} s for {what}");
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> Play(IEnumerable<Cue> script)
    {
        (HasEnded, _hasFailed) = (false, false);
        var curtainUp = Cue.Until(() => SceneLoader.Instance.m_CanvasGroup.Alpha == 0);
        foreach (var cue in script.Prepend(curtainUp))
        {
            foreach (var wait in cue.Play(this))
            {
                yield return wait;
            }

            if (_hasFailed)
            {
                yield break;
            }
        }

        HasEnded = true;
    }

    private void Fail(string reason)
    {
        _hasFailed = true;
        Log.Error($"The showcase '{showcase.Name}' broke off: {reason}");
    }

    /// <summary>Carries the script, also through a change of scene that the script brings about.</summary>
    private sealed class Prompter(IEnumerable<Wait> steps) : Component
    {
        protected override void OnCreate() => Owner.KeepAcrossScenes();

        protected override void OnStart() => StartRoutine(steps);
    }
}
