namespace Quorvel.Engine;

/// <summary>Knows the game's scenes by build index, swaps the running one, and carries out destruction at the end of each frame.</summary>
public sealed class SceneDirector
{
    private readonly Dictionary<int, Action<Scene>> _builders = [];
    private readonly Queue<SceneLoad> _loads = new();
    private readonly Queue<SceneObject> _doomedObjects = new();
    private readonly Queue<Component> _doomedComponents = new();

    internal SceneDirector() => Persistent.Run();

    /// <summary>Raised when a scene has been built and before anything in it runs: the moment to prepare its art.</summary>
    public event Action<Scene>? Built;

    public static SceneDirector Current => Runtime.Current.Scenes;

    /// <summary>The running scene; an empty one before the first load.</summary>
    public Scene Active { get; private set; } = new(-1);

    /// <summary>The objects that survive scene changes.</summary>
    public Scene Persistent { get; } = new(-1);

    public void Register(int buildIndex, Action<Scene> build) => _builders[buildIndex] = build;

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public void Load(int buildIndex) => LoadAsync(buildIndex).AllowActivation = true;

    /// <summary>Builds a scene at the start of the next frame and holds it back until its activation is allowed.</summary>
    public SceneLoad LoadAsync(int buildIndex)
    {
        if (!_builders.ContainsKey(buildIndex))
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "No scene has this build index.");
        }

        var load = new SceneLoad(buildIndex, allowActivation: false);
        _loads.Enqueue(load);
        return load;
    }

    /// <summary>All components of that type in the persistent and the running scene.</summary>
    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. Persistent.FindAll<T>(includeInactive), .. Active.FindAll<T>(includeInactive)];

    internal void DestroyLater(SceneObject sceneObject) => _doomedObjects.Enqueue(sceneObject);

    internal void RemoveLater(Component component) => _doomedComponents.Enqueue(component);

    internal void AdvanceLoads()
    {
        if (!_loads.TryPeek(out var load))
        {
            return;
        }

        if (load.Scene is null)
        {
            load.Scene = new Scene(load.BuildIndex);
            _builders[load.BuildIndex](load.Scene);
            Built?.Invoke(load.Scene);
        }

        if (load.AllowActivation)
        {
            _loads.Dequeue();
            Activate(load.Scene);
            load.IsActivated = true;
        }
    }

    internal void DestroyDoomed()
    {
        while (_doomedComponents.TryDequeue(out var component))
        {
            component.Owner.RemoveNow(component);
        }

        while (_doomedObjects.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
        }
    }

    internal void UnloadAll()
    {
        Active.Unload();
        Persistent.Unload();
    }

    private void Activate(Scene scene)
    {
        Active.Unload();

        // The old scene's waits and sounds end with it; only tweens on persistent objects have a target left.
        Runtime.Current.Tweens.StopThoseWithoutTarget();
        Runtime.Current.Sounds.StopAll();

        Active = scene;
        scene.Run();
    }
}
