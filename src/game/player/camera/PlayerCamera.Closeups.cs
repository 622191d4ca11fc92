namespace Taldor.Player;

// The modes that leave the orbit: first-person look and focus.
public sealed partial class PlayerCamera
{
    private const float ArrivedAtEye = 0.009f;

    // Yaw (x) and pitch (y) in first-person look: when it began, and now.
    private Vector2 fpsStartRot, fpsCurRot;

    private Vector3 Eye => positionFreeLookTransform.PointToWorld(fpsLookCamPlayerOffset);

    private void MoveIntoFirstPerson()
    {
        var facing = plAnimator.Transform.Rotation;
        Transform.Rotation = Rotations.Mix(Transform.Rotation, facing, Clock.FrameTime * rotationTransitionLerpSpeed);
        FollowEye();
        HorizontalRotation = Transform.Angles.Y;
        if (Vector3.Distance(Transform.Position, Eye) >= ArrivedAtEye)
            return;

        cameraType = CamType.FirstPerson;
        Transform.Rotation = facing;
        FollowEye();
        fpsStartRot = fpsCurRot = new Vector2(Transform.Angles.Y, Transform.Angles.X);
    }

    private void UpdateFirstPerson()
    {
        FollowEye();
        var limits = new Vector2(limitFPSHorizontalAngle.Y, -limitFPSVerticalAngle.X);
        fpsCurRot += DragInDegrees(ignoreFPSMouseBiggerThanXY);
        fpsCurRot = Vector2.Clamp(fpsCurRot, fpsStartRot - limits, fpsStartRot + limits);
        Transform.Rotation = Rotations.FromAngles(fpsCurRot.Y, fpsCurRot.X, 0);
    }

    private void FollowEye() =>
        Transform.Position = Vectors.Mix(Transform.Position, Eye, Clock.FrameTime * positionTransitionLerpSpeed);

    private void UpdateFocus()
    {
        var focus = currentFocusModderParams!;
        var tuning = focus.FocusSerializedFields;
        var facing = Rotations.Facing(focus.LookPoint - Transform.Position);
        var position = Vectors.Mix(Transform.Position, focus.Goal, Clock.FrameTime * tuning.LerpPosSpeed);
        Transform.Position = Sweep(Transform.Position, position);
        Transform.Rotation = Rotations.Mix(Transform.Rotation, facing, Clock.FrameTime * tuning.LerpRotSpeed);
    }
}
