namespace Util;

/// <summary>The developer's short cuts through the game.</summary>
public static class DebugOptions
{
    /// <summary>Adds the options to the console, each under the name of its method.</summary>
    public static void AddTo(DebugConsole console) =>
        console.Options.AddRange(
        [
            (nameof(LoadLevel), LoadLevel),
            (nameof(CompleteWave), CompleteWave),
            (nameof(GoToNextLevel), GoToNextLevel),
            (nameof(ResetData), ResetData),
            (nameof(EnableFPS), EnableFPS),
        ]);

    public static void LoadLevel() => SceneLoader.Instance.LoadLevel();

    /// <summary>Ends the running combat; outside a level it does nothing.</summary>
    public static void CompleteWave()
    {
        if (CombatManager.Instance.Exists())
        {
            CombatManager.Instance.EndCombat();
        }
    }

    public static void GoToNextLevel()
    {
        SavedProgress.AdvanceLevel();
        LoadLevel();
    }

    /// <summary>Wipes all saved progress and starts over.</summary>
    public static void ResetData()
    {
        SettingsStore.Current.DeleteAll();

        // The loaded assets would otherwise keep their balances and levels, and write them back.
        DataAsset.ReloadAll();
        SceneLoader.Instance.LoadSplash();
    }

    public static void EnableFPS() => SystemRoot.EnableFps();
}
