namespace Taldor.Robot;

/// <summary>
/// The robot's camera. Drags swing it round a pivot above the robot; the behaviours ask for offsets, a field of view and
/// limits, and it glides to them, pulling in when a wall is in the way.
/// </summary>
public sealed partial class ThirdPersonOrbitCam : Script
{
    private const float DegreesPerPixel = 0.02f;
    private const float PullInStep = 0.5f;

    // Pulled in nearer than this, the robot fills the picture.
    private const float CloseUp = 1.1f;

    // Any nearer to a wall, a corner of the picture would show what is behind it.
    private const float LensClearance = 0.15f;

    /// <summary>Metres across: what is no wider than this both ways does not hide the robot.</summary>
    private const float Slender = 0.8f;

    private readonly List<Hit> sightHits = [];

    // What flies past between the camera and the robot is gone before the camera could dodge it.
    private const Layers Blocking = Layers.Usual & ~(Layers.Projectile | Layers.Debris);

    public float horizontalAimingSpeed = 6;

    private float angleH;
    private float angleV;
    private float relCameraPosMag;
    private Vector3 smoothPivotOffset, smoothCamOffset;
    private Vector3 targetPivotOffset, targetCamOffset;
    private float defaultFOV, targetFOV;
    private float targetMaxVerticalAngle;

    /// <summary>The share of the sideways offsets that there is room for.</summary>
    private float sideReach = 1;

    public Transform player { get; init; } = null!;

    /// <summary>A point on the player that the pivot rides on instead of his feet, such as a head that bobs as he walks.</summary>
    public Transform? head { get; init; }

    public Vector3 pivotOffset { get; init; } = new(0, 1, 0);

    public Vector3 camOffset { get; init; } = new(0.4f, 0.5f, -2);

    public float smooth { get; init; } = 10;

    public float maxVerticalAngle { get; init; } = 30;

    public float minVerticalAngle { get; init; } = -60;

    public AimBehaviour? aimbehaviour { get; init; }

    public float orbitXSpeed { get; init; } = 5;

    public float orbitYSpeed { get; init; } = 5;

    public float GetH => angleH;

    private Transform cam => Transform;

    private Camera Lens => field ??= Need<Camera>();

    public void OnDrag(Pointer pointer)
    {
        angleH += pointer.Movement.X * orbitXSpeed * DegreesPerPixel;
        angleV += pointer.Movement.Y * orbitYSpeed * DegreesPerPixel;
    }

    public void SetTargetOffsets(Vector3 pivot, Vector3 camera) => (targetPivotOffset, targetCamOffset) = (pivot, camera);

    public void ResetTargetOffsets() => SetTargetOffsets(pivotOffset, camOffset);

    public void SetXCamOffset(float x) => targetCamOffset.X = x;

    public void SetYCamOffset(float y) => targetCamOffset.Y = y;

    public void ResetYCamOffset() => SetYCamOffset(camOffset.Y);

    public void SetFOV(float degrees) => targetFOV = degrees;

    public void ResetFOV() => SetFOV(defaultFOV);

    public void SetMaxVerticalAngle(float degrees) => targetMaxVerticalAngle = degrees;

    public void ResetMaxVerticalAngle() => SetMaxVerticalAngle(maxVerticalAngle);

    /// <summary>How far the pivot still has to glide to an offset.</summary>
    public float GetCurrentPivotMagnitude(Vector3 finalPivotOffset) => Vector3.Distance(finalPivotOffset, smoothPivotOffset);

    protected override void OnCreate()
    {
        angleH = player.Angles.Y;
        cam.Place(player.Position + Rotations.Yaw(angleH) * (pivotOffset + camOffset), Rotations.Yaw(angleH));
        relCameraPosMag = Vector3.Distance(cam.Position, player.Position) - 0.5f;
        defaultFOV = targetFOV = Lens.FieldOfView;
    }

    // The view is handed over by the car's camera, and carries on from wherever that left it.
    protected override void OnEnable()
    {
        (angleH, angleV) = (cam.Angles.Y, -cam.Angles.X);
        ResetTargetOffsets();
        ResetMaxVerticalAngle();
        (smoothPivotOffset, sideReach) = (pivotOffset, 1);
        smoothCamOffset = cam.DirectionToLocal(cam.Position - player.Position - Rotations.Yaw(angleH) * pivotOffset);
    }

