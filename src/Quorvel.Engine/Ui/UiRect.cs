namespace Quorvel.Engine;

/// <summary>
/// The transform of a UI object: a rectangle held between two anchors in its parent's. Anchors and pivot run from (0, 0)
/// at the bottom left to (1, 1) at the top right, and start in the middle.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    internal UiRect()
    {
    }

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    /// <summary>The point of the rectangle that is placed, and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The size, less the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Reshape(ref _sizeDelta, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set
        {
            _anchoredPosition = value;
            Invalidate();
        }
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Box Bounds { get; private set; }

    public Vector2 Size => Bounds.Size;

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            _anchoredPosition = value.XY() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The middle of the rectangle in screen pixels, for one on a screen canvas.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(Bounds.Center, ToScreen);

    /// <summary>From the rectangle's own space to screen pixels, for one on a screen canvas.</summary>
    public Matrix3x2 ToScreen => Screen.Flatten(LocalToWorld);

    /// <summary>The layout that arranges this rectangle's children.</summary>
    internal Layout? Layout { get; set; }

    private Box ParentBounds => (Parent as UiRect)?.Bounds ?? default;

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * Vector2.Lerp(_anchorMin, _anchorMax, _pivot);

    /// <summary>Finds the point of this rectangle's plane that lies under a screen point.</summary>
    /// <param name="screenPoint">In screen pixels.</param>
    /// <param name="camera">The camera that shows a world canvas; null for a screen canvas.</param>
    /// <param name="localPoint">Measured from the pivot.</param>
    /// <returns>False while the rectangle is scaled to nothing or seen edge on.</returns>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        ref readonly var matrix = ref LocalToWorld;
        var toScreen = camera?.Project(matrix.Translation, matrix.X.AsVector3(), matrix.Y.AsVector3()) ?? ToScreen;
        bool isInvertible = Matrix3x2.Invert(toScreen, out var fromScreen);
        localPoint = isInvertible ? Vector2.Transform(screenPoint, fromScreen) : default;
        return isInvertible;
    }

    /// <summary>Whether the rectangle, on a screen canvas, covers that screen point.</summary>
    public bool Covers(Vector2 screenPoint) => TryScreenToLocal(screenPoint, null, out var local) && Bounds.Contains(local);

    /// <summary>Arranges the children now instead of at the end of the frame.</summary>
    public void RebuildLayout() => Layout.RebuildAllBelow(this);

    internal override void OnChildrenChanged() => Layout?.MarkStale();

    internal override void OnParentResized()
    {
        Invalidate();
        var size = ParentBounds.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        var bounds = new Box(-size * _pivot, size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        Layout?.MarkStale();
        Parent?.OnChildrenChanged();
        foreach (var child in Children)
        {
            child.OnParentResized();
        }
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure != value)
        {
            measure = value;
            OnParentResized();
        }
    }
}
