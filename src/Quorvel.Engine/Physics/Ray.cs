namespace Quorvel.Engine;

/// <param name="Origin">Where the ray starts.</param>
/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
