/*
 * Sorts SDL events by type and hands them to the engine's static Keyboard, Pointer, Display and
 * Application. Report is the way in: keys pass through KeyAt, which maps scancodes to engine keys,
 * and then ReportKey, which may hold them back, while positions pass through ReportPointer, which
 * turns the vertical axis over. Events without a matching case are dropped.
 */
using SDL;

namespace Skyvantor.Desktop;

/// <summary>Turns the window's events into the engine's reports.</summary>
internal static class WindowEvents
{
    /// <summary>Whether the developer's keys reach the game.</summary>
    public static bool IsForDeveloper { get; set; }

    public static void Report(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // The guard covers both presses and releases. Automatic repeats are dropped, so a key
            // held down is reported once until it is released.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                ReportKey(KeyAt(happening.key.scancode), happening.key.down);
                break;
            // Text comes apart from the keys because it follows the keyboard's layout, which KeyAt
            // ignores.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                ReportPointer(happening.motion.x, happening.motion.y);
                break;
            // The position goes first, so that the press or release counts at the place where it
            // happened even if no motion event came before. Other buttons match no case.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                ReportPointer(happening.button.x, happening.button.y);
                Pointer.ReportButton(happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.ReportWheel(happening.wheel.y);
                break;
            // The two data fields are the new width and height in pixels. ReportPointer measures
            // from this height, so it must be kept current.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Display.Resize(happening.window.data1, happening.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.ReportFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    private static void ReportKey(Key key, bool isDown)
    {
        // Without developer mode both the press and the release of a developer's key are
        // swallowed, so the engine never sees half of a pair unless the setting changes in
        // between.
        if (IsForDeveloper || !KeyBindings.Developer.Contains(key))
        {
            Keyboard.Report(key, isDown);
        }
    }

    /// <summary>
    /// SDL counts y downwards from the top and the engine upwards from the bottom: at a height of
    /// 720, a y of 100 is reported as 620.
    /// </summary>
    private static void ReportPointer(float x, float yFromTop) =>
        Pointer.ReportMove(new Vector2(x, Display.Size.Y - yFromTop));

    /// <summary>Keys go by their place on the keyboard, so that the steering keys lie together in any layout.</summary>
    private static Key KeyAt(SDL_Scancode place) => place switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (place - SDL_Scancode.SDL_SCANCODE_A),
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 =>
            Key.Digit1 + (place - SDL_Scancode.SDL_SCANCODE_1),
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 =>
            Key.F1 + (place - SDL_Scancode.SDL_SCANCODE_F1),
        SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_Scancode.SDL_SCANCODE_LCTRL or SDL_Scancode.SDL_SCANCODE_RCTRL => Key.Control,
        SDL_Scancode.SDL_SCANCODE_LALT or SDL_Scancode.SDL_SCANCODE_RALT => Key.Alt,
        _ => Key.None,
    };
}
