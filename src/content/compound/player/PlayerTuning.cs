using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>How the player moves, looks and takes cover.</summary>
public static class PlayerTuning
{
    // His locomotion styles: each is both an index into the list and the number that the controller knows it by.
    public const int Upright = 0;
    public const int Crouched = 1;

    /// <summary>What he stands on, and what the camera stays out of.</summary>
    public const Layers Solid = Layers.Scenery | Layers.Collision;

    public static void Apply(PlayerAtts player)
    {
        player.groundLayer = Solid | Layers.Prop | Layers.Enemy;
        player.locomotionStyles = [Style(Upright, pairedWith: Crouched), Style(Crouched, pairedWith: Upright)];
        player.lookAtIKStyles = [new() { lookAtProps = Aiming() }];
        player.coverStyles = [new() { coverProps = Cover() }];
        player.jumpProps = new()
        {
            idleJumpUpForce = 69,
            runJumpUpForce = 66,
            airRotationSpeed = 6,
            airControlForce = 300,
            airDownForce = 1.6f,
            velocityParamSmooth = 15,
        };
        player.focusCamModifierOnDead = new()
        {
            // Beside him and a little in front: he most often dies with his back to a wall, or running.
            LerpedTransformOffset = new(2.6f, 3.1f, 0.9f),
            FocusedTransformOffset = new(0, 0.3f, 0.8f),
            LerpPosSpeed = 1.2f,
            LerpRotSpeed = 9,
        };
    }

    /// <summary>Cover is a wall that is solid at hip height and has room for him in front of it.</summary>
    public static CoverTargetLogic CoverFinder() => new()
    {
        rayMask = Layers.Scenery,
        startRayCountFromAround = 16,

        // A newcomer presses the button a step or two short of the wall he means, and is taken the rest of the way.
        rayLengthFromAround = 2.3f,

        // Leaving and running on share a button, so only a cover that he is plainly looking at is offered.
        startRayCountFromCamera = 5,
        startRayRadius = 0.2f,
        rayLengthFromCamera = 20,
        minAllowedCameraCoverDistance = 3,
        overlapSpheres =
        [
            new() { angleAroundWallHit = 180, sphereCenterDistFromWall = 0.14f, sphereCastRadius = 0.07f, height = 0.8f },
            new() { angleAroundWallHit = 0, sphereCenterDistFromWall = 0.3f, sphereCastRadius = 0.26f, shouldHit = false },
        ],
    };

    private static LocomotionStyle Style(int style, int pairedWith) => new()
    {
        animLocomStyleParam = style,
        isCrouchingStyle = style == Crouched,
        switchToStyleIndexOnCrouchBtn = pairedWith,
        locomotionProps = new()
        {
            animVelSmoothDamp = 0.035f,
            useUpliftingTurnSpeed = false,
            rotationTurnSpeedWalk = 9,
            rotationTurnSpeedRun = 10,
            rotationTurnSpeedSprint = 8,
            forceMaxRotationOnTurnTo = 12,
            forceRotationSpeed = 9,

            // The speed parameter is a squared length, which a walk takes to 0.25 and a run to 0.64.
            allowIdleToWalkAtSpeed = 0.05f,
            allowWalkToRunAtSpeed = 0.15f,
            allowRunToSprintAtSpeed = 0.55f,
            sprintVelocityLimit = style == Crouched ? 0.8f : 1,

            // The agent must plainly outpace him: one that he keeps overtaking sends him weaving from side to side.
            agentSprintSpeed = 10,
            agentDesiredDirSmooth = 14,
            agentAngularSpeedWalk = 600,
            agentAngularSpeedRun = 600,
            agentAngularSpeedSprint = 600,
        },
    };

    /// <summary>The gun rides on the look, so the look has to keep up with a mouse.</summary>
    private static LookAtIKProps Aiming() => new()
    {
        headIKSmooth = 16,
        headIKBackSmooth = 8,
        angleLerpSpeed = 35,
        angleLerpBackSpeed = 8,
        maxLookTAngleVertical = 70,
        slawBodyWeight = 0.8f,
        slawClamp = 0.4f,
    };

    private static CoverProps Cover() => new()
    {
        layerEnableSpeed = 16,
        layerDisableSpeed = 12,
        toCoverPositionLerpSpeed = 11,
        toCoverRotationLerpSpeed = 14,
        distFromWall = 0.3f,

        // A stick angle of exactly 0 counts as no stick, and with keys and a square wall that is what backing away would give.
        yRotationFixer = 1,
        rayLength = 1.1f,
        sideRayDist = 0.32f,
        animParamDamp = 0.05f,
        startMoveAtStickAngle = 42,
        exitCoverWithStickAtAngleMax = 42,
        edgePeekAngleTolerance = 35,
        minDistToGoToCamCover = 3,
        toCameraCoverStopDistance = 0.9f,

        // With his back to the wall he faces the camera, so his right is the left of the picture.
        cameraModifiersIdleLeft = View(across: 0.7f, up: 0.38f, back: 2.8f),
        cameraModifiersIdleRight = View(across: -0.7f, up: 0.38f, back: 2.8f),
        cameraModifiersEdgePeekLeft = Peeking(1),
        cameraModifiersEdgePeekRight = Peeking(-1),

        // Over the top his side flips as the aim crosses the middle, which is no reason to change shoulders.
        cameraModifiersUpPeekLeft = Peeking(1),
        cameraModifiersUpPeekRight = Peeking(1),
    };

    /// <summary>As in aiming out in the open, over one shoulder or the other.</summary>
    private static ThirdPersonCameraParams Peeking(float shoulder)
    {
        const float fieldOfView = 46;
        var offset = CameraRig.Aiming(fieldOfView);
        return CameraRig.View(offset with { X = offset.X * shoulder }, fieldOfView);
    }

    private static ThirdPersonCameraParams View(float across, float up, float back, float fieldOfView = CameraRig.FieldOfView) =>
        CameraRig.View(new Vector3(across, up, -back), fieldOfView);
}
