/*
 * Flies a shot along a Bezier curve that is fixed at launch, then steers it at the live target.
 * _percent drives both stages: Fly advances it up to the cut-off, after which HomeIn takes over
 * until a contact or the target's death ends the flight.
 */
namespace Quorvel.Mono;

/// <summary>A lobbed shot. It arcs towards where its target stood at the launch, and homes in from the cut-off on.</summary>
public sealed class CurvedProjectile : Projectile
{
    public required CurveMovement m_CurveMovement;

    // Along the curve, from 0 to 1.
    private float _percent;

    public override void Activate(
        Vector3 position, Transform selfTransform, Character? self, Transform targetTransform, Health targetHealth, int damage)
    {
        base.Activate(position, selfTransform, self, targetTransform, targetHealth, damage);
        _percent = 0;
        m_CurveMovement.Init(
            position, targetTransform.Position, _data.CurveMidPos1, _data.CurveMidPos2, _data.CurveStrength, !_isFriendly, Vector3.UnitY);
        // Samples the curve at _percent, so it needs both the reset and Init before it.
        LookAtDirection();
    }

    public override void ResetEverything()
    {
        base.ResetEverything();
        _percent = 0;
    }

    public void LookAtDirection()
    {
        if (_data.LookAtDirection)
        {
            // Flattened, so that the shot turns but does not pitch with the arc.
            _transform.Rotation = Rotations.LookAlong(m_CurveMovement.GetTangentInBezierCurve(_percent).ChangeY(0));
        }
    }

    protected override void Fly()
    {
        if (_percent >= _data.CurveCutoff)
        {
            // Only from here on does a dead target end the flight.
            HomeIn(_data.LookAtDirection);
            return;
        }

        // Turns distance into a share of the curve: 0.2 units this frame at a sample of 0.05 adds
        // 0.01.
        _percent = MathF.Min(1, _percent + _speed * Time.Delta * m_CurveMovement.SampleInvDsDt(_percent));
        _transform.Position = m_CurveMovement.GetPositionInBezierCurve(_percent);
        LookAtDirection();
    }

    protected override void OnHitTarget(Character? character, Health health) => DefaultHit(character, health);
}
