namespace Taldor.Player;

/// <summary>
/// The root of the player's camera rig. It orbits his head, and the player's systems reshape it by pushing parameter sets.
/// The rig's child "Main Camera" takes the picture; its child "Move Reference" tells the stick which way is forward.
/// </summary>
public sealed partial class PlayerCamera : Script, IShakeable
{
    /// <summary>Degrees of orbit for a unit of look drag, horizontally and vertically, times 50.</summary>
    public Vector2 _XYMouseSpeedMultiplier { get; init; } = new(250, 125);

    /// <summary>The most look drag that one frame takes, either way.</summary>
    public Vector2 ignoreMouseBiggerThanXY { get; init; } = new(2.5f, 2.5f);

    /// <summary>The margin that the camera keeps from walls.</summary>
    public float wallDetectRadius { get; init; } = 0.4f;
    public float upRayFixFromFollow { get; init; } = 0.05f;
    public Layers wallDetectLayerMask { get; init; }

    public bool dontFollowBone { get; init; }
    public Bone followBone { get; init; } = Bone.Head;

    /// <summary>From the followed bone to the rig, in the orbit's rotation.</summary>
    public Vector3 defaultCameraOffset { get; init; } = new(0, 0.5f, -3);

    /// <summary>Shifts the centre of the orbit, as seen from the rig.</summary>
    public Vector3 defaultFocusModder { get; init; }

    public bool useOffsetLerp { get; init; } = true;
    public float defaultOffsetLerpSpeed { get; init; } = 2;
    public bool usePositionLerp { get; init; } = true;

    /// <summary>How many frames the rig lags behind its place.</summary>
    public float defaultPositionLerpSpeed { get; init; } = 0.5f;
    public bool useRotationLerp { get; init; }

    /// <summary>The share of the remaining turn made in each frame.</summary>
    public float defaultRotationLerpSpeed { get; init; } = 25;

    /// <summary>How far up (x) and, as a negative angle, how far down (y) the view can pitch.</summary>
    public Vector2 defaultVerticalRotationLimitsMaxMin_TPS { get; init; } = new(30, -55);

    public float defaultFieldOfView { get; init; } = 60;
    public bool useFieldOfViewLerp { get; init; } = true;
    public float defaultFieldOfViewLerpSpeed { get; init; } = 0.2f;

    /// <summary>The yaw (x) and pitch (y) to start with.</summary>
    public Vector2 startRotations { get; init; }

    // The automatic turn that brings the view back behind the player.
    public Vector2 resetThirdPersonSpeed { get; init; } = new(2.5f, 2.5f);
    public Vector2 resetThirdPersonMinSpeedHorVer { get; init; } = new(0.5f, 0.5f);
    public Vector2 resetThirdPersonMaxSpeedHorVer { get; init; } = new(2, 2);

    // First-person look.
    public Vector2 ignoreFPSMouseBiggerThanXY { get; init; } = new(2.5f, 2.5f);
    public bool dontPositionToBone { get; init; }
    public Bone positionFreeLookBone { get; init; } = Bone.Head;
    public Vector3 fpsLookCamPlayerOffset { get; init; }
    public Vector2 limitFPSHorizontalAngle { get; init; } = new(-90, 90);
    public Vector2 limitFPSVerticalAngle { get; init; } = new(-90, 90);
    public float rotationTransitionLerpSpeed { get; init; } = 10;
    public float positionTransitionLerpSpeed { get; init; } = 10;

    private const float DragScale = 0.02f;
    private const string PlayerTag = "Player";
    public const string LensName = "Main Camera";
    public const string MoveReferenceName = "Move Reference";

    private readonly CameraOrbit orbit;
    private readonly CameraWalls walls;
    private readonly CameraCloseups closeups;
    private readonly CameraReset reset;
    private readonly CameraShakes shakes = new();

    private SetupAndUserInput userInput = null!;
    private Animator plAnimator = null!;
    private CapsuleShape plCapCollider = null!;
    private Transform moveReference = null!;
    private Transform followTransform = null!;
    private Transform positionFreeLookTransform = null!;

    public PlayerCamera()
    {
        orbit = new CameraOrbit(this, shakes);
        walls = new CameraWalls(this, orbit);
        closeups = new CameraCloseups(this, walls);
        reset = new CameraReset(this);
    }

    public Camera Cam { get; private set; } = null!;
    public CamType cameraType { get; private set; }

