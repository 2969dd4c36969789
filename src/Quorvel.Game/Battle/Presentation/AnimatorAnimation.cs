/*
 * Plays a unit's idle, attack and death by sending one trigger to its animators together.
 */
namespace Quorvel.Mono;

/// <summary>Animates a unit with clips. Each of its animators must know the triggers "Idle", "Attack" and "Death".</summary>
public sealed class AnimatorAnimation : CharacterAnimation
{
    /// <summary>
    /// Trigger ids are looked up once and shared by all units, so playing a clip needs no lookup by
    /// name.
    /// </summary>
    private static readonly int IdleTrigger = Animator.TriggerId("Idle");
    private static readonly int AttackTrigger = Animator.TriggerId("Attack");
    private static readonly int DieTrigger = Animator.TriggerId("Death");

    public Animator[] m_Animators = [];

    public void SetAllTriggers(int trigger)
    {
        foreach (var animator in m_Animators)
        {
            // A disabled animator is passed over and does not receive the trigger later, when it
            // is enabled again.
            if (animator.Enabled)
            {
                animator.SetTrigger(trigger);
            }
        }
    }

    public override void Idle() => SetAllTriggers(IdleTrigger);

    public override void Attack() => SetAllTriggers(AttackTrigger);

    public override void Die() => SetAllTriggers(DieTrigger);

    public override void GetComps() => m_Animators = [.. Owner.FindAllBelow<Animator>()];
}
