namespace Quorvel.Data;

/// <summary>The colours of hit and potion particles.</summary>
public enum AccentColor
{
    Red = 0,
    Green = 1,
    Blue = 2,
    Yellow = 3,
}