    /// <summary>The yaw of the orbit.</summary>
    public float HorizontalRotation => orbit.Yaw;

    /// <summary>The pitch of the orbit; positive looks down.</summary>
    public float VerticalRotation => orbit.Pitch;

    /// <summary>1 while the camera looks over his right shoulder, -1 while a wall has sent it over his left.</summary>
    public float Shoulder => orbit.Shoulder;

    /// <summary>The orbit offset in use. The sign of its x tells over which shoulder the camera looks.</summary>
    public Vector3 currentOffset => orbit.Offset;

    // What the orbit, the walls, the close-ups and the reset work with.
    internal SetupAndUserInput Input => userInput;
    internal Animator PlayerAnimator => plAnimator;
    internal CapsuleShape PlayerCapsule => plCapCollider;
    internal Transform MoveReference => moveReference;
    internal Transform Follow => followTransform;
    internal Transform FreeLookBone => positionFreeLookTransform;

    protected override void OnStart()
    {
        (orbit.Yaw, orbit.Pitch) = (startRotations.X, startRotations.Y);
        if (!FindReferences())
        {
            userInput?.DisablePlayer("Needed reference not found on Player Camera script");
            Enabled = false;
            return;
        }

        // Growing out of a zero offset would open the level inside the player's head.
        orbit.Offset = defaultCameraOffset;
        var start = Rotations.FromAngles(VerticalRotation, HorizontalRotation, 0);
        Transform.Place(followTransform.Position + start * currentOffset, start);
        orbit.PlaceMoveReference();
    }

    protected override void OnFrame() => FindBones();

    protected override void OnAfterFrame()
    {
        // The look drag keeps its last value through a pause, and would go on turning the view behind the pause screen.
        if (World.Clock.Scale <= 0)
            return;

        switch (cameraType)
        {
            case CamType.ThirdPerson:
                UpdateThirdPerson();
                break;
            case CamType.FirstPerson:
                closeups.UpdateFirstPerson();
                break;
            case CamType.Focus:
                closeups.UpdateFocus(currentFocusModderParams!);
                break;
            case CamType.ThirdPersonToFirstPersonTransition:
                MoveIntoFirstPerson();
                break;
            case CamType.ThirdPersonToFocusTransition:
                cameraType = CamType.Focus;
                break;
        }
    }

    private void UpdateThirdPerson()
    {
        ChangePointerOfCamModderWithID(camTypeDict.LastValue, camTypeDict.LastId);
        reset.UpdateReset();
        orbit.Turn(reset.Resetting ? reset.GetFakeMouse() : DragInDegrees(ignoreMouseBiggerThanXY));
        orbit.EaseOffset(currentTPModderParams);
        shakes.Update();
        orbit.PlaceRig(currentTPModderParams);
        walls.KeepOutOfWalls();
        orbit.PlaceMoveReference();
        orbit.EaseFieldOfView(currentTPModderParams);
    }

    private void MoveIntoFirstPerson()
    {
        bool arrived = closeups.MoveIntoFirstPerson(out float yaw);
        orbit.Yaw = yaw;
        if (arrived)
            cameraType = CamType.FirstPerson;
    }

    private bool FindReferences()
    {
        var player = World.Tagged(PlayerTag);
        userInput = player?.Get<SetupAndUserInput>()!;
        plAnimator = player?.Get<Animator>()!;
        plCapCollider = player?.Get<CapsuleShape>()!;
        Cam = Transform.Child(LensName)?.Get<Camera>()!;
        moveReference = Transform.Child(MoveReferenceName)!;
        if (plAnimator is null)
            return false;

        FindBones();
        return followTransform is not null && userInput is not null && Cam is not null && moveReference is not null
            && plAnimator.Get<PlayerAtts>() is not null && plCapCollider is not null;
    }

    private void FindBones()
    {
        followTransform = dontFollowBone ? plAnimator.Transform : plAnimator.TransformOf(followBone);
        positionFreeLookTransform = dontPositionToBone ? plAnimator.Transform : plAnimator.TransformOf(positionFreeLookBone);
    }

    /// <summary>This frame's look drag as degrees of yaw (x) and pitch (y).</summary>
    internal Vector2 DragInDegrees(Vector2 cap) => InDegrees(Vector2.Clamp(new(userInput.MouseX, userInput.MouseY), -cap, cap));

    internal Vector2 InDegrees(Vector2 drag) => drag * _XYMouseSpeedMultiplier * new Vector2(DragScale, -DragScale);
}
