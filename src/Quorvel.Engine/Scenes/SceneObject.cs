using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>A named node of a scene: a transform and the components that give it a look and behaviour.</summary>
public sealed class SceneObject
{
    private static int _lastId;

    private readonly List<Component> _components = [];

    private SceneObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.AttachTo(this);
    }

    public string Name { get; set; }

    /// <summary>Positive, and unique for the run of the app.</summary>
    public int Id { get; } = Interlocked.Increment(ref _lastId);

    /// <summary>The collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public UiRect UiRect => Transform as UiRect ?? throw new InvalidOperationException($"'{Name}' is not a UI object.");

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This object and all above it are switched on.</summary>
    public bool IsActiveInHierarchy { get; private set; } = true;

    /// <summary>
    /// Set while building: the object is created with its scene like any active one and switched off before anything starts,
    /// so that what is inside a closed screen has recorded its places and subscribed before the first show.
    /// </summary>
    public bool HideAfterCreation { get; set; }

    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The scene of a root object; null below the root and outside any scene.</summary>
    internal Scene? RootOf { get; set; }

    internal Scene? Scene => Transform.Root.Owner.RootOf;

    /// <summary>Nothing runs on an object until it is part of a running scene.</summary>
    private bool IsLive => Scene is { IsRunning: true };

    /// <summary>A world object outside any scene: the root of a template.</summary>
    public static SceneObject Create(string name) => new(name, new Transform());

    /// <summary>A UI object outside any scene: the root of a template.</summary>
    public static SceneObject CreateUi(string name) => new(name, new UiRect());

    /// <summary>Adds a world object below this one.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default)
    {
        var child = Create(name);
        child.Transform.LocalPosition = localPosition;
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds a UI object below this one, centred and without a size.</summary>
    public SceneObject UiChild(string name)
    {
        var child = CreateUi(name);
        child.Transform.SetParent(Transform);
        return child;
    }

    /// <summary>Adds a component. On an active object of a running scene it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsActiveInHierarchy && IsLive)
        {
            component.Create();
            component.SyncAwake();
        }

        return component;
    }

    /// <summary>The first component of that type on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of that type on this object, which must have one.</summary>
    public T Get<T>()
        where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class =>
        Find<T>() ?? Transform.Parent?.Owner.FindAbove<T>();

    /// <summary>Like <see cref="FindAbove"/>, where there must be one.</summary>
    public T GetAbove<T>()
        where T : class =>
        FindAbove<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} on it or above it.");

    /// <summary>The first component of that type on this object or below it, active or not.</summary>
    public T? FindBelow<T>()
        where T : class =>
        FindAllBelow<T>(includeInactive: true).FirstOrDefault();

    /// <summary>Like <see cref="FindBelow"/>, where there must be one.</summary>
    public T GetBelow<T>()
        where T : class =>
        FindBelow<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name} on it or below it.");

    /// <summary>All components of that type on this object and below it, in hierarchy order.</summary>
    /// <param name="includeInactive">Whether to look into children that are switched off.</param>
    public List<T> FindAllBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>All components of that type in this object's scene, active or not, even while the scene is being built.</summary>
    public List<T> FindAllInScene<T>()
        where T : class =>
        Scene?.FindAll<T>(includeInactive: true) ?? [];

    /// <summary>The first component of that type in this object's scene, which must have one.</summary>
    public T GetInScene<T>()
        where T : class =>
        FindAllInScene<T>().FirstOrDefault() ?? throw new InvalidOperationException($"The scene of '{this}' has no {typeof(T).Name}.");

    public void SetActive(bool active)
    {
        if (IsActive == active)
        {
            return;
        }

        IsActive = active;
        Transform.Parent?.OnChildrenChanged();
        SyncActiveFlags();

        // Also when no flag has changed: the parent may be in the middle of being switched off, and would pass this object by.
        if (IsLive)
        {
            Wake();
        }
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Scenes.DestroyLater(this);

    /// <summary>Destroys this object and all below it now.</summary>
    public void DestroyNow()
    {
        DestroyComponents();
        RootOf?.Release(this);
        Transform.Unlink();
    }

    /// <summary>Lets this object's whole tree survive scene changes.</summary>
    public void KeepAcrossScenes() => Runtime.Current.Scenes.Persistent.Adopt(Transform.Root.Owner);

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    /// <summary>Moves the object below another, creating what has just become part of a running scene.</summary>
    internal void MoveBelow(Transform parent)
    {
        bool wasLive = IsLive;
        RootOf?.Release(this);
        Transform.Link(parent);
        bool activityChanged = SyncActiveFlags();
        if (!parent.Owner.IsLive)
        {
            return;
        }

        if (!wasLive)
        {
            Layout.RebuildAllBelow(Transform);
            Wake();
            HideWhatWasToBeHidden();
        }
        else if (activityChanged)
        {
            Wake();
        }
    }

    /// <summary>Brings the components of this tree in line with its active flags, creating those that are active for the first time.</summary>
    internal void Wake()
    {
        // Indexed loops throughout: the hooks may add components and move children.
        if (IsActiveInHierarchy)
        {
            for (int i = 0; i < _components.Count; i++)
            {
                _components[i].Create();
            }
        }

        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].SyncAwake();
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.Owner.IsActive)
            {
                child.Owner.Wake();
            }

            // A hook has reordered the children. Waking twice does no harm, so go over them again.
            if (i >= Transform.ChildCount || Transform.GetChild(i) != child)
            {
                i = -1;
            }
        }
    }

    internal void HideWhatWasToBeHidden()
    {
        if (HideAfterCreation)
        {
            HideAfterCreation = false;
            SetActive(false);
        }

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Owner.HideWhatWasToBeHidden();
        }
    }

    internal void RemoveNow(Component component)
    {
        component.Destroy();
        _components.Remove(component);
    }

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActive)
            {
                child.Owner.Collect(found, includeInactive);
            }
        }
    }

    /// <returns>Whether anything changed.</returns>
    private bool SyncActiveFlags()
    {
        bool active = IsActive && (Transform.Parent?.Owner.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
        {
            return false;
        }

        IsActiveInHierarchy = active;
        foreach (var child in Transform.Children)
        {
            child.Owner.SyncActiveFlags();
        }

        return true;
    }

    private void DestroyComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Destroy();
        }

        Transform.Destroy();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).Owner.DestroyComponents();
        }
    }
}
