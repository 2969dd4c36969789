using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>Hands memory back to the system. Making a scene's pictures leaves far more behind than playing it needs.</summary>
internal static partial class Housekeeping
{
    private const string CLibrary = "libc.so.6";

    // Settings of that library's allocator.
    private const int MapThresholdSetting = -3;
    private const int MostArenasSetting = -8;

    private const int LargeBlockBytes = 64 << 10;

    private static readonly bool HasTunableAllocator = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out _);

    /// <summary>Left alone, the allocator keeps a heap for each thread that ever rasterised, and holds on to freed pictures.</summary>
    public static void TuneAllocator()
    {
        if (HasTunableAllocator)
        {
            _ = SetAllocatorOption(MostArenasSetting, 1);
            _ = SetAllocatorOption(MapThresholdSetting, LargeBlockBytes);
        }
    }

    /// <summary>Takes some milliseconds: for behind the loading screen.</summary>
    public static void Sweep()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (HasTunableAllocator)
        {
            _ = TrimAllocator(0);
        }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetAllocatorOption(int setting, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int TrimAllocator(nuint bytesToKeep);
}
