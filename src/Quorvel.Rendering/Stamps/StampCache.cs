namespace Quorvel.Rendering;

/// <summary>
/// Decides which stamp shows an artwork, and when a new one is worth making. A picture at rest gets one of exactly its size;
/// one that is growing or shrinking borrows the nearest. Sizes are those of the artwork's whole canvas, in device pixels.
/// </summary>
internal sealed class StampCache : IDisposable
{
    /// <summary>How far a stamp is enlarged in passing before a bigger one is made.</summary>
    private const float MaxEnlargement = 1.4f;

    /// <summary>Enlarging blurs more than reducing does.</summary>
    private const float EnlargementPenalty = 2.5f;

    /// <summary>An artwork that keeps turning up at new sizes, like a tree of random height, makes do once it has this many.</summary>
    private const int PlentyOfSizes = 6;

    /// <summary>The <see cref="Mismatch"/> of a stamp that will do: a reduction to two thirds.</summary>
    private const float FairMismatch = 0.4f;

    private const float MaxScreensPerStamp = 1.5f;
    // For the stamps that the scene has not reserved.
    private const int BudgetInScreens = 4;
    private const long LeastBudgetBytes = 10 << 20;

    private readonly StampStore _store = new();
    private readonly SteadySizes _steadySizes = new();
    private long _frame;
    private bool _hasSharpened;

    /// <summary>The pixels of the viewport, by which the limits are set.</summary>
    public int ScreenPixels { get; set; }

    /// <summary>While set, everything is rasterised at exactly the size shown: for a frame that has none before it.</summary>
    public bool IsExacting { get; set; }

    /// <summary>While set, a sprite that has any stamp makes do with the nearest.</summary>
    public bool IsHurried { get; set; }

    public long Bytes => _store.Bytes;

    public int RasterisedCount { get; private set; }

    public int RasterisedSprites { get; private set; }

    public void EndFrame()
    {
        _store.Trim(Math.Max(LeastBudgetBytes, (long)ScreenPixels * sizeof(uint) * BudgetInScreens), _frame);
        _steadySizes.NextFrame();
        _hasSharpened = false;
        _frame++;
    }

    /// <param name="artwork">What to show.</param>
    /// <param name="shown">Its size now.</param>
    /// <param name="atRest">Its likely size once nothing scales it, which is what a pop-in is rasterised at.</param>
    public Stamp Get(Artwork artwork, Vector2 shown, Vector2 atRest)
    {
        shown = Limited(shown);
        var stamp = Nearest(artwork, shown);
        if (stamp is null || !(stamp.Fits(shown) || (IsHurried && !IsExacting && artwork is SpriteArtwork)))
        {
            if (IsExacting || (stamp is not null && TakesTurnToSharpen(artwork, stamp, shown)))
            {
                stamp = Make(artwork, shown);
            }
            else if (stamp is null || !Vector2.LessThanOrEqualAll(shown, stamp.Size * MaxEnlargement))
            {
                stamp = GetExactly(artwork, WithRoomToGrow(shown, atRest));
            }
        }

        stamp!.LastUsedFrame = _frame;
        return stamp;
    }

    public Stamp GetExactly(Artwork artwork, Vector2 size)
    {
        size = Limited(size);
        var stamp = Fitting(artwork, size) ?? Make(artwork, size);
        stamp.LastUsedFrame = _frame;
        return stamp;
    }

    /// <summary>False until the artwork has been rasterised.</summary>
    public bool IsOpaque(Artwork artwork) => _store.Of(artwork) is [{ IsOpaque: true }, ..];

    /// <summary>Reserves these stamps in place of the last ones, and makes the missing on all cores.</summary>
    public void Warm(IEnumerable<(Artwork Artwork, Vector2 Size)> wanted)
    {
        _store.CancelReservations();
        var missing = new List<(Artwork Artwork, Vector2 Size)>();
        foreach (var (artwork, size) in wanted.Select(each => (each.Artwork, Stamp.SizeFor(Limited(each.Size)))).Distinct())
        {
            if (Fitting(artwork, size) is { } stamp)
            {
                stamp.IsReserved = true;
            }
            else
            {
                missing.Add((artwork, size));
            }
        }

        // The biggest first, so that none of them is left to finish on its own while the other cores wait.
        missing = [.. missing.OrderByDescending(each => each.Size.X * each.Size.Y)];
        var made = new Stamp[missing.Count];
        Parallel.For(0, made.Length, i => made[i] = Rasteriser.Rasterise(missing[i].Artwork, missing[i].Size));
        for (int i = 0; i < made.Length; i++)
        {
            Keep(missing[i].Artwork, made[i]).IsReserved = true;
        }
    }

    public void Forget(Artwork artwork) => _store.Forget(artwork);

    public void Clear() => _store.Clear();

    public void Dispose() => _store.Dispose();

    private static float Mismatch(Stamp stamp, Vector2 shown)
    {
        var growth = Vector2.Log(Vector2.Max(shown, Vector2.One) / stamp.Size);
        var cost = Vector2.Max(growth * EnlargementPenalty, -growth);
        return MathF.Max(cost.X, cost.Y);
    }

    private static Vector2 WithRoomToGrow(Vector2 shown, Vector2 atRest) =>
        Vector2.LessThanOrEqualAll(shown, atRest * MaxEnlargement) ? atRest : Vector2.Max(shown, atRest) * MaxEnlargement;

    /// <summary>One picture a frame is sharpened, so that a camera coming to rest causes no hitch.</summary>
    private bool TakesTurnToSharpen(Artwork artwork, Stamp nearest, Vector2 shown)
    {
        bool makesDo = _store.Of(artwork).Length >= PlentyOfSizes && Mismatch(nearest, shown) < FairMismatch && artwork is not TextArtwork;
        if (makesDo || !_steadySizes.Note(artwork, shown) || _hasSharpened)
        {
            return false;
        }

        return _hasSharpened = true;
    }

    private Vector2 Limited(Vector2 size)
    {
        float excess = size.X * size.Y / (ScreenPixels * MaxScreensPerStamp);
        return excess > 1 ? size / MathF.Sqrt(excess) : size;
    }

    private Stamp? Fitting(Artwork artwork, Vector2 size)
    {
        foreach (var stamp in _store.Of(artwork))
        {
            if (stamp.Fits(size))
            {
                return stamp;
            }
        }

        return null;
    }

    private Stamp? Nearest(Artwork artwork, Vector2 shown)
    {
        if (Fitting(artwork, shown) is { } fitting)
        {
            return fitting;
        }

        Stamp? nearest = null;
        foreach (var stamp in _store.Of(artwork))
        {
            nearest = nearest is null || Mismatch(stamp, shown) < Mismatch(nearest, shown) ? stamp : nearest;
        }

        return nearest;
    }

    private Stamp Make(Artwork artwork, Vector2 size) => Keep(artwork, Rasteriser.Rasterise(artwork, Stamp.SizeFor(size)));

    private Stamp Keep(Artwork artwork, Stamp stamp)
    {
        stamp.LastUsedFrame = _frame;
        _store.Add(artwork, stamp);
        RasterisedCount++;
        RasterisedSprites += artwork is SpriteArtwork ? 1 : 0;
        return stamp;
    }
}
