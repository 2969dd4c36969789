/*
 * Runs the worm's loop as a chain of callbacks. Appear opens the near portal, and Emerge puts the
 * worm there and sends it to the attack point. From then on, arrivals reported by BossMovement and
 * the cycle end reported by BossAttack set off the next step, with a running count of arrivals
 * telling the stops apart. Scaling the body parts between 0 and 1 shows and hides the worm.
 */
namespace Quorvel.Mono;

/// <summary>A boss that crawls out of one portal, fires, dives into another further up the track and comes round again.</summary>
public sealed class WormBoss : Boss
{
    private const int StopsPerLoop = 3;
    private const int AttackStop = 1;
    private const int PortalStop = 2;

    // How far it crawls on, unseen, once its head has reached the far portal.
    private const float DiveDistance = 30;
    private const float FarPortalDelay = 0.5f;
    private const float ShakeIntensity = 0.5f;
    private const float ShakeDuration = 0.5f;
    private const float FirstPartDelay = 0.0001f;

    /// <summary>The world z at which it stops to attack.</summary>
    public required float m_AttackZ;
    public float m_CycleDelay;
    public required Vector3 m_AppearAt;
    public required Vector3 m_DisappearAt;
    public required float m_AppearDelay;
    public required float m_ScaleUpDelay;
    public required float m_ScaleUpDuration;
    public required float m_ScaleDownDelay;
    public required float m_ScaleDownDuration;
    public required float m_AppearPortalDuration;
    public required float m_DisappearPortalDuration;
    public required string m_AppearSound;

    /// <summary>From head to tail.</summary>
    public required Transform[] m_BodyParts;

    private Transform _transform = null!;
    private int _destReachCount;

    public void Appear()
    {
        FxManager.Instance.Portal(m_AppearAt, m_AppearPortalDuration);
        IfAliveAfter(m_AppearDelay, Emerge);
    }

    public void Disappear()
    {
        _isAppeared = false;
        ScaleBody(0, m_ScaleDownDelay, m_ScaleDownDuration);
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        foreach (var part in m_BodyParts)
        {
            part.SetScale(0);
        }
    }

    protected override void StartRunning()
    {
        base.StartRunning();
        Appear();
    }

    public override void OnDestinationReached()
    {
        // Arrivals 1, 2 and 3 leave 1, 2 and 0, and the fourth leaves 1 again. The count is not
        // reset between loops, so a loop must keep to exactly three arrivals.
        switch (++_destReachCount % StopsPerLoop)
        {
            case AttackStop:
                m_Attack.StartAttacking();
                break;
            case PortalStop:
                // Replaces the halt that BossMovement made just before it reported the arrival, so
                // the worm crawls on while it shrinks.
                m_Movement.StartMoving(m_DisappearAt.Z + DiveDistance);
                Disappear();
                break;
            default:
                // The delay passes twice: here before the portal opens, and again in Appear before
                // the worm emerges.
                IfAliveAfter(m_AppearDelay, Appear);
                break;
        }
    }

    public override void OnAttackCycleEnd()
    {
        m_Movement.StartMoving(m_DisappearAt.Z);
        IfAliveAfter(FarPortalDelay, () => FxManager.Instance.Portal(m_DisappearAt, m_DisappearPortalDuration));
    }

    private void Emerge()
    {
        _isAppeared = true;
        CamShake.Shake(ShakeIntensity, ShakeDuration);
        HapticManager.Play(1);
        AudioManager.Play(m_AppearSound);
        // From the second loop on, this brings the worm back from beyond the far portal, where it
        // could already count as past the attack point.
        _transform.Position = m_AppearAt;
        m_Movement.StartMoving(m_AttackZ);
        ScaleBody(1, m_ScaleUpDelay, m_ScaleUpDuration);
    }

    private void ScaleBody(float scale, float delayPerPart, float duration)
    {
        var wave = Sequence.Begin();
        for (int i = 0; i < m_BodyParts.Length; i++)
        {
            // With 0.1 per part, the head starts at 0.0001 and the third part at 0.2001.
            wave.At(delayPerPart * i + FirstPartDelay, m_BodyParts[i].TweenScale(scale, duration));
        }
    }

    /// <summary>A worm that is killed between its portals does not come back.</summary>
    private void IfAliveAfter(float seconds, Action step) =>
        Sequence.Begin(this).Wait(seconds).Call(() =>
        {
            // Tested when the wait is over, so a death during the wait cancels the step.
            if (m_Health.IsAlive)
            {
                step();
            }
        });
}
