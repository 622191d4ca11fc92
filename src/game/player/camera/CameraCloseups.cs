namespace Taldor.Player;

/// <summary>The modes that leave the orbit: first-person look, and focus on a point. It owns the angles of the look.</summary>
internal sealed class CameraCloseups(PlayerCamera camera, CameraWalls walls)
{
    private const float ArrivedAtEye = 0.009f;

    // The angles of first-person look: when it began, and now.
    private float fpsStartHorizontalRot, fpsStartVerticalRot;
    private float fpsCurHorizontalRot, fpsCurVerticalRot;

    private Transform Rig => camera.Transform;
    private float FrameTime => camera.World.Clock.FrameTime;
    private Vector3 Eye => camera.FreeLookBone.PointToWorld(camera.fpsLookCamPlayerOffset);

    /// <summary>Turns and moves the rig on towards his eye. The yaw is that of the rig on its way.</summary>
    /// <returns>Whether it has arrived; the look then starts from where he faces.</returns>
    public bool MoveIntoFirstPerson(out float yaw)
    {
        var facing = camera.PlayerAnimator.Transform.Rotation;
        Rig.Rotation = Rotations.Mix(Rig.Rotation, facing, FrameTime * camera.rotationTransitionLerpSpeed);
        var eye = FollowEye();
        yaw = Rig.Angles.Y;
        if (Vector3.Distance(Rig.Position, eye) >= ArrivedAtEye)
            return false;

        Rig.Rotation = facing;
        FollowEye();
        fpsStartHorizontalRot = fpsCurHorizontalRot = Rig.Angles.Y;
        fpsStartVerticalRot = fpsCurVerticalRot = Rig.Angles.X;
        return true;
    }

    public void UpdateFirstPerson()
    {
        FollowEye();
        var drag = camera.DragInDegrees(camera.ignoreFPSMouseBiggerThanXY);
        fpsCurHorizontalRot = Near(fpsStartHorizontalRot, fpsCurHorizontalRot + drag.X, camera.limitFPSHorizontalAngle.Y);
        fpsCurVerticalRot = Near(fpsStartVerticalRot, fpsCurVerticalRot + drag.Y, -camera.limitFPSVerticalAngle.X);
        Rig.Rotation = Rotations.FromAngles(fpsCurVerticalRot, fpsCurHorizontalRot, 0);

        static float Near(float start, float angle, float limit) => Scalar.Clamp(angle, start - limit, start + limit);
    }

    public void UpdateFocus(FocusCameraParams focus)
    {
        var tuning = focus.FocusSerializedFields;
        var facing = Rotations.Facing(focus.LookPoint - Rig.Position);
        var position = Vectors.Mix(Rig.Position, focus.Goal, FrameTime * tuning.LerpPosSpeed);
        position = walls.Sweep(Rig.Position, position);

        // Sliding over the top of a wall, the camera can lose sight of him behind its edge; then it comes closer.
        if (camera.World.Probe.Line(camera.Follow.Position, position, out _, camera.wallDetectLayerMask, triggers: false))
            position = walls.Sweep(walls.ClearHead(), position);
        Rig.Position = position;
        Rig.Rotation = Rotations.Mix(Rig.Rotation, facing, FrameTime * tuning.LerpRotSpeed);
    }

    /// <summary>Moves the camera on towards his eye, and returns the eye.</summary>
    /// <remarks>
    /// The eye is ahead of his face, and a face at a wall would put it in the wall; so the camera goes only as far as it
    /// can from his head. Measured from the head, the way there never crosses a wall either.
    /// </remarks>
    private Vector3 FollowEye()
    {
        var head = walls.ClearHead();
        var eye = walls.Sweep(head, Eye);
        Rig.Position = walls.Sweep(head, Vectors.Mix(Rig.Position, eye, FrameTime * camera.positionTransitionLerpSpeed));
        return eye;
    }
}
