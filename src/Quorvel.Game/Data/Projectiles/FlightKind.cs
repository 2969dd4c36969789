namespace Quorvel.Data;

/// <summary>How a projectile gets to its target.</summary>
public enum FlightKind
{
    Straight,
    Curved,
    Boomerang,
    Melee,
}
