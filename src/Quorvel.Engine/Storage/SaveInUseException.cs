namespace Quorvel.Engine;

/// <summary>Another copy of the game holds the save folder. The message is written for the player.</summary>
public sealed class SaveInUseException(string folder, Exception cause)
    : IOException($"The game is already running with the save in {folder}.", cause);
