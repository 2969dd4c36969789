namespace Quorvel.Mono;

/// <summary>A unit on a wagon. It leads its parts from placement through combat and death back into the pool, to serve either side again.</summary>
public sealed class Character : Component
{
    public PlayerProfileData m_PlayerProfileData = null!;

    /// <summary>Raised when the unit has gone back into its pool.</summary>
    public Action? OnResetCharacter;

    private Transform _transform = null!;
    private bool _isFriendly;
    private int _index;
    private UnitUpgradeData _unitUpgradeData = null!;

    public required CharactersCommonData CommonData { get; init; }

    public required CharacterConfigData ConfigData { get; init; }

    public Transform CharacterTransform => _transform;

    public Health CharacterHealth { get; set; } = null!;

    public CharacterAttack CharacterAttack { get; set; } = null!;

    public CharacterAnimation CharacterAnimation { get; set; } = null!;

    public CharacterEffects CharacterEffects { get; set; } = null!;

    public SpecialAbilityApplier SpecialAbilityApplier { get; set; } = null!;

    public CharacterCanvas CharacterCanvas { get; set; } = null!;

    /// <summary>Starts a life on that wagon, at the level that the unit's side has brought it to.</summary>
    public void SetInitialValues(bool isFriendly, int index)
    {
        _index = index;
        _isFriendly = isFriendly;
        var train = isFriendly ? ProgressionManager.GetP1Player() : ProgressionManager.GetP2Player();
        _unitUpgradeData = train.GetProfileData().GetUpgradeData(ConfigData);

        CharacterHealth.Init(ConfigData.MaxHealth + _unitUpgradeData.GetHealthBuff());
        CharacterAttack.ResetAttack();
        CharacterAnimation.Idle();
        CharacterCanvas.InitCanvas(isFriendly, m_PlayerProfileData.GetUpgradeData(ConfigData).Level, ConfigData.MaxHealth);
        CharacterCanvas.ToggleCanvas(true, animate: false);
    }

    /// <summary>Sends the unit into a combat, unless a late shot has killed it since the last clean-up.</summary>
    public void Activate()
    {
        if (!ConfigData.DoesNotAttack && CharacterHealth.IsAlive)
        {
            CharacterAttack.StartAttacking(_isFriendly, _index, ConfigData.BaseDamage + _unitUpgradeData.GetDamageBuff());
        }
    }

    /// <summary>Fades the dead unit out and then frees it.</summary>
    public void CleanUpCharacter() => Tween.Delay(CharacterEffects.Vanish(), ResetCharacter);

    public void ResetCharacter()
    {
        SetActive(false);
        _transform.SetScale(1);
        CharacterAttack.ResetAttack();
        CharacterEffects.ResetEffects();
        OnResetCharacter?.Invoke();
    }

    public bool CanBeTargeted() => CharacterHealth.IsAlive;

    /// <summary>Whether the unit rides on the player's train.</summary>
    public bool IsFriendly() => _isFriendly;

    public int GetCargoIndex() => _index;

    public void SyncIndex(int index) => _index = index;

    /// <summary>For templates: takes the parts from this object, the canvas from below it and the player's profile from the loaded data.</summary>
    public void GetComps()
    {
        CharacterHealth = Owner.Get<Health>();
        CharacterAttack = Owner.Get<CharacterAttack>();
        CharacterAnimation = Owner.Get<CharacterAnimation>();
        CharacterEffects = Owner.Get<CharacterEffects>();
        SpecialAbilityApplier = Owner.Get<SpecialAbilityApplier>();
        CharacterCanvas = Owner.GetBelow<CharacterCanvas>();
        m_PlayerProfileData = DataAsset.All<PlayerProfileData>().First(profile => profile.PlayerType == PlayerType.Player1);
    }

    protected override void OnCreate() => _transform = Transform;

    protected override void OnStart() => CharacterHealth.OnDeath += OnDeath;

    protected override void OnDestroy() => CharacterHealth.OnDeath -= OnDeath;

    public void OnDeath()
    {
        AudioManager.Play(ConfigData.DeathSound);
        CharacterAttack.StopAttacking();
        CharacterAnimation.Die();
        CharacterCanvas.ToggleCanvas(false, animate: true);
        CombatManager.Instance.RegisterDeath(this);
    }
}
