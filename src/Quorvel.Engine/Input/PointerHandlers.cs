namespace Quorvel.Engine;

/// <param name="Position">In screen pixels, from the bottom left.</param>
public readonly record struct PointerEvent(Vector2 Position);

/// <summary>Gets a press on its object or below it, and the release that follows if it is still awake then.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Gets every move between the press on its object and the release.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);
}

/// <summary>Gets a press and release that both fell on its object.</summary>
public interface IClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
