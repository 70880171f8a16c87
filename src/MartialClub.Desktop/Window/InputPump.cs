/*
 * Drains SDL's event queue into the static Input and Keyboard queues, and steers SDL's text input
 * by the focused field. Poll converts pointer positions with ToScreen and editing keys with
 * ToCommand, while typed text comes through events of its own. FollowFocus compares the focused
 * field and its caret with those it last saw, and calls SDL only when one has changed. For that,
 * ToWindow takes the caret the opposite way to ToScreen.
 */
using SDL;
using static SDL.SDL3;

namespace MartialClub.Desktop;

/// <summary>Hands the window's events to the engine's queues, in the order in which they happened.</summary>
internal sealed unsafe class InputPump
{
    private readonly GameWindow m_Window;
    /// <summary>
    /// The field that text input was last started for, or null while it is stopped.
    /// </summary>
    private TextField? m_TypingInto;
    /// <summary>
    /// The caret last reported to SDL, in window units rather than the game's screen units.
    /// </summary>
    private Rect m_Caret;

    public InputPump(GameWindow window)
    {
        m_Window = window;
        // These hooks are static, so a pump made later replaces those of an earlier one.
        Keyboard.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
    }

    /// <summary>False once the player has closed the window.</summary>
    public bool Poll()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    // Returns at once, leaving any later events in SDL's queue.
                    return false;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    Input.QueueMove(ToScreen(next.motion.x, next.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.QueuePress(ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Input.QueueRelease(ToScreen(next.button.x, next.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    Input.QueueWheel(next.wheel.y);
                    break;
                // A key for which ToCommand gives null queues nothing here; the letters it types
                // arrive as text input.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when ToCommand(next.key) is { } key:
                    Keyboard.QueueKey(key, shift: (next.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    Keyboard.QueueText(next.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                    Keyboard.QueueComposition(next.edit.GetText() ?? "");
                    break;
            }
        }
        return true;
    }

    /// <summary>Keeps the input method on while a field has the focus, with its candidates beside the caret.</summary>
    public void FollowFocus()
    {
        if (Keyboard.Focused != m_TypingInto)
        {
            m_TypingInto = Keyboard.Focused;
            // Forgetting the old caret gets the new field's position sent even where both carets
            // coincide.
            m_Caret = default;
            // Stopping also drops what was being composed for the field before.
            SDL_StopTextInput(m_Window.Handle);
            if (m_TypingInto != null)
                StartTyping(m_TypingInto);
        }

        if (m_TypingInto != null && ToWindow(m_TypingInto.CaretRect) is var caret && caret != m_Caret)
        {
            m_Caret = caret;
            var area = new SDL_Rect
            {
                x = (int)caret.Min.X,
                y = (int)caret.Min.Y,
                w = 1,
                h = (int)caret.Height,
            };
            SDL_SetTextInputArea(m_Window.Handle, &area, 0);
        }
    }

    /// <summary>
    /// Ctrl+C gives Copy, but C alone or Ctrl+Alt+C gives null. The keys without a shortcut
    /// condition count whatever modifiers are held.
    /// </summary>
    private static Key? ToCommand(in SDL_KeyboardEvent press)
    {
        // AltGr arrives as Ctrl and Alt on some systems, and types letters.
        bool shortcut =
            (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0
            && (press.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return press.key switch
        {
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_A when shortcut => Key.SelectAll,
            SDL_Keycode.SDLK_C when shortcut => Key.Copy,
            SDL_Keycode.SDLK_X when shortcut => Key.Cut,
            SDL_Keycode.SDLK_V when shortcut => Key.Paste,
            _ => null,
        };
    }

    private void StartTyping(TextField field)
    {
        // An input method would show a password among its candidates, and learn it.
        var kind = field.Masked
            ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        // The property set is needed only for the starting call, and is destroyed straight after
        // it.
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_StartTextInputWithProperties(m_Window.Handle, properties);
        SDL_DestroyProperties(properties);
        Log.Debug($"A {(field.Masked ? "password" : "text")} field has the keyboard.");
    }

    private Vector2 ToScreen(float x, float y)
    {
        var pixels = m_Window.Pixels;
        // Events come in window units but the letterbox is reckoned in pixels: at density 2,
        // position 100 is pixel 200.
        return Renderer.ToScreen(new Vector2(x, y) * m_Window.Density, pixels.Width, pixels.Height);
    }

    private Rect ToWindow(Rect onScreen)
    {
        var pixels = m_Window.Pixels;
        var frame = Renderer.Letterbox(pixels.Width, pixels.Height);
        float scale = frame.Width / Screen.Width;
        // Scales and flips y into pixels, then divides by the density. With scale 2, frame.Max.Y
        // 800 and density 2, a y of 300 becomes pixel 200, then window position 100.
        return onScreen.Transform(
            new Matrix3x2(scale, 0, 0, -scale, frame.Min.X, frame.Max.Y) * Matrix3x2.CreateScale(1 / m_Window.Density)
        );
    }
}
