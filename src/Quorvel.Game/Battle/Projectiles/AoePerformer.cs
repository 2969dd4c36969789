namespace Quorvel.Mono;

/// <summary>Finds what lies within a blast in the x-y plane, without allocating.</summary>
public sealed class AoePerformer : Component
{
    private const int MaxHits = 10;

    private static readonly Collider2D[] _hits = new Collider2D[MaxHits];
    private static AoePerformer? _instance;
    private static AoeHits _aoeHits;

    /// <summary>In a scene without a performer, it answers with the last result.</summary>
    /// <param name="position">The middle of the blast.</param>
    /// <param name="radius">In world units.</param>
    /// <param name="targetLayer">A mask with bit n set for layer n.</param>
    public static AoeHits PerformAoe(Vector2 position, float radius, int targetLayer)
    {
        if (_instance.Exists())
        {
            _aoeHits = new AoeHits(Physics.OverlapCircle(position, radius, _hits, targetLayer), _hits);
        }
        else
        {
            Log.Error("Aoe performer not initialized");
        }

        return _aoeHits;
    }

    protected override void OnCreate() => _instance = this;
}
