namespace Quorvel.Engine;

/// <summary>A distance in pixels from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom);
