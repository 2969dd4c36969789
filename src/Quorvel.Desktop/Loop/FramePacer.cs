namespace Quorvel.Desktop;

/// <summary>Measures frames and sleeps between them. All times are SDL's nanoseconds.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _frameBegan;
    private ulong _nextFrameDue;

    public FramePacer() => Restart();

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _frameBegan = _nextFrameDue = SDL_GetTicksNS();

    /// <returns>The seconds since the last frame began.</returns>
    public float BeginFrame()
    {
        ulong previous = _frameBegan;
        _frameBegan = SDL_GetTicksNS();
        return (float)(_frameBegan - previous) / Second;
    }

    /// <summary>Sleeps to a fixed beat, so that oversleeping does not lower the rate. A late frame is not made up for.</summary>
    public void Rest(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();
        _nextFrameDue = Math.Max(now, _nextFrameDue + Second / (ulong)Math.Max(1, framesPerSecond));
        SDL_DelayNS(_nextFrameDue - now);
    }
}
