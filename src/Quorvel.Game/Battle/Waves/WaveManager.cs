namespace Quorvel.Mono;

/// <summary>Counts the waves of a battle against a horde.</summary>
public sealed class WaveManager : Component
{
    public int currentWave;
    public int totalWaves;

    /// <summary>Told the current wave, counted from 1, and the number of waves.</summary>
    public event Action<int, int>? WaveUpdated;

    public void NextWave()
    {
        if (currentWave >= totalWaves)
        {
            Log.Info("All waves completed!");
            return;
        }

        currentWave++;
        WaveUpdated?.Invoke(currentWave, totalWaves);
    }

    protected override void OnStart()
    {
        currentWave = 1;
        totalWaves = 10;
        WaveUpdated?.Invoke(currentWave, totalWaves);
    }
}
