namespace Quorvel.Engine;

/// <summary>One state of an <see cref="Animator"/>: numbers that move through key values over time.</summary>
/// <param name="name">The name by which <see cref="Animator.Play"/> finds it.</param>
/// <param name="duration">In seconds.</param>
public sealed class AnimationClip(string name, float duration)
{
    private readonly List<(Action<float> Write, (float At, float Value)[] Keys)> _tracks = [];

    public string Name { get; } = name;

    public float Duration { get; } = duration;

    public bool Loops { get; init; }

    /// <summary>The clip that follows this one; without one, the last pose is held.</summary>
    public AnimationClip? Next { get; init; }

    /// <summary>
    /// Adds a number to move, smoothly from key to key. A key's place is a share of the clip, from 0 to 1.
    /// The first key is the rest value, which is written again when the clip is left.
    /// </summary>
    public AnimationClip Track(Action<float> write, params (float At, float Value)[] keys)
    {
        _tracks.Add((write, keys));
        return this;
    }

    internal void Pose(float share)
    {
        foreach (var (write, keys) in _tracks)
        {
            int next = 0;
            while (next < keys.Length - 1 && keys[next].At < share)
            {
                next++;
            }

            var (from, to) = (keys[Math.Max(0, next - 1)], keys[next]);
            float t = to.At > from.At ? Math.Clamp((share - from.At) / (to.At - from.At), 0, 1) : 1;
            write(float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)));
        }
    }
}
