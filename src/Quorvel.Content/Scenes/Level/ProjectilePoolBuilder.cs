namespace Quorvel.Content;

/// <summary>Every shot that a level can have in the air.</summary>
internal static class ProjectilePoolBuilder
{
    private const int MostUnits = 2 * RoundDataPerLevel.MostWagons;

    /// <summary>At double speed a unit attacks again before a boomerang is back or a far blow has landed.</summary>
    private const int AttacksInTheAir = 2;

    public static ProjectilePool Build(Scene scene, GameData data)
    {
        var pool = scene.Root("Projectiles").Add(new ProjectilePool { m_ProjectileProperties = data.Projectiles });
        foreach (var type in data.Projectiles.GetAllTypes())
        {
            var template = ProjectileTemplate.For(type, data.Projectiles);
            for (int i = RingSize(type, data); i > 0; i--)
            {
                template.Instantiate(pool.Transform);
            }
        }

        pool.RefreshPool();
        return pool;
    }

    /// <summary>Enough for both trains filled with the busiest thrower, or for a boss's volley at them.</summary>
    private static int RingSize(ProjectileType type, GameData data) =>
        MostUnits * data.Units.AllConfigs.Where(unit => unit.ProjectileType == type).Select(ShotsInTheAir).DefaultIfEmpty(1).Max();

    private static int ShotsInTheAir(CharacterConfigData unit) =>
        AttacksInTheAir * unit.ProjectileCount
        * (unit.SpecialAbility == SpecialAbilityType.ExtraHit || unit.ProjectileType == ProjectileType.Dagger ? 2 : 1);
}
