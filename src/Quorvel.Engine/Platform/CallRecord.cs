namespace Quorvel.Engine;

/// <summary>Stands in for a service that a desktop does not have: it keeps its latest calls and does nothing else.</summary>
public abstract class CallRecord
{
    private const int Capacity = 256;

    private readonly Queue<string> _calls = new();

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<string> Calls => _calls;

    private protected void Record(string call)
    {
        if (_calls.Count == Capacity)
        {
            _calls.Dequeue();
        }

        _calls.Enqueue(call);
    }
}
