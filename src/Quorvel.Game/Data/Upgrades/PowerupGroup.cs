namespace Quorvel.Data;

/// <summary>Sets the everyday power-ups apart from the special ones.</summary>
public enum PowerupGroup
{
    None = 0,
    Normal = 1,
    Special = 2,
}
