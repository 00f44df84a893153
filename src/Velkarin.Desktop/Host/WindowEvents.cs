/*
 * Empties SDL's event queue and sends each event one of two ways: quitting, resizing and pausing
 * go straight to World or the window, and the rest goes through Translate into an InputEvent for
 * Input.Post. Translate leans on small helpers for position, button and key. No state is kept
 * here; the pause that gates input lives in World.
 */
using SDL;
using static SDL.SDL3;

namespace Velkarin.Desktop;

/// <summary>Turns what happens to the window into the engine's input, pause and quit.</summary>
static unsafe class WindowEvents
{
    public static void Pump(GameWindow window)
    {
        SDL_Event e;
        // SDL_PollEvent returns false once the queue is empty, so one call works through what is
        // waiting, in order.
        while (SDL_PollEvent(&e))
            Handle(window, e);
    }

    static void Handle(GameWindow window, SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                World.Quit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.FollowWindowSize();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                World.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                World.SetPaused(false);
                break;
            default:
                // Input that arrives during a pause is dropped, not kept for later. A null from
                // Translate means there is nothing to post.
                if (!World.IsPaused && Translate(e, SDL_GetWindowPixelDensity(window.Handle)) is { } input)
                    Input.Post(input);
                break;
        }
    }

    /// <summary>
    /// A button that ButtonOf does not know fails its guard and ends as null, whereas an unknown
    /// key is still posted, as Keys.Other.
    /// </summary>
    static InputEvent? Translate(SDL_Event e, float density) =>
        e.Type switch
        {
            SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(ToScreen(e.motion.x, e.motion.y, density)),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(e.button) is { } button => InputEvent.Press(
                ToScreen(e.button.x, e.button.y, density),
                button
            ),
            SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(e.button) is { } button => InputEvent.Release(
                ToScreen(e.button.x, e.button.y, density),
                button
            ),
            SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(e.wheel.y),
            SDL_EventType.SDL_EVENT_KEY_DOWN => InputEvent.KeyDown(KeyOf(e.key.key), e.key.repeat),
            SDL_EventType.SDL_EVENT_KEY_UP => InputEvent.KeyUp(KeyOf(e.key.key)),
            SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
            _ => null,
        };

    /// <summary>
    /// Window coordinates times the density give pixels, and y is flipped to count from the bottom
    /// row. With density 2 and a height of 1080, (100, 50) becomes (200, 979), and y 0 becomes
    /// 1079.
    /// </summary>
    static Vector2 ToScreen(float x, float y, float density) => new(x * density, Screen.Height - 1 - y * density);

    static PointerButton? ButtonOf(SDL_MouseButtonEvent e) =>
        e.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => null,
        };

    /// <summary>
    /// The two ranges add an offset to their first key, so Keys must list F1 to F3 and A to Z
    /// unbroken and in this order: SDLK_C becomes Keys.A + 2. F4 and above end as Other.
    /// </summary>
    static Keys KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Keys.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Keys.Enter,
            SDL_Keycode.SDLK_TAB => Keys.Tab,
            SDL_Keycode.SDLK_SPACE => Keys.Space,
            SDL_Keycode.SDLK_BACKSPACE => Keys.Backspace,
            SDL_Keycode.SDLK_DELETE => Keys.Delete,
            SDL_Keycode.SDLK_LEFT => Keys.Left,
            SDL_Keycode.SDLK_RIGHT => Keys.Right,
            SDL_Keycode.SDLK_UP => Keys.Up,
            SDL_Keycode.SDLK_DOWN => Keys.Down,
            SDL_Keycode.SDLK_HOME => Keys.Home,
            SDL_Keycode.SDLK_END => Keys.End,
            SDL_Keycode.SDLK_PAGEUP => Keys.PageUp,
            SDL_Keycode.SDLK_PAGEDOWN => Keys.PageDown,
            SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Keys.Shift,
            SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Keys.Control,
            >= SDL_Keycode.SDLK_F1 and <= SDL_Keycode.SDLK_F3 => Keys.F1 + (int)(code - SDL_Keycode.SDLK_F1),
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Keys.A + (int)(code - SDL_Keycode.SDLK_A),
            _ => Keys.Other,
        };
}
