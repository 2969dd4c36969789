using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>SDL's video and events, from start to shutdown. Meanwhile Ctrl+C and a request to terminate act as closing the window.</summary>
internal sealed unsafe class SdlSession : IDisposable
{
    private readonly PosixSignalRegistration[] _signals;
    private bool _wasSignalled;

    public SdlSession()
    {
        SDL_SetAppMetadata(GameWindow.Title, new DeviceInfo().AppVersion, "quorvel");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, LinuxDrivers());

            // With this extension a very short click arrives twice under a window manager that looks at clicks first.
            SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(LastError);
        }

        _signals = [PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal), PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal)];
    }

    public static string LastError => SDL_GetError() ?? "no reason given";

    /// <summary>Asks the open window to close, from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        Array.ForEach(_signals, signal => signal.Dispose());
        SDL_Quit();
    }

    // Left to itself, SDL falls back to a driver that shows nothing, and the game would run unseen.
    private static string LinuxDrivers() => Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";

    private void OnSignal(PosixSignalContext signal)
    {
        // A second signal ends even a game that hangs.
        signal.Cancel = !_wasSignalled;
        _wasSignalled = true;
        RequestQuit();
    }
}
