namespace Quorvel.Mono;

/// <summary>The pieces of a unit's figure, for dressing one shared template as any unit.</summary>
public sealed class CharacterConfiguration : Component
{
    public Character m_Character = null!;
    public Transform? m_BodyTransform;
    public Transform? m_ImageTransform;
    public SpriteRenderer? m_BodyRenderer;
    public HoverTransform? m_HoverTransform;
    public SpriteRenderer? m_LeftWeaponRenderer;
    public Transform? m_LeftWeaponTransform;
    public SpriteRenderer? m_RightWeaponRenderer;
    public Transform? m_RightWeaponTransform;
    public SpriteRenderer? m_HealthBarMainRenderer;

    /// <summary>Every unit has a template of its own, so there is nothing to dress.</summary>
    public void SetupCharacter(CharacterConfigData configData, bool isFriendly)
    {
    }

    /// <summary>For builders: takes the unit from this object.</summary>
    public void GetComps() => m_Character = Owner.Get<Character>();
}
