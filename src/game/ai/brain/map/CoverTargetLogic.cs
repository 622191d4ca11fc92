namespace Taldor.Common;

/// <summary>Looks for cover around a point of the map, with the map analyser's settings.</summary>
public static class CoverTargetLogic
{
    /// <summary>A cover picked through the camera must not be the one that he already stands at.</summary>
    private const float LeastCameraCoverDistance = 1.5f;

    // The map survey asks these while it lays out the level, before any soldier exists to lend his world.
    private static Probe Physics => World.Current.Probe;

    /// <summary>Sends a ring of rays, and gives the cover nearest to <paramref name="minDistFromPosition"/>.</summary>
    public static bool CheckCoverAroundPosition(
        CoverPointCheckParams cp, Vector3 position, ref Vector3 coverWallNormalAround, ref Vector3 coverGroundPositionAround,
        Vector3 minDistFromPosition, bool isCameraCover)
    {
        CoverSpot? nearest = null;
        var origin = position + Vectors.Up * cp.fromGroundPointStartUpHeight;
        for (int i = 0; i < cp.rayCheckCount360; i++)
        {
            var spot = cp.Probe.Along(origin, CoverProbe.RingDirection(Vectors.Right, i, cp.rayCheckCount360), cp.rayMaxDistance);
            nearest = CoverSpot.Nearer(nearest, spot, minDistFromPosition, isCameraCover ? LeastCameraCoverDistance : 0);
        }
        return Report(nearest, ref coverWallNormalAround, ref coverGroundPositionAround);
    }

    /// <summary>The same test along a single ray.</summary>
    public static bool RequestCover(
        Vector3 origin, Vector3 direction, CoverPointCheckParams cp, float rayMaxDistance, ref Vector3 coverNormal,
        ref Vector3 groundPoint) =>
        Report(cp.Probe.Along(origin, direction, rayMaxDistance), ref coverNormal, ref groundPoint);

    /// <summary>How much of a standing character's upper body the wall hides, from 0 to 1.</summary>
    public static float RequestCrouch(CoverCrouchCheckParams cp, Layers rayMask, Vector3 groundPoint, Vector3 wallNormal) =>
        CoverProbe.HiddenShare(
            Physics, groundPoint, wallNormal, cp.crouchCheckStartHeight, cp.characterHeight, cp.crouchRayCheckCount,
            cp.rayMaxDistance, rayMask);

    private static bool Report(CoverSpot? found, ref Vector3 normal, ref Vector3 ground)
    {
        if (found is { } spot)
            (normal, ground) = (spot.Normal, spot.Ground);
        return found is not null;
    }

    public sealed class CoverPointCheckParams
    {
        public Layers rayMask { get; init; }
        public float fromGroundPointStartUpHeight { get; init; } = 0.75f;
        public int rayCheckCount360 { get; init; } = 40;
        public float afterHitBackDist { get; init; } = 0.04f;
        public float maxAllowedGroundNormalAngle { get; init; } = 25;
        public float rayMaxDistance { get; init; } = 1;
        public List<OverlapSphereClass> overlapSpheres { get; init; } = [];

        internal CoverProbe Probe => new(Physics, rayMask, afterHitBackDist, maxAllowedGroundNormalAngle, overlapSpheres);
    }

    public sealed class CoverCrouchCheckParams
    {
        public float characterHeight { get; init; } = 1.8f;
        public int crouchRayCheckCount { get; init; } = 10;
        public float crouchCheckStartHeight { get; init; } = 1.2f;
        public float rayMaxDistance { get; init; } = 0.3f;
    }
}
