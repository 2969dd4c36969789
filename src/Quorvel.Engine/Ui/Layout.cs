namespace Quorvel.Engine;

/// <summary>Places the active children of its UI object, at the end of each frame in which they have changed.</summary>
public abstract class Layout : Component
{
    private readonly List<UiRect> _children = [];
    private bool _isStale;
    private bool _isArranging;

    public Edges Padding { get; init; }

    /// <summary>Whether the object's own rectangle grows and shrinks to hold the children.</summary>
    public bool FitsContent { get; init; }

    internal static void RebuildStale(Queue<Layout> stale)
    {
        while (stale.TryDequeue(out var layout))
        {
            if (layout._isStale && layout.Exists())
            {
                layout.Rebuild();
            }
        }
    }

    internal static void RebuildAllBelow(Transform root)
    {
        // Before the children for the room they get, and after them for the room they take.
        var layout = (root as UiRect)?.Layout;
        layout?.Rebuild();
        foreach (var child in root.Children)
        {
            RebuildAllBelow(child);
        }

        layout?.Rebuild();
    }

    internal void MarkStale()
    {
        if (!_isStale && !_isArranging)
        {
            _isStale = true;
            Runtime.Current.StaleLayouts.Enqueue(this);
        }
    }

    /// <summary>Puts a child so that its top-left corner lies that far right of and below the object's.</summary>
    private protected static void Place(UiRect child, float left, float top)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.AnchoredPosition = new Vector2(left - child.Bounds.Min.X, -top - child.Bounds.Max.Y);
    }

    private protected abstract void Arrange(List<UiRect> children);

    private protected override void OnAttach()
    {
        UiRect.Layout = this;
        MarkStale();
    }

    private void Rebuild()
    {
        _children.Clear();
        foreach (var child in Transform.Children)
        {
            if (child is UiRect { Owner.IsActive: true } rect && child.Owner.Find<LayoutElement>() is not { IsIgnored: true })
            {
                _children.Add(rect);
            }
        }

        (_isStale, _isArranging) = (false, true);
        Arrange(_children);
        _isArranging = false;
    }
}
