namespace Taldor.Robot;

// What turns the view besides the player: recoil, a lock to a wall, and a clamp at corners.
public sealed partial class ThirdPersonOrbitCam
{
    private const float RecoilRate = 10;
    private const float RecoilDecay = 5;
    private const float LockSmoothShare = 0.15f;
    private const float AimingClampSpeed = 10;
    private const float FreeClampSpeed = 30;

    private float recoilAngle;
    private float deltaH;
    private Vector3 firstDirection, directionToLock;
    private Vector3 forwardHorizontalRef;
    private float leftRelHorizontalAngle, rightRelHorizontalAngle;

    /// <summary>Kicks the view upwards.</summary>
    public void BounceVertical(float degrees) => recoilAngle = degrees;

    /// <summary>Keeps the view within two angles of a direction; with no arguments, frees it.</summary>
    public void ToggleClampHorizontal(float left = 0, float right = 0, Vector3 reference = default) =>
        (leftRelHorizontalAngle, rightRelHorizontalAngle, forwardHorizontalRef) = (left, right, reference);

    /// <summary>Makes the view turn as a direction does, so that it follows the robot round a wall.</summary>
    public void LockOnDirection(Vector3 direction)
    {
        if (firstDirection == Vector3.Zero)
            firstDirection = direction.Flat();
        directionToLock = Vectors.Mix(directionToLock, direction, smooth * LockSmoothShare * World.Clock.FrameTime);
    }

    public void UnlockOnDirection() => (deltaH, firstDirection, directionToLock) = (0, default, default);

    private void SteerAngles()
    {
        angleV = Scalar.Clamp(angleV, minVerticalAngle, targetMaxVerticalAngle);
        angleV = Scalar.MixAngle(angleV, angleV + recoilAngle, RecoilRate * World.Clock.FrameTime);

        if (firstDirection != Vector3.Zero)
        {
            angleH -= deltaH;
            deltaH = Vectors.AngleAbout(firstDirection, directionToLock.Flat(), Vectors.Up);
            angleH += deltaH;
        }

        if (forwardHorizontalRef != Vector3.Zero)
            ClampHorizontal();
    }

    // Beyond a limit, whatever pushes the view further out is taken back.
    private void ClampHorizontal()
    {
        var controls = World.Controls;
        float stick = Scalar.Clamp(controls.Axis(RobotRig.Axes.LookStickX), -1, 1) * World.Clock.FrameTime / Clock.Tick;
        float push = (Scalar.Clamp(controls.Axis(RobotRig.Axes.LookX), -1, 1) + stick) * horizontalAimingSpeed;

        float angle = Vectors.AngleAbout(cam.Forward.Flat(), forwardHorizontalRef, Vectors.Up);
        bool isPastLeftLimit = angle < 0 && angle < leftRelHorizontalAngle;
        bool isPastRightLimit = !isPastLeftLimit && angle > rightRelHorizontalAngle;
        if ((isPastLeftLimit && push > 0) || (isPastRightLimit && push < 0))
            angleH -= push;
    }
}
