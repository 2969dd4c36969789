namespace Quorvel.Engine;

/// <summary>A recipe for a scene object that is needed more than once.</summary>
/// <typeparam name="T">The component on the object's root by which its users hold it.</typeparam>
/// <param name="build">Builds one copy below a root from <see cref="SceneObject.Create"/> or <see cref="SceneObject.CreateUi"/>.</param>
public sealed class Template<T>(Func<T> build)
    where T : Component
{
    /// <summary>Makes a copy below <paramref name="parent"/>, with the recipe's local pose. In a running scene it is created at once.</summary>
    public T Instantiate(Transform parent)
    {
        var copy = build();
        copy.Transform.Root.SetParent(parent);
        return copy;
    }

    /// <summary>Makes a copy outside any scene, to be looked into. Nothing runs on it.</summary>
    public T Sample() => build();
}
