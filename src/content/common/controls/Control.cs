namespace Taldor.Content.Common;

/// <summary>
/// One on-screen control. Its set calls it in every frame, even while its face is hidden, so that keys still press it.
/// </summary>
public abstract class Control : Component
{
    /// <summary>Feeds the virtual controls from the devices and from the finger that is on it.</summary>
    internal abstract void Work(Devices devices);

    /// <summary>Takes up whatever is already down, as if it had been pressed just now. Called before the first work.</summary>
    internal virtual void TakeUpHeld(Devices devices)
    {
    }

    /// <summary>Lets go of whatever it holds. Called once, when its set stops working.</summary>
    internal abstract void Rest();
}
