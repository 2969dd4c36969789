namespace Quorvel.Mono;

/// <summary>The hook for a unit whose death would hurt those around it. No unit's does.</summary>
public sealed class CharacterDeathImpact : Component
{
    public Character m_Character = null!;

    internal Transform _transform = null!;

    public void OnDeath()
    {
    }

    public void DealAoeDamage()
    {
    }

    /// <summary>For builders: takes the unit from this object.</summary>
    public void GetComps() => m_Character = Owner.Get<Character>();

    protected override void OnCreate() => _transform = Transform;

    protected override void OnStart() => m_Character.CharacterHealth.OnDeath += OnDeath;

    protected override void OnDestroy() => m_Character.CharacterHealth.OnDeath -= OnDeath;
}
