/*
 * Passes SDL events to the Input of the session's front, with positions converted from the window
 * to the game's screen through the letterbox. Take handles one event at a time. FollowTyping goes
 * the other way: it compares the field that the game wants typed in with the one last told to SDL,
 * and what it remembers also decides whether TakeKey lets held keys repeat. Touches are numbered
 * from 1 up and keep their number until they lift.
 */
using SDL;
using static SDL.SDL3;

namespace Darovi.Desktop;

/// <summary>Turns SDL's events into the game's: the mouse is finger 0, and its back button is Escape.</summary>
sealed unsafe class SdlInput(GlWindow window, Session session)
{
    const int Mouse = 0;

    // Under some window managers a very quick click, like a touchpad's tap, arrives twice. No hand presses again this soon.
    const ulong EchoNanoseconds = 8_000_000;

    readonly Dictionary<SDL_FingerID, int> fingers = [];
    Area? typingAt;
    ulong releasedAt;

    Input Input => session.Front.Input;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION: Input.SendMove(Mouse, UnderMouse(happened.motion.x, happened.motion.y)); break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP: TakeButton(happened.button); break;
            // A wheel that turns only sideways counts too, with its sign reversed.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Input.SendWheel(happened.wheel.y == 0 ? -happened.wheel.x : happened.wheel.y); break;
            case >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_CANCELED: TakeFinger(happened.tfinger); break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP: TakeKey(happened.key); break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING: Input.Composing = happened.edit.GetText() ?? ""; break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Composing = "";
                Input.SendText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>Switches the system's text input on while a field wants it, with the input method's list beside that field.</summary>
    public void FollowTyping()
    {
        if (typingAt == Input.TypingAt) return;
        typingAt = Input.TypingAt;
        if (typingAt is not { } field)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        // The game's y runs up and the window's down, so the field's Max gives the top edge. With
        // low at (100, 500) and high at (300, 460), the rectangle is at x 100, y 460, 200 wide and
        // 40 high.
        Vector2 low = window.Box.ToFraction(field.Min) * window.Points, high = window.Box.ToFraction(field.Max) * window.Points;
        var place = new SDL_Rect { x = (int)low.X, y = (int)high.Y, w = (int)(high.X - low.X), h = (int)(low.Y - high.Y) };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Scancodes stand for places on the keyboard, not for the letters of a layout. Letters are
    /// mapped by their distance from A, so Key must list them in the same order. TakeKey ignores a
    /// null.
    /// </summary>
    static Key? KeyOf(SDL_Scancode code) => code switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (code - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_LSHIFT or SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => null,
    };

    Vector2 UnderMouse(float x, float y) => window.Box.ToScreen(new Vector2(x, y) / window.Points);

    void TakeButton(in SDL_MouseButtonEvent click)
    {
        // The release of any button starts the count: a press 5 ms later is dropped, one 8 ms
        // later goes through.
        if (!click.down) releasedAt = click.timestamp;
        else if (click.timestamp - releasedAt < EchoNanoseconds) return;

        if (click.Button == SDLButton.SDL_BUTTON_X1) Input.SendKey(Key.Escape, click.down);
        else if (click.Button != SDLButton.SDL_BUTTON_LEFT) return;
        else if (click.down) Input.SendDown(Mouse, UnderMouse(click.x, click.y));
        else Input.SendUp(Mouse, UnderMouse(click.x, click.y));
    }

    void TakeKey(in SDL_KeyboardEvent stroke)
    {
        // Only a text field wants a held key to repeat.
        if (KeyOf(stroke.scancode) is { } key && (!stroke.repeat || typingAt is not null)) Input.SendKey(key, stroke.down);
    }

    void TakeFinger(in SDL_TouchFingerEvent touch)
    {
        // SDL gives touches as fractions of the window, so unlike the mouse they aren't divided by
        // Points.
        var place = window.Box.ToScreen(new(touch.x, touch.y));
        // A new finger takes the lowest free number: if 2 is still down after 1 has lifted, the
        // candidates are 1 and 2, so it becomes 1. A cancelled touch is sent as a lift, and a
        // finger not in the table is ignored.
        if (touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            Input.SendDown(fingers[touch.fingerID] = Enumerable.Range(Mouse + 1, fingers.Count + 1).Except(fingers.Values).First(), place);
        else if (touch.type != SDL_EventType.SDL_EVENT_FINGER_MOTION && fingers.Remove(touch.fingerID, out int lifted)) Input.SendUp(lifted, place);
        else if (fingers.TryGetValue(touch.fingerID, out int moved)) Input.SendMove(moved, place);
    }
}
