namespace Quorvel.Engine;

/// <summary>
/// Moves a tall content up and down behind its own rectangle: by drag, with a glide after the release, and by the wheel.
/// Its object also needs a <see cref="Mask"/> and a graphic that takes the pointer.
/// </summary>
public sealed class ScrollView : Component, ILateUpdate
{
    /// <summary>Pixels to a notch of the wheel.</summary>
    public const float WheelStep = 160;

    // Per second: how fast a glide dies away, and how fast the measured speed follows a drag.
    private const float GlideFriction = 4;
    private const float SpeedResponse = 25;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    /// <summary>A child with its anchors and pivot at the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>Whether the player may scroll.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Offset / Range : 1;
        set => (Offset, _speed) = ((1 - value) * Range, 0);
    }

    private float Range => MathF.Max(0, Content.Size.Y - UiRect.Size.Y);

    private float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    /// <summary>Moves the content up by that many pixels, as far as it goes, and ends a glide.</summary>
    public void ScrollBy(float pixels) => (Offset, _speed) = (Offset + pixels, 0);

    void ILateUpdate.LateUpdate()
    {
        if (_isHeld && Time.Delta > 0)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / Time.Delta, MathF.Min(1, SpeedResponse * Time.Delta));
            _draggedThisFrame = 0;
        }
        else if (Vertical && MathF.Abs(_speed) > 10)
        {
            Offset += _speed * Time.Delta;
            _speed *= MathF.Exp(-GlideFriction * Time.Delta);
        }
        else if (Offset > Range)
        {
            Offset = Range;
        }
    }

    internal void Hold() => (_isHeld, _speed, _draggedThisFrame) = (true, 0, 0);

    internal void Release() => _isHeld = false;

    internal void Drag(float pixels)
    {
        if (Vertical)
        {
            Offset += pixels;
            _draggedThisFrame += pixels;
        }
    }

    internal void Turn(float notches)
    {
        if (Vertical)
        {
            ScrollBy(-notches * WheelStep);
        }
    }

    protected override void OnDisable() => (_isHeld, _speed) = (false, 0);
}