    protected override void OnFrame()
    {
        SteerAngles();
        var (yaw, view) = (Rotations.Yaw(angleH), Rotations.FromAngles(-angleV, angleH, 0));
        Lens.FieldOfView = Scalar.Mix(Lens.FieldOfView, targetFOV, World.Clock.FrameTime);

        // A wall beside the robot leaves no room for a view over that shoulder, and pulling in towards the pivot cannot help.
        float reach = SideReach(yaw, 1);
        var clearOffset = Offset(yaw, view, reach);

        // Hard against a wall, the view over that shoulder may have to come all the way in to the robot's head: over the
        // other one there may be room to stand back.
        if (clearOffset.Z > -CloseUp)
        {
            float other = -SideReach(yaw, -1);
            var otherOffset = Offset(yaw, view, other);
            if (otherOffset.Z < clearOffset.Z - PullInStep)
                (reach, clearOffset) = (other, otherOffset);
        }

        bool isSudden = MathF.Abs(reach) < MathF.Abs(sideReach) || reach * sideReach < 0;
        sideReach = isSudden ? reach : Scalar.Mix(sideReach, reach, smooth * World.Clock.FrameTime);

        smoothPivotOffset = Vectors.Mix(smoothPivotOffset, targetPivotOffset, smooth * World.Clock.FrameTime);
        smoothCamOffset = Vectors.Mix(smoothCamOffset, clearOffset, smooth * World.Clock.FrameTime);
        var placedPivot = smoothPivotOffset with { X = smoothPivotOffset.X * sideReach };
        var origin = head?.Position ?? player.Position;
        cam.Place(origin + yaw * placedPivot + view * smoothCamOffset, view);

        recoilAngle = Scalar.Approach(recoilAngle, 0, RecoilDecay * World.Clock.FrameTime);
        horizontalAimingSpeed = aimbehaviour is { aim: true } ? AimingClampSpeed : FreeClampSpeed;
    }

    /// <summary>The wanted offset, with a share of its sideways part, that the robot can be seen from.</summary>
    private Vector3 Offset(Quaternion yaw, Quaternion view, float reach)
    {
        var pivot = targetPivotOffset with { X = targetPivotOffset.X * reach };
        var origin = head?.Position ?? player.Position;
        return PulledIn(origin + yaw * pivot, view, targetCamOffset with { X = targetCamOffset.X * reach });
    }

    /// <summary>The wanted offset, brought towards the pivot a step at a time until the robot can be seen from it.</summary>
    private Vector3 PulledIn(Vector3 pivot, Quaternion view, Vector3 offset)
    {
        while (offset.Z + PullInStep <= 0 && !DoubleViewingPosCheck(pivot + view * offset, -offset.Z))
            offset.Z += PullInStep;
        return offset;
    }

    /// <summary>How much of the way out to the side, or to the other side, at the camera's height, is clear of walls.</summary>
    private float SideReach(Quaternion yaw, float way)
    {
        float side = way * (targetPivotOffset.X + targetCamOffset.X);
        if (MathF.Abs(side) < 0.01f)
            return 1;

        // A little short of where the lens would touch the wall, or every view back from there would seem blocked by it and the
        // camera would be pulled in all the way to the robot's head.
        const float slack = 0.05f;
        var head = player.Position + Vectors.Up * (targetPivotOffset.Y + targetCamOffset.Y);
        var across = yaw * Vectors.Right * MathF.Sign(side);
        return World.Probe.Sphere(head, LensClearance, across, out var wall, MathF.Abs(side), Blocking & ~Layers.Player, triggers: false)
            ? MathF.Max(wall.Distance - slack, 0) / MathF.Abs(side)
            : 1;
    }

    // A ray does not see a wall that it starts inside, so the line is tested from both ends.
    private bool DoubleViewingPosCheck(Vector3 position, float distance)
    {
        float focusHeight = player.Need<CapsuleShape>().Height / 2;
        return ViewingPosCheck(position, focusHeight) && ReverseViewingPosCheck(position, focusHeight, distance)
            && !World.Probe.Touches(position, LensClearance, Layers.Scenery, triggers: false);
    }

    private bool ViewingPosCheck(Vector3 position, float focusHeight) =>
        IsClear(position, player.Position + Vectors.Up * focusHeight, relCameraPosMag);

    private bool ReverseViewingPosCheck(Vector3 position, float focusHeight, float distance) =>
        IsClear(player.Position + Vectors.Up * focusHeight, position, distance);

    // A post or a trunk between hides too little of the robot to bring the camera in front of it.
    private bool IsClear(Vector3 from, Vector3 towards, float distance)
    {
        World.Probe.RayAll(from, towards - from, sightHits, distance, Blocking, triggers: false);
        foreach (var hit in sightHits)
        {
            if (hit.Transform == player)
                return true;
            if (!hit.Collider.IsSlender(Slender))
                return false;
        }

        return true;
    }
}
