namespace Taldor.Content.Common;

/// <summary>Holds a virtual button while any of its keys or pad buttons is down. It has no face: touch has no use for it.</summary>
internal sealed class KeyControl(HeldKeys keys) : Control
{
    internal override void Work(Devices devices)
    {
        bool down = false;
        foreach (var key in keys.Keys)
            down |= devices.IsHeld(key);
        World.Controls.SetButton(keys.Button, down);
    }

    internal override void Rest() => World.Controls.SetButton(keys.Button, false);
}

/// <summary>A virtual button that some keys hold for as long as they are down, such as a panel of help.</summary>
internal sealed record HeldKeys(string Button, params Key[] Keys);
