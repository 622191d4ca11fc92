using Taldor.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Turns a flashlight's beam to the place that the camera looks at. Along the barrel it would light the ground beside him
/// while the gun is held low, and even aimed it would fall short to one side, the gun being off the camera's line.
/// </summary>
internal sealed class WhereHeLooks(float range) : Script
{
    protected override void OnAfterFrame()
    {
        if (World.MainCamera is not { } camera || Object.GetAbove<PlayerAtts>() is null)
            return;

        var eye = camera.Transform;
        var seen = World.Probe.Ray(eye.Position, eye.Forward, out var hit, range, Layers.Scenery | Layers.Prop, triggers: false)
            ? hit.Point
            : eye.Position + eye.Forward * range;
        Transform.Rotation = Rotations.Facing(seen - Transform.Position);
    }
}
