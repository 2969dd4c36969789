namespace Common;

/// <summary>An asset whose play-time state an authoring tool can clear.</summary>
public interface ICleanupOnExitingPlaymode
{
    /// <summary>A hook for authoring tools; the game keeps no register.</summary>
    static void Register(ICleanupOnExitingPlaymode obj)
    {
    }

    void Cleanup();
}
