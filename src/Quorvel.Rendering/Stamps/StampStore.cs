using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>Owns the stamps, and drops those unused for longest when they take too much memory.</summary>
internal sealed class StampStore : IDisposable
{
    /// <summary>Trimming goes this far below the budget, so that it is rare.</summary>
    private const float TrimmedShare = 0.8f;

    private readonly Dictionary<Artwork, List<Stamp>> _stamps = [];
    private readonly List<(Artwork Artwork, Stamp Stamp)> _idle = [];

    public long Bytes { get; private set; }

    public ReadOnlySpan<Stamp> Of(Artwork artwork) => CollectionsMarshal.AsSpan(_stamps.GetValueOrDefault(artwork));

    public void Add(Artwork artwork, Stamp stamp)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(_stamps, artwork, out _) ??= []).Add(stamp);
        Bytes += stamp.Bytes;
    }

    public void Forget(Artwork artwork)
    {
        while (Of(artwork) is [.., var stamp])
        {
            Remove(artwork, stamp);
        }
    }

    /// <summary>Stamps used in <paramref name="frame"/> stay, even over the budget.</summary>
    public void Trim(long budget, long frame)
    {
        if (Bytes <= budget)
        {
            return;
        }

        foreach (var (artwork, stamps) in _stamps)
        {
            foreach (var stamp in stamps)
            {
                _idle.Add((artwork, stamp));
            }
        }

        _idle.Sort(static (a, b) => a.Stamp.LastUsedFrame.CompareTo(b.Stamp.LastUsedFrame));
        for (int i = 0; i < _idle.Count && _idle[i].Stamp.LastUsedFrame < frame && Bytes > budget * TrimmedShare; i++)
        {
            Remove(_idle[i].Artwork, _idle[i].Stamp);
        }

        _idle.Clear();
    }

    public void Clear()
    {
        foreach (var stamps in _stamps.Values)
        {
            stamps.ForEach(stamp => stamp.Dispose());
        }

        _stamps.Clear();
        Bytes = 0;
    }

    public void Dispose() => Clear();

    private void Remove(Artwork artwork, Stamp stamp)
    {
        var stamps = _stamps[artwork];
        stamps.Remove(stamp);
        if (stamps.Count == 0)
        {
            _stamps.Remove(artwork);
        }

        Bytes -= stamp.Bytes;
        stamp.Dispose();
    }
}
