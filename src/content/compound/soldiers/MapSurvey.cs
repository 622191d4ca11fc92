using Taldor.AIGeneralLogic;
using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>
/// Generates the soldiers' map from a level's colliders: a grid of points wherever they can walk, each with the cover that the
/// probe finds beside it. Move a wall, and they fight from its new place.
/// </summary>
public sealed class MapSurvey(MapAnalyzer settings, MapData map, Vector3 entrance) : Script
{
    private const float HighestFloor = 6;
    private const float HeadHeight = 1.5f;
    private const float OffSurface = 0.2f;

    /// <summary>
    /// Up to this share of the upper body hidden, a cover can be fired over. A taller one is only of use at its end.
    /// </summary>
    private const float LowCover = 0.3f;

    /// <summary>He hides this far short of a wall's end, and so stands clear of it when he steps out to fire.</summary>
    private const float EdgeInset = 0.4f;

    private const float StandOff = 0.35f;

    private readonly List<PointCoverData> covers = [];
    private readonly List<Hit> floors = [];

    private Layers Walls => settings.coverCheckParams.rayMask;

    /// <summary>
    /// Maps a square about the origin, as far as it can be reached from a place. Call it before the soldiers are built: the map
    /// is filled in as the scene wakes, and they must find it ready.
    /// </summary>
    public static MapData Build(Vector3 entrance, float halfWidth)
    {
        var holder = new SceneObject(MapData.ObjectName);
        var map = holder.Add<MapData>();
        holder.Add(new MapSurvey(holder.Add(Settings(halfWidth)), map, entrance));
        return map;
    }

    protected override void OnCreate()
    {
        foreach (var route in World.All<PatrolRoute>())
            route.StickToGround();

        using var allAtOnce = World.Assemble();
        for (float z = 0; z <= settings.maxDistanceZ; z += settings.checkSpace)
        {
            for (float x = 0; x <= settings.maxDistanceX; x += settings.checkSpace)
                SurveyColumn(settings.checkStartPoint + new Vector3(x, HighestFloor, z));
        }
    }

    private static MapAnalyzer Settings(float halfWidth) => new()
    {
        checkStartPoint = new(-halfWidth, 0, -halfWidth),
        maxDistanceX = 2 * halfWidth,
        maxDistanceZ = 2 * halfWidth,
        checkSpace = 1,
        rayLength = 0.55f,
        coverEdgeCheckStep = 0.05f,
        sideEdgeRayMaxDistance = 1.4f,
        closeCoverRemovalDist = 0.95f,
        closeCoverEdgeRemovalDist = 0.95f,
        pointTemplate = new("Map point", point =>
        {
            point.Layer = Layers.OpenPoint;
            point.Add(new SphereShape { Radius = 0.05f, IsTrigger = true });
        }),
        coverCrouchCheckParams = new(),
        coverCheckParams = new()
        {
            rayMask = Layers.Scenery,
            rayCheckCount360 = 16,
            rayMaxDistance = 1.6f,

            // Something thick enough to stop a bullet behind both his shoulders, and room to kneel in front of it.
            overlapSpheres = [SolidAt(128), SolidAt(-128), RoomToKneel()],
        },
    };

    private static OverlapSphereClass SolidAt(float angle) =>
        new() { angleAroundWallHit = angle, sphereCenterDistFromWall = 0.5f, sphereCastRadius = 0.04f, height = 1 };

    private static OverlapSphereClass RoomToKneel() =>
        new() { angleAroundWallHit = 0, sphereCenterDistFromWall = 0.5f, sphereCastRadius = 0.4f, shouldHit = false };

    /// <summary>There may be several floors, one above another.</summary>
    private void SurveyColumn(Vector3 top)
    {
        World.Probe.RayAll(top, Vectors.Down, floors, HighestFloor + 1, Walls);
        float above = float.PositiveInfinity;
        foreach (var floor in floors)
        {
            if (above - floor.Point.Y < HeadHeight || !CanStandAt(floor.Point, settings.rayLength))
                continue;
            above = floor.Point.Y;
            FindCovers(AddPoint(floor.Point));
        }
    }

    private bool CanStandAt(Vector3 place, float room) =>
        !World.Probe.Touches(place + Vectors.Up * HeadHeight, room, Walls)
        && World.Navigation.NearestReachable(entrance, place) is { } walkable
        && Vector3.Distance(walkable, place) < OffSurface;

    private PointData AddPoint(Vector3 position)
    {
        var marker = settings.pointTemplate!.Spawn(position, Quaternion.Identity, map.Transform);
        var point = new PointData(map.allMapPoints.Count, position, marker);
        map.allMapPoints.Add(marker.Add(new PointDataHolder(point)));
        return point;
    }

    private void FindCovers(PointData point)
    {
        Vector3 normal = default, ground = default;
        if (!CoverTargetLogic.CheckCoverAroundPosition(
            settings.coverCheckParams, point.Position, ref normal, ref ground, point.Position, isCameraCover: false))
        {
            return;
        }

        float height = CoverTargetLogic.RequestCrouch(settings.coverCrouchCheckParams, Walls, ground, normal);
        if (height <= LowCover)
        {
            Keep(point, new PointCoverData(normal, ground, height), settings.closeCoverRemovalDist);
            return;
        }
        foreach (bool isLeft in (bool[])[true, false])
        {
            if (PlaceByEdge(ground, normal, isLeft) is not { } place)
                continue;
            var cover = new PointCoverData(normal, place, height) { isEdge = true, isLeftEdge = isLeft };
            Keep(point, cover, settings.closeCoverEdgeRemovalDist);
        }
    }

    /// <summary>Feels along a wall for its end. Gives the place to hide there, if he can also step out past it.</summary>
    private Vector3? PlaceByEdge(Vector3 ground, Vector3 normal, bool isLeft)
    {
        var along = Rotations.Yaw(isLeft ? -90 : 90) * normal;
        var feeler = ground + normal * StandOff + Vectors.Up * settings.coverCheckParams.fromGroundPointStartUpHeight;
        for (float reach = 0; reach <= settings.sideEdgeRayMaxDistance; reach += settings.coverEdgeCheckStep)
        {
            if (World.Probe.Ray(feeler + along * reach, -normal, out _, 2 * StandOff, Walls))
                continue;
            var place = ground + along * (reach - EdgeInset);
            var steppedOut = place + normal * StandOff + along * CoverClips.EdgeStep;
            return CanStandAt(steppedOut, StandOff) ? place : null;
        }
        return null;
    }

    /// <summary>Keeps a cover unless a soldier in it would rub shoulders with one in another.</summary>
    private void Keep(PointData point, PointCoverData cover, float spacing)
    {
        if (covers.Exists(other => Vector3.Distance(StandingPlace(other), StandingPlace(cover)) < spacing))
            return;
        cover.coverUniqueNo = covers.Count;
        covers.Add(cover);
        point.possibleCovers.Add(cover);
        point.pointObjectTempNonSerialized!.Layer = Layers.CoverPoint;
    }

    private static Vector3 StandingPlace(PointCoverData cover) => cover.CoverPosition + cover.CoverNormal * StandOff;
}
