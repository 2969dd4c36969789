namespace Quorvel.Engine;

/// <summary>The awake components that have one kind of per-frame work, in the order in which they joined.</summary>
internal sealed class Roster<T>(Action<T> work)
    where T : class
{
    private readonly List<(Component Component, T Worker)> _entries = [];
    private readonly HashSet<Component> _listed = [];

    public void AddIfSuited(Component component)
    {
        if (component is T worker && _listed.Add(component))
        {
            _entries.Add((component, worker));
        }
    }

    /// <summary>Visits each awake entry and drops the others. Those that join meanwhile wait for the next run.</summary>
    public void Run()
    {
        int count = _entries.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = _entries[i];
            if (!entry.Component.IsAwake)
            {
                _listed.Remove(entry.Component);
                continue;
            }

            if (kept != i)
            {
                _entries[kept] = entry;
            }

            kept++;
            work(entry.Worker);
        }

        _entries.RemoveRange(kept, count - kept);
    }
}
