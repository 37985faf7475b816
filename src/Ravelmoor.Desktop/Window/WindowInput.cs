/*
 * Passes SDL events on to a world's pointer and keyboard, and keeps the system's text entry in
 * step with what the world has focused. Take handles one event at a time and turns window
 * coordinates into screen ones before the pointer sees them. FollowFocus works the other way, from
 * the focused thing's area in the world to the window, and acts only when its caller asks.
 */
namespace Ravelmoor.Desktop;

/// <summary>Turns a window's events into a world's pointer and keyboard. The first finger arrives as the mouse.</summary>
sealed unsafe class WindowInput(World world, NativeWindow window)
{
    /// <summary>
    /// The area last given to SDL, or null while text entry is off; FollowFocus compares with it so
    /// that SDL is called only on a change.
    /// </summary>
    Rect? typingArea;

    public void Take(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(happening.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Pointer.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happening.wheel;
                world.Pointer.Scroll(window.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            // A key that KeyOf does not know fails this guard and is dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                world.Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Keyboard.Type(happening.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                world.Keyboard.Compose(happening.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Keeps text entry on while the world has something to type into, with the input method beside it.</summary>
    public void FollowFocus()
    {
        // The window's mapping is part of the result, so a resize can move the area even when the
        // focus stays.
        Rect? area = world.Keyboard.Focus is { } focus ? window.FromWorld(focus.Area) : null;
        if (area == typingArea)
            return;
        typingArea = area;
        if (area is not { } box)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        var place = new SDL_Rect
        {
            x = (int)box.Min.X,
            y = (int)box.Min.Y,
            w = (int)box.Width,
            h = (int)box.Height,
        };
        SDL_SetTextInputArea(window.Handle, &place, 0);
        SDL_StartTextInput(window.Handle);
    }

    void TakeButton(SDL_MouseButtonEvent button)
    {
        if (button.Button != SDLButton.SDL_BUTTON_LEFT)
            return;
        var point = window.ToScreen(button.x, button.y);
        // A release counts wherever it falls, so a press that is dragged onto the bars still ends.
        if (!button.down)
            world.Pointer.Release(point);
        // Things wait off screen, under the black bars, and must not be pressed there.
        else if (new Rect(Vector2.Zero, Screen.Size).Contains(point))
            world.Pointer.Press(point);
    }

    /// <summary>
    /// Escape held down gives Back once, as its repeats fall to null, while a held Backspace or
    /// arrow goes on repeating. V without Ctrl or GUI is null too.
    /// </summary>
    static Key? KeyOf(SDL_KeyboardEvent press) =>
        press.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 =>
                Key.Paste,
            _ => null,
        };
}
