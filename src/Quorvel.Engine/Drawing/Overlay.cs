namespace Quorvel.Engine;

/// <summary>A plain label's look.</summary>
public sealed record OverlayStyle(float FontSize, Color Color);

/// <param name="Area">In screen pixels, measured from the top left. The text starts at its corner and may overflow it.</param>
/// <param name="Text">The line to show.</param>
/// <param name="Style">Its size and colour.</param>
public readonly record struct OverlayLabel(Box Area, string Text, OverlayStyle Style);

/// <summary>A component that writes developer's labels over everything else, anew in each drawn frame.</summary>
public interface IOverlay
{
    void DrawOverlay(List<OverlayLabel> labels);
}
