namespace Taldor.Engine.Input;

/// <summary>Anything that is either down or up: keys by their position on the keyboard, mouse buttons and pad buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Space, Shift, Tab, Enter, Esc, Up, Down, Left, Right, F2, F3,
    Mouse1, Mouse2, Mouse3,
    PadSouth, PadEast, PadWest, PadNorth, PadUp, PadDown, PadLeft, PadRight,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger, PadLeftStick, PadRightStick, PadStart, PadBack,
}
