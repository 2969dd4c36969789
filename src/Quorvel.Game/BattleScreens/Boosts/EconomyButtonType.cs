namespace Quorvel.UI;

/// <summary>What an <see cref="EconomyButton"/> is paid with.</summary>
public enum EconomyButtonType
{
    Free = 0,
    Coin = 1,
    Gem = 2,
}
