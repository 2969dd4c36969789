namespace Quorvel.Mono;

/// <summary>The two sides of a match.</summary>
public enum PlayerType
{
    /// <summary>The human player.</summary>
    Player1 = 0,

    /// <summary>The computer.</summary>
    Player2 = 1,
}
