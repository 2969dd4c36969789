/*
 * Hands out a unit's special ability when a combat starts and takes it back when the combat ends
 * or the unit dies. ApplySpecialAbility collects the neighbours in _affectedCharacters, and
 * RevertSpecialAbility walks the same list, so it must stay unchanged in between. Effects on
 * others go through their own health, attack or applier. Healing rounds and burns are tweens begun
 * on this component, which lets one call stop them together.
 */
namespace Quorvel.Mono;

/// <summary>What a unit does for itself and its two neighbours during a combat, and the lifesteal and burns that hits bring it.</summary>
public sealed class SpecialAbilityApplier : Component
{
    /// <summary>The most hit points that one hit heals.</summary>
    public const int MaxLifeSteal = 50;

    public Character m_Character = null!;
    public CharacterCanvas m_CharacterCanvas = null!;
    public Health m_Health = null!;

    private readonly List<Character> _affectedCharacters = [];
    private bool _stealsLife;
    private float _lifeStealAmount;
    private Tween? _timedAbilitySeq;

    // Only the latest burn. All of them are tweens on this component, and are stopped as such.
    private Tween? _burnSeq;

    public bool IsBurning => _burnSeq.IsAlive();

    private SpecialAbilityType Ability => m_Character.ConfigData.SpecialAbility;

    private float Buff => m_Character.ConfigData.GetAbilityBuffAmount();

    public void ApplySpecialAbility()
    {
        // A dead unit stays subscribed while it waits in its pool.
        if (Ability == SpecialAbilityType.None || !m_Health.IsAlive)
        {
            return;
        }

        // FindAffectedCharacters only adds, so without this a neighbour could be listed twice and
        // get its buff twice.
        _affectedCharacters.Clear();
        FindAffectedCharacters();
        ToggleOnSelf(true, Buff);
        foreach (var neighbour in _affectedCharacters)
        {
            ApplyTo(neighbour);
        }
    }

    /// <summary>Takes the ability from everyone it touched, even if another unit gave it too, and puts out this unit's burns.</summary>
    public void RevertSpecialAbility()
    {
        // A unit that dies in combat comes here at its death and again at the combat's end. The
        // list is empty the second time, so its neighbours are left alone.
        ToggleOnSelf(false, 0);
        foreach (var neighbour in _affectedCharacters)
        {
            RevertOn(neighbour);
        }

        _affectedCharacters.Clear();
        // Reached whatever the ability is, so burns also end on units that have none.
        this.StopTweens();
    }

    /// <summary>One round of a medic's healing.</summary>
    public void ApplyTimedAbility()
    {
        if (!m_Health.IsAlive || Ability != SpecialAbilityType.Medic)
        {
            return;
        }

        foreach (var neighbour in _affectedCharacters)
        {
            // The medic does not heal itself. Heal skips the dead and stops at the maximum in
            // force.
            neighbour.CharacterHealth.Heal(BuffedShareOf(neighbour.CharacterHealth));
        }
    }

    public void FindAffectedCharacters()
    {
        // A unit on wagon 3 looks at wagons 2 and 4. Where GetTarget finds nobody, that side is
        // left out.
        foreach (int step in (ReadOnlySpan<int>)[-1, 1])
        {
            if (CombatManager.Instance.GetTarget(m_Character.IsFriendly(), m_Character.GetCargoIndex() + step) is { } neighbour)
            {
                _affectedCharacters.Add(neighbour);
            }
        }
    }

    public void ToggleShield(bool toggle, float reduction)
    {
        if (toggle)
        {
            // Reductions add up, so shields of 0.3 from two units block 0.6 of a hit. Removal
            // drops the whole sum at once.
            m_Health.AddToDamageReduction(reduction);
        }
        else
        {
            m_Health.RemoveDamageReduction();
        }

        m_CharacterCanvas.ToggleShield(toggle, m_Character.IsFriendly());
    }

    /// <summary>
    /// The latest call replaces the amount, so lifesteal from several units does not add up.
    /// </summary>
    public void ToggleLifeSteal(bool toggle, float amount) => (_stealsLife, _lifeStealAmount) = (toggle, amount);

    public void TryStealLife(int damage)
    {
        if (_stealsLife)
        {
            // With an amount of 0.25, a hit of 90 heals 22, and a hit of 400 would heal 100 but is
            // held to 50.
            m_Health.Heal(Math.Min((int)MathF.Floor(_lifeStealAmount * damage), MaxLifeSteal));
        }
    }

