/*
 * Turns a unit's body through a headbutt or a fall, with one running tween at a time. GoForIt
 * plays tilt, thrust and return, then lets the attack look for targets again. Die leaves the body
 * in its fallen pose until the character's reset event stands it up.
 */
namespace Quorvel.Mono;

/// <summary>Tilts a unit's body back, throws it forward and rights it again. Angles are local Euler degrees.</summary>
public sealed class HeadbuttAnimation : Component
{
    public Character m_Character = null!;
    public Transform m_BodyTransform = null!;
    public CharacterAttack m_CharacterAttack = null!;

    public required Vector3 m_TiltBackAngle;
    public required float m_TiltBackDuration;
    public Ease m_TiltBackEase;

    public required Vector3 m_TiltForwardAngle;
    public required float m_TiltForwardDuration;
    public Ease m_TiltForwardEase;

    public Vector3 m_DefaultRotation;
    public required float m_ReturnDuration;
    public Ease m_ReturnEase;

    public required Vector3 m_DeathRotation;
    public required float m_DeathDuration;

    // Whatever is turning the body: a headbutt or the fall.
    private Tween? _sequence;

    public void GoForIt()
    {
        // Two tweens would fight over the same rotation, so the old one stops before the new one
        // starts.
        _sequence?.Stop();
        _sequence = Sequence.Begin()
            .Then(m_BodyTransform.TweenLocalEuler(m_TiltBackAngle, m_TiltBackDuration, m_TiltBackEase))
            .Then(m_BodyTransform.TweenLocalEuler(m_TiltForwardAngle, m_TiltForwardDuration, m_TiltForwardEase))
            .Then(m_BodyTransform.TweenLocalEuler(m_DefaultRotation, m_ReturnDuration, m_ReturnEase))
            .OnComplete(m_CharacterAttack.UnblockTargetChecking);
    }

    public void Die()
    {
        _sequence?.Stop();
        _sequence = m_BodyTransform.TweenLocalEuler(m_DeathRotation, m_DeathDuration, Ease.OutBack);
    }

    public void OnResetCharacter()
    {
        // A fall or headbutt still running would otherwise turn the body away again after the
        // reset.
        _sequence?.Stop();
        m_BodyTransform.LocalRotation = Quaternion.Identity;
    }

    public void GetComps()
    {
        m_Character = Owner.GetAbove<Character>();
        // The component sits on the body it turns, with the character and its attack on this
        // object or above it.
        m_BodyTransform = Transform;
        m_CharacterAttack = Owner.GetAbove<CharacterAttack>();
    }

    protected override void OnStart() => m_Character.OnResetCharacter += OnResetCharacter;

    protected override void OnDestroy() => m_Character.OnResetCharacter -= OnResetCharacter;
}
