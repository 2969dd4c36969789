namespace Quorvel.Engine;

/// <summary>
/// One behaviour or look of a <see cref="SceneObject"/>. It is created, enabled, started, disabled and destroyed, in that order;
/// for work in every frame it implements <see cref="IUpdate"/>, <see cref="ILateUpdate"/> or <see cref="IPhysicsUpdate"/>.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _isCreated;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner =>
        _owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a scene object.");

    public Transform Transform => Owner.Transform;

    /// <summary>The owner's rectangle; only for components of UI objects.</summary>
    public UiRect UiRect => Owner.UiRect;

    /// <summary>The component's own switch. A disabled one is not started, updated, drawn or hit.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncAwake();
        }
    }

    /// <summary>Created, enabled and on an active object.</summary>
    public bool IsAwake { get; private set; }

    internal bool IsStarted { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Switches the owner, and with it everything below, on or off.</summary>
    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Removes this component at the end of the frame; its owner stays.</summary>
    public void Remove() => Runtime.Current.Scenes.RemoveLater(this);

    /// <summary>Runs once, when the owner is first active in a running scene, even if the component is disabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes awake.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after everything created with it and before its first update or pointer event.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs each time the component stops being awake.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once, and only for a component that was created. It may never have started.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Runs a stepwise routine up to its first wait now, and the rest over later frames while this component exists.</summary>
    protected void StartRoutine(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Lets the engine's own components set up their owner while the scene is still being built.</summary>
    private protected virtual void OnAttach()
    {
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"This {GetType().Name} already belongs to '{_owner.Name}'.");
        }

        _owner = owner;
        OnAttach();
    }

    internal void Create()
    {
        if (!_isCreated && !IsDestroyed)
        {
            _isCreated = true;
            OnCreate();
        }
    }

    internal void Start()
    {
        IsStarted = true;
        OnStart();
    }

    internal void SyncAwake()
    {
        bool awake = _isCreated && _enabled && !IsDestroyed && Owner.IsActiveInHierarchy;
        if (awake == IsAwake)
        {
            return;
        }

        IsAwake = awake;
        if (awake)
        {
            Runtime.Current.Components.Enlist(this);
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }

    internal void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        SyncAwake();
        if (_isCreated)
        {
            OnDestroy();
        }
    }
}
