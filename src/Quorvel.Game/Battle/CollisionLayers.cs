namespace Quorvel.Mono;

/// <summary>What a collider of the level stands for. The values are <see cref="SceneObject.Layer"/> numbers.</summary>
public enum CollisionLayers
{
    /// <summary>Units and bosses.</summary>
    Character = 3,
    Projectile = 6,
    Obstacle = 7,

    /// <summary>Wagons.</summary>
    Cargo = 8,
}
