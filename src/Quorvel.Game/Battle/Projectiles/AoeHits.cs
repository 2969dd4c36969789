namespace Quorvel.Mono;

/// <summary>What an area hit has touched.</summary>
/// <param name="HitCount">How many of <paramref name="Hits"/> count.</param>
/// <param name="Hits">A shared buffer that the next query overwrites; null before the first.</param>
public readonly record struct AoeHits(int HitCount, Collider2D[]? Hits);
