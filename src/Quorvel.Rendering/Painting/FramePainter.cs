namespace Quorvel.Rendering;

/// <summary>Walks the draw list of one frame and hands each item to its painter.</summary>
internal sealed class FramePainter : IDisposable
{
    private const float LeastVisibleAlpha = 0.5f / byte.MaxValue;

    private readonly DrawList _drawList = new();
    private readonly StampCache _stamps;
    private readonly Brush _brush;
    private readonly MaskClipper _masks;
    private readonly ImagePainter _images;
    private readonly MaterialPainter _materials;
    private readonly ParticlePainter _particles;
    private readonly TextPainter _texts;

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

        foreach (ref readonly var item in _drawList.Items[Math.Max(backdrop, 0)..])
        {
            float alpha = MathF.Min(item.Alpha * item.Drawable.Alpha, 1);
            if (alpha >= LeastVisibleAlpha)
            {
                _masks.Apply(item.IsInWorld ? null : item.Mask, item is { Mask: not null, Drawable: Graphic { IsCutOut: true } }, screen);
                Paint(item, (item.IsInWorld ? world : screen) with { ToDevice = item.ToScreen * screen.ToDevice }, screen.RestScale, alpha);
            }
        }

        _masks.Release();
    }

    private void Paint(in DrawItem item, in Pose pose, float screenScale, float alpha)
    {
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
                _particles.Draw(emitter, pose, screenScale, item.Alpha);
                break;
        }
    }
}
