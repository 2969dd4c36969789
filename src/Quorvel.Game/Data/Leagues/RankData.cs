namespace Quorvel.Data;

/// <summary>One row of a league table.</summary>
public sealed class RankData(int rank, string name, Sprite avatar)
{
    /// <summary>From 1, the top.</summary>
    public int Number = rank;

    public string Username = name;
    public Sprite Avatar = avatar;
}
