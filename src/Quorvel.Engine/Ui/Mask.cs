namespace Quorvel.Engine;

/// <summary>Cuts what is below its object, on a screen canvas, to the object's rectangle: for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>The next mask up the hierarchy, which cuts too.</summary>
    public Mask? Outer => Transform.Parent?.Owner.FindAbove<Mask>();

    internal bool Passes(Vector2 screenPoint, bool isCutOut) =>
        UiRect.Covers(screenPoint) != isCutOut && (Outer?.Passes(screenPoint, isCutOut: false) ?? true);
}
