namespace Quorvel.Content;

/// <summary>A mistake in the game's data. The message says where to mend it.</summary>
public sealed class GameDataException(string file, string? entry, string problem)
    : Exception(entry is null ? $"Data/{file}: {problem}" : $"Data/{file}, entry '{entry}': {problem}");
