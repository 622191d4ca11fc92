/*
 * Runs one frame of the third-person orbit: look drag, or the automatic turn in its place, changes
 * the yaw and pitch, and the rig, the move reference and the field of view are then derived from
 * them. The tuning is the defaults plus currentTPModderParams, so that set has to be refreshed
 * before the other steps read it.
 */
namespace Taldor.Player;

// The third-person view.
public sealed partial class PlayerCamera
{
    /// <summary>A view within this many degrees of straight behind the player needs no reset.</summary>
    private const float BehindEnough = 10;

    /// <summary>
    /// The spring's velocity, carried from frame to frame by reference in PlaceRig.
    /// </summary>
    private Vector3 posVel;

    // The automatic turn ends on each axis when the view crosses over to the other side of where it started.
    private bool resetting;
    /// <summary>
    /// Per axis, x for yaw and y for pitch: the signed strength of the pretended drag, and the side
    /// the view was on when the reset key was last down.
    /// </summary>
    private Vector2 resetDirection, resetStartSides;

    /// <summary>
    /// Wraps by one turn at most before clamping, so a yaw of 362 becomes 2 and the orbit can go
    /// round without end.
    /// </summary>
    private static float ClampRotation(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Scalar.Clamp(angle, min, max);
    }

    private void UpdateThirdPerson()
    {
        // Adopting the winning set again each frame lets changes made to its values show at once.
        ChangePointerOfCamModderWithID(camTypeDict.LastValue, camTypeDict.LastId);
        UpdateReset();
        TurnOrbit(resetting ? GetFakeMouse() : GetMouse());
        EaseOffset();
        UpdateShakers();
        // Needs this frame's angles, offset and shake; the wall check then corrects the placed
        // rig.
        PlaceRig();
        KeepOutOfWalls();
        PlaceMoveReference();
        EaseFieldOfView();
    }

    private Vector2 GetMouse() => DragInDegrees(ignoreMouseBiggerThanXY);

    private Vector2 GetFakeMouse() => InDegrees(resetDirection * resetThirdPersonSpeed);

    private void UpdateReset()
    {
        if (!userInput.CameraResetDown && !resetting)
            return;

        var body = plAnimator.Transform;
        // Flattened, so the pitch is measured against a level view.
        var view = (followTransform.Position - moveReference.Position).Flat().Unit();
        var sides = new Vector2(Scalar.Sign(Vector3.Dot(body.Right, view)), Scalar.Sign(Vector3.Dot(view, -moveReference.Up)));
        float yawError = Vectors.Angle(body.Forward, view), pitchError = Vectors.Angle(view, moveReference.Forward);
        if (userInput.CameraResetDown)
        {
            resetStartSides = sides;
            resetDirection = -sides;
            // A press close to the goal starts nothing, but does not stop a turn already under
            // way.
            resetting |= yawError > BehindEnough || pitchError > BehindEnough;
            return;
        }

        var (slowest, fastest) = (resetThirdPersonMinSpeedHorVer, resetThirdPersonMaxSpeedHorVer);
        // The turn slows as the error shrinks: with speeds 0.5 and 2, an error of 90 degrees gives
        // 1.25. An axis that has changed sides gets 0.
        resetDirection.X = sides.X == resetStartSides.X ? -sides.X * Scalar.Mix(slowest.X, fastest.X, yawError / 180) : 0;
        resetDirection.Y = sides.Y == resetStartSides.Y ? -sides.Y * Scalar.Mix(slowest.Y, fastest.Y, pitchError / 90) : 0;
        if (userInput.AnyKeyDown() || resetDirection == Vector2.Zero)
            resetting = false;
    }

    private void TurnOrbit(Vector2 degrees)
    {
        var limits = GetVerticalLimitsMaxMin();
        HorizontalRotation = ClampRotation(HorizontalRotation + degrees.X, -360, 360);
        // Positive pitch looks down, so the limits change sign: (30, -55) allows -30 to 55.
        VerticalRotation = ClampRotation(VerticalRotation + degrees.Y, -limits.X, -limits.Y);
    }

    private void EaseOffset()
    {
        var targetOffset = defaultCameraOffset + currentTPModderParams.AddedThirdPersonOffset;
        float speed = defaultOffsetLerpSpeed + currentTPModderParams.AddedOffsetLerpSpeed;
        currentOffset = useOffsetLerp ? Vectors.Mix(currentOffset, targetOffset, Clock.FrameTime * speed) : targetOffset;
    }

    private void PlaceRig()
    {
        var added = currentTPModderParams;
        var rotation = Rotations.FromAngles(new Vector3(VerticalRotation, HorizontalRotation, 0) + camRotShake);
        var toBone = (followTransform.Position - Transform.Position).Unit();
        // A rig exactly on the bone has no direction to it, so an arbitrary one stands in.
        var facingBone = Rotations.Facing(toBone == Vector3.Zero ? Vector3.One : toBone);
        var centre = followTransform.Position + facingBone * (defaultFocusModder + added.AddedFocusModder + camPosShake);
        var position = centre + rotation * currentOffset;

        if (usePositionLerp)
        {
            float lag = (defaultPositionLerpSpeed + added.AddedPositionLerpSpeed) * Clock.FrameTime;
            position = Vectors.Spring(Transform.Position, position, ref posVel, lag, Clock.FrameTime);
        }

        if (useRotationLerp)
            rotation = Rotations.Mix(Transform.Rotation, rotation, defaultRotationLerpSpeed + added.AddedRotationLerpSpeed);
        Transform.Place(position, rotation);
    }

    private void PlaceMoveReference()
    {
        // Built from the bone and the bare angles, so shake, lag and walls do not disturb the
        // stick's forward.
        var steady = Rotations.FromAngles(VerticalRotation, HorizontalRotation, 0);
        moveReference.Place(followTransform.Position + steady * Vectors.Back, steady);
    }

    private void EaseFieldOfView()
    {
        var added = currentTPModderParams;
        float target = defaultFieldOfView + added.AddedFieldOfView;
        float speed = target > Cam.FieldOfView ? added.AddedFieldOfViewLerpSpeedUp : added.AddedFieldOfViewLerpSpeedDown;
        // With a default of 0.2, a speed of 5 and a frame of 0.02 s, the share is 0.3.
        float share = useFieldOfViewLerp ? defaultFieldOfViewLerpSpeed + speed * Clock.FrameTime : 1;
        Cam.FieldOfView = Scalar.Mix(Cam.FieldOfView, target, share);
    }
}
