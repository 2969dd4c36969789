namespace Quorvel.Mono;

/// <summary>Chooses where the enemies of a wave would enter. It has no troops to place there.</summary>
public sealed class EnemyBrain : Component, IUpdate
{
    /// <summary>From x to y, both included.</summary>
    public Vector2 m_SpawnPosRangeX;

    public Vector2 m_SpawnPosRangeY;
    public float m_SpawnDelay;
    public float m_FailedSpawnDelay;
    public bool m_IsPaused;

    private float _spawnTimer;

    public List<Character> ActiveEnemyTroops { get; private set; } = [];

    public void SpawnEnemy() => GetSpawnPosition();

    public Vector3 GetSpawnPosition() =>
        new(Dice.Range(m_SpawnPosRangeX.X, m_SpawnPosRangeX.Y), Dice.Range(m_SpawnPosRangeY.X, m_SpawnPosRangeY.Y), 0);

    void IUpdate.Update()
    {
        if (m_IsPaused)
        {
            return;
        }

        if (_spawnTimer > 0)
        {
            _spawnTimer -= Time.Delta;
        }
        else
        {
            SpawnEnemy();
        }
    }

    protected override void OnStart() => ActiveEnemyTroops = [];
}
