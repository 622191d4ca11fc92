/*
 * Turns a key, a pad button and any number of fingers into one virtual button: Work finds what
 * holds it, and Hold passes on changes only.
 */
namespace Taldor.Content.Common;

/// <summary>Holds a virtual button while a finger, its key or its pad button is down.</summary>
internal sealed class ButtonControl(Binding binding, Picture face) : Control, IPointerTarget
{
    private readonly Colour restingColour = face.Colour;
    private int fingers;
    private Key? key;
    private bool held;

    public void OnPress(Pointer pointer) => fingers++;

    public void OnRelease(Pointer pointer) => fingers--;

    internal override void TakeUpHeld(Devices devices) => key ??= binding.HeldOn(devices);

    internal override void Work(Devices devices)
    {
        // A key once taken counts until it is itself up, so letting go of PadBack before PadSouth
        // does not end Walk.
        if (key is not { } down || !devices.IsHeld(down))
            key = binding.PressedOn(devices);
        Hold(key is not null || fingers > 0);
    }

    /// <summary>
    /// The finger count is kept, so a finger still on the face presses again once work resumes.
    /// </summary>
    internal override void Rest()
    {
        key = null;
        Hold(false);
    }

    private void Hold(bool down)
    {
        if (down == held)
            return;

        held = down;
        face.Colour = down ? Theme.Accent.WithAlpha(0.75f) : restingColour;
        World.Controls.SetButton(binding.Button, down);
        if (binding.FeedsDevice)
            World.DeviceControls.SetButton(binding.Button, down);
    }
}
