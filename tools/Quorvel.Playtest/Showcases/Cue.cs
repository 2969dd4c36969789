using System.Runtime.CompilerServices;

namespace Quorvel.Playtest;

/// <summary>One line of a showcase's script. Each takes at least a frame.</summary>
public sealed class Cue
{
    private Cue(Func<Performance, IEnumerable<Wait>> play) => Play = play;

    internal Func<Performance, IEnumerable<Wait>> Play { get; }

    public static Cue Wait(float seconds) => new(_ => [new Wait(seconds)]);

    /// <summary>Marks this frame as one for the <c>shots</c> command to picture.</summary>
    public static Cue Picture(string name) => new(performance => performance.Mark(name));

    /// <summary>Clicks where the component is seen, as a player would. The showcase fails if something else answers there.</summary>
    public static Cue Click(Component target) => new(performance => performance.Click(target));

    /// <summary>Waits for the condition. The showcase fails if that takes longer than the limit.</summary>
    public static Cue Until(Func<bool> condition, float limitSeconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        new(performance => performance.Await(condition, limitSeconds, what));
}
