/*
 * Reads the lamp's brightness once at the start, fades from that value each frame, then switches
 * off both the lamp and itself.
 */
namespace Taldor.Content.Common;

/// <summary>Lets the lamp beside it die away.</summary>
internal sealed class Flare(float seconds) : Script
{
    private float age;
    private float brightness;

    protected override void OnStart() => brightness = Need<Lamp>().Brightness;

    protected override void OnFrame()
    {
        age += World.Clock.FrameTime;
        float left = 1 - Scalar.Saturate(age / seconds);
        var lamp = Need<Lamp>();
        // Squared, so half the time left gives a quarter of the light.
        lamp.Brightness = brightness * left * left;
        lamp.Enabled = Enabled = left > 0;
    }
}
