/*
 * Carries a melee weapon through one strike, from launch to reset. After Activate, Fly homes in
 * each frame until a contact reaches OnHitTarget, which halts that movement and hands over to a
 * timed sequence: approach, Swing, wait, LandBlow. Each way a flight ends goes through
 * ResetEverything, which also stops the timers and makes the weapon fit for its next launch.
 */
namespace Quorvel.Mono;

/// <summary>A melee weapon that flies over to the other train, takes its stand beside the unit it touches and strikes.</summary>
public sealed class AnimatedProjectile : Projectile
{
    private const float ApproachDuration = 0.2f;

    private static readonly int SwordAttack = Animator.TriggerId("swordAttack");
    private static readonly int HammerAttack = Animator.TriggerId("hammerAttack");
    private static readonly int DaggerAttack = Animator.TriggerId("daggerAttack");
    private static readonly int SpearAttack = Animator.TriggerId("spearAttack");

    public Animator m_Animator = null!;
    public ParticleEmitter? m_AttackParticle;
    public Collider m_Collider = null!;
    public FollowTarget m_FollowTarget = null!;

    // All three end with the flight, so that none reaches into the weapon's next one.
    private Tween? _attackSeq;
    private Tween? _particleDelay;
    private Tween? _animationEnd;

    public override void Activate(
        Vector3 position, Transform selfTransform, Character? self, Transform targetTransform, Health targetHealth, int damage)
    {
        // A ring that has run out hands over a weapon that may be in the middle of a strike.
        if (Owner.IsActive)
        {
            ResetEverything();
        }

        base.Activate(position, selfTransform, self, targetTransform, targetHealth, damage);
        // Must follow the base call, which sets both _transform and _isFriendly.
        _transform.FaceOtherTrain(_isFriendly);
    }

    public override void ResetEverything()
    {
        base.ResetEverything();
        // Undoes the switch-off in OnHitTarget; without it the next flight could touch nothing.
        m_Collider.Enabled = true;
        m_FollowTarget.StopFollowing();
        _attackSeq?.Stop();
        _particleDelay?.Stop();
        _animationEnd?.Stop();
    }

    public void PlayAnimation()
    {
        // A type without a trigger plays no animation, but its strike still runs on the timings in
        // _data.
        int? trigger = m_Type switch
        {
            ProjectileType.Sword or ProjectileType.BlacksmithSword => SwordAttack,
            ProjectileType.Hammer or ProjectileType.Axe or ProjectileType.MohawkAxe => HammerAttack,
            ProjectileType.Dagger => DaggerAttack,
            ProjectileType.Spear => SpearAttack,
            _ => null,
        };
        if (trigger is not null)
        {
            m_Animator.SetTrigger(trigger.Value);
        }
    }

    public void GetComps()
    {
        m_Animator = Owner.GetBelow<Animator>();
        m_Collider = Owner.Get<Collider>();
        m_AttackParticle = Owner.FindBelow<ParticleEmitter>();
        m_FollowTarget = Owner.Get<FollowTarget>();
    }

    protected override void Fly() => HomeIn(faceDirection: false);

    protected override void OnHitTarget(Character? character, Health health)
    {
        // Stops the homing, which would pull against the tween, and then further contacts, so one
        // flight strikes one unit.
        Enabled = false;
        m_Collider.Enabled = false;

        var victim = health.Transform;
        // Mirrored by side: with an offset of x = 1, a friendly weapon stands at the victim's x -
        // 1, an opposing one at x + 1.
        var offset = _isFriendly ? -_data.TargetOffset : _data.TargetOffset;
        _attackSeq = Sequence.Begin()
            .Then(_transform.TweenPosition(victim.Position + offset, ApproachDuration))
            .Call(() => Swing(victim, offset))
            .Wait(_data.DamageDelay)
            .Call(() => LandBlow(character, health))
            .OnComplete(ResetEverything);
    }

    private void Swing(Transform victim, Vector3 offset)
    {
        // The approach aimed at where the victim stood on contact; from here the weapon keeps up
        // with it.
        m_FollowTarget.StartFollowing(victim, offset);
        PlayAnimation();
        if (m_AttackParticle is not null)
        {
            _particleDelay = Tween.Delay(_data.ParticleDelay, m_AttackParticle.Play);
        }

        // Runs against the sequence's wait, and the first to finish resets the weapon. With a
        // DamageDelay of 0.5 the blow falls 0.7 seconds after contact; an AnimationDuration of 0.4
        // would end the flight at 0.6, before it.
        _animationEnd = Tween.Delay(_data.AnimationDuration, ResetEverything);
    }

    private void LandBlow(Character? character, Health health)
    {
        m_FollowTarget.StopFollowing();
        // The victim may have died during the wait. Strike would still play its sound and sparks
        // on a dead unit.
        if (health.IsAlive)
        {
            Strike(character, health);
        }
    }
}
