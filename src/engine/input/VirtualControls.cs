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

    /// <summary>What the on-screen controls feed.</summary>
    public static VirtualControls Current => World.Current.PerScene<Both>().OnScreen;

    /// <summary>The names given to the devices themselves, such as the wheel's axis.</summary>
    public static VirtualControls Device => World.Current.PerScene<Both>().Device;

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

    internal static void EndFrame()
    {
        Current.Remember();
        Device.Remember();
    }

    private void Remember()
    {
        heldLastFrame.Clear();
        heldLastFrame.AddRange(held);
    }

    private sealed class Both
    {
        public VirtualControls OnScreen { get; } = new();
        public VirtualControls Device { get; } = new();
    }
}
