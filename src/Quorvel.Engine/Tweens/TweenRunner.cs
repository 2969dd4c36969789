namespace Quorvel.Engine;

/// <summary>Advances all tweens in the order in which they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Reserve(int capacity) => _tweens.EnsureCapacity(capacity);

    public void Advance(float deltaTime)
    {
        // Tweens made by the callbacks below begin in the next frame. Nothing leaves the list until the walk is over.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (!_tweens[i].IsStep)
            {
                _tweens[i].Advance(deltaTime);
            }
        }

        _tweens.RemoveAll(static tween => tween.HasEnded || tween.IsStep);
    }

    public void StopAll()
    {
        foreach (var tween in _tweens)
        {
            tween.Stop();
        }
    }

    public void StopThoseWithoutTarget()
    {
        foreach (var tween in _tweens)
        {
            if (!tween.IsStep && !tween.Target.Exists())
            {
                tween.Stop();
            }
        }
    }

    public void StopAllOn(Component target)
    {
        foreach (var tween in _tweens)
        {
            tween.StopIfOn(target);
        }
    }

    public void CompleteAllOn(Component target)
    {
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsStep: false } tween && tween.Target == target)
            {
                tween.Complete();
            }
        }
    }
}
