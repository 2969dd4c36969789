/*
 * Lets an asset register itself through an extension call; the interface's Register has an empty
 * body, so nothing is stored.
 */
namespace Common;

public static class CleanUpOnExitingPlayModeExtensionMethods
{
    public static void RegisterForCleanupOnExitingPlayMode(this ICleanupOnExitingPlaymode obj) => ICleanupOnExitingPlaymode.Register(obj);
}
