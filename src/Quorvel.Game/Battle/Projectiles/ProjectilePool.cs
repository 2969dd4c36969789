namespace Quorvel.Mono;

/// <summary>Every projectile of the level, in one ring for each type. When a ring runs out, its oldest flight is cut short.</summary>
public sealed class ProjectilePool : Component
{
    private static ProjectilePool _instance = null!;

    public required ProjectilePropertiesSo m_ProjectileProperties;

    private Dictionary<ProjectileType, LazyPool<Projectile>> _projectilePool = [];

    /// <summary>Null for a type without a ring.</summary>
    public static Projectile? GetProjectile(ProjectileType projectileType) => _instance._projectilePool.GetValueOrDefault(projectileType)?.GetItem();

    /// <summary>For scene builders: makes the rings from the active projectiles below this object, before the scene runs.</summary>
    public void RefreshPool() =>
        _projectilePool = Owner.FindAllBelow<Projectile>()
            .GroupBy(projectile => projectile.m_Type)
            .ToDictionary(ring => ring.Key, ring => new LazyPool<Projectile>(ring.Count()) { Items = [.. ring] });

    /// <summary>For a shot that is due: without a ring it is lost, and the log says so.</summary>
    internal static Projectile? GetProjectileOrReport(ProjectileType projectileType)
    {
        var projectile = GetProjectile(projectileType);
        if (projectile is null)
        {
            Log.Error($"Projectile not found : {projectileType}");
        }

        return projectile;
    }

    protected override void OnCreate() => _instance = this;
}
