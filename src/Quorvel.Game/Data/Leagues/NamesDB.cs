namespace Quorvel.Data;

/// <summary>The player's name and the names of the rivals.</summary>
public sealed class NamesDB : DataAsset
{
    public required string PlayerName;
    public List<string> Names = [];

    public string GetRandomName() => Dice.Pick(Names);

    /// <param name="namesToAdd">Names with spaces between them.</param>
    public void AddNames(string namesToAdd) => Names.AddRange(namesToAdd.Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries));
}
