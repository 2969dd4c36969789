/*
 * Assembles the scene object of one projectile: a trigger collider on the projectile layer, a
 * trail if its type has one, the picture, and last the component that flies it. For wraps Build in
 * a template for a single type, and Build takes its choices from that type's entry in the
 * catalogue. Three flight kinds get their component directly; any other goes through AddMelee,
 * which also attaches a follower, a slash and the clip from MeleeMotion.
 */
namespace Quorvel.Content;

/// <summary>A shot of any of the four kinds, with the picture that is named after its type. The pictures point up, which is a shot's forward.</summary>
internal static class ProjectileTemplate
{
    private static readonly Vector3 TriggerSize = new(0.4f, 1, 0.4f);
    private static readonly Vector3 Spin = new(0, 900, 0);

    public static Sprite? PictureOf(ProjectileType type) => SpriteCatalogue.Find($"Projectiles/{type}");

    public static Template<Projectile> For(ProjectileType type, ProjectilePropertiesSo catalogue) => new(() => Build(type, catalogue));

    private static Projectile Build(ProjectileType type, ProjectilePropertiesSo catalogue)
    {
        // The type must have an entry here and a picture below: the ! marks only quiet the
        // compiler and check nothing.
        var data = catalogue.GetData(type)!;
        var root = SceneObject.Create(type.ToString());
        root.Layer = (int)CollisionLayers.Projectile;
        root.Add(new Collider { Size = TriggerSize, IsTrigger = true });
        if (ProjectileTrails.Of(type) is { } trail)
        {
            root.Add(new ParticleEmitter { Layers = trail, SortingOrder = WorldOrder.Projectile, PlaysOnEnable = true });
        }

        var picture = root.AddSprite(PictureOf(type)!, WorldOrder.Projectile);
        // The flight component receives this rotator, or null when the shot doesn't spin.
        var spinner = data.SpinWhileTravelling ? picture.Owner.Add(new AutoRotator { m_Rotation = Spin }) : null;
        return data.Flight switch
        {
            FlightKind.Straight => root.Add(new StraightProjectile { m_Type = type, m_Properties = catalogue, m_AutoRotator = spinner }),
            FlightKind.Boomerang => root.Add(new BoomerangProjectile { m_Type = type, m_Properties = catalogue, m_AutoRotator = spinner }),
            FlightKind.Curved => root.Add(new CurvedProjectile
            {
                m_Type = type,
                m_Properties = catalogue,
                m_AutoRotator = spinner,
                m_CurveMovement = root.Add(new CurveMovement()),
            }),
            _ => AddMelee(root, picture.Transform, data, new AnimatedProjectile { m_Type = type, m_Properties = catalogue }),
        };
    }

    private static AnimatedProjectile AddMelee(SceneObject root, Transform weapon, ProjectileData data, AnimatedProjectile projectile)
    {
        root.Add(new FollowTarget());
        root.AddEmitter("Slash", ProjectileTrails.Slash, WorldOrder.Effect, across: 1.2f, up: 0.3f);
        // The clip lasts as long as the damage delay, and its blow lands at 95% of that: with a
        // delay of 0.4 seconds, at 0.38.
        MeleeMotion.Add(weapon, projectile.m_Type, data.DamageDelay);
        root.Add(projectile).GetComps();
        return projectile;
    }
}
