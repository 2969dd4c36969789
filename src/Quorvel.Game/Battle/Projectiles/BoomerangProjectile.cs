namespace Quorvel.Mono;

/// <summary>A shot that flies straight across the tracks and back into its thrower's hand, cutting through whoever is in the way.</summary>
public sealed class BoomerangProjectile : Projectile
{
    // Seconds in which touching the thrower is still the launch, not the catch.
    private const float ResetTime = 1;
    private const float TurningSpeed = 0.1f;

    // The hit, as a rule the one on the way back, that brings lifesteal and the after-hit effect.
    private const int EmpoweredHit = 2;

    private float _elapsedTime;
    private Vector3 _startPosition;
    private Vector3 _direction;
    private Phase _phase = Phase.Out;
    private float _maxTravelDistanceSqr;
    private int _damageDealCount;

    private enum Phase
    {
        Out = 1,
        Turning = 2,
        Back = 3,
    }

    public override void Activate(
        Vector3 position, Transform selfTransform, Character? self, Transform targetTransform, Health targetHealth, int damage)
    {
        base.Activate(position, selfTransform, self, targetTransform, targetHealth, damage);
        _elapsedTime = 0;
        _startPosition = position;
        _direction = targetTransform.Position.X > selfTransform.Position.X ? Vector3.UnitX : -Vector3.UnitX;
        _phase = Phase.Out;
        _damageDealCount = 0;
        _maxTravelDistanceSqr = _data.BoomerangTravelDistance * _data.BoomerangTravelDistance;
    }

    protected override void Fly()
    {
        _elapsedTime += Time.Delta;
        if (_phase == Phase.Turning)
        {
            Brake();
        }
        else
        {
            // On top of the acceleration that every shot gets.
            Accelerate();
            if (_phase == Phase.Out && Vector3.DistanceSquared(_transform.Position, _startPosition) >= _maxTravelDistanceSqr)
            {
                _phase = Phase.Turning;
            }
        }

        _transform.Position += _direction * (_speed * Time.Delta);
    }

    protected override void OnHitTarget(Character? character, Health health)
    {
        bool isEmpowered = ++_damageDealCount == EmpoweredHit;
        AudioManager.Play(_data.HitSound);
        ApplyDamage(character, health, _damage, tryLifeSteal: isEmpowered, applyAfterHit: isEmpowered);
    }

    protected override void OnHitSelf()
    {
        if (_elapsedTime >= ResetTime)
        {
            ResetEverything();
        }
    }

    private void Brake()
    {
        _speed = MathF.Max(_speed - _data.Decceleration * Time.Delta, 0);
        if (_speed <= TurningSpeed)
        {
            _direction = -_direction;
            _phase = Phase.Back;
        }
    }
}
