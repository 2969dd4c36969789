namespace Quorvel.Mono;

/// <summary>A monster that comes up behind the trains and fires at the units of both. It acts only while combat runs.</summary>
public abstract class Boss : Component
{
    public Health m_Health = null!;
    public BossAnimation m_Animation = null!;
    public BossAttack m_Attack = null!;
    public BossMovement m_Movement = null!;
    public required string m_BgMusic;
    public required string m_DeathSfx;

    private protected bool _isAppeared;

    /// <summary>Brings the boss into the match with that many hit points: shots can hit it, its bar shows, and it sets off.</summary>
    public void EnterBattle(int maxHealth)
    {
        CombatManager.Instance.RegisterBoss(this);
        m_Health.Init(maxHealth);
        Owner.Find<BossEffects>()?.ShowFullHealthBar();
        StartRunning();
    }

    public Health GetHealth() => m_Health;

    public bool IsAppeared() => _isAppeared;

    public void GetComps()
    {
        m_Health = Owner.Get<Health>();
        m_Animation = Owner.Get<BossAnimation>();
        m_Attack = Owner.Get<BossAttack>();
        m_Movement = Owner.Get<BossMovement>();
    }

    protected override void OnStart()
    {
        m_Movement.OnReachedDestination += OnDestinationReached;
        m_Attack.OnAttackCycleEnd += OnAttackCycleEnd;
        m_Health.OnDeath += OnDeath;
    }

    protected override void OnDestroy()
    {
        m_Movement.OnReachedDestination -= OnDestinationReached;
        m_Attack.OnAttackCycleEnd -= OnAttackCycleEnd;
        m_Health.OnDeath -= OnDeath;
    }

    protected virtual void StartRunning() => AudioManager.Play(m_BgMusic);

    public abstract void OnDestinationReached();

    public abstract void OnAttackCycleEnd();

    public virtual void OnDeath()
    {
        _isAppeared = false;
        m_Attack.ResetAttack();
        m_Movement.Halt();
        m_Animation.Die();
        AudioManager.Stop(m_BgMusic);
        AudioManager.Play(m_DeathSfx);
    }
}
