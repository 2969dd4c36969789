/*
 * Translates SDL's events into calls on the game's pointer and debug console, and into two flags
 * that steer the loop. Pump empties the queue without waiting, while WaitWhileMinimised sleeps
 * until the window returns or closes. Both pass each event through Handle, so the flags change in
 * the same way on either path.
 */
namespace Quorvel.Desktop;

/// <summary>Hands the window's events to the game in the order in which they happened, so that no click is too short to count.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    public bool IsClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    public void WaitWhileMinimised()
    {
        SDL_Event next;
        // The flags are tested before each wait, so the event that restores or closes the window
        // is the last one taken here. A failed wait ends the loop as well.
        while (IsMinimised && !IsClosed && SDL_WaitEvent(&next))
        {
            Handle(next);
        }
    }

    internal void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                IsClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                runtime.Pointer.Cancel();
                break;
            // A minimised window can come back maximised, so either event ends the minimised
            // state.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.Pointer.Cancel();
                break;
            // A held key sends repeated key-down events, which would flip the console back and
            // forth.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F1 && !e.key.repeat:
                runtime.DebugConsole.Toggle();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Unlike a press, a release is passed on wherever it happens, so a drag that began
                // on the screen can end over the bars.
                runtime.Pointer.Release(window.ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                runtime.Pointer.Move(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                runtime.Pointer.Wheel(window.ToScreen(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
        }
    }

    private void Press(Vector2 position)
    {
        // Panels wait beside the screen, behind the bars.
        if (Letterbox.IsOnScreen(position))
        {
            runtime.Pointer.Press(position);
        }
    }
}