    /// <summary>Starts a burn beside those already running. Each of its ticks comes after a wait of that many seconds.</summary>
    public void CatchFire(int burnCount, int burnDamage, float burnDelay)
    {
        if (burnCount > 0)
        {
            // Begun on this component so that StopTweens reaches it, even after a later burn has
            // replaced it in _burnSeq.
            _burnSeq = Sequence.Begin(this).Wait(burnDelay).Call(() => m_Health.TakeDamage(burnDamage)).Repeat(burnCount);
        }
    }

    public void GetComps()
    {
        m_Character = Owner.Get<Character>();
        m_CharacterCanvas = Owner.GetBelow<CharacterCanvas>();
        m_Health = Owner.Get<Health>();
    }

    protected override void OnStart()
    {
        CombatManager.Instance.OnCombatStart += ApplySpecialAbility;
        CombatManager.Instance.OnCombatEnd += RevertSpecialAbility;
        m_Health.OnDeath += RevertSpecialAbility;
    }

    protected override void OnDestroy()
    {
        // The null check lets a unit be destroyed when no CombatManager is left.
        CombatManager.Instance?.OnCombatStart -= ApplySpecialAbility;
        CombatManager.Instance?.OnCombatEnd -= RevertSpecialAbility;
        m_Health.OnDeath -= RevertSpecialAbility;
    }

    private void ToggleOnSelf(bool toggle, float buff)
    {
        // Health and speed boosts have no case here because they go to the neighbours alone.
        switch (Ability)
        {
            case SpecialAbilityType.Shield:
                ToggleShield(toggle, buff);
                break;
            case SpecialAbilityType.Lifesteal:
                ToggleLifeSteal(toggle, buff);
                break;
            case SpecialAbilityType.Medic:
                // Stopping the old rounds first keeps two healing sequences from running side by
                // side. The first heal comes after one full AttackCooldown, which speed boosts do
                // not shorten.
                _timedAbilitySeq?.Stop();
                _timedAbilitySeq = toggle ? Sequence.Begin(this).Wait(m_Character.ConfigData.AttackCooldown).Call(ApplyTimedAbility).Repeat() : null;
                break;
        }
    }

    private void ApplyTo(Character neighbour)
    {
        var health = neighbour.CharacterHealth;
        switch (Ability)
        {
            case SpecialAbilityType.Shield:
                neighbour.SpecialAbilityApplier.ToggleShield(true, Buff);
                break;

            // The boost fills the raised maximum, which would revive the dead.
            case SpecialAbilityType.HpBoost when health.IsAlive:
                // With a base of 200 and a buff of 0.25, the maximum and the current health both
                // become 250. A second booster sets the maximum afresh from the base.
                health.IncreaseMaxHealth(BuffedShareOf(health), invokeEvent: true, modifyCurrentHealth: true);
                break;
            case SpecialAbilityType.SpeedBoost:
                // A buff of 0.5 means a factor of 1.5. StartAttacking sets the speed back to 1, so
                // the boost only counts if it comes after that call.
                neighbour.CharacterAttack.MultiplySpeedBoost(1 + Buff);
                break;
            case SpecialAbilityType.Lifesteal:
                neighbour.SpecialAbilityApplier.ToggleLifeSteal(true, Buff);
                break;
        }
    }

    private void RevertOn(Character neighbour)
    {
        switch (Ability)
        {
            case SpecialAbilityType.Shield:
                neighbour.SpecialAbilityApplier.ToggleShield(false, 0);
                break;
            case SpecialAbilityType.HpBoost:
                // Health above the base is cut to it and lower health stays: with a base of 200,
                // 230 becomes 200 and 150 remains.
                neighbour.CharacterHealth.RevertMaxHealth();
                break;
            case SpecialAbilityType.SpeedBoost:
                neighbour.CharacterAttack.ResetSpeedBoost();
                break;
            case SpecialAbilityType.Lifesteal:
                neighbour.SpecialAbilityApplier.ToggleLifeSteal(false, 0);
                break;
        }
    }

    /// <summary>
    /// Taken from the unboosted maximum, so a boost in force does not enlarge the next share. A
    /// buff of 0.25 on 90 gives 22.
    /// </summary>
    private int BuffedShareOf(Health health) => (int)MathF.Floor(Buff * health.MaxHealth);
}
