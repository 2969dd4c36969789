namespace Util;

/// <summary>Marks a canvas that needs no pointer events. It has no behaviour.</summary>
public sealed class CanvasInitializer : Component
{
    public bool RemoveRaycaster = true;
}
