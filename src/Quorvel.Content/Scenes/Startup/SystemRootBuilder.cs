namespace Quorvel.Content;

/// <summary>The root that outlives the splash, with what every scene shares below it.</summary>
internal static class SystemRootBuilder
{
    public static SystemRoot Build(Scene scene, GameData data) => scene.Root("SystemRoot").Add(new SystemRoot());
}
