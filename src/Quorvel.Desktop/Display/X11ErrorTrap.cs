using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>X11 ends the process at a failed request, as a broken OpenGL driver makes. While the trap is set, the call just fails.</summary>
internal sealed unsafe partial class X11ErrorTrap : IDisposable
{
    private readonly delegate* unmanaged<nint, nint, int> _previous = XSetErrorHandler(&Ignore);

    public static X11ErrorTrap? SetIfNeeded() => SDL_GetCurrentVideoDriver() == "x11" ? new X11ErrorTrap() : null;

    public void Dispose() => XSetErrorHandler(_previous);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
