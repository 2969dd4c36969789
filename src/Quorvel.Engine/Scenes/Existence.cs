using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine;

/// <summary>The one way to ask whether a reference into a scene still leads anywhere: null and destroyed both count as absent.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is not null && sceneObject.Transform.Exists();
}
