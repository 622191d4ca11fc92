using SDL;
using static SDL.SDL_GamepadAxis;

namespace Taldor.Desktop;

/// <summary>Turns a game pad's raw axes into sticks that rest at zero and triggers that are buttons.</summary>
internal sealed class PadAxes(Devices devices)
{
    private const float DeadZone = 0.18f;

    // Apart, so that a trigger held half way does not chatter.
    private const float Pulled = 0.45f, LetGo = 0.3f;

    private Vector2 left, right;

    public void Move(SDL_GamepadAxis axis, short raw)
    {
        float value = (float)raw / short.MaxValue;
        switch (axis)
        {
            case SDL_GAMEPAD_AXIS_LEFTX or SDL_GAMEPAD_AXIS_LEFTY:
                devices.LeftStick = Lean(ref left, axis == SDL_GAMEPAD_AXIS_LEFTX, value);
                break;
            case SDL_GAMEPAD_AXIS_RIGHTX or SDL_GAMEPAD_AXIS_RIGHTY:
                devices.RightStick = Lean(ref right, axis == SDL_GAMEPAD_AXIS_RIGHTX, value);
                break;
            case SDL_GAMEPAD_AXIS_LEFT_TRIGGER or SDL_GAMEPAD_AXIS_RIGHT_TRIGGER when value is > Pulled or < LetGo:
                devices.FeedKey(axis == SDL_GAMEPAD_AXIS_LEFT_TRIGGER ? Key.PadLeftTrigger : Key.PadRightTrigger, value > Pulled);
                break;
        }
    }

    public void Centre() => left = right = Vector2.Zero;

    private static Vector2 Lean(ref Vector2 stick, bool sideways, float value)
    {
        stick = sideways ? stick with { X = value } : stick with { Y = -value };
        return stick.Unit() * Scalar.Progress(DeadZone, 1, stick.Length());
    }
}
