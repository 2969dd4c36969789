namespace Quorvel.Mono;

/// <summary>Marks an enemy that goes on foot. It has no behaviour.</summary>
public sealed class EnemyMovement : Component;
