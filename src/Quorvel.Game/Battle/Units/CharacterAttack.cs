/*
 * Times a unit's attacks and turns each one into projectiles. Update counts a cooldown down while
 * a combat runs, then Attack picks a target, starts the swing and leaves the launch to delayed
 * calls, which look at the state again when they fire. Those calls share _target and
 * _targetHealth, so clearing or changing the target also affects shots still waiting. ResetAttack
 * has to prepare the unit for a life, and StartAttacking has to supply the data and damage before
 * Attack can run.
 */
namespace Quorvel.Mono;

/// <summary>A unit's attack: after each cooldown it picks a target on the other train, swings and lets a volley fly.</summary>
public sealed class CharacterAttack : Component, IUpdate
{
    private const float MinBoost = 0.1f;
    private const float MaxBoost = 2;
    private const float FirstShotDelay = 0.0001f;
    private const float WeaponFadeInDuration = 0.25f;
    private const float SecondDaggerDelay = 0.5f;
    private const float FirstDaggerHideDuration = 1.5f;
    private const float SecondDaggerHideDuration = 1;

    public Character m_Character = null!;
    public CharacterAnimation m_Animation = null!;
    public Health m_Health = null!;

    /// <summary>The weapons in the unit's hands. A unit that throws <see cref="ProjectileType.Dagger"/> holds two.</summary>
    public required SpriteRenderer[] m_WeaponRenderers;

    internal bool _blockTargetChecking;

    private Transform _transform = null!;
    private Health? _targetHealth;
    private Character? _target;
    private float _attackTimer;
    private float _attackAnimDelay;
    private float _cooldown = 2;
    private float _speedBoost = 1;
    private int _damage;
    private float _damageBoost = 1;
    private CharacterConfigData _data = null!;
    private int _index;
    private bool _isFriendly;

    /// <summary>Lasts until the next combat starts.</summary>
    public float SpeedBoost => _speedBoost;

    /// <summary>Lasts for the unit's life.</summary>
    public float DamageBoost => _damageBoost;

    /// <summary>
    /// Clearing the target cancels the shots still waiting when the unit returns to its pool, since
    /// FireShot gives up without one. The cooldown and the swing delay are copied from the
    /// configuration here, not in StartAttacking.
    /// </summary>
    public void ResetAttack()
    {
        _target = null;
        _targetHealth = null;
        _attackTimer = 0;
        _blockTargetChecking = false;
        _attackAnimDelay = m_Character.ConfigData.AttackAnimDelay;
        _cooldown = m_Character.ConfigData.AttackCooldown;
        _speedBoost = 1;
        _damageBoost = 1;
    }

    /// <param name="isFriendly">Whether the unit rides on the player's train.</param>
    /// <param name="index">Its wagon.</param>
    /// <param name="damage">Of one shot, before boosts and the range penalty.</param>
    public void StartAttacking(bool isFriendly, int index, int damage)
    {
        _isFriendly = isFriendly;
        _index = index;
        _damage = damage;
        // With no wait left, the first attack comes on the first update of a running combat.
        _attackTimer = 0;
        _speedBoost = 1;
        Enabled = true;
        _data = m_Character.ConfigData;
    }

    /// <summary>Starts no further attack. Shots of a volley that has begun still leave.</summary>
    public void StopAttacking()
    {
        _attackTimer = 0;
        Enabled = false;
    }

    /// <summary>
    /// Factors multiply: two of 1.5 would give 2.25, which is cut to 2.
    /// </summary>
    public void MultiplyDamageBoost(float amount) => _damageBoost = Math.Clamp(_damageBoost * amount, MinBoost, MaxBoost);

    public void MultiplySpeedBoost(float amount) => _speedBoost = Math.Clamp(_speedBoost * amount, MinBoost, MaxBoost);

    public void ResetSpeedBoost() => _speedBoost = 1;

    public void UnblockTargetChecking() => _blockTargetChecking = false;

    public void GetComps()
    {
        m_Character = Owner.Get<Character>();
        m_Health = Owner.Get<Health>();
        m_Animation = Owner.Get<CharacterAnimation>();
    }

    void IUpdate.Update()
    {
        if (!CombatManager.Instance.IsCombatRunning)
        {
            return;
        }

        if (_attackTimer > 0)
        {
            // The boost speeds up the clock and leaves the cooldown as it is: at a boost of 2, a
            // cooldown of 2 seconds passes in about 1.
            _attackTimer -= Time.Delta * _speedBoost;
            return;
        }

        Attack();
        // The wait starts over even if no target was found, so the search is not repeated on each
        // update.
        _attackTimer = _cooldown;
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        // Attack needs the _data that StartAttacking sets, so the component stays off until then.
        Enabled = false;
    }

