/*
 * Passes what a boss does on to its animator as triggers, and withdraws earlier ones where they
 * could compete with the new one.
 */
namespace Quorvel.Mono;

/// <summary>Animates a boss with clips. Its animator must know the triggers "idle", "move", "attack" and "die".</summary>
public sealed class BossAnimation : Component
{
    private static readonly int IdleTrigger = Animator.TriggerId("idle");
    private static readonly int MoveTrigger = Animator.TriggerId("move");
    private static readonly int AttackTrigger = Animator.TriggerId("attack");
    private static readonly int DieTrigger = Animator.TriggerId("die");

    public Animator m_Animator = null!;

    public void Idle() => m_Animator.SetTrigger(IdleTrigger);

    public void Move()
    {
        m_Animator.ResetTrigger(IdleTrigger);
        m_Animator.SetTrigger(MoveTrigger);
    }

    public void Attack() => m_Animator.SetTrigger(AttackTrigger);

    public void Die()
    {
        // Boss.OnDeath halts the movement just before this, which sets the idle trigger; it is
        // cleared here with the other two so that only die is left.
        m_Animator.ResetTrigger(IdleTrigger);
        m_Animator.ResetTrigger(MoveTrigger);
        m_Animator.ResetTrigger(AttackTrigger);
        m_Animator.SetTrigger(DieTrigger);
    }

    public void GetComps() => m_Animator = Owner.GetBelow<Animator>();
}
