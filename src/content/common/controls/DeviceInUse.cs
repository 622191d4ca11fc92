namespace Taldor.Content.Common;

/// <summary>The three ways to play, which name their controls differently.</summary>
public enum InputDevice
{
    Keyboard,
    Pad,
    Touch,
}

/// <summary>Which device the player last played with, so that advice can name its controls. It outlives a scene.</summary>
public sealed class DeviceInUse
{
    // A resting thumb trembles; a push as far as this is meant.
    private const float StickPush = 0.3f;

    public InputDevice Current { get; private set; }

    public static DeviceInUse Of(World world) => world.Shared<DeviceInUse>();

    /// <summary>Takes in what this frame's input says. The controls call it before anything reads it.</summary>
    internal void Notice(Devices devices)
    {
        if (devices.IsTouchMode)
            Current = InputDevice.Touch;
        else if (PadWasUsed(devices))
            Current = InputDevice.Pad;
        else if (KeyboardWasUsed(devices))
            Current = InputDevice.Keyboard;
    }

    private static bool PadWasUsed(Devices devices)
    {
        for (var key = Key.PadSouth; key <= Key.PadBack; key++)
        {
            if (devices.WasPressed(key))
                return true;
        }

        return devices.LeftStick.Length() > StickPush || devices.RightStick.Length() > StickPush;
    }

    private static bool KeyboardWasUsed(Devices devices)
    {
        for (var key = Key.A; key <= Key.Mouse3; key++)
        {
            if (devices.WasPressed(key))
                return true;
        }

        return devices.MouseMovement != Vector2.Zero || devices.Wheel != 0;
    }
}