    public void Attack()
    {
        _target = ChooseTarget();
        _targetHealth = _target?.CharacterHealth;
        if (_target is null)
        {
            return;
        }

        m_Animation.Attack();
        if (_data.ProjectileType == ProjectileType.Dagger)
        {
            Tween.Delay(_attackAnimDelay, () => ThrowDagger(m_WeaponRenderers[0], FirstDaggerHideDuration));
            // Both throws wait equally long after their swings, so the second follows the first by
            // 0.5 seconds. The first dagger is hidden for 1.5 seconds and the second for 1, so
            // both reappear together.
            Tween.Delay(SecondDaggerDelay, SwingSecondDagger);
        }
        else
        {
            Tween.Delay(_attackAnimDelay, PerformRangedAttack);
        }
    }

    /// <summary>The unit across, or any other once that has fallen.</summary>
    private Character? ChooseTarget() =>
        CombatManager.Instance.GetTarget(!_isFriendly, _index) is { CharacterHealth.IsAlive: true } across
            ? across
            : CombatManager.Instance.GetRandomTargetExcept(!_isFriendly, _index);

    private void SwingSecondDagger()
    {
        // The swing would put a unit that fell since the first one back on its feet.
        if (m_Health.IsAlive)
        {
            m_Animation.Attack();
            Tween.Delay(_attackAnimDelay, () => ThrowDagger(m_WeaponRenderers[1], SecondDaggerHideDuration));
        }
    }

    private void ThrowDagger(SpriteRenderer dagger, float hideDuration)
    {
        PerformRangedAttack();
        HideSingleWeaponTemporarily(dagger, hideDuration);
    }

    /// <summary>
    /// Asked when the swing reaches its launch, because the shooter, the target or the combat may
    /// have ended in the meantime. A missing target counts as a dead one.
    /// </summary>
    public bool IsClearToExecuteAttack() => m_Health.IsAlive && CombatManager.Instance.IsCombatRunning && _targetHealth is { IsAlive: true };

    public void PerformRangedAttack()
    {
        if (!IsClearToExecuteAttack())
        {
            return;
        }

        for (int i = 0; i < _data.ProjectileCount; i++)
        {
            // The volley has passed its check by now, and its shots do not look at health again.
            // With a ShootDelay of 0.2, three shots leave after 0.0001, 0.2001 and 0.4001 seconds.
            Tween.Delay(_data.ShootDelay * i + FirstShotDelay, FireShot);
        }

        if (_data.HideWeaponOnAttack)
        {
            HideAllWeaponsTemporarily(_data.WeaponHideDuration);
        }
    }

    private void FireShot()
    {
        // The unit has gone back into its pool in the middle of the volley.
        if (_target is null)
        {
            return;
        }

        ShootProjectile(_target);
        // The wagon left out is the one across, which is not the target's own when ChooseTarget
        // had to pick another.
        if (_data.SpecialAbility == SpecialAbilityType.ExtraHit
            && CombatManager.Instance.GetRandomTargetExcept(!m_Character.IsFriendly(), m_Character.GetCargoIndex()) is { } extraTarget)
        {
            ShootProjectile(extraTarget);
        }
    }

    /// <summary>
    /// The damage is worked out at launch, so boosts and range count as they stand then, not at the
    /// swing. If the pool gives no projectile, the shot is dropped.
    /// </summary>
    public void ShootProjectile(Character target) =>
        ProjectilePool.GetProjectileOrReport(_data.ProjectileType)?.Activate(
            _transform.ToWorld(_data.ProjectileLaunchPosition),
            _transform,
            m_Character,
            target.CharacterTransform,
            target.CharacterHealth,
            GetShotDamage());

    private int GetShotDamage()
    {
        // Rounded down only once, at the end: 25 damage with a boost of 1.5 is 37.5, a penalty of
        // 0.5 makes it 18.75, and the shot deals 18.
        float damage = _damage * _damageBoost;
        var presentRange = CombatManager.Instance.IsNearCombatZone() ? AttackRange.Close : AttackRange.Far;
        if (_data.AttackRange != AttackRange.Any && _data.AttackRange != presentRange)
        {
            damage *= _data.RangePenalty;
        }

        return (int)MathF.Floor(damage);
    }

    public void HideAllWeaponsTemporarily(float duration)
    {
        foreach (var weapon in m_WeaponRenderers)
        {
            HideSingleWeaponTemporarily(weapon, duration);
        }
    }

    public void HideSingleWeaponTemporarily(SpriteRenderer weapon, float duration)
    {
        weapon.Enabled = false;
        Tween.Delay(duration, () => ShowWeapon(weapon));
    }

    private void ShowWeapon(SpriteRenderer weapon)
    {
        // Switched on even for a dead unit, or it would start its next life with the weapon still
        // hidden.
        weapon.Enabled = true;

        // A dead unit's weapon fades out with its body instead.
        if (m_Health.IsAlive)
        {
            weapon.Alpha = 0;
            weapon.TweenAlpha(1, WeaponFadeInDuration);
        }
    }
}
