/*
 * Translates SDL events into calls on Input, and carries the engine's wishes back to SDL. MainLoop
 * passes Handle the events it does not deal with itself, and calls FollowGame after drawing, so
 * the cursor and text input reflect the state after that frame. Positions are scaled to pixels on
 * the way in.
 */
namespace Solitaire.Desktop;

/// <summary>
/// Hands the window's pointer and keys to the engine. SDL reports the first finger on a touch screen as the mouse.
/// </summary>
internal sealed unsafe class WindowInput(GameWindow window)
{
    private readonly SDL_Cursor* m_hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// Remembers which cursor was set last, so that SDL is called only when it has to change.
    /// </summary>
    private bool m_showsHand;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(Pixels(next.motion.x, next.motion.y));
                break;
            // Only a click count of exactly 2 is a second click; the third press of a quick run
            // has a count of 3 and is an ordinary press again.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(Pixels(next.button.x, next.button.y), isSecondClick: next.button.clicks == 2);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(Pixels(next.button.x, next.button.y));
                // A lifted finger hovers nowhere, so the pointer leaves as well; a real mouse
                // stays where it was released.
                if (next.button.which == SDL_TOUCH_MOUSEID)
                    Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The vertical wheel wins and has its sign turned: y = 1 scrolls by -1. Sideways
                // movement counts only when y is 0, and keeps its sign.
                Input.Scroll(next.wheel.y != 0 ? -next.wheel.y : next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.TypeText(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                PressEditingKey(next.key);
                break;
            // Escape acts on release, so holding it down does not repeat it.
            case SDL_EventType.SDL_EVENT_KEY_UP when next.key.key == SDL_Keycode.SDLK_ESCAPE:
                Input.PressKey(Key.Back);
                break;
        }
    }

    /// <summary>Brings the cursor and the input method in line with what the last frame showed.</summary>
    public void FollowGame()
    {
        if (m_showsHand != Input.IsOverButton)
        {
            m_showsHand = Input.IsOverButton;
            SDL_SetCursor(m_showsHand ? m_hand : SDL_GetDefaultCursor());
        }

        // Asks SDL for the actual state instead of keeping a copy, and starts or stops only on a
        // difference.
        bool isTyping = SDL_TextInputActive(window.Handle);
        if (Input.WantsText && !isTyping)
            SDL_StartTextInput(window.Handle);
        else if (!Input.WantsText && isTyping)
            SDL_StopTextInput(window.Handle);
    }

    private static void PressEditingKey(in SDL_KeyboardEvent press)
    {
        // Backspace repeats while held. The repeat test applies to both Enter keys, because the
        // pattern binds them together before the &&.
        if (press.key == SDL_Keycode.SDLK_BACKSPACE)
            Input.PressKey(Key.Backspace);
        else if (press.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && !press.repeat)
            Input.PressKey(Key.Enter);
        else if (press.key == SDL_Keycode.SDLK_V && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0)
            Input.TypeText(SDL_GetClipboardText() ?? "");
    }

    /// <summary>
    /// Events use window coordinates: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
