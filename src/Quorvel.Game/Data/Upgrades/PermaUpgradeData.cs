namespace Quorvel.Data;

/// <summary>One card of the menu's upgrade track: a power-up and its price.</summary>
public sealed class PermaUpgradeData : DataAsset
{
    public required PowerupData StatToUpgrade;
    public required Currency Currency;

    public int Cost { get; private set; }

    public void UpdateCost(int cost) => Cost = cost;
}
