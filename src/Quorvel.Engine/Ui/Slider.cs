namespace Quorvel.Engine;

/// <summary>A bar that shows a value by the width of its fill. The game's sliders are gauges: none is dragged.</summary>
public sealed class Slider : Component
{
    /// <summary>A rectangle stretched over its parent; its right anchor follows the value.</summary>
    public required UiRect Fill { get; init; }

    public float MaxValue { get; init; } = 1;

    public bool Interactable { get; set; }

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            SyncFill();
        }
    }

    private protected override void OnAttach() => SyncFill();

    private void SyncFill() => Fill.AnchorMax = Fill.AnchorMax with { X = Value / MaxValue };
}
