namespace Taldor.Engine.Input;

/// <summary>
/// Buttons and axes by name, so that the rules need know no key. One that was never set is at rest, and a new scene starts
/// with all at rest. Whoever sets them must do so before the frame's other scripts run.
/// </summary>
public sealed class VirtualControls
{
    private readonly Dictionary<string, float> axes = [];
    private readonly List<string> held = [];
    private readonly List<string> heldLastFrame = [];
    private bool pressesAgain;

    /// <summary>The current world's <see cref="World.Controls"/>, for code that is handed no world.</summary>
    public static VirtualControls Current => World.Current.Controls;

    /// <summary>The current world's <see cref="World.DeviceControls"/>, for code that is handed no world.</summary>
    public static VirtualControls Device => World.Current.DeviceControls;

    public bool IsHeld(string button) => held.Contains(button);

    public bool WasPressed(string button) => IsHeld(button) && !heldLastFrame.Contains(button);

    public bool WasReleased(string button) => !IsHeld(button) && heldLastFrame.Contains(button);

    /// <summary>Usually -1..1, and never smoothed. A held button of the same name reads as 1.</summary>
    public float Axis(string axis) => IsHeld(axis) ? 1 : axes.GetValueOrDefault(axis);

    public void SetButton(string button, bool down)
    {
        if (!down)
            held.Remove(button);
        else if (!IsHeld(button))
            held.Add(button);
    }

    public void SetAxis(string axis, float value) => axes[axis] = value;

    /// <summary>Every button that is held reads as pressed in the next frame, for whoever takes over while they are down.</summary>
    public void PressHeldAgain() => pressesAgain = true;

    internal void Remember()
    {
        heldLastFrame.Clear();
        if (!pressesAgain)
            heldLastFrame.AddRange(held);
        pressesAgain = false;
    }

    internal sealed class Pair
    {
        public VirtualControls OnScreen { get; } = new();
        public VirtualControls Device { get; } = new();
    }
}
