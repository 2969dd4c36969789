namespace Quorvel.Mono;

/// <summary>A shot that flies straight at its target.</summary>
public sealed class StraightProjectile : Projectile
{
    protected override void Fly() => HomeIn(_data.LookAtDirection);

    protected override void OnHitTarget(Character? character, Health health) => DefaultHit(character, health);
}
