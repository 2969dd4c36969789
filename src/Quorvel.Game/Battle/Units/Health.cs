namespace Quorvel.Mono;

/// <summary>The hit points of a unit, a boss or a fence, with whatever raises or shields them.</summary>
public sealed class Health : Component
{
    /// <summary>Told the previous and the current hit points, also when a hit took none.</summary>
    public Action<int, int>? OnHealthChange;

    /// <summary>Raised once a life, after the change that ended it.</summary>
    public Action? OnDeath;

    private int _actualMaxHealth;
    private float _damageReduction;

    /// <summary>The maximum without any boost.</summary>
    public int MaxHealth { get; set; } = 10;

    public int CurrentHealth { get; private set; }

    public bool IsAlive => CurrentHealth > 0;

    /// <summary>The share of the maximum in force that is left.</summary>
    public float Ratio => (float)CurrentHealth / _actualMaxHealth;

    /// <summary>Begins a new life, without telling the listeners.</summary>
    public void Init(int maxHealth)
    {
        MaxHealth = Math.Max(maxHealth, 1);
        ResetHealth();
    }

    /// <summary>Back to full, unboosted and unshielded, without telling the listeners.</summary>
    public void ResetHealth()
    {
        CurrentHealth = _actualMaxHealth = MaxHealth;
        _damageReduction = 0;
    }

    public void TakeDamage(int damage)
    {
        if (!IsAlive)
        {
            return;
        }

        int taken = damage - (int)MathF.Floor(_damageReduction * damage);
        ChangeTo(Math.Max(0, CurrentHealth - taken));
        if (!IsAlive)
        {
            OnDeath?.Invoke();
        }
    }

    public void Heal(int heal)
    {
        if (IsAlive)
        {
            ChangeTo((int)Math.Min((long)CurrentHealth + heal, _actualMaxHealth));
        }
    }

    /// <summary>A heal that lifts the maximum above its base by what would have been wasted.</summary>
    public void ForceHeal(int heal)
    {
        if (!IsAlive)
        {
            return;
        }

        int excess = CurrentHealth + heal - _actualMaxHealth;
        if (excess > 0)
        {
            _actualMaxHealth = MaxHealth + excess;
        }

        Heal(heal);
    }

    /// <summary>Sets the maximum that far above its base; boosts do not add up. The dead stay dead.</summary>
    public void IncreaseMaxHealth(int amount, bool invokeEvent, bool modifyCurrentHealth)
    {
        _actualMaxHealth = MaxHealth + amount;
        if (modifyCurrentHealth && IsAlive)
        {
            CurrentHealth = _actualMaxHealth;
        }

        if (invokeEvent)
        {
            OnHealthChange?.Invoke(CurrentHealth, CurrentHealth);
        }
    }

    public void RevertMaxHealth()
    {
        _actualMaxHealth = MaxHealth;
        CurrentHealth = Math.Min(CurrentHealth, MaxHealth);
    }

    /// <summary>Adds to the share of each hit, from 0 to 1, that is not taken.</summary>
    public void AddToDamageReduction(float amount) => _damageReduction = Math.Clamp(_damageReduction + amount, 0, 1);

    public void RemoveDamageReduction() => _damageReduction = 0;

    protected override void OnStart() => Init(MaxHealth);

    private void ChangeTo(int hitPoints)
    {
        int previous = CurrentHealth;
        CurrentHealth = hitPoints;
        OnHealthChange?.Invoke(previous, hitPoints);
    }
}
