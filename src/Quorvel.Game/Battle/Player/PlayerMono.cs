/*
 * Keeps the single hero's health and answers static calls for damage, shots, position and catch
 * radius through Instance, which OnCreate sets. DamagePlayer turns a hit into a health loss and
 * hands it to ChangeHealth, where health is clamped and listeners are told. Health is 0 until
 * OnStart fills it, so the hero counts as dead before then and hits or healing are ignored.
 * Abilities are only announced here through OnAbilityInvoke, for listeners to carry out.
 */
namespace Quorvel.Mono;

/// <summary>A lone shooting hero, for a scene that has one in place of a train: health, armour, critical hits and abilities.</summary>
public sealed class PlayerMono : Component
{
    private const float AnnounceHealthDelay = 0.5f;
    private const float MaxArmor = 0.95f;
    private const float CatchRadiusPerRange = 250;

    public static PlayerMono Instance = null!;
    public static PowerupTypes CurrentPowerupType;

    public required StatData m_Damage;

    /// <summary>The share of a hit that is blocked.</summary>
    public required StatData m_Armor;

    public required StatData m_MaxHealth;

    /// <summary>In percent.</summary>
    public required StatData m_CritChance;

    public required StatData m_CritMultiplier;
    public required StatData m_Range;
    public required string m_ShootSound;
    public required PlayerInvincibility m_Invincibility;

    private Transform? _transform;
    private float _savedUnscaledTime;
    private int _currentHealth;
    /// <summary>
    /// Goes back to 1 when GetCollectibleCatchRadius finds the time since _savedUnscaledTime used
    /// up; no timer runs for it.
    /// </summary>
    private int _catchRadiusMultiplier = 1;
    private Vector3 _playerPos;
    private Quaternion _playerRotQ = Quaternion.Identity;

    /// <summary>Told the previous and the current health.</summary>
    public event Action<int, int>? OnHealthValueUpdate;

    public event Action? OnPlayerDied;

    public event Action<PowerupTypes>? OnAbilityInvoke;

    /// <summary>Any armour blocks at least one point, and at least one always gets through.</summary>
    public static void DamagePlayer(int damage)
    {
        if (!Instance.Exists() || Instance.m_Invincibility.IsInvincible || Instance.IsDead())
        {
            return;
        }

        float armor = Instance.m_Armor.Value();
        // The cap lets at least 5% through before rounding, and the cast drops fractions: armour
        // 0.25 against 10 damage blocks 2, so 8 health is lost.
        int blocked = (int)(MathF.Min(armor, MaxArmor) * damage);
        if (armor > 0)
        {
            // Weak armour would otherwise round to nothing: 0.01 against 10 damage gives 0.1, cut
            // to 0, raised here to 1.
            blocked = Math.Max(blocked, 1);
        }

        // With 1 damage and 1 blocked nothing would be left, so the lower bound still takes 1
        // health.
        Instance.ChangeHealth(-Math.Max(damage - blocked, 1));
        CamShake.Shake(1.3f, 1);
    }

    /// <summary>Rolls the damage of one shot.</summary>
    public static int GetDamage()
    {
        if (!Instance.Exists())
        {
            return 0;
        }

        // The chance must be strictly above the roll, so a chance of 1 or less never yields a
        // critical hit.
        float multiplier = Instance.m_CritChance.Value() > Dice.Range(1, 100) ? Instance.m_CritMultiplier.Value() : 1;
        // A multiplier below 1 cannot weaken a shot, and fractions round up: 10 damage times 1.25
        // gives 13.
        return (int)MathF.Ceiling(Instance.m_Damage.Value() * MathF.Max(multiplier, 1));
    }

    public static void Shoot()
    {
        if (Instance.Exists())
        {
            AudioManager.Play(Instance.m_ShootSound, pitch: Dice.Range(0.8f, 1.2f));
        }
    }

    public static void UpdateTransform(Vector3 pos, Quaternion valueRORotation)
    {
        // The transform is cached in OnStart; until then calls are dropped and the getters keep
        // returning the initial position and rotation.
        if (Instance.Exists() && Instance._transform.Exists())
        {
            Instance._transform.Position = Instance._playerPos = pos;
            Instance._transform.Rotation = Instance._playerRotQ = valueRORotation;
        }
    }

    public static Vector3 GetPosition() => Instance.Exists() ? Instance._playerPos : Vector3.Zero;

    public static Quaternion GetRotation() => Instance.Exists() ? Instance._playerRotQ : Quaternion.Identity;

    public static void ActivateMeteor() => Instance.OnAbilityInvoke?.Invoke(PowerupTypes.S_Meteor);

    /// <summary>
    /// Switching off also raises the event, with None, so listeners learn that normal shooting is
    /// back.
    /// </summary>
    public static void ToggleRapidFire(bool flag)
    {
        CurrentPowerupType = flag ? PowerupTypes.S_RapidFire : PowerupTypes.None;
        Instance.OnAbilityInvoke?.Invoke(CurrentPowerupType);
    }

    public static void ActivateShooting() => ToggleRapidFire(false);

    /// <summary>No shot pierces, so there is nothing to switch.</summary>
    public static void TogglePierceMultiplier(bool flag)
    {
    }

    /// <summary>Widens the reach for collectibles, for <see cref="Constants.CATCH_RADIUS_MULTIPLY_DURATION"/> real seconds.</summary>
    public static void MultiplyCatchRadius(int multiplier)
    {
        if (Instance.Exists())
        {
            // A second call replaces the multiplier and restarts the time; the two do not stack.
            Instance._catchRadiusMultiplier = multiplier;
            Instance._savedUnscaledTime = (float)Time.Real;
        }
    }

    public static float GetCollectibleCatchRadius()
    {
        if (!Instance.Exists())
        {
            return 0;
        }

        if (Instance._catchRadiusMultiplier > 1 && Time.Real - Instance._savedUnscaledTime > Constants.CATCH_RADIUS_MULTIPLY_DURATION)
        {
            Instance._catchRadiusMultiplier = 1;
        }

        // A range of 2 with multiplier 3 gives 2 * 250 * 3 = 1500, and 500 again once the time is
        // over.
        return Instance.m_Range.Value() * CatchRadiusPerRange * Instance._catchRadiusMultiplier;
    }

    public float HealthRatio() => _currentHealth / m_MaxHealth.Value();

    public int GetMaxHealth() => (int)m_MaxHealth.Value();

    public float GetHealth() => _currentHealth;

    public bool IsDead() => _currentHealth <= 0;

    public void ChangeHealth(int changeAmount)
    {
        // Death is final here: healing cannot revive, and OnPlayerDied is not raised again by
        // later hits.
        if (IsDead())
        {
            return;
        }

        int previous = _currentHealth;
        // The sum is made in long so that an extreme change cannot wrap around before the clamp to
        // 0 and the maximum.
        _currentHealth = (int)Math.Clamp((long)previous + changeAmount, 0, GetMaxHealth());
        OnHealthValueUpdate?.Invoke(previous, _currentHealth);
        if (IsDead())
        {
            OnPlayerDied?.Invoke();
            HapticManager.Play(2);
        }
        else
        {
            HapticManager.VibrateFor(10);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        _transform = Transform;
        _catchRadiusMultiplier = 1;
        _currentHealth = GetMaxHealth();
        // A change of 0 leaves health alone but raises OnHealthValueUpdate, so listeners that
        // subscribed after OnStart get the starting value.
        Tween.Delay(AnnounceHealthDelay, () => ChangeHealth(0));
    }
}
