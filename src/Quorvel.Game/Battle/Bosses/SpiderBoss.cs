namespace Quorvel.Mono;

/// <summary>A boss that scuttles up to the trains, falls behind while it fires, and catches up again.</summary>
public sealed class SpiderBoss : Boss
{
    /// <summary>The world z at which it stops to attack.</summary>
    public required float m_AttackZ;
    public required string m_WalkingSound;

    protected override void StartRunning()
    {
        base.StartRunning();
        WalkUp();
    }

    public override void OnDestinationReached()
    {
        _isAppeared = true;
        AudioManager.Stop(m_WalkingSound);
        m_Attack.StartAttacking();
    }

    public override void OnAttackCycleEnd() => WalkUp();

    public override void OnDeath()
    {
        base.OnDeath();
        AudioManager.Stop(m_WalkingSound);
    }

    private void WalkUp()
    {
        AudioManager.Play(m_WalkingSound);
        m_Movement.StartMoving(m_AttackZ);
    }
}
