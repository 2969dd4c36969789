/*
 * Holds a list of stamps for each artwork and disposes them when they are trimmed, forgotten or
 * cleared. StampCache adds stamps, searches them through Of and calls Trim at the end of a frame,
 * so a stamp must not be used after one of those calls has dropped it. An artwork whose last stamp
 * is removed loses its entry too. Nothing here locks, so calls must not overlap.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Rendering;

/// <summary>Owns the stamps, and drops those unused for longest when they take too much memory.</summary>
internal sealed class StampStore : IDisposable
{
    /// <summary>The budget is checked each time this much has been added.</summary>
    private const long BytesBetweenCounts = 1 << 20;

    private readonly Dictionary<Artwork, List<Stamp>> _stamps = [];
    /// <summary>
    /// Scratch space for Trim, kept to reuse its memory and empty between calls.
    /// </summary>
    private readonly List<(Artwork Artwork, Stamp Stamp)> _idle = [];
    private long _bytesSinceCount;

    public long Bytes => _stamps.Values.Sum(stamps => stamps.Sum(stamp => (long)stamp.Bytes));

    /// <summary>
    /// Empty for an unknown artwork. The span looks into the list itself, so it must not be held
    /// across Add or Remove.
    /// </summary>
    public ReadOnlySpan<Stamp> Of(Artwork artwork) => CollectionsMarshal.AsSpan(_stamps.GetValueOrDefault(artwork));

    public void Add(Artwork artwork, Stamp stamp)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(_stamps, artwork, out _) ??= []).Add(stamp);
        _bytesSinceCount += stamp.Bytes;
    }

    public void Forget(Artwork artwork)
    {
        // Of is asked again on each pass because Remove changes the list; it comes back empty once
        // the entry is gone.
        while (Of(artwork) is [.., var stamp])
        {
            Remove(artwork, stamp);
        }
    }

    /// <summary>Stamps used in <paramref name="frame"/> stay, even over the budget.</summary>
    public void Trim(long budget, long frame)
    {
        if (_bytesSinceCount < BytesBetweenCounts)
        {
            return;
        }

        _bytesSinceCount = 0;
        long bytes = 0;
        foreach (var (artwork, stamps) in _stamps)
        {
            foreach (var stamp in stamps)
            {
                if (!stamp.IsReserved)
                {
                    // Only gathered here, as removing a stamp would break the enumeration of its
                    // list.
                    _idle.Add((artwork, stamp));
                    bytes += stamp.Bytes;
                }
            }
        }

        _idle.Sort(static (a, b) => a.Stamp.LastUsedFrame.CompareTo(b.Stamp.LastUsedFrame));
        // With a budget of 10 and stamps of 6, 5 and 4, oldest first, the total of 15 falls to 9
        // and the other two stay.
        for (int i = 0; i < _idle.Count && _idle[i].Stamp.LastUsedFrame < frame && bytes > budget; i++)
        {
            // Read before Remove, which disposes the pixmap that the count comes from.
            bytes -= _idle[i].Stamp.Bytes;
            Remove(_idle[i].Artwork, _idle[i].Stamp);
        }

        _idle.Clear();
    }

    public void CancelReservations()
    {
        foreach (var stamp in _stamps.Values.SelectMany(stamps => stamps))
        {
            stamp.IsReserved = false;
        }
    }

    public void Clear()
    {
        foreach (var stamps in _stamps.Values)
        {
            stamps.ForEach(stamp => stamp.Dispose());
        }

        _stamps.Clear();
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

        stamp.Dispose();
    }
}
