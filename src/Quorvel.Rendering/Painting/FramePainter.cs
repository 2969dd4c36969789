namespace Quorvel.Rendering;

/// <summary>Walks the draw list of one frame and hands each item to its painter.</summary>
internal sealed class FramePainter : IDisposable
{
    private const float LeastVisibleAlpha = 0.5f / byte.MaxValue;

    /// <summary>In device pixels around a fading group's layer: more than smoothed edges and pictures snapped to pixels go over.</summary>
    private const float LayerMargin = 2;

    private readonly DrawList _drawList = new();
    private readonly StampCache _stamps;
    private readonly Brush _brush;
    private readonly MaskClipper _masks;
    private readonly ImagePainter _images;
    private readonly MaterialPainter _materials;
    private readonly ParticlePainter _particles;
    private readonly TextPainter _texts;
    private readonly SKPaint _fadePaint = new();

    public FramePainter(StampCache stamps, TextCache texts)
    {
        _stamps = stamps;
        _brush = new Brush(stamps);
        _masks = new MaskClipper(_brush);
        _images = new ImagePainter(_brush);
        _materials = new MaterialPainter(_brush);
        _particles = new ParticlePainter(_brush, stamps);
        _texts = new TextPainter(_brush, texts);
    }

    /// <summary>How much larger than their own size a camera shows the sprites that are as far from it as the world's origin.</summary>
    public static float ZoomOf(Camera? camera) =>
        camera is not null && Vector3.Dot(-camera.Transform.Position, camera.Transform.Forward) is > 1 and var depth
            ? camera.FocalLength / depth / Sprite.PixelsPerUnit
            : 1;

    public void Paint(SKCanvas canvas, SKRectI viewport)
    {
        _drawList.Collect();
        int saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(viewport);
        (_brush.Canvas, _brush.Visible) = (canvas, viewport);

        var scale = new Vector2(viewport.Width, viewport.Height) / Screen.Size;
        var screen = new Pose(new Matrix3x2(scale.X, 0, 0, -scale.Y, viewport.Left, viewport.Bottom), scale.X);
        PaintItems(screen, WorldPose(screen));
        foreach (var overlay in _drawList.Overlays)
        {
            _texts.Draw(overlay, screen);
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _materials.Dispose();
        _masks.Dispose();
        _brush.Dispose();
        _fadePaint.Dispose();
    }

    /// <summary>The world is rounded to pixels from its own origin, so that its sprites step together when the camera drifts.</summary>
    private static Pose WorldPose(in Pose screen)
    {
        var camera = Camera.Main;
        var origin = Vector2.Transform(camera?.WorldToScreen(Vector3.Zero) ?? default, screen.ToDevice);
        return screen with { RestScale = screen.RestScale * ZoomOf(camera), SnapShift = origin.Snapped() - origin };
    }

    private void PaintItems(in Pose screen, in Pose world)
    {
        int backdrop = Backdrop.IndexIn(_drawList.Items, _stamps);
        if (backdrop < 0)
        {
            _brush.Canvas.Clear(SceneDirector.Current.Active.Background.ToSkia());
        }

        var items = _drawList.Items;
        var (fading, runEnd) = ((CanvasGroup?)null, 0);
        for (int i = Math.Max(backdrop, 0); i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (!IsVisible(item))
            {
                continue;
            }

            if (i >= runEnd)
            {
                EndFade(ref fading);
                runEnd = BeginRun(items, i, screen, world, ref fading);
            }

            // Inside a fading group's layer, what lies under it is drawn as if the group were opaque.
            float alpha = fading is null ? item.Alpha : item.Alpha / item.FadeAlpha;
            _masks.Apply(item.IsInWorld ? null : item.Mask, item is { Mask: not null, Drawable: Graphic { IsCutOut: true } }, screen);
            Paint(item, PoseOf(item, screen, world), screen.RestScale, alpha);
        }

        EndFade(ref fading);
        _masks.Release();
    }

    private static bool IsVisible(in DrawItem item) => item.Alpha * item.Drawable.Alpha >= LeastVisibleAlpha;

    private static Pose PoseOf(in DrawItem item, in Pose screen, in Pose world) =>
        (item.IsInWorld ? world : screen) with { ToDevice = item.ToScreen * screen.ToDevice };

    /// <summary>
    /// Finds the items from <paramref name="start"/> on that share its fading group, and when more than one of them shows, draws them into
    /// a layer of their own that is laid on the canvas at the group's alpha when <see cref="EndFade"/> comes.
    /// </summary>
    /// <returns>The index after the run.</returns>
    private int BeginRun(ReadOnlySpan<DrawItem> items, int start, in Pose screen, in Pose world, ref CanvasGroup? fading)
    {
        var group = items[start].Fade;
        if (group is null)
        {
            return start + 1;
        }

        // The masks' clips would be saved inside the layer, so they come off first; they also narrow what is visible.
        _masks.Release();
        var (end, shown, reach) = (start, 0, SKRect.Empty);
        for (; end < items.Length && (items[end].Fade == group || !IsVisible(items[end])); end++)
        {
            if (IsVisible(items[end]) && ReachOf(items[end], PoseOf(items[end], screen, world)) is { IsEmpty: false } area)
            {
                (shown, reach) = (shown + 1, reach.IsEmpty ? area : SKRect.Union(reach, area));
            }
        }

        // One picture alone cannot show through itself.
        if (shown < 2)
        {
            return end;
        }

        reach.Inflate(LayerMargin, LayerMargin);
        _fadePaint.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(items[start].FadeAlpha, 0, 1) * byte.MaxValue));

