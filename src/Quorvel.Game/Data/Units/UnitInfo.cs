namespace Quorvel.Data;

/// <summary>What the player reads about a unit.</summary>
public sealed class UnitInfo
{
    public required string Name;

    /// <summary>The bullet lines of the unit's detail popup.</summary>
    public List<string> Descriptions = [];
}
