namespace Quorvel.Data;

/// <summary>One step of a permanent-upgrade track.</summary>
public sealed class PermaUpgrade
{
    public int Cost;
    public float ValueToAdd;
}
