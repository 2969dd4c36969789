namespace Quorvel.Mono;

/// <summary>Animates a unit as one piece: it hovers, butts with its whole body and keels over.</summary>
public sealed class TweenAnimation : CharacterAnimation
{
    public HoverTransform m_HoverTransform = null!;
    public HeadbuttAnimation m_HeadbuttAnimation = null!;

    public override void Idle() => m_HoverTransform.Play();

    public override void Attack() => m_HeadbuttAnimation.GoForIt();

    public override void Die()
    {
        m_HoverTransform.Stop();
        m_HeadbuttAnimation.Die();
    }

    public override void GetComps()
    {
        m_HoverTransform = Owner.GetBelow<HoverTransform>();
        m_HeadbuttAnimation = Owner.GetBelow<HeadbuttAnimation>();
    }
}
