namespace Quorvel.Engine;

/// <summary>
/// Something that happens over game time: a changing value, a delayed call or a <see cref="Sequence"/> of them.
/// It runs from the moment it is made, and is its own handle; once ended it stays so.
/// </summary>
public abstract class Tween
{
    /// <summary>The cycle count of a tween that never ends by itself.</summary>
    public const int Endless = -1;

    // Frame times that add up to a duration must reach it, whatever their rounding.
    private const float Tolerance = 0.00001f;

    private Action? _onComplete;
    private int _cycles = 1;
    private bool _backAndForth;
    private int _cycle;
    private double _elapsed;
    private bool _hasBegun;
    private bool _isCompleting;

    private protected Tween(Component? target, float duration)
    {
        Target = target;
        Duration = MathF.Max(0, duration);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>The length of one cycle, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>How fast this tween's time runs.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>A paused tween stays alive and holds its place.</summary>
    public bool IsPaused { get; set; }

    /// <summary>What the tween changes. It ends silently when that is destroyed.</summary>
    internal Component? Target { get; }

    /// <summary>Stopped or completed for good.</summary>
    internal bool HasEnded { get; private set; }

    /// <summary>Whether a sequence drives this tween, in place of the frame loop.</summary>
    internal bool IsStep { get; set; }

    /// <summary>Whether the last cycle has been played. A step of a repeating sequence is played again.</summary>
    internal bool IsPlayedOut { get; private set; }

    internal double TotalDuration => _cycles == Endless ? double.PositiveInfinity : (double)Duration * _cycles;

    /// <summary>Calls <paramref name="action"/> after that many seconds.</summary>
    public static Tween Delay(float seconds, Action action) => new Pause(seconds).OnComplete(action);

    /// <summary>Runs a plain number from one value to another and reports it at every step.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onStep, Ease ease = default, Component? target = null) =>
        new ValueTween(target, from, to, duration, ease, onStep);

    /// <summary>Stops every tween, delayed call and sequence of the app.</summary>
    public static void StopAll() => Runtime.Current.Tweens.StopAll();

    /// <summary>Makes room for that many running tweens ahead of time.</summary>
    public static void Reserve(int capacity) => Runtime.Current.Tweens.Reserve(capacity);

    /// <summary>Adds a call for when the tween reaches its end or is completed, but not when it is stopped.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Plays that many cycles, or <see cref="Endless"/>ly, each from the start values of the first.</summary>
    public Tween Repeat(int cycles = Endless)
    {
        _cycles = cycles < 0 ? Endless : Math.Max(1, cycles);
        return this;
    }

    /// <summary>Like <see cref="Repeat"/>, but every second cycle runs backwards. Not for sequences.</summary>
    public Tween BackAndForth(int cycles = Endless)
    {
        _backAndForth = true;
        return Repeat(cycles);
    }

    /// <summary>Ends the tween where it is, without its completion call.</summary>
    public void Stop()
    {
        if (!HasEnded)
        {
            HasEnded = true;
            OnStopped();
        }
    }

    /// <summary>Jumps to the end and runs the completion call. An endless tween ends with its present cycle.</summary>
    public void Complete()
    {
        // The last step may call back into here.
        if (_isCompleting)
        {
            return;
        }

        if (_cycles == Endless)
        {
            _cycles = _cycle + 1;
        }

        _isCompleting = true;
        Seek(TotalDuration);
        _isCompleting = false;
    }

    internal void Advance(float deltaTime)
    {
        if (!IsPaused || Target is { IsDestroyed: true })
        {
            Seek(_elapsed + deltaTime * TimeScale);
        }
    }

    /// <summary>Plays forward to a time counted from the tween's start, through every cycle end on the way.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true })
        {
            Stop();
        }

        if (HasEnded || IsPlayedOut)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        _elapsed = time;
        while (time + Tolerance >= (_cycle + 1.0) * Duration)
        {
            ShowInCycle(Duration);
            if (HasEnded || IsPlayedOut)
            {
                return;
            }

            if (_cycle + 1 == _cycles)
            {
                Finish();
                return;
            }

            _cycle++;
            OnRewind(showStart: !_backAndForth);

            // An endless cycle that takes no time is played once a frame.
            if (Duration == 0 && _cycles == Endless)
            {
                return;
            }
        }

        ShowInCycle((float)Math.Max(0, time - (double)_cycle * Duration));
    }

    /// <summary>Takes a step back to its start, for the next cycle of its sequence.</summary>
    internal void Rewind()
    {
        if (_hasBegun && !HasEnded)
        {
            (_cycle, _elapsed, IsPlayedOut) = (0, 0, false);
            OnRewind(showStart: true);
        }
    }

    internal virtual void StopIfOn(Component target)
    {
        if (Target == target)
        {
            Stop();
        }
    }

    /// <summary>Reads the start value, once.</summary>
    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at that many seconds into a cycle.</summary>
    private protected abstract void Show(float time);

    private protected virtual void OnRewind(bool showStart)
    {
    }

    private protected virtual void OnStopped()
    {
    }

    /// <summary>The share of a cycle that has passed at <paramref name="time"/>.</summary>
    private protected float Progress(float time) => Duration > 0 ? time / Duration : 1;

    private void ShowInCycle(float time) => Show(_backAndForth && _cycle % 2 == 1 ? Duration - time : time);

    private void Finish()
    {
        IsPlayedOut = true;
        HasEnded = !IsStep;
        _onComplete?.Invoke();
    }
}
