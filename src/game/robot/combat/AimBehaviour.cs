/*
 * Switches aiming on and off and steers the body while it lasts. OnFrame reads the buttons and
 * starts a routine that flips the aim flag at one moment and takes or gives up the behaviour
 * manager's override at a later one. While the flag is set, LocalFixedUpdate sends the shoulder
 * offsets to the camera, which also reads the flag to choose its clamp speed. LocalLateUpdate
 * turns the body, or only the spine at a corner.
 */
namespace Taldor.Robot;

/// <summary>Aiming: the camera moves to a shoulder, the body turns with it, and a crosshair shows.</summary>
public sealed class AimBehaviour : GenericBehaviour
{
    private const string aimBool = RobotRig.Parameters.Aim;
    private const string cornerBool = RobotRig.Parameters.Corner;

    private const float SettledWithin = 0.05f;

    // All but instant, yet seen as a turn.
    private const float CornerTurnDegreesPerSecond = 1400;

    public Texture? crosshair;
    public Vector3 aimPivotOffset = new(0.5f, 1.2f, 0);
    public Vector3 aimCamOffset = new(0, 0.4f, -0.7f);
    public bool aim;

    private bool peekCorner;
    private RestPose restPose = null!;

    public string aimButton { get; init; } = RobotRig.Buttons.Aim;

    public string shoulderButton { get; init; } = RobotRig.Buttons.Shoulder;

    public float aimTurnSmoothing { get; init; } = 0.15f;

    public IEnumerable<Wait> ToggleAimOn()
    {
        yield return Wait.Seconds(0.05f);
        // Refused while locked or already overriding; the flag then stays false.
        if (behaviourManager.GetTempLockStatus(behaviourCode) || behaviourManager.IsOverriding(this))
            yield break;

        aim = true;
        if (peekCorner)
            UseShoulder(Scalar.Sign(behaviourManager.GetH));

        yield return Wait.Seconds(0.1f);
        Anim.Set(speedFloat, 0);
        behaviourManager.OverrideWithBehaviour(this);
    }

    public IEnumerable<Wait> ToggleAimOff()
    {
        // Dropped first, or LocalFixedUpdate would send the aiming offsets again after the
        // camera's reset.
        aim = false;
        yield return Wait.Seconds(0.3f);
        ResetCamera();
        yield return Wait.Seconds(0.05f);
        behaviourManager.RevokeOverridingBehaviour(this);
    }

    public override void LocalFixedUpdate()
    {
        if (aim)
            Cam.SetTargetOffsets(aimPivotOffset, aimCamOffset);
    }

    public override void LocalLateUpdate()
    {
        var view = Rotations.Yaw(Cam.GetH);
        if (peekCorner)
        {
            // The legs stay square to the wall, and only the trunk follows the view.
            var intoWall = Rotations.Facing(-behaviourManager.GetLastDirection());
            Transform.Rotation = Rotations.Approach(Transform.Rotation, intoWall, CornerTurnDegreesPerSecond * World.Clock.FrameTime);
            // Once the body faces the wall, the first two factors cancel and the spine gets the
            // view's own turn.
            Anim.TransformOf(Bone.Spine).Rotation = restPose.Spine(Transform.Rotation * intoWall.Inverse() * view);
            return;
        }

        // Skipped while peeking, since the corner branch finds the wall from the last direction.
        behaviourManager.SetLastDirection(behaviourManager.ViewHeading);
        // The share shrinks with the angle, so the turn eases out: at 60 frames a second, 90
        // degrees gives 0.225 and 10 degrees 0.025.
        float share = Rotations.Angle(Transform.Rotation, view) * aimTurnSmoothing * World.Clock.FrameTime;
        Transform.Rotation = Rotations.Mix(Transform.Rotation, view, share);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        restPose = new RestPose(Anim);
    }

    protected override void OnFrame()
    {
        var controls = World.Controls;
        peekCorner = Anim.Bool(cornerBool);
        if (controls.WasPressed(aimButton))
            Begin(aim ? ToggleAimOff() : ToggleAimOn());

        canSprint = !aim;
        if (aim && !peekCorner && controls.WasPressed(shoulderButton))
            (aimCamOffset.X, aimPivotOffset.X) = (-aimCamOffset.X, -aimPivotOffset.X);
        Anim.Set(aimBool, aim);
    }

    // A robot that turns into the car while aiming comes back at ease.
    protected override void OnDisable()
    {
        // Stopped first, so that a half-finished ToggleAimOn cannot set the flag again.
        StopRoutines();
        aim = false;
        Anim.Set(aimBool, false);
        // The camera is reset only if the override was really held.
        if (behaviourManager.RevokeOverridingBehaviour(this))
            ResetCamera();
    }

    protected override void OnOverlay()
    {
        var overlay = World.UI.Overlay;
        if (crosshair is not null && Cam.GetCurrentPivotMagnitude(aimPivotOffset) < SettledWithin)
            overlay.Picture(crosshair, Rect.Around(overlay.Size / 2, crosshair.Size), Colour.White);
    }

    /// <summary>
    /// Taking the magnitude first makes the result independent of the present shoulder: -0.5 with
    /// side 1 gives 0.5.
    /// </summary>
    private void UseShoulder(float side) =>
        (aimCamOffset.X, aimPivotOffset.X) = (MathF.Abs(aimCamOffset.X) * side, MathF.Abs(aimPivotOffset.X) * side);

    private void ResetCamera()
    {
        Cam.ResetTargetOffsets();
        Cam.ResetMaxVerticalAngle();
    }
}