        // The bounds of a layer are taken in the canvas's present matrix.
        _brush.Canvas.ResetMatrix();
        _brush.Canvas.SaveLayer(SKRect.Intersect(reach, _brush.Visible), _fadePaint);
        fading = group;
        return end;
    }

    private void EndFade(ref CanvasGroup? fading)
    {
        if (fading is not null)
        {
            _masks.Release();
            _brush.Canvas.Restore();

            // Inside the layer, the canvas was clipped to its bounds too.
            _brush.Visible = _brush.Canvas.DeviceClipBounds;
            fading = null;
        }
    }

    /// <summary>The part of the device that the item may cover; all that is visible when that is not known.</summary>
    private SKRect ReachOf(in DrawItem item, in Pose pose)
    {
        var area = item.Drawable switch
        {
            Image image => image.FillAmount > 0 ? image.PaintedArea() : default,
            TextureImage image => image.UiRect.Bounds,
            Label label => _texts.AreaOf(label),
            WorldLabel label => _texts.AreaOf(label),
            MaterialDrawable drawable => MaterialPainter.ReachOf(drawable),
            _ => (Box?)null,
        };
        return area is not { } known ? _brush.Visible
            : known.HasArea() ? known.Through(pose.ToDevice).ToSkia()
            : SKRect.Empty;
    }

    /// <param name="groupAlpha">The product of the canvas groups above it, the fading one left out.</param>
    private void Paint(in DrawItem item, in Pose pose, float screenScale, float groupAlpha)
    {
        float alpha = MathF.Min(groupAlpha * item.Drawable.Alpha, 1);
        switch (item.Drawable)
        {
            case MaterialDrawable drawable:
                _materials.Draw(drawable, pose, alpha);
                break;
            case Image image:
                _images.Draw(image, pose, alpha);
                break;
            case TextureImage image:
                _images.Draw(image, pose, alpha);
                break;
            case Label label:
                _texts.Draw(label, pose, alpha);
                break;
            case WorldLabel label:
                _texts.Draw(label, pose, alpha);
                break;
            case ParticleEmitter emitter:
                _particles.Draw(emitter, pose, screenScale, groupAlpha);
                break;
        }
    }
}
