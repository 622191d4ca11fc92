/*
 * Writes the wheel's notches to one device-level axis, a tenth of a unit each, and zeroes it at
 * rest.
 */
namespace Taldor.Content.Common;

/// <summary>Feeds a device-level axis from the wheel.</summary>
internal sealed class WheelControl(string axis) : Control
{
    private const float PerNotch = 0.1f;

    internal override void Work(Devices devices) => World.DeviceControls.SetAxis(axis, PerNotch * Bindings.Notches(devices));

    internal override void Rest() => World.DeviceControls.SetAxis(axis, 0);
}
