/*
 * Start runs a routine's first step at once, and Run advances it in later frames until its steps
 * end or its owner no longer exists.
 */
namespace Quorvel.Engine;

/// <summary>Advances the stepwise routines of components, each at most once a frame.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> _routines = [];

    public void Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        if (routine.Advance())
        {
            _routines.Add(routine);
        }
    }

    public void Run()
    {
        // A routine started by a step lands at the end and is reached in this loop, but its frame
        // check holds it back.
        for (int i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue && !_routines[i].Advance())
            {
                // Stepping back keeps the next routine, which slides into this slot, from being
                // skipped.
                _routines.RemoveAt(i--);
            }
        }
    }

    private sealed class Routine(Component owner, IEnumerator<Wait> steps)
    {
        private long _lastFrame;
        private double _dueAt;

        public bool IsDue => Time.Frame > _lastFrame && Time.Now >= _dueAt;

        /// <returns>Whether there is more to come.</returns>
        public bool Advance()
        {
            if (!owner.Exists() || !steps.MoveNext())
            {
                return false;
            }

            _lastFrame = Time.Frame;
            // A wait of 0.5 yielded at 2.0 falls due at 2.5.
            _dueAt = Time.Now + steps.Current.Seconds;
            return true;
        }
    }
}
