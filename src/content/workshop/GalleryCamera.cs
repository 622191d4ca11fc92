namespace Taldor.Content.Workshop;

/// <summary>Slides across a display with W A S D, and in and out with the wheel.</summary>
internal sealed class GalleryCamera : Script
{
    private const float MetresPerSecond = 9;
    private const float MetresPerNotch = 2.5f;

    protected override void OnFrame()
    {
        var devices = World.Devices;
        var slide = new Vector3(Lean(Key.A, Key.D), Lean(Key.S, Key.W), 0) * MetresPerSecond * Clock.Tick;
        Transform.Position += slide + Transform.Forward * devices.Wheel * MetresPerNotch;

        float Lean(Key less, Key more) => (devices.IsHeld(more) ? 1 : 0) - (devices.IsHeld(less) ? 1 : 0);
    }
}
