using System.Runtime.InteropServices;

namespace Quorvel.Engine;

/// <summary>Where a scene object is, and its place in the hierarchy.</summary>
public class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    // Punches and button presses lie on top of the local values, so that they can never leave a drift in them.
    private List<Nudge>? _nudges;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>The place among the parent's children; later ones draw on top. Setting it clamps to the places there are.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent.ChildCount), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees, read back from 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>The position in the world; on a screen canvas, in screen pixels.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent is null ? value : Parent.TryToLocal(value, out var local) ? local : LocalPosition;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>Degrees, read back from 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From local to world space as it is shown, running punches included.</summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                _localToWorld = Parent is null ? LocalToParent() : LocalToParent() * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>Sets the same local scale on all axes.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromEuler(degrees));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Fails while the object is scaled to nothing.</summary>
    public bool TryToLocal(Vector3 worldPoint, out Vector3 localPoint)
    {
        bool isInvertible = Matrix4x4.Invert(LocalToWorld, out var worldToLocal);
        localPoint = isInvertible ? Vector3.Transform(worldPoint, worldToLocal) : default;
        return isInvertible;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, unless it is its child already.</summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepWorldPose">Keeps the world position and rotation instead of the local ones. The local scale always stays.</param>
    public void SetParent(Transform parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (!keepWorldPose)
        {
            Owner.MoveBelow(parent);
            return;
        }

        var (position, rotation) = (Position, Rotation);
        Owner.MoveBelow(parent);
        (Position, Rotation) = (position, rotation);
    }

    internal void Link(Transform parent)
    {
        Unlink();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        OnParentResized();
    }

    internal void Unlink()
    {
        Parent?._children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    /// <summary>Lays an offset over the local values, or takes note that it has changed.</summary>
    internal void Apply(Nudge nudge)
    {
        _nudges ??= [];
        if (!_nudges.Contains(nudge))
        {
            _nudges.Add(nudge);
        }

        Invalidate();
    }

    internal void Lift(Nudge nudge)
    {
        if (_nudges?.Remove(nudge) == true)
        {
            Invalidate();
        }
    }

    /// <summary>A child came, went, moved in the order or was switched.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    /// <summary>The parent is a new one, or its rectangle has changed.</summary>
    internal virtual void OnParentResized() => Invalidate();

    private protected void Invalidate()
    {
        // A stale transform has only stale children, since a child's matrix is made from its parent's.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in Children)
        {
            child.Invalidate();
        }
    }

    private Matrix4x4 LocalToParent()
    {
        var (position, rotation, scale) = (LocalPosition, _localRotation, _localScale);
        foreach (var nudge in CollectionsMarshal.AsSpan(_nudges))
        {
            nudge.AddTo(ref position, ref rotation, ref scale);
        }

        var matrix = Matrix4x4.CreateScale(scale);
        if (!rotation.IsIdentity)
        {
            matrix *= Matrix4x4.CreateFromQuaternion(rotation);
        }

        matrix.Translation = position;
        return matrix;
    }
}
