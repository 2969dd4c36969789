namespace Quorvel.UI;

/// <summary>The stat that a card of the upgrade track raises.</summary>
public enum PermaUpgradeType
{
    Health = 0,
    Damage = 1,
}
