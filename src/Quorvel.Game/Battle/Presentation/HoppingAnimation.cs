/*
 * Moves a body up and down along half a sine wave per hop and leans it to alternate sides.
 * OnCreate records the resting pose and rolls this body's own height, tilt and duration, which
 * stay fixed afterwards. Each Hop call advances the timer and places the body relative to that
 * pose, and StopAndReset returns it there.
 */
namespace Quorvel.Mono;

/// <summary>A waddling hop, a little different for every body, for whoever calls <see cref="Hop"/> each frame.</summary>
public sealed class HoppingAnimation : Component
{
    public float m_HopHeight = 0.2f;
    public float m_HopDuration = 0.5f;

    /// <summary>Degrees of tilt at the top of a hop.</summary>
    public float m_RotationAngle = 5;

    /// <summary>This object itself when not set.</summary>
    public Transform m_BodyTransform = null!;
    public float m_HopHeightRandomness = 0.1f;
    public float m_HopDurationRandomness = 0.2f;
    public float m_RotationAngleRandomness = 0.5f;

    private float _hopTimer;
    private int _hopCount;
    private Vector3 _initialLocalPosition;
    private Quaternion _initialLocalRotation;
    private float _currentHopHeight;
    private float _currentRotationAngle;
    private float _currentHopDuration;

    public void Hop(float deltaTime)
    {
        _hopTimer += deltaTime;
        // Rises from 0 to 1 at half the duration and falls back: with duration 0.5 and height 0.2,
        // a timer of 0.25 lifts the body by 0.2.
        float lift = MathF.Sin(MathF.PI * _hopTimer / _currentHopDuration);
        if (_hopTimer >= _currentHopDuration)
        {
            // The remainder is carried over, so the rhythm does not depend on the frame rate: 0.52
            // of 0.5 leaves 0.02.
            _hopTimer -= _currentHopDuration;
            _hopCount++;
        }

        float tilt = lift * _currentRotationAngle;
        m_BodyTransform.LocalPosition = _initialLocalPosition + Vector3.UnitY * (lift * _currentHopHeight);
        m_BodyTransform.LocalEulerAngles = new Vector3(0, 0, int.IsOddInteger(_hopCount) ? -tilt : tilt);
    }

    public void StopAndReset()
    {
        _hopTimer = 0;
        _hopCount = 0;
        m_BodyTransform.LocalPosition = _initialLocalPosition;
        m_BodyTransform.LocalRotation = _initialLocalRotation;
    }

    public void GetComps() => m_BodyTransform = Transform;

    protected override void OnCreate()
    {
        // Must come before the pose is read, which needs a body.
        m_BodyTransform ??= Transform;
        _initialLocalPosition = m_BodyTransform.LocalPosition;
        _initialLocalRotation = m_BodyTransform.LocalRotation;
        _currentHopHeight = Vary(m_HopHeight, m_HopHeightRandomness);
        _currentRotationAngle = Vary(m_RotationAngle, m_RotationAngleRandomness);
        // Hop divides by this, so the spread must stay below the duration; 0.5 with 0.2 gives 0.3
        // to 0.7 seconds.
        _currentHopDuration = Vary(m_HopDuration, m_HopDurationRandomness);
    }

    private static float Vary(float value, float spread) => Dice.Range(value - spread, value + spread);
}
