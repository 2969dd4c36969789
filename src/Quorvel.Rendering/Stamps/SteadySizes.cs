namespace Quorvel.Rendering;

/// <summary>Tells a picture that has come to rest at a size from one that is passing through it.</summary>
internal sealed class SteadySizes
{
    private const int FramesToSettle = 6;
    private const float StepsPerPixel = 16;

    private Dictionary<(Artwork, Vector2), int> _lastFrame = [];
    private Dictionary<(Artwork, Vector2), int> _thisFrame = [];

    public void NextFrame()
    {
        (_lastFrame, _thisFrame) = (_thisFrame, _lastFrame);
        _thisFrame.Clear();
    }

    /// <summary>Notes that the artwork is shown at that size in this frame.</summary>
    /// <returns>Whether it has been for several frames in a row.</returns>
    public bool Note(Artwork artwork, Vector2 shown)
    {
        var key = (artwork, Vector2.Round(shown * StepsPerPixel));
        return (_thisFrame[key] = Math.Min(_lastFrame.GetValueOrDefault(key) + 1, FramesToSettle)) == FramesToSettle;
    }
}
