namespace Quorvel.Mono;

/// <summary>Marks a unit that goes on foot. It has no behaviour.</summary>
public sealed class CharacterMovement : Component;
