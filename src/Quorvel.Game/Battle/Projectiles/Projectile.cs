namespace Quorvel.Mono;

/// <summary>
/// A pooled shot that hits the first living unit it touches, of either train, other than its thrower.
/// Its object carries a trigger collider and is built active; it switches itself off until it is fired.
/// </summary>
public abstract class Projectile : Component, IUpdate, IContactHandler
{
    private const int NoThrower = -1;

    public required ProjectileType m_Type;
    public required ProjectilePropertiesSo m_Properties;
    public AutoRotator? m_AutoRotator;

    private protected Transform _transform = null!;
    private protected ProjectileData _data = null!;

    /// <summary>World units a second.</summary>
    private protected float _speed;
    private protected int _damage;

    /// <summary>Whether the thrower rides on the player's train.</summary>
    private protected bool _isFriendly;

    private Transform? _targetTransform;
    private Health? _targetHealth;
    private int _selfInstanceId = NoThrower;
    private SpecialAbilityApplier? _specialAbilityApplier;

    private AutoRotator? Spinner => _data.SpinWhileTravelling ? m_AutoRotator : null;

    /// <summary>Starts a flight, in place of the one it may still be on.</summary>
    /// <param name="position">The launch point.</param>
    /// <param name="selfTransform">The thrower's object, which the shot passes through.</param>
    /// <param name="self">The thrower, unless it is a boss.</param>
    /// <param name="targetTransform">What to fly at.</param>
    /// <param name="targetHealth">The target's health; the shot gives up on a dead one.</param>
    /// <param name="damage">Of a hit, before the reduction of whoever is hit.</param>
    public virtual void Activate(
        Vector3 position, Transform selfTransform, Character? self, Transform targetTransform, Health targetHealth, int damage)
    {
        TakeData();
        _transform.Position = position;
        _targetTransform = targetTransform;
        _targetHealth = targetHealth;
        _damage = damage;
        _speed = _data.StartSpeed;
        _selfInstanceId = selfTransform.Owner.Id;
        if (self is not null)
        {
            _isFriendly = self.IsFriendly();
            _specialAbilityApplier = self.SpecialAbilityApplier;
        }

        Enabled = true;
        SetActive(true);
        Spinner?.Enabled = true;
        Owner.Get<Collider>().RestartPath();
        AudioManager.Play(_data.LaunchSound);
    }

    /// <summary>Ends the flight.</summary>
    public virtual void ResetEverything()
    {
        SwitchOff();
        _targetTransform = null;
        _selfInstanceId = NoThrower;
        _specialAbilityApplier = null;
        Spinner?.ResetRotation();
        Spinner?.Enabled = true;
    }

    public virtual void OnContact(Collider other)
    {
        switch ((CollisionLayers)other.Owner.Layer)
        {
            case CollisionLayers.Obstacle:
                ResetEverything();
                break;
            case CollisionLayers.Character:
                OnTouchCharacter(other.Owner.Id);
                break;
        }
    }

    void IUpdate.Update()
    {
        var position = _transform.Position;
        if (MathF.Abs(position.X) > Constants.PROJECTILE_LIMIT_X || MathF.Abs(position.Z) > Constants.PROJECTILE_LIMIT_Z)
        {
            ResetEverything();
            return;
        }

        Accelerate();
        Fly();
    }

    protected override void OnCreate()
    {
        TakeData();
        SwitchOff();
    }

    /// <summary>Moves the shot by one frame.</summary>
    protected abstract void Fly();

    /// <param name="character">The unit that was touched; null for a boss.</param>
    /// <param name="health">Its health.</param>
    protected abstract void OnHitTarget(Character? character, Health health);

    protected virtual void OnHitSelf()
    {
    }

    protected virtual void PlayPostExplosionEffect()
    {
    }

    protected void Accelerate() => _speed = MathF.Min(_speed + _data.Acceleration * Time.Delta, _data.MaxSpeed);

