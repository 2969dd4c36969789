namespace Util;

/// <summary>Writes the mean frame rate of the present half second in a corner of the screen.</summary>
public sealed class FPSCounter : Component, IUpdate, IOverlay
{
    private const float UpdateInterval = 0.5f;

    private static readonly Box Area = new(50, 50, 100, 20);

    private readonly OverlayStyle style = new(FontSize: 30, Color.White);
    private float _accum;
    private int _frames;
    private float _timeLeft = UpdateInterval;

    // Kept apart from the sums, so that the frame in which they restart still has a figure to show.
    private float _mean;

    public void Update()
    {
        if (Time.Delta <= 0)
        {
            return;
        }

        _timeLeft -= Time.Delta;
        _accum += Time.Scale / Time.Delta;
        _frames++;
        _mean = _accum / _frames;
        if (_timeLeft <= 0)
        {
            (_timeLeft, _accum, _frames) = (UpdateInterval, 0, 0);
        }
    }

    public void DrawOverlay(List<OverlayLabel> labels) => labels.Add(new OverlayLabel(Area, $"FPS: {_mean:f2}", style));
}
