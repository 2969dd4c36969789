namespace Quorvel.Engine;

/// <summary>Tells the layout of the parent how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    private bool _isAttached;

    /// <summary>The layout leaves this child where it is.</summary>
    public bool IsIgnored { get; init; }

    /// <summary>Above 0: in a row, this child's share of the width that the children without one leave.</summary>
    public float FlexibleWidth
    {
        get;
        set
        {
            field = value;
            if (_isAttached)
            {
                Transform.Parent?.OnChildrenChanged();
            }
        }
    }

    private protected override void OnAttach() => _isAttached = true;
}
