/*
 * Sends window events to WindowEvents and checks what they do to a drag in progress and to the
 * minimised state. A bare engine supplies the pointer and a single card that records the calls it
 * receives, so the test compares one ordered list at the end.
 */
using Quorvel.Desktop;
using SDL;

namespace Quorvel.Tests;

public sealed class WindowEventsTests : IDisposable
{
    private readonly BareEngine _engine = new();
    private readonly List<string> _heard = [];
    private readonly WindowEvents _events;

    // Window events need no window: only the mouse's are placed through it.
    public WindowEventsTests() => _events = new WindowEvents(null!, _engine.Runtime);

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, false)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, true)]
    public void Losing_the_window_during_a_drag_lets_go_of_it_and_only_minimising_pauses_until_the_window_is_back(
        SDL_EventType loss, bool pauses)
    {
        _engine.Load(scene =>
        {
            var panel = scene.ScreenRoot("Screen", 0).UiChild("Card");
            panel.UiRect.SizeDelta = new Vector2(200, 200);
            // The card sits on the same panel as this image, which takes the pointer for it.
            panel.Add(new Image { TakesPointer = true });
            return panel.Add(new Card(_heard));
        });
        var pointer = _engine.Runtime.Pointer;
        pointer.Press(Screen.Size / 2);
        // Moving away from the centre while pressed is what starts the drag, and the step lets the
        // engine deliver it.
        pointer.Move(Vector2.One);
        _engine.Step();

        Send(loss);
        // The pointer was already let go by the loss, so this move and release must add no second
        // "drag" or "up", and no "click".
        pointer.Move(Screen.Size / 2);
        pointer.Release(Screen.Size / 2);
        _engine.Step();

        Assert.Equal(["down", "drag", "up"], _heard);
        Assert.Equal(pauses, _events.IsMinimised);
        Send(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        Assert.False(_events.IsMinimised);
        Assert.False(_events.IsClosed);
    }

    /// <summary>
    /// Only the type is filled in; the other fields of the event stay zero.
    /// </summary>
    private void Send(SDL_EventType type) => _events.Handle(new SDL_Event { type = (uint)type });

    private sealed class Card(List<string> heard) : Component, IPressHandler, IDragHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }
}
