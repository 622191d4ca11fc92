namespace Taldor.Content.Common;

/// <summary>Holds a virtual button while a finger, its key or its pad button is down.</summary>
internal sealed class ButtonControl(Binding binding, Picture face) : Control, IPointerTarget
{
    private const float LongestWaitForShot = 0.5f;
    private const float RepeatInterval = 0.1f;

    private readonly Colour restingColour = face.Colour;
    private int fingers;
    private Key? key;
    private bool held;
    private float pressedAt;
    private int shotsAtPress;

    /// <summary>
    /// For a trigger that first raises the gun: a quick click stays held until this count goes up, so that it fires one shot.
    /// </summary>
    public Func<int>? ShotsFired { get; set; }

    /// <summary>While this is so, a held button is pressed afresh: the game missed the press and waits for another.</summary>
    public Func<bool>? AwaitsPress { get; set; }

    private bool MustRepeat => held && World.Clock.Now - pressedAt > RepeatInterval && (AwaitsPress?.Invoke() ?? false);

    private bool AwaitsShot => held && ShotsFired?.Invoke() == shotsAtPress && World.Clock.Now - pressedAt < LongestWaitForShot;

    public void OnPress(Pointer pointer) => fingers++;

    public void OnRelease(Pointer pointer) => fingers--;

    internal override void Work(Devices devices)
    {
        if (key is not { } down || !devices.IsHeld(down))
            key = binding.PressedOn(devices);
        Hold(!MustRepeat && (key is not null || fingers > 0 || AwaitsShot));
    }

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
        (pressedAt, shotsAtPress) = (World.Clock.Now, ShotsFired?.Invoke() ?? 0);
        face.Colour = down ? Theme.Accent.WithAlpha(0.75f) : restingColour;
        World.Controls.SetButton(binding.Button, down);
        if (binding.FeedsDevice)
            World.DeviceControls.SetButton(binding.Button, down);
    }
}
