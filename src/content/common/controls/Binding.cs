namespace Taldor.Content.Common;

/// <summary>A line of the help: what can be done, and with what on the keyboard and on the pad.</summary>
public record Command(string Title, string KeyName, string PadName);

/// <summary>A command that is one button.</summary>
/// <param name="Button">The virtual button that it holds.</param>
/// <param name="PadShifted">The pad is short of buttons: this one needs <see cref="Bindings.PadShift"/> held.</param>
internal sealed record Binding(string Title, string Button, Key Key, Key PadKey, Texture Icon, bool PadShifted = false)
    : Command(Title, NameOf(Key), PadShifted ? $"{NameOf(Bindings.PadShift)} + {NameOf(PadKey)}" : NameOf(PadKey))
{
    /// <summary>Also holds the device-level button of the same name.</summary>
    public bool FeedsDevice { get; init; }

    /// <summary>The key or pad button that went down for it in this frame, if any.</summary>
    public Key? PressedOn(Devices devices)
    {
        bool mouseIsFinger = devices.IsTouchMode && Key == Key.Mouse1;
        if (devices.WasPressed(Key) && !mouseIsFinger)
            return Key;
        return devices.WasPressed(PadKey) && devices.IsHeld(Bindings.PadShift) == PadShifted ? PadKey : null;
    }

    /// <summary>The key or pad button that is down for it, if any.</summary>
    public Key? HeldOn(Devices devices)
    {
        bool mouseIsFinger = devices.IsTouchMode && Key == Key.Mouse1;
        if (devices.IsHeld(Key) && !mouseIsFinger)
            return Key;
        return devices.IsHeld(PadKey) && devices.IsHeld(Bindings.PadShift) == PadShifted ? PadKey : null;
    }

    public static string NameOf(Key key) => key switch
    {
        Key.Mouse1 => "LMB",
        Key.Mouse2 => "RMB",
        Key.PadSouth => "A",
        Key.PadEast => "B",
        Key.PadWest => "X",
        Key.PadNorth => "Y",
        Key.PadLeftShoulder => "LB",
        Key.PadRightShoulder => "RB",
        Key.PadLeftTrigger => "LT",
        Key.PadRightTrigger => "RT",
        Key.PadLeftStick => "L3",
        Key.PadRightStick => "R3",
        _ => key.ToString().Replace("Pad", ""),
    };
}
