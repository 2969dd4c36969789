/*
 * Holds at most one saved canvas state, the one that carries the current mask's clip. Apply drops
 * it when the mask or its cut-out flag changes, then saves anew and clips to the mask and its
 * chain of outer masks. Whoever saves the canvas between two calls must restore it before the
 * next, or the Restore here takes off the wrong state.
 */
namespace Quorvel.Rendering;

/// <summary>Keeps the canvas clipped to the masks of what is being drawn. Neighbours in the draw list mostly share theirs.</summary>
internal sealed class MaskClipper(Brush brush) : IDisposable
{
    private readonly SKRoundRect _outline = new();
    private (Mask? Mask, bool IsCutOut) _applied;

    public void Apply(Mask? mask, bool isCutOut, in Pose screen)
    {
        if (_applied == (mask, isCutOut))
        {
            return;
        }

        if (_applied.Mask is not null)
        {
            brush.Canvas.Restore();
        }

        _applied = (mask, isCutOut);
        if (mask is not null)
        {
            brush.Canvas.Save();
            Clip(mask, isCutOut ? SKClipOperation.Difference : SKClipOperation.Intersect, screen);
        }

        // Read after the clip has changed, since it bounds what the brush treats as visible.
        brush.Visible = brush.Canvas.DeviceClipBounds;
    }

    /// <summary>Takes off the last mask's clip.</summary>
    public void Release() => Apply(null, isCutOut: false, default);

    public void Dispose() => _outline.Dispose();

    private void Clip(Mask mask, SKClipOperation operation, in Pose screen)
    {
        var pose = screen with { ToDevice = mask.UiRect.ToScreen * screen.ToDevice };
        var bounds = mask.UiRect.Bounds;
        if (mask.CornerRadius > 0)
        {
            _outline.SetRect(bounds.ToSkia(), mask.CornerRadius, mask.CornerRadius);
            brush.Use(pose.ToDevice);
            brush.Canvas.ClipRoundRect(_outline, operation, antialias: true);
        }
        else
        {
            brush.Clip(bounds, pose, operation);
        }

        // Outer masks intersect even when the inner one is cut out, so a hole still stays within
        // its surroundings.
        if (mask.Outer is { } outer)
        {
            Clip(outer, SKClipOperation.Intersect, screen);
        }
    }
}
