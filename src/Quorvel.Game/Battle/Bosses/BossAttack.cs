namespace Quorvel.Mono;

/// <summary>A boss's attack: a cycle of volleys, each with one shot for every living unit of both trains.</summary>
public sealed class BossAttack : Component, IUpdate
{
    public BossAnimation m_Animation = null!;
    public Health m_Health = null!;
    public required ProjectileType m_ProjectileType;
    public required int m_Damage;

    /// <summary>Volleys in a cycle.</summary>
    public required int m_AttackCount;
    public float m_AttackStartDelay = 0.5f;

    /// <summary>Seconds from a volley to the next wind-up.</summary>
    public required float m_AttackDelay;

    /// <summary>Seconds from a wind-up to its volley.</summary>
    public required float m_AttackAnimDelay;

    public Action? OnAttackCycleEnd;

    private Transform _transform = null!;
    private float _attackTimer;
    private int _currentAttackCount;

    public void StartAttacking()
    {
        Enabled = true;
        _currentAttackCount = 0;
        _attackTimer = m_AttackStartDelay;
    }

    public void Attack()
    {
        _currentAttackCount++;
        m_Animation.Attack();
        Sequence.Begin(this).Wait(m_AttackAnimDelay).Call(FinishAttack);
    }

    public void ResetAttack() => Enabled = false;

    public void GetComps()
    {
        m_Animation = Owner.Get<BossAnimation>();
        m_Health = Owner.Get<Health>();
    }

    void IUpdate.Update()
    {
        if (!CombatManager.Instance.IsCombatRunning)
        {
            return;
        }

        if (_attackTimer > 0)
        {
            _attackTimer -= Time.Delta;
            return;
        }

        Attack();
        _attackTimer = m_AttackDelay;
    }

    protected override void OnCreate()
    {
        _transform = Transform;
        Enabled = false;
    }

    private void FinishAttack()
    {
        if (!m_Health.IsAlive)
        {
            return;
        }

        // A volley that the end of combat has overtaken still counts, so that the cycle goes on in the next one.
        if (CombatManager.Instance.IsCombatRunning)
        {
            FireVolley();
        }

        _attackTimer = m_AttackDelay;
        if (_currentAttackCount == m_AttackCount)
        {
            OnAttackCycleEnd?.Invoke();
            Enabled = false;
        }
    }

    private void FireVolley()
    {
        foreach (var unit in CombatManager.Instance.GetAllAliveTargets())
        {
            ProjectilePool.GetProjectileOrReport(m_ProjectileType)
                ?.Activate(_transform.Position, _transform, null, unit.CharacterTransform, unit.CharacterHealth, m_Damage);
        }
    }
}
