namespace Quorvel.Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the buttons below do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through the graphics below. Being transparent does not do that.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllAbove(Transform? transform, Func<CanvasGroup, bool> test) =>
        transform is null
        || ((transform.Owner.Find<CanvasGroup>() is not { IsAwake: true } group || test(group)) && AllAbove(transform.Parent, test));
}
