namespace Quorvel.Desktop;

/// <summary>There is nowhere to show a window. The message is written for the player.</summary>
public sealed class NoDisplayException(string reason) : Exception($"Quorvel needs a display and could not open one: {reason}.");
