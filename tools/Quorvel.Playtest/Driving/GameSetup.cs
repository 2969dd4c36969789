namespace Quorvel.Playtest;

/// <summary>The circumstances in which a <see cref="HeadlessGame"/> starts.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>The save. Hand the same one to a later game to restart the app.</summary>
    public ISettingsStorage Storage { get; init; } = new MemoryStorage();

    /// <summary>Numbers and texts that are put into the save before the game reads it.</summary>
    public Dictionary<string, object> Saved { get; init; } = [];

    public DeviceInfo Device { get; init; } = new();

    /// <summary>The local date and time at the start.</summary>
    public DateTime Date { get; init; } = new(2030, 3, 14, 12, 0, 0);
}
