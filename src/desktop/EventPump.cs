/*
 * Pump is called over and over: it empties SDL's event queue through Handle, which turns each
 * event into a call on Game or InputFeed, then brings the screen's size, its density and text
 * input up to date. Pointer places are turned into pixels counted from the bottom left on the way.
 * While the game is paused, WaitWhilePaused keeps pumping at a slow beat, since the event that
 * ends the pause arrives by the same queue.
 */
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace quib.desktop;

/// <summary>Hands what happens to a window over to the game: pointers, keys, text, its size, minimising and closing.</summary>
public sealed unsafe class EventPump(Window window, Action? camerasChanged = null)
{
    /// <summary>What a display counts as one inch at a scale of 1.</summary>
    const float PlainDpi = 96;

    /// <summary>
    /// What SDL was last told, so that text input is started or stopped only when the game's wish
    /// changes.
    /// </summary>
    bool takingText;

    public void Pump()
    {
        for (SDL_Event next; SDL_PollEvent(&next);)
            Handle(next);

        var (width, height) = window.PixelSize;
        Screen.Dpi = PlainDpi * SDL_GetWindowDisplayScale(window.Handle);
        Screen.Resize(width, height);

        if (takingText != Input.WantsText)
            _ = (takingText = Input.WantsText) ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);
    }

    /// <summary>Sleeps until the window is restored or closed.</summary>
    public void WaitWhilePaused()
    {
        while (Game.IsPaused && !Game.QuitRequested)
        {
            // Passing null leaves the event queued for Pump to take. The limit of 250 ms has both
            // conditions looked at again even when no event comes.
            SDL_WaitEventTimeout(null, 250);
            Pump();
        }
    }

    void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Game.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                Game.SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                Game.SetPaused(false);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(InputFeed.Mouse, FromMouse(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Press(InputFeed.Mouse, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Release(InputFeed.Mouse, FromMouse(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.Scroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(e.tfinger);
                break;
            // Keys that KeyOf doesn't map are dropped here. The repeats of a held key are passed
            // on like first presses.
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is not Key.None and var key:
                InputFeed.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyOf(e.key.key) is not Key.None and var key:
                InputFeed.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputFeed.Type(Marshal.PtrToStringUTF8((nint)e.text.text) ?? "");
                break;
            case SDL_EVENT_CAMERA_DEVICE_ADDED or SDL_EVENT_CAMERA_DEVICE_REMOVED:
                camerasChanged?.Invoke();
                break;
        }
    }

    /// <summary>
    /// A cancelled finger ends as a release, just like a lifted one, so its press doesn't stay
    /// held.
    /// </summary>
    static void HandleFinger(in SDL_TouchFingerEvent finger)
    {
        // A trackpad reports fingers too, but they are not on the screen, and already move the mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Clearing the top bit keeps a 64-bit id from turning negative as a long.
        var source = (long)finger.fingerID & long.MaxValue;
        // SDL gives fingers as fractions from the top left: (0.25, 0.25) on a screen of 800 by 600
        // becomes (200, 450).
        var position = new Vector2(finger.x, 1 - finger.y) * Screen.Size;
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            InputFeed.Press(source, position);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            InputFeed.Move(source, position);
        else
            InputFeed.Release(source, position);
    }

    /// <summary>
    /// The mouse comes in window units from the top left. At a density of 2 and a height of 1200
    /// pixels, (100, 50) becomes (200, 1100).
    /// </summary>
    Vector2 FromMouse(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return new(x * density, Screen.Height - y * density);
    }

    /// <summary>
    /// Letters are mapped by their distance from A, so Key must hold them in alphabetical order
    /// without gaps: C is 2 past A and gives Key.A + 2.
    /// </summary>
    static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        _ => Key.None,
    };
}
