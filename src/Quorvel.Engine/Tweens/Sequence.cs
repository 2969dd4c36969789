namespace Quorvel.Engine;

/// <summary>A timeline of tweens, waits and calls, which is itself a tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Step)> _steps = [];
    private float _lastStart;

    private Sequence(Component? target)
        : base(target, 0)
    {
    }

    /// <summary>Opens an empty timeline. Given a target, it ends with that and is stopped with its other tweens.</summary>
    public static Sequence Begin(Component? target = null) => new(target);

    /// <summary>Adds a step that starts when everything before it has ended.</summary>
    public Sequence Then(Tween step)
    {
        _lastStart = Duration;
        return At(_lastStart, step);
    }

    /// <summary>Adds a step that starts together with the last <see cref="Then"/>, <see cref="Wait"/> or <see cref="Call"/>.</summary>
    public Sequence With(Tween step) => At(_lastStart, step);

    /// <summary>Adds a step that starts that many seconds into the sequence.</summary>
    public Sequence At(float seconds, Tween step)
    {
        if (step.IsStep || double.IsInfinity(step.TotalDuration))
        {
            throw new ArgumentException("A step has an end and belongs to one sequence.", nameof(step));
        }

        step.IsStep = true;

        // Kept in the order of their starts, so that a frame which spans several steps still plays them in turn.
        _steps.Insert(_steps.FindLastIndex(earlier => earlier.Start <= seconds) + 1, (seconds, step));
        Duration = MathF.Max(Duration, seconds + (float)step.TotalDuration);
        return this;
    }

    /// <summary>Lets that many seconds pass after everything before.</summary>
    public Sequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Calls <paramref name="action"/> when everything before has ended.</summary>
    public Sequence Call(Action action) => Then(Delay(0, action));

    internal override void StopIfOn(Component target)
    {
        base.StopIfOn(target);
        foreach (var (_, step) in _steps)
        {
            step.StopIfOn(target);
        }
    }

    private protected override void Show(float time)
    {
        bool isAtEnd = time >= Duration;
        for (int i = 0; i < _steps.Count && !HasEnded; i++)
        {
            var (start, step) = _steps[i];
            if (step.Target is { IsDestroyed: true })
            {
                Stop();
            }
            else if (time >= start)
            {
                step.Seek(isAtEnd ? step.TotalDuration : time - start);
            }
        }
    }

    private protected override void OnRewind(bool showStart)
    {
        // Last first, so that a property that several steps change ends on the start value of the earliest.
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Step.Rewind();
        }
    }

    private protected override void OnStopped()
    {
        foreach (var (_, step) in _steps)
        {
            step.Stop();
        }
    }
}
