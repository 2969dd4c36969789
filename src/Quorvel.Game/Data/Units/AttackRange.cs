namespace Quorvel.Data;

/// <summary>The distance between the trains at which a unit deals its full damage.</summary>
public enum AttackRange
{
    Close = 0,
    Far = 1,
    Any = 2,
}
