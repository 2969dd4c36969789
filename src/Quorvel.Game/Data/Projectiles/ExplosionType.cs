namespace Quorvel.Data;

/// <summary>The burst that a hit shows.</summary>
public enum ExplosionType
{
    Hit = 0,
}