    /// <summary>Moves straight at where the target is now, or ends the flight if it has fallen.</summary>
    protected void HomeIn(bool faceDirection)
    {
        if (_targetHealth is not { IsAlive: true } || !_targetTransform.Exists())
        {
            ResetEverything();
            return;
        }

        var direction = (_targetTransform.Position - _transform.Position).NormalizedOrZero();
        if (faceDirection)
        {
            _transform.Rotation = Rotations.LookAlong(direction);
        }

        _transform.Position += direction * (_speed * Time.Delta);
    }

    protected void DefaultHit(Character? character, Health health)
    {
        Strike(character, health);
        if (_data.IsAoe && character is not null)
        {
            ApplyAoe(character);
        }

        ResetEverything();
    }

    /// <summary>A full hit on one target: sound, damage with all its effects, and sparks.</summary>
    protected void Strike(Character? character, Health health)
    {
        AudioManager.Play(_data.HitSound);
        ApplyDamage(character, health, _damage, tryLifeSteal: true, applyAfterHit: true);
        PlayExplosionParticle();
    }

    protected void ApplyDamage(Character? target, Health targetHealth, int damage, bool tryLifeSteal, bool applyAfterHit)
    {
        if (_data.AvoidDamage || !targetHealth.IsAlive)
        {
            return;
        }

        targetHealth.TakeDamage(damage);
        if (tryLifeSteal)
        {
            _specialAbilityApplier?.TryStealLife(damage);
        }

        if (applyAfterHit && target is not null)
        {
            ApplyAfterHit(target);
        }
    }

    protected void ApplyAfterHit(Character target)
    {
        if (!target.CharacterHealth.IsAlive)
        {
            return;
        }

        switch (_data.AfterHitEffectType)
        {
            case AfterHitEffectType.ChangeCooldown:
                target.CharacterAttack.MultiplySpeedBoost(_data.AfterHitBuff);
                break;
            case AfterHitEffectType.Fire:
                target.SpecialAbilityApplier.CatchFire(_data.AfterHitBuffCount, (int)_data.AfterHitBuff, _data.AfterHitDelay);
                break;
        }
    }

    protected void PlayExplosionParticle()
    {
        if (_data.ExplosionType == ExplosionType.Hit)
        {
            var offset = _data.HitPositionOffset * new Vector3(_transform.LocalScale.X, 1, 1);
            FxManager.Instance.HitParticle(_transform.Position + offset, _isFriendly ? _data.FriendlyHitColor : _data.OpponentHitColor);
        }
    }

    /// <summary>Spreads a hit along the struck unit's train: half the damage one wagon away, a third two away.</summary>
    protected void ApplyAoe(Character character)
    {
        for (int distance = 1; distance <= _data.AoeDistance; distance++)
        {
            SplashNeighbour(character, -distance);
            SplashNeighbour(character, distance);
        }
    }

    private void TakeData()
    {
        _transform ??= Transform;
        _data ??= m_Properties.GetData(m_Type) ?? throw new InvalidOperationException($"The projectile catalogue has no entry for {m_Type}.");
    }

    private void SwitchOff()
    {
        Enabled = false;
        SetActive(false);
    }

    private void OnTouchCharacter(int id)
    {
        if (id == _selfInstanceId)
        {
            OnHitSelf();
        }
        else if (CombatManager.Instance.GetBoss() is { } boss && id == boss.Owner.Id)
        {
            OnHitTarget(null, boss.GetHealth());
        }
        else if (CharacterSpawner.GetCharacterById(id) is { } unit && unit.CanBeTargeted())
        {
            OnHitTarget(unit, unit.CharacterHealth);
        }
    }

    private void SplashNeighbour(Character struck, int step)
    {
        int center = struck.GetCargoIndex();
        if (CombatManager.Instance.GetTarget(struck.IsFriendly(), center + step) is { } neighbour)
        {
            int damage = _damage / (Math.Abs(center - neighbour.GetCargoIndex()) + 1);
            ApplyDamage(neighbour, neighbour.CharacterHealth, damage, tryLifeSteal: false, applyAfterHit: true);
        }
    }
}
