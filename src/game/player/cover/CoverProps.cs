namespace Taldor.Player;

/// <summary>The tuning of a cover style. In cover the body has its back to the wall; left and right are the body's own.</summary>
public sealed class CoverProps
{
    public float layerEnableSpeed;
    public float layerDisableSpeed;
    public float toCoverPositionLerpSpeed = 3;
    public float toCoverRotationLerpSpeed = 5;

    /// <summary>How far out from the cover's ground point the body stands.</summary>
    public float distFromWall = 0.5f;

    /// <summary>Degrees by which the body is turned from the wall's normal towards its side.</summary>
    public float yRotationFixer;

    /// <summary>The stick moves him along the wall once it is further than this from straight out.</summary>
    public float startMoveAtStickAngle = 30;

    public bool useExitCoverWithStick = true;

    /// <summary>The stick takes him out of cover while it is nearer than this to straight out.</summary>
    public float exitCoverWithStickAtAngleMax = 15;

    public float animSpeedDamp = 0.05f;

    /// <summary>The length of the rays that follow the wall.</summary>
    public float rayLength;

    /// <summary>How far ahead along the wall he feels for its end.</summary>
    public float sideRayDist;

    // The rays that measure how much of him the wall hides.
    public float characterHeight = 1.8f;
    public int crouchRayCheckCount = 5;
    public float crouchCheckStartHeight = 0.63f;
    public float crouchCheckRayMaxDist = 0.37f;
    public float animParamDamp = 0.2f;

    /// <summary>How far past an edge, back behind the cover, he can aim.</summary>
    public float edgePeekAngleTolerance = 25;

    /// <summary>How far he can aim away from the edge, on his own side of the wall.</summary>
    public float oppositeDirMaxAngle = 90;

    public float minDistToGoToCamCover = 1.5f;
    public float toCameraCoverStopDistance = 0.4f;

    public ThirdPersonCameraParams cameraModifiersIdleLeft = new();
    public ThirdPersonCameraParams cameraModifiersIdleRight = new();
    public ThirdPersonCameraParams cameraModifiersEdgePeekLeft = new();
    public ThirdPersonCameraParams cameraModifiersEdgePeekRight = new();
    public ThirdPersonCameraParams cameraModifiersUpPeekLeft = new();
    public ThirdPersonCameraParams cameraModifiersUpPeekRight = new();
}
