/*
 * Translates SDL keyboard scancodes and gamepad buttons into the game's own keys, and passes
 * presses and releases on to InputFeed. Both Of overloads give null for anything without a
 * counterpart, and Set drops that null, so a caller can hand the result of Of straight to Set
 * without checking it.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Tillvale.Desktop.Input;

/// <summary>The keys that the game knows.</summary>
internal static class Keys
{
    /// <summary>
    /// Letters and digits are mapped by offset, so Key must list them in SDL's order: C is two past
    /// A and gives Key.A + 2. SDL puts 0 after 9, so 0 gives Key.Digit1 + 9.
    /// </summary>
    public static Key? Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_0 => Key.Digit1 + (code - SDL_SCANCODE_1),
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => Key.Control,
        SDL_SCANCODE_GRAVE => Key.Backquote,
        SDL_SCANCODE_ESCAPE => Key.Escape,
        _ => null,
    };

    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        _ => null,
    };

    /// <summary>Reports a key's state to the engine, unless it is one the game does not know.</summary>
    public static void Set(Key? key, bool isDown)
    {
        if (key is { } known)
        {
            Action<Key> feed = isDown ? InputFeed.KeyDown : InputFeed.KeyUp;
            feed(known);
        }
    }
}
