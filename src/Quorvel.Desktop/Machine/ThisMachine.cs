using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>What the game needs to know of the computer and of the player's environment.</summary>
internal static class ThisMachine
{
    // The versions of the ICU library that .NET looks for.
    private const int OldestIcu = 60;
    private const int NewestIcu = 90;

    public static string DataFolder => Path.GetFullPath(
        Environment.GetEnvironmentVariable("QUORVEL_DATA_DIR") is { Length: > 0 } chosen ? chosen : Path.Combine(UserData, "Quorvel"));

    public static bool WantsSoftwareRenderer =>
        string.Equals(Environment.GetEnvironmentVariable("QUORVEL_RENDERER"), "software", StringComparison.OrdinalIgnoreCase);

    private static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    public static unsafe DeviceInfo Describe()
    {
        int percent;
        var power = SDL_GetPowerInfo(null, &percent);
        return new DeviceInfo { BatteryLevel = BatteryLevel(power, percent), MemoryMegabytes = SDL_GetSystemRAM() };
    }

    /// <summary>A machine that shows no battery runs on mains power, which counts as a full one.</summary>
    /// <param name="power">Where the power comes from.</param>
    /// <param name="percent">The battery's charge; negative where there is none or it is not known.</param>
    public static float BatteryLevel(SDL_PowerState power, int percent) => (power, percent) switch
    {
        (SDL_PowerState.SDL_POWERSTATE_NO_BATTERY, _) => 1,
        (_, >= 0) => percent / 100f,
        (SDL_PowerState.SDL_POWERSTATE_ON_BATTERY, _) => -1,
        _ => 1,
    };

    /// <summary>On a Linux without ICU, .NET aborts at the first use of a culture unless told to do without. So this must run first.</summary>
    public static void CopeWithoutCultureData()
    {
        if (OperatingSystem.IsLinux() && !HasIcu())
        {
            AppContext.SetSwitch("System.Globalization.Invariant", true);
        }
    }

    private static bool HasIcu()
    {
        for (int version = NewestIcu; version >= OldestIcu; version--)
        {
            if (NativeLibrary.TryLoad("libicuuc.so." + version, out _))
            {
                return true;
            }
        }

        return false;
    }
}
