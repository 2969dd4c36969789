namespace Quorvel.Content;

/// <summary>A card of the upgrade track as it is written down.</summary>
internal sealed class TrackCardEntry
{
    public required PowerupData StatToUpgrade { get; init; }

    public required Currency Currency { get; init; }

    public required int Cost { get; init; }

    public PermaUpgradeData Build()
    {
        Rule.Require(Cost > 0, "cost must be above 0.");
        var card = new PermaUpgradeData { StatToUpgrade = StatToUpgrade, Currency = Currency };
        card.UpdateCost(Cost);
        return card;
    }
}
