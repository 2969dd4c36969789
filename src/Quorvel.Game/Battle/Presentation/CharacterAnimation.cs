namespace Quorvel.Mono;

/// <summary>How a unit stands, strikes and falls. It is only the picture: shots leave on the attack's own timing.</summary>
public abstract class CharacterAnimation : Component
{
    public abstract void Idle();

    public abstract void Attack();

    public abstract void Die();

    /// <summary>For templates: takes what it animates from below this object.</summary>
    public abstract void GetComps();
}
