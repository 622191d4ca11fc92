/*
 * Translates SDL's scancodes, mouse buttons and game pad buttons into the game's own keys, with
 * one overload of `Of` for each, picked by the argument's type. Whatever is not listed becomes
 * null, which `InputPump.Feed` drops, so an unmapped key does nothing.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Taldor.Desktop;

/// <summary>The game's keys for SDL's. Keyboards go by position, so WASD lies under the same fingers in every layout.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Letters are mapped by their distance from A: D is 3 further on, so it gives `Key.A + 3`.
    /// This holds only while `Key` lists its letters consecutively and in alphabetical order.
    /// </summary>
    public static Key? Of(SDL_Scancode position) => position switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (position - SDL_SCANCODE_A),
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_ESCAPE => Key.Esc,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_F2 => Key.F2,
        SDL_SCANCODE_F3 => Key.F3,
        _ => null,
    };

    /// <summary>
    /// SDL numbers the middle button 2 and the right one 3, the other way round from the game, so
    /// arithmetic would swap them.
    /// </summary>
    public static Key? Of(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => Key.Mouse1,
        SDLButton.SDL_BUTTON_RIGHT => Key.Mouse2,
        SDLButton.SDL_BUTTON_MIDDLE => Key.Mouse3,
        _ => null,
    };

    /// <summary>
    /// The triggers are absent because SDL reports them as axes; `PadAxes.Move` turns those into
    /// keys.
    /// </summary>
    public static Key? Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => Key.PadLeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => Key.PadRightStick,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        _ => null,
    };
}
