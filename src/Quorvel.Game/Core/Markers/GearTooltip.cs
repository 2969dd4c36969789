namespace Quorvel.Mono;

/// <summary>Marks the tooltip of a piece of gear. It has no behaviour.</summary>
public sealed class GearTooltip : Component;
