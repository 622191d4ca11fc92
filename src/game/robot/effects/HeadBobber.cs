/*
 * Offsets the object's local height from midpoint by a sine wave, scaled by how far the axes are
 * pushed.
 */
namespace Taldor.Robot;

/// <summary>Bobs its object up and down while the movement axes are pushed.</summary>
public sealed class HeadBobber : Script
{
    private float timer;

    /// <summary>Radians a frame.</summary>
    public float bobbingSpeed { get; init; } = 0.18f;

    public float bobbingAmount { get; init; } = 0.2f;

    public float midpoint { get; init; } = 2;

    protected override void OnFrame()
    {
        var (horizontal, vertical) = (World.DeviceControls.Axis(RobotRig.Axes.Horizontal), World.DeviceControls.Axis(RobotRig.Axes.Vertical));
        float totalAxes = Scalar.Saturate(MathF.Abs(horizontal) + MathF.Abs(vertical));
        float waveslice = MathF.Sin(timer);
        // Rest resets the phase, so the next bob starts from the midpoint. At 0.18 a frame, a full
        // wave takes about 35 frames.
        timer = totalAxes == 0 ? 0 : (timer + bobbingSpeed) % MathF.Tau;

        float translateChange = waveslice * bobbingAmount * totalAxes;
        Transform.LocalPosition = Transform.LocalPosition with { Y = midpoint + translateChange };
    }
}
