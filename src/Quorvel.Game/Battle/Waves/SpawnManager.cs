namespace Quorvel.Mono;

/// <summary>Marks the object from which waves would come. It has no behaviour.</summary>
public sealed class SpawnManager : Component;
