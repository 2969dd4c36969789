namespace Quorvel.Engine;

/// <summary>The machine and the build, as found when the app started.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current => Runtime.Current.Platform.Device;

    /// <summary>From 0 to 1; -1 where none is reported.</summary>
    public float BatteryLevel { get; init; } = 1;

    public int MemoryMegabytes { get; init; } = 8000;

    public Vector2 ScreenSize { get; init; } = Screen.Size;

    /// <summary>Whether a developer's tool hosts the game.</summary>
    public bool IsEditor { get; init; }

    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
