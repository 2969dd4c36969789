/*
 * Keeps one filter per distinct effect, compared by value, so equal effects share it. The cache
 * owns its filters and disposes them all when it overflows or is itself disposed.
 */
namespace Quorvel.Rendering;

/// <summary>The colour filters in use on the GPU, so that a frame makes none.</summary>
internal sealed class FilterCache : IDisposable
{
    private const int Capacity = 1024;

    private readonly Dictionary<ColorEffect, SKColorFilter> _filters = [];

    public SKColorFilter? Get(in ColorEffect effect)
    {
        if (effect == ColorEffect.None)
        {
            return null;
        }

        if (!_filters.TryGetValue(effect, out var filter))
        {
            // Emptying also disposes filters handed out earlier, so callers fetch one for each use
            // instead of keeping it.
            if (_filters.Count == Capacity)
            {
                Clear();
            }

            _filters[effect] = filter = effect.CreateFilter();
        }

        return filter;
    }

    public void Dispose() => Clear();

    private void Clear()
    {
        foreach (var filter in _filters.Values)
        {
            filter.Dispose();
        }

        _filters.Clear();
    }
}
