/*
 * Passes SDL's key and text events on to the KeyboardInput it is given. Take translates a press
 * through Named and files the result by scancode, so that the release is looked up there and not
 * translated again. LetGo ends all held keys at once.
 */
using SDL;
using static SDL.SDL3;

namespace Moonvale.Desktop;

/// <summary>Turns the window's key and text events into the game's keys and typed text.</summary>
internal sealed class Keys(KeyboardInput keyboard)
{
    // A key goes up as the key it went down as, even should the layout change in between.
    private readonly Dictionary<SDL_Scancode, Key> down = [];

    public void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Auto-repeats and keys without a name here fall through unrecorded, so their release
            // does nothing either.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && Named(e.key.key) is { } key:
                down[e.key.scancode] = key;
                keyboard.Press(key);
                break;
            // Remove both finds the key and forgets it; a release with no recorded press, as after
            // LetGo, fails the guard.
            case SDL_EventType.SDL_EVENT_KEY_UP when down.Remove(e.key.scancode, out var key):
                keyboard.Release(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                keyboard.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Clearing the record too means that a key still physically held sends no second release when
    /// it comes up.
    /// </summary>
    public void LetGo()
    {
        down.Clear();
        keyboard.ReleaseAll();
    }

    /// <summary>
    /// Letters and digits map by offset, so Key must keep each run unbroken and in order: SDLK_C is
    /// 2 past SDLK_A and gives Key.A + 2.
    /// </summary>
    private static Key? Named(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        >= SDL_Keycode.SDLK_0 and <= SDL_Keycode.SDLK_9 => Key.Digit0 + (int)(code - SDL_Keycode.SDLK_0),
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_LSHIFT => Key.LeftShift,
        SDL_Keycode.SDLK_RSHIFT => Key.RightShift,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        SDL_Keycode.SDLK_LALT => Key.LeftAlt,
        SDL_Keycode.SDLK_RALT => Key.RightAlt,
        _ => null,
    };
}
