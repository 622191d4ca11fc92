namespace Taldor.Player;

/// <summary>The third-person view: where on its orbit round his head the rig is, and how it follows him there.</summary>
internal sealed class CameraOrbit(PlayerCamera camera, CameraShakes shakes)
{
    private Vector3 posVel;

    // Where the rig stood from the centre of the orbit last frame.
    private Vector3 lastArm;

    /// <summary>The yaw of the orbit.</summary>
    public float Yaw { get; set; }

    /// <summary>The pitch of the orbit; positive looks down.</summary>
    public float Pitch { get; set; }

    /// <summary>The orbit offset in use.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>-1 while the view looks over the other shoulder from the one its offset names, for want of room.</summary>
    public float Shoulder { get; set; } = 1;

    private Transform Rig => camera.Transform;
    private float FrameTime => camera.World.Clock.FrameTime;

    public void Turn(Vector2 degrees)
    {
        var limits = camera.GetVerticalLimitsMaxMin();
        Yaw = ClampRotation(Yaw + degrees.X, -360, 360);
        Pitch = ClampRotation(Pitch + degrees.Y, -limits.X, -limits.Y);
    }

    public void EaseOffset(ThirdPersonCameraParams added)
    {
        var targetOffset = camera.defaultCameraOffset + added.AddedThirdPersonOffset;
        targetOffset.X *= Shoulder;
        float speed = camera.defaultOffsetLerpSpeed + added.AddedOffsetLerpSpeed;
        Offset = camera.useOffsetLerp ? Vectors.Mix(Offset, targetOffset, FrameTime * speed) : targetOffset;
    }

    public void PlaceRig(ThirdPersonCameraParams added)
    {
        var follow = camera.Follow;
        var calculatedRotation = Rotations.FromAngles(new Vector3(Pitch, Yaw, 0) + shakes.Rotation);
        var toBone = (follow.Position - Rig.Position).Unit();
        var facingBone = Rotations.Facing(toBone == Vector3.Zero ? Vector3.One : toBone);
        var centre = follow.Position + facingBone * (camera.defaultFocusModder + added.AddedFocusModder + shakes.Position);
        var arm = calculatedRotation * Offset;

        // Only the centre lags behind him; the arm swings round it at once. Eased as one point, the rig would cut across
        // the orbit after a flick of the mouse, and for a frame or two the view would look past him.
        float lag = (camera.defaultPositionLerpSpeed + added.AddedPositionLerpSpeed) * FrameTime;
        if (camera.usePositionLerp)
            centre = Vectors.Spring(Rig.Position - lastArm, centre, ref posVel, lag, FrameTime);
        lastArm = arm;
        var calculatedPosition = centre + arm;

        float share = camera.defaultRotationLerpSpeed + added.AddedRotationLerpSpeed;
        if (camera.useRotationLerp)
            calculatedRotation = Rotations.Mix(Rig.Rotation, calculatedRotation, share);

        Rig.Place(calculatedPosition, calculatedRotation);
    }

    public void PlaceMoveReference()
    {
        var steady = Rotations.FromAngles(Pitch, Yaw, 0);
        camera.MoveReference.Place(camera.Follow.Position + steady * Vectors.Back, steady);
    }

    public void EaseFieldOfView(ThirdPersonCameraParams added)
    {
        var lens = camera.Cam;
        float target = camera.defaultFieldOfView + added.AddedFieldOfView;
        float speed = target > lens.FieldOfView ? added.AddedFieldOfViewLerpSpeedUp : added.AddedFieldOfViewLerpSpeedDown;
        float share = camera.useFieldOfViewLerp ? camera.defaultFieldOfViewLerpSpeed + speed * FrameTime : 1;
        lens.FieldOfView = Scalar.Mix(lens.FieldOfView, target, share);
    }

    private static float ClampRotation(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Scalar.Clamp(angle, min, max);
    }
}
