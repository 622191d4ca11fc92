using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>
/// Reports how far this frame's drag has swung the view, as the axis by which the camera takes a swing back at a corner.
/// It must run after the controls and before the camera.
/// </summary>
internal sealed class ViewSwing(ThirdPersonOrbitCam orbit) : Script
{
    private float settledYaw;

    protected override void OnFrame() =>
        World.Controls.SetAxis(RobotRig.Axes.LookX, (orbit.GetH - settledYaw) / orbit.horizontalAimingSpeed);

    protected override void OnAfterFrame() => settledYaw = orbit.GetH;
}
