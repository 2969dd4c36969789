namespace Quorvel.Engine;

/// <summary>Lets time pass.</summary>
internal sealed class Pause(float duration) : Tween(null, duration)
{
    private protected override void Show(float time)
    {
    }
}

/// <summary>Reports a number on its way between two given values.</summary>
internal sealed class ValueTween(Component? target, float from, float to, float duration, Ease ease, Action<float> onStep)
    : Tween(target, duration)
{
    private protected override void Show(float time) => onStep(float.Lerp(from, to, ease.At(Progress(time))));
}

/// <summary>Moves a property of up to four numbers from the value it has when the tween begins.</summary>
internal sealed class PropertyTween<T>(T target, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 to, float duration, Ease ease)
    : Tween(target, duration)
    where T : Component
{
    private readonly T _target = target;
    private Vector4 _from;

    private protected override void Begin() => _from = read(_target);

    private protected override void Show(float time) => write(_target, Vector4.Lerp(_from, to, ease.At(Progress(time))));

    private protected override void OnRewind(bool showStart)
    {
        if (showStart)
        {
            write(_target, _from);
        }
    }
}

/// <summary>A swing that dies away, shown on top of a transform's own values.</summary>
internal sealed class PunchTween(Transform target, NudgeKind kind, Vector3 strength, float duration, float frequency)
    : Tween(target, duration)
{
    private readonly Transform _target = target;
    private readonly Nudge _nudge = new(kind);

    private protected override void Show(float time)
    {
        if (time >= Duration)
        {
            _target.Lift(_nudge);
            return;
        }

        _nudge.Amount = strength * MathF.Sin(MathF.Tau * frequency * time) * (1 - Progress(time));
        _target.Apply(_nudge);
    }

    private protected override void OnStopped() => _target.Lift(_nudge);
}
