namespace Taldor.Player;

/// <summary>The tuning of a cover style. In cover the body has its back to the wall; left and right are the body's own.</summary>
public sealed class CoverProps
{
    public float layerEnableSpeed { get; init; }
    public float layerDisableSpeed { get; init; }
    public float toCoverPositionLerpSpeed { get; init; } = 3;
    public float toCoverRotationLerpSpeed { get; init; } = 5;

    /// <summary>How far out from the cover's ground point the body stands.</summary>
    public float distFromWall { get; init; } = 0.5f;

    /// <summary>Degrees by which the body is turned from the wall's normal towards its side.</summary>
    public float yRotationFixer { get; init; }

    /// <summary>The stick moves him along the wall once it is further than this from straight out.</summary>
    public float startMoveAtStickAngle { get; init; } = 30;

    public bool useExitCoverWithStick { get; init; } = true;

    /// <summary>The stick takes him out of cover while it is nearer than this to straight out.</summary>
    public float exitCoverWithStickAtAngleMax { get; init; } = 15;

    public float animSpeedDamp { get; init; } = 0.05f;

    /// <summary>The length of the rays that follow the wall.</summary>
    public float rayLength { get; init; }

    /// <summary>How far ahead along the wall he feels for its end.</summary>
    public float sideRayDist { get; init; }

    // The rays that measure how much of him the wall hides.
    public float characterHeight { get; init; } = 1.8f;
    public int crouchRayCheckCount { get; init; } = 5;
    public float crouchCheckStartHeight { get; init; } = 0.63f;
    public float crouchCheckRayMaxDist { get; init; } = 0.37f;
    public float animParamDamp { get; init; } = 0.2f;

    /// <summary>How far past an edge, back behind the cover, he can aim.</summary>
    public float edgePeekAngleTolerance { get; init; } = 25;

    /// <summary>How far he can aim away from the edge, on his own side of the wall.</summary>
    public float oppositeDirMaxAngle { get; init; } = 90;

    public float minDistToGoToCamCover { get; init; } = 1.5f;
    public float toCameraCoverStopDistance { get; init; } = 0.4f;

    public ThirdPersonCameraParams cameraModifiersIdleLeft { get; init; } = new();
    public ThirdPersonCameraParams cameraModifiersIdleRight { get; init; } = new();
    public ThirdPersonCameraParams cameraModifiersEdgePeekLeft { get; init; } = new();
    public ThirdPersonCameraParams cameraModifiersEdgePeekRight { get; init; } = new();
    public ThirdPersonCameraParams cameraModifiersUpPeekLeft { get; init; } = new();
    public ThirdPersonCameraParams cameraModifiersUpPeekRight { get; init; } = new();
}
