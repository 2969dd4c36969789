namespace Quorvel.Engine;

/// <summary>
/// The mouse. The host queues what it does, in screen pixels, and the next frame hands every event on in order:
/// to the topmost UI graphic that takes the pointer, or else to a collider in the world.
/// </summary>
public sealed class Pointer
{
    // Pixels that a press may wander before a scroll view takes it away from a button.
    private const float ScrollThreshold = 24;
    private const float WorldReach = 1000;

    private readonly Queue<(Input Kind, Vector2 Position, float Notches)> _queue = new();
    private readonly DrawList _drawList = new();
    private bool _isDown;
    private Vector2 _pressedAt;
    private Vector2 _position;
    private SceneObject? _pressed;
    private ScrollView? _scrollView;

    internal Pointer()
    {
    }

    private enum Input
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
    }

    public void Press(Vector2 position) => _queue.Enqueue((Input.Press, position, 0));

    public void Move(Vector2 position) => _queue.Enqueue((Input.Move, position, 0));

    public void Release(Vector2 position) => _queue.Enqueue((Input.Release, position, 0));

    /// <summary>Lets go where the pointer last was, without a click: for a window that loses the focus.</summary>
    public void Cancel() => _queue.Enqueue((Input.Cancel, default, 0));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Wheel(Vector2 position, float notches) => _queue.Enqueue((Input.Wheel, position, notches));

    /// <summary>The object that a press at that point would go to, if any answers there.</summary>
    public SceneObject? ReceiverAt(Vector2 position) => ReceiverOf(ObjectAt(position));

    internal void Dispatch()
    {
        while (_queue.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case Input.Press:
                    LetGo(mayClick: false);
                    PressAt(input.Position);
                    break;
                case Input.Move:
                    MoveTo(input.Position);
                    break;
                case Input.Release:
                    MoveTo(input.Position);
                    LetGo(mayClick: true);
                    break;
                case Input.Cancel:
                    LetGo(mayClick: false);
                    break;
                case Input.Wheel:
                    ScrollViewAround(ObjectAt(input.Position))?.Turn(input.Notches);
                    break;
            }

            // What this event has opened must be ready for the next one.
            Runtime.Current.Components.RunPendingStarts();
        }
    }

    private static SceneObject? ReceiverOf(SceneObject? hit)
    {
        for (; hit is not null; hit = hit.Transform.Parent?.Owner)
        {
            foreach (var component in hit.Components)
            {
                if (component is { IsAwake: true } and (IPressHandler or IDragHandler or IClickHandler))
                {
                    return hit;
                }
            }
        }

        return null;
    }

    private static ScrollView? ScrollViewAround(SceneObject? hit) => hit?.FindAbove<ScrollView>() is { IsAwake: true } view ? view : null;

    private void PressAt(Vector2 position)
    {
        var hit = ObjectAt(position);
        (_isDown, _pressedAt, _position) = (true, position, position);
        _pressed = ReceiverOf(hit);
        _scrollView = _pressed?.Find<IDragHandler>() is null ? ScrollViewAround(hit) : null;
        _scrollView?.Hold();
        Send<IPressHandler>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void MoveTo(Vector2 position)
    {
        var moved = position - _position;
        _position = position;
        if (!_isDown || moved == Vector2.Zero)
        {
            return;
        }

        if (_scrollView is null)
        {
            Send<IDragHandler>(_pressed, static (handler, pointer) => handler.OnDrag(pointer));
        }
        else if (_pressed is null)
        {
            _scrollView.Drag(moved.Y);
        }
        else if (MathF.Abs(position.Y - _pressedAt.Y) > ScrollThreshold)
        {
            EndPress(mayClick: false);
            _scrollView.Drag(position.Y - _pressedAt.Y);
        }
    }

    private void LetGo(bool mayClick)
    {
        _scrollView?.Release();
        (_isDown, _scrollView) = (false, null);
        EndPress(mayClick);
    }

    private void EndPress(bool mayClick)
    {
        var pressed = _pressed;
        _pressed = null;
        Send<IPressHandler>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (mayClick && pressed?.Find<IClickHandler>() is not null && ReceiverAt(_position) == pressed)
        {
            Send<IClickHandler>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        }
    }

    private void Send<T>(SceneObject? receiver, Action<T, PointerEvent> call)
    {
        for (int i = 0; receiver is not null && i < receiver.Components.Length; i++)
        {
            if (receiver.Components[i] is { IsAwake: true } and T handler)
            {
                call(handler, new PointerEvent(_position));
            }
        }
    }

    private SceneObject? ObjectAt(Vector2 position)
    {
        _drawList.Collect();
        var items = _drawList.Items;
        for (int i = items.Length - 1; i >= 0 && !items[i].IsInWorld; i--)
        {
            if (items[i].Drawable is Graphic { TakesPointer: true } graphic
                && graphic.UiRect.Covers(position)
                && (items[i].Mask?.Passes(position, graphic.IsCutOut) ?? true)
                && CanvasGroup.AllAbove(graphic.Transform, group => group.BlocksPointer))
            {
                return graphic.Owner;
            }
        }

        return Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(position), WorldReach, Physics.AllLayers)?.Owner : null;
    }
}
