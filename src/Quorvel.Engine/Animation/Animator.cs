namespace Quorvel.Engine;

/// <summary>Plays one clip at a time and switches on triggers. Switching its object off takes it back to the default clip.</summary>
public sealed class Animator : Component, IUpdate
{
    private readonly Dictionary<int, AnimationClip> _clipsByTrigger = [];
    private readonly List<int> _pendingTriggers = [];
    private float _time;

    /// <summary>The clip that plays until a trigger is set; none leaves the object as it was built.</summary>
    public AnimationClip? DefaultClip { get; init; }

    public AnimationClip? CurrentClip { get; private set; }

    public static int TriggerId(string name) => NameIds.Of(name);

    /// <summary>Makes a trigger lead to a clip, from whichever clip is playing.</summary>
    public Animator On(string trigger, AnimationClip clip)
    {
        _clipsByTrigger[TriggerId(trigger)] = clip;
        return this;
    }

    /// <summary>Starts the trigger's clip at the next update; of several set in one frame, the last holds.</summary>
    /// <exception cref="ArgumentException">No clip was given for the trigger.</exception>
    public void SetTrigger(int trigger)
    {
        if (!_clipsByTrigger.ContainsKey(trigger))
        {
            throw new ArgumentException($"The animator of '{Owner}' has no clip for this trigger.", nameof(trigger));
        }

        ResetTrigger(trigger);
        _pendingTriggers.Add(trigger);
    }

    /// <summary>Takes back a trigger that has not been acted on yet.</summary>
    public void ResetTrigger(int trigger) => _pendingTriggers.Remove(trigger);

    /// <summary>Jumps to a share, from 0 to 1, of the default or triggered clip of that name, and plays on from there.</summary>
    public void Play(string clipName, float share)
    {
        var clip = _clipsByTrigger.Values.Prepend(DefaultClip).First(clip => clip?.Name == clipName)!;
        SwitchTo(clip);
        _time = share * clip.Duration;
        clip.Pose(share);
    }

    void IUpdate.Update()
    {
        if (_pendingTriggers.Count > 0)
        {
            SwitchTo(_clipsByTrigger[_pendingTriggers[^1]]);
            _pendingTriggers.Clear();
        }

        // A clip that has shown its last pose holds it without work.
        if (CurrentClip is not { } clip || (_time >= clip.Duration && !clip.Loops && clip.Next is null))
        {
            return;
        }

        _time += Time.Delta;
        if (clip.Loops)
        {
            _time %= clip.Duration;
        }
        else if (_time >= clip.Duration && clip.Next is { } next)
        {
            SwitchTo(clip = next);
        }

        clip.Pose(_time / clip.Duration);
    }

    protected override void OnEnable() => CurrentClip ??= DefaultClip;

    protected override void OnDisable()
    {
        if (!Owner.IsActiveInHierarchy)
        {
            _pendingTriggers.Clear();
            SwitchTo(null);
        }
    }

    private void SwitchTo(AnimationClip? clip)
    {
        CurrentClip?.Pose(0);
        (CurrentClip, _time) = (clip, 0);
    }
}
