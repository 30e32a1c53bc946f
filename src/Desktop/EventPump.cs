namespace Zumbralo.Desktop;

/// <summary>
/// Hands the window's events to the game. It reads the queue and never polls a button, since polling misses a click
/// that is shorter than a frame. A finger arrives as the mouse.
/// </summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    private bool hasFocus = true;

    public bool IsCloseRequested { get; private set; }

    public void FeedGame()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Feed(next);
        IsCloseRequested |= X11WindowWatch.IsWindowGone;
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => null,
    };

    private void Feed(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.FeedMove(window.ToScreenPoint(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.FeedRelease(window.ToScreenPoint(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(e.key.key) is { } key:
                Keyboard.Feed(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                SetFocus(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
        }
    }

    // Controls that have slid off the screen must not be reached through the bars beside the picture.
    private static void Press(Vector2 point)
    {
        if (Screen.SafeArea.Contains(point))
            Pointer.FeedPress(point);
    }

    private void SetFocus(bool focused)
    {
        if (hasFocus != focused)
            runtime.SetFocus(hasFocus = focused);
    }
}
