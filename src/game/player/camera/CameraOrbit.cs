namespace Taldor.Player;

// The third-person view.
public sealed partial class PlayerCamera
{
    private Vector3 posVel;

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
        ChangePointerOfCamModderWithID(camTypeDict.LastValue, camTypeDict.LastId);
        reset.UpdateReset();
        TurnOrbit(reset.Resetting ? reset.GetFakeMouse() : GetMouse());
        EaseOffset();
        shakes.Update();
        PlaceRig();
        walls.KeepOutOfWalls();
        PlaceMoveReference();
        EaseFieldOfView();
    }

    private Vector2 GetMouse() => DragInDegrees(ignoreMouseBiggerThanXY);

    private void TurnOrbit(Vector2 degrees)
    {
        var limits = GetVerticalLimitsMaxMin();
        HorizontalRotation = ClampRotation(HorizontalRotation + degrees.X, -360, 360);
        VerticalRotation = ClampRotation(VerticalRotation + degrees.Y, -limits.X, -limits.Y);
    }

    private void EaseOffset()
    {
        var targetOffset = defaultCameraOffset + currentTPModderParams.AddedThirdPersonOffset;
        float speed = defaultOffsetLerpSpeed + currentTPModderParams.AddedOffsetLerpSpeed;
        currentOffset = useOffsetLerp ? Vectors.Mix(currentOffset, targetOffset, World.Clock.FrameTime * speed) : targetOffset;
    }

    private void PlaceRig()
    {
        var added = currentTPModderParams;
        var calculatedRotation = Rotations.FromAngles(new Vector3(VerticalRotation, HorizontalRotation, 0) + shakes.Rotation);
        var toBone = (followTransform.Position - Transform.Position).Unit();
        var facingBone = Rotations.Facing(toBone == Vector3.Zero ? Vector3.One : toBone);
        var centre = followTransform.Position + facingBone * (defaultFocusModder + added.AddedFocusModder + shakes.Position);
        var calculatedPosition = centre + calculatedRotation * currentOffset;

        float lag = (defaultPositionLerpSpeed + added.AddedPositionLerpSpeed) * World.Clock.FrameTime;
        if (usePositionLerp)
            calculatedPosition = Vectors.Spring(Transform.Position, calculatedPosition, ref posVel, lag, World.Clock.FrameTime);

        float share = defaultRotationLerpSpeed + added.AddedRotationLerpSpeed;
        if (useRotationLerp)
            calculatedRotation = Rotations.Mix(Transform.Rotation, calculatedRotation, share);

        Transform.Place(calculatedPosition, calculatedRotation);
    }

    private void PlaceMoveReference()
    {
        var steady = Rotations.FromAngles(VerticalRotation, HorizontalRotation, 0);
        moveReference.Place(followTransform.Position + steady * Vectors.Back, steady);
    }

    private void EaseFieldOfView()
    {
        var added = currentTPModderParams;
        float target = defaultFieldOfView + added.AddedFieldOfView;
        float speed = target > Cam.FieldOfView ? added.AddedFieldOfViewLerpSpeedUp : added.AddedFieldOfViewLerpSpeedDown;
        float share = useFieldOfViewLerp ? defaultFieldOfViewLerpSpeed + speed * World.Clock.FrameTime : 1;
        Cam.FieldOfView = Scalar.Mix(Cam.FieldOfView, target, share);
    }
}
