namespace Quorvel.Engine;

/// <summary>
/// The root of a tree of UI objects, which draw in hierarchy order. A canvas inside another lifts its part of the tree
/// to a sorting order of its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A higher order draws on top. A world canvas sorts among the world's sprites.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the canvas stands in the world, in its object's x-y plane, instead of lying on the screen.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>The camera that shows the canvas; none for one on the screen.</summary>
    public Camera? WorldCamera => IsInWorld ? Camera.Main : null;
}
