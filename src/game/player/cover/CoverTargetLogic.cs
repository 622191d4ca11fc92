using Taldor.Common;

namespace Taldor.Player;

/// <summary>The player's cover finder. It looks for a wall within his reach, and for one where the camera looks.</summary>
public sealed class CoverTargetLogic : Script
{
    /// <summary>The layers of walls and ground.</summary>
    public Layers rayMask { get; init; }

    public float aroundPlRayStartUpHeight { get; init; } = 0.55f;
    public float rayLengthFromAround { get; init; } = 1.5f;
    public int startRayCountFromAround { get; init; } = 6;

    public int startRayCountFromCamera { get; init; } = 6;

    /// <summary>The camera's rays start on a ring this wide, so that the aim need not be exact.</summary>
    public float startRayRadius { get; init; } = 0.3f;
    public float rayLengthFromCamera { get; init; } = 25;
    public float minAllowedCameraCoverDistance { get; init; } = 1.5f;

    public float afterHitBackDist { get; init; } = 0.1f;
    public float maxAllowedGroundNormalAngle { get; init; } = 25;

    /// <summary>A wall that faces further away from the player than this is no cover for him.</summary>
    public float maxAllowedAngleVert { get; init; } = 60;

    public List<OverlapSphereClass> overlapSpheres { get; init; } = [];

    private Transform player = null!;
    private Transform camera = null!;

    public bool StopUpdateForAroundCovers { get; set; }
    public bool StopUpdateForCameraCovers { get; set; }

    // The flags are this frame's; the places are those of the last cover found.
    public bool HaveCoverAround { get; private set; }
    public Vector3 CoverWallNormalAround { get; private set; }
    public Vector3 CoverGroundPositionAround { get; private set; }
    public bool HaveCoverCamera { get; private set; }
    public Vector3 CoverWallNormalCamera { get; private set; }
    public Vector3 CoverGroundPositionCamera { get; private set; }

    /// <summary>The cover that one ray meets, if it meets one that faces the player.</summary>
    public CoverSpot? RequestCover(Vector3 origin, Vector3 direction, float rayLength)
    {
        var probe = new CoverProbe(World.Probe, rayMask, afterHitBackDist, maxAllowedGroundNormalAngle, overlapSpheres);
        return probe.Along(origin, direction, rayLength) is { } spot
            && Vectors.Angle((player.Position - spot.Wall).Flat(), spot.Normal) <= maxAllowedAngleVert ? spot : null;
    }

    /// <summary>How much of a character's height the wall hides: 1 if he can stand behind it.</summary>
    public float RequestCrouch(
        float characterHeight, int rayCount, float startHeight, float rayMaxDistance, Vector3 groundPoint, Vector3 wallNormal) =>
        CoverProbe.HiddenShare(
            World.Probe, groundPoint, wallNormal, startHeight, characterHeight, rayCount, rayMaxDistance, rayMask);

    protected override void OnCreate()
    {
        if (World.Tagged("MainCamera") is { } mainCamera && World.Tagged("Player") is { } body)
        {
            (camera, player) = (mainCamera.Transform, body.Transform);
            return;
        }

        World.Log.Information("Needed reference not found." + this);
        Object.Active = false;
    }

    protected override void OnFrame()
    {
        var aimedAt = StopUpdateForCameraCovers ? null : SearchFromCamera();
        HaveCoverCamera = aimedAt.HasValue;
        if (aimedAt is { } far)
            (CoverWallNormalCamera, CoverGroundPositionCamera) = (far.Normal, far.Ground);

        var inReach = StopUpdateForAroundCovers ? null : SearchAround();
        HaveCoverAround = inReach.HasValue;
        if (inReach is { } near)
            (CoverWallNormalAround, CoverGroundPositionAround) = (near.Normal, near.Ground);
    }

    private CoverSpot? SearchFromCamera()
    {
        CoverSpot? best = null;
        float radius = startRayCountFromCamera == 1 ? 0 : startRayRadius;
        for (int i = 0; i < startRayCountFromCamera; i++)
        {
            var spoke = Rotations.About(camera.Forward, 360f / startRayCountFromCamera * i) * camera.Right;
            var found = RequestCover(camera.Position + spoke * radius, camera.Forward, rayLengthFromCamera);
            best = ChooseCovers(best, found, minAllowedCameraCoverDistance);
        }

        return best;
    }

    /// <summary>
    /// The nearest wall round him of those on the side that the view looks to, or if there is none there the nearest of all.
    /// Between a wall and a container, a player who looks out over the wall means to hide behind it, not to put his back to
    /// the container and face the camera.
    /// </summary>
    private CoverSpot? SearchAround()
    {
        CoverSpot? best = null, bestAhead = null;
        var waist = player.Position + Vectors.Up * aroundPlRayStartUpHeight;
        var ahead = camera.Forward.Flat();
        for (int i = 0; i < startRayCountFromAround; i++)
        {
            var direction = CoverProbe.RingDirection(player.Right, i, startRayCountFromAround);
            var found = RequestCover(waist, direction, rayLengthFromAround);
            best = ChooseCovers(best, found);
            if (found is { } spot && Vector3.Dot((spot.Wall - player.Position).Flat(), ahead) > 0)
                bestAhead = ChooseCovers(bestAhead, found);
        }

        return bestAhead ?? best;
    }

    private CoverSpot? ChooseCovers(CoverSpot? best, CoverSpot? candidate, float minDistance = 0) =>
        CoverSpot.Nearer(best, candidate, player.Position, minDistance);
}
