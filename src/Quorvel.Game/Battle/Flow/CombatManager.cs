/// <summary>The referee of a fight: it says when units may attack and whom, and ends the match when a death decides it.</summary>
public sealed class CombatManager : Component
{
    // How far from the middle the player's engine may be for the trains to count as close.
    private const float CombatZoneHalfWidth = 3.5f;

    public required PlayerRuntimeProfile m_P1Profile;
    public required PlayerRuntimeProfile m_P2Profile;

    /// <summary>The trains subscribe before any unit does: they reset the attack speeds that the units' abilities then raise.</summary>
    public Action? OnCombatStart;
    public Action? OnCombatEnd;

    private Boss? _currentBoss;

    public static CombatManager Instance { get; private set; } = null!;

    public bool IsCombatRunning { get; private set; }

    /// <summary>The final round ended in a tie, so the next death ends the match.</summary>
    public bool IsSuddenDeathRunning { get; private set; }

    public void StartCombat()
    {
        if (!IsCombatRunning)
        {
            IsCombatRunning = true;
            OnCombatStart?.Invoke();
        }
    }

    public void EndCombat()
    {
        IsCombatRunning = false;
        OnCombatEnd?.Invoke();
    }

    public void StartSuddenDeath() => IsSuddenDeathRunning = true;

    /// <summary>A side's score.</summary>
    public int CountAliveTargets(bool targetsAreFriendly) => TrainOf(targetsAreFriendly).Units.CountLiving();

    /// <summary>A new list of one train's living units, in wagon order.</summary>
    public List<Character> GetAllAliveTargetsByType(bool targetsAreFriendly) =>
        TrainOf(targetsAreFriendly).GetAllUnits().FindAll(static unit => unit.CanBeTargeted());

    /// <summary>A new list of all living units, the player's first.</summary>
    public List<Character> GetAllAliveTargets() => [.. GetAllAliveTargetsByType(true), .. GetAllAliveTargetsByType(false)];

    /// <summary>The unit, alive or not, at that place in a train's line-up.</summary>
    public Character? GetTarget(bool targetInFriendly, int index) => TrainOf(targetInFriendly).Units.At(index);

    /// <summary>Any living unit of a train but the one at that place in its line-up.</summary>
    public Character? GetRandomTargetExcept(bool targetInFriendly, int index) => TrainOf(targetInFriendly).Units.PickLivingExcept(index);

    /// <summary>False while the rails have carried the trains apart.</summary>
    public bool IsNearCombatZone() => MathF.Abs(m_P1Profile.TrainHead.Position.X) < CombatZoneHalfWidth;

    /// <summary>Ends the match if this death wiped a side out or came in a sudden death.</summary>
    public void RegisterDeath(Character character)
    {
        if (GameManager.HasBattleEnded)
        {
            return;
        }

        int playerScore = CountAliveTargets(targetsAreFriendly: true);
        int enemyScore = CountAliveTargets(targetsAreFriendly: false);
        if (playerScore == 0 || enemyScore == 0 || IsSuddenDeathRunning)
        {
            EndCombat();
            GameManager.Instance.LevelComplete(playerScore, enemyScore);
        }
    }

    public Boss? GetBoss() => _currentBoss;

    public void KillBoss() => _currentBoss?.GetHealth().TakeDamage(int.MaxValue);

    internal void RegisterBoss(Boss boss) => _currentBoss = boss;

    protected override void OnCreate() => Instance = this;

    private PlayerRuntimeProfile TrainOf(bool isFriendly) => isFriendly ? m_P1Profile : m_P2Profile;
}
