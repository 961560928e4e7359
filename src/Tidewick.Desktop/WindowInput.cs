/*
 * Translates SDL events into calls on an InputFeed. Take handles one event at a time, turning
 * mouse positions from window coordinates into view units and key codes into Key values.
 * FollowTextField goes the other way, from the feed to SDL: it places the input method at the
 * focused field and switches it on or off. Typed and composed text then comes back through Take.
 */
using SDL;
using static SDL.SDL3;

namespace Tidewick.Desktop;

/// <summary>Passes the window's mouse, keys and input method on to a run.</summary>
sealed unsafe class WindowInput(GameWindow window, InputFeed feed)
{
    /// <summary>Where the pointer is put when it leaves the window, so that nothing stays lit under it.</summary>
    static readonly Vector2 Away = -10 * View.Size;

    bool isPressed;

    /// <summary>Pixels to a unit of the window's own coordinates.</summary>
    float Density => SDL_GetWindowPixelDensity(window.Handle);

    public void Take(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(happening.motion.x, happening.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(happening.button.x, happening.button.y);
                // The move above comes first, so that the press or release lands where the button
                // event happened, even without a motion event before it.
                isPressed = happening.button.down;
                if (isPressed) feed.Press();
                else feed.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                feed.Wheel(happening.wheel.y);
                break;
            // While the button is held the pointer keeps its last position, so a drag over the
            // edge does not jump to Away.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                feed.MoveTo(Away);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                // The release may go to another window, so the press ends here; otherwise later
                // leave events would still be ignored.
                isPressed = false;
                feed.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key.key) is { } key:
                feed.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happening.key.key) is { } key:
                feed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                feed.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                feed.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>After a frame: the input method is on only while a text field has the focus, and is told where that is.</summary>
    public void FollowTextField()
    {
        bool isOn = SDL_TextInputActive(window.Handle);
        if (!feed.WantsText)
        {
            if (isOn) SDL_StopTextInput(window.Handle);
            return;
        }

        var (width, height) = window.PixelSize;
        // SDL wants window coordinates, hence the division by density: at density 2, pixel 300
        // becomes 150.
        var field = feed.TextArea.Transformed(View.ToPixels(width, height) * Matrix3x2.CreateScale(1 / Density));
        var area = new SDL_Rect { x = (int)field.Min.X, y = (int)field.Min.Y, w = (int)field.Width, h = (int)field.Height };
        SDL_SetTextInputArea(window.Handle, &area, cursor: 0);
        if (!isOn) SDL_StartTextInput(window.Handle);
    }

    /// <summary>
    /// Letters map by offset, so Key must list A to Z in a row: SDLK_C is 2 past SDLK_A and gives
    /// Key.A + 2. A null makes Take ignore the key.
    /// </summary>
    static Key? KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        _ => null,
    };

    void MoveTo(float x, float y)
    {
        var (width, height) = window.PixelSize;
        // At density 2, a mouse at (100, 50) is at pixel (200, 100), which matches PixelSize.
        feed.MoveTo(View.FromPixels(new Vector2(x, y) * Density, width, height));
    }
}
