namespace Taldor.Player;

// The modes that leave the orbit: first-person look and focus.
public sealed partial class PlayerCamera
{
    private const float ArrivedAtEye = 0.009f;

    // The angles of first-person look: when it began, and now.
    private float fpsStartHorizontalRot, fpsStartVerticalRot;
    private float fpsCurHorizontalRot, fpsCurVerticalRot;

    private Vector3 Eye => positionFreeLookTransform.PointToWorld(fpsLookCamPlayerOffset);

    private void MoveIntoFirstPerson()
    {
        var facing = plAnimator.Transform.Rotation;
        Transform.Rotation = Rotations.Mix(Transform.Rotation, facing, World.Clock.FrameTime * rotationTransitionLerpSpeed);
        var eye = FollowEye();
        HorizontalRotation = Transform.Angles.Y;
        if (Vector3.Distance(Transform.Position, eye) >= ArrivedAtEye)
            return;

        cameraType = CamType.FirstPerson;
        Transform.Rotation = facing;
        FollowEye();
        fpsStartHorizontalRot = fpsCurHorizontalRot = Transform.Angles.Y;
        fpsStartVerticalRot = fpsCurVerticalRot = Transform.Angles.X;
    }

    private void UpdateFirstPerson()
    {
        FollowEye();
        var drag = DragInDegrees(ignoreFPSMouseBiggerThanXY);
        fpsCurHorizontalRot = Near(fpsStartHorizontalRot, fpsCurHorizontalRot + drag.X, limitFPSHorizontalAngle.Y);
        fpsCurVerticalRot = Near(fpsStartVerticalRot, fpsCurVerticalRot + drag.Y, -limitFPSVerticalAngle.X);
        Transform.Rotation = Rotations.FromAngles(fpsCurVerticalRot, fpsCurHorizontalRot, 0);

        static float Near(float start, float angle, float limit) => Scalar.Clamp(angle, start - limit, start + limit);
    }

    /// <summary>Moves the camera on towards his eye, and returns the eye.</summary>
    /// <remarks>
    /// The eye is ahead of his face, and a face at a wall would put it in the wall; so the camera goes only as far as it
    /// can from his head. Measured from the head, the way there never crosses a wall either.
    /// </remarks>
    private Vector3 FollowEye()
    {
        var head = ClearHead();
        var eye = Sweep(head, Eye);
        Transform.Position = Sweep(head, Vectors.Mix(Transform.Position, eye, World.Clock.FrameTime * positionTransitionLerpSpeed));
        return eye;
    }

    private void UpdateFocus()
    {
        var focus = currentFocusModderParams!;
        var tuning = focus.FocusSerializedFields;
        var facing = Rotations.Facing(focus.LookPoint - Transform.Position);
        var position = Vectors.Mix(Transform.Position, focus.Goal, World.Clock.FrameTime * tuning.LerpPosSpeed);
        position = Sweep(Transform.Position, position);

        // Sliding over the top of a wall, the camera can lose sight of him behind its edge; then it comes closer.
        if (World.Probe.Line(followTransform.Position, position, out _, wallDetectLayerMask, triggers: false))
            position = Sweep(ClearHead(), position);
        Transform.Position = position;
        Transform.Rotation = Rotations.Mix(Transform.Rotation, facing, World.Clock.FrameTime * tuning.LerpRotSpeed);
    }
}
