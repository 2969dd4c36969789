namespace Quorvel.Engine;

/// <summary>Everything that the engine needs from outside. The window, the playtest tool and the tests each supply their own.</summary>
public sealed record Platform
{
    public required ITextMeasurer TextMeasurer { get; init; }

    public DeviceInfo Device { get; init; } = new();

    public ISettingsStorage Storage { get; init; } = new MemoryStorage();

    public ISoundOutput SoundOutput { get; init; } = new SilentOutput();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The seed of all random numbers.</summary>
    public int Seed { get; init; }

    public Action<LogLevel, string> Log { get; init; } = (_, line) => Console.Error.WriteLine(line);
}
