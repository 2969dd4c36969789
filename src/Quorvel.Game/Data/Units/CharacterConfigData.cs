namespace Quorvel.Data;

/// <summary>One kind of unit: its picture, its stats at level 1, its attack and its special ability. Times are in seconds.</summary>
public sealed class CharacterConfigData : DataAsset
{
    /// <summary>The fighter that rides on the wagons. It refers back to this asset, and so is set after loading.</summary>
    public Template<Character> Template = null!;

    public required Sprite m_Icon;
    public required UnitInfo Info;
    public bool IsCommonUnit;

    /// <summary>Equipped on the first run, and always counted as discovered.</summary>
    public bool IsDefaultUnit;

    public bool DoesNotAttack;
    public AttackRange AttackRange = AttackRange.Close;

    /// <summary>The share of its damage that the unit keeps outside its range.</summary>
    public float RangePenalty = 0.5f;

    public int BaseDamage = 10;

    /// <summary>The time between attacks, and the period of a timed ability.</summary>
    public float AttackCooldown = 1;

    /// <summary>From the start of the attack animation to the volley.</summary>
    public float AttackAnimDelay = 0.5f;

    public ProjectileType ProjectileType = ProjectileType.Energy;
    public int ProjectileCount = 1;

    /// <summary>Between the projectiles of one volley.</summary>
    public float ShootDelay = 0.1f;

    /// <summary>In the fighter's local space.</summary>
    public Vector3 ProjectileLaunchPosition;

    public bool HideWeaponOnAttack;
    public float WeaponHideDuration = 1;
    public int MaxHealth = 100;
    public SpecialAbilityType SpecialAbility = SpecialAbilityType.None;

    /// <summary>The strength of the special ability, in percent.</summary>
    public float BuffPercentage;

    /// <summary>In the fighter's local space.</summary>
    public Vector3 DamageTextStartPos;

    public Color DamageTextColor;
    public string DeathSound = "";

    // Divided rather than multiplied by 0.01, which no float holds exactly: 15 * 0.01 falls just short of 0.15,
    // and a 15 % share of 100 would then come to 14.
    public float GetAbilityBuffAmount() => BuffPercentage / 100f;

    /// <summary>For authoring: makes the picture on the fighter's "Body", or else on its "Body Image", the icon.</summary>
    public void GetIconFromTemplate()
    {
        var pictures = Template.Sample().Owner.FindAllBelow<SpriteRenderer>(includeInactive: true);
        var body = pictures.Find(picture => picture.Owner.Name == "Body") ?? pictures.Find(picture => picture.Owner.Name == "Body Image");
        m_Icon = body?.Sprite ?? m_Icon;
    }
}
