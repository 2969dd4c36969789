namespace Quorvel.UI;

/// <summary>Gives the canvas on its object more room on a screen that is squarer than a phone's.</summary>
public sealed class TabletScaler : Component
{
    /// <summary>The long side of a phone's screen is at least this many short sides.</summary>
    private const float PHONE_THRESHOLD = 1.5f;

    private static readonly Vector2 TabletResolution = new(1536, 2048);

    private CanvasScaler _canvasScaler = null!;

    protected override void OnCreate()
    {
        _canvasScaler = Owner.Get<CanvasScaler>();
        var screen = DeviceInfo.Current.ScreenSize;
        if (MathF.Max(screen.X, screen.Y) / MathF.Min(screen.X, screen.Y) < PHONE_THRESHOLD)
        {
            _canvasScaler.ReferenceResolution = TabletResolution;
        }
    }
}
