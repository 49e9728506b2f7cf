/*
 * Drains SDL's event queue and passes what matters to the app and its input. GameLoop calls
 * Deliver before each step, or Await while the window is minimised, and reads CloseRequested and
 * IsMinimised to decide what to do next. Pointer positions are converted to pixels on the way.
 */
using static SDL.SDL_EventType;

namespace OrbitShore.Desktop;

/// <summary>Tells the app what the mouse, the keyboard and the window manager have done.</summary>
sealed unsafe class WindowEvents(App app, GameWindow window)
{
    public bool CloseRequested { get; private set; }

    public bool IsMinimised
    {
        get;
        private set
        {
            // Only a real change may reach SetPaused, as SDL can report a restored or maximised
            // window that was never minimised.
            if (value == field)
                return;
            field = value;
            app.SetPaused(value);
        }
    }

    /// <summary>Sleeps until there are events, or the time is up, and delivers them.</summary>
    public void Await(int milliseconds)
    {
        // Passing null leaves the event in the queue, where Deliver then finds it.
        SDL_WaitEventTimeout(null, milliseconds);
        Deliver();
    }

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
        // Once after the whole queue, so a burst of resize events leads to at most one resize of
        // the app here.
        window.FitApp(app);
    }

    void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                app.Input.MovePointer(Pixel(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.PressPointer(Pixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                app.Input.ReleasePointer(Pixel(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                app.Input.TurnWheel(happened.wheel.y);
                break;
            // Escape acts as the back button, and on release, so holding it down doesn't repeat
            // it.
            case SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                app.Input.ReleaseBack();
                break;
            // Keys that EditingKey doesn't know give null and fall through unhandled. Typed
            // characters arrive separately, as text input, so pressing A while text entry is on
            // causes both events.
            case SDL_EVENT_KEY_DOWN when EditingKey(happened.key.key) is { } key:
                app.Input.PressKey(key, IsShift(happened.key.mod), IsControl(happened.key.mod));
                break;
            case SDL_EVENT_TEXT_INPUT when happened.text.GetText() is { } text:
                app.Input.Type(text);
                break;
        }
    }

    /// <summary>
    /// SDL reports window coordinates, but FitApp sizes the app in pixels. At a density of 2, (100,
    /// 50) becomes (200, 100).
    /// </summary>
    Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    static bool IsShift(SDL_Keymod held) => (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;

    // Windows reports AltGr, which types letters on many keyboards, as Control with Alt.
    static bool IsControl(SDL_Keymod held) =>
        (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;

    /// <summary>
    /// The letters are here for shortcuts, which need the key and its modifiers rather than the
    /// text it types.
    /// </summary>
    static Key? EditingKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };
}
