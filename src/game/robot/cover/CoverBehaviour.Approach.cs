/*
 * Takes the robot from seeing a wall to standing at it. HasPossibleCover judges the wall,
 * HandleNavPath fills navPath and offers the way, and StartRun begins the run that NavigateToCover
 * steps along until StartTakeCover ends it. The run needs navPath filled beforehand, since an
 * empty one counts as having arrived.
 */
namespace Taldor.Robot;

// Finding a wall in view, showing the way to it, and running there.
public sealed partial class CoverBehaviour
{
    private const float GroundWithin = 3;
    private const float RunSpeed = 2;
    private const float RunDamping = 0.05f;
    private const float PathEndFromWall = 0.1f;
    private const float LastLegShare = 0.9f;
    private const float CoverSignHeight = 0.4f;
    private const float CoverSignLift = 0.01f;

    private readonly float coverDist = 0.4f;
    private readonly NavPath path = new();
    private readonly List<Vector3> navPath = [];
    private Line? line;
    private bool navToDest;
    private int wayPointIndex;
    private float showPathTimer;

    /// <summary>
    /// The shift is one body radius along the wall, towards the side the robot is moving to, so a
    /// radius of 0.3 starts the search 0.6 to that side.
    /// </summary>
    private Vector3 SearchOrigin => Transform.Position + 2 * shift;

    private bool HasPossibleCover(Vector3 direction, out Hit wall)
    {
        // The ray stops at anything solid, so an obstacle in front of a wall hides it.
        if (!Feel(SearchOrigin, direction, searchForCoverDist, out wall) || wall.Object.Layer != layerMask)
            return false;
        if (!InPLayerFOV(direction) && wall.Distance >= coverDist && !takeCover)
            return false;
        if (!NotSameCover(wall) || Anim.Speed == 0 || currentAction == CoverActions.TURN)
            return false;
        if (!Feel(wall.Point + wall.Normal * CoverSignLift, Vectors.Down, GroundWithin, out var ground))
            return false;

        // The point is lowered to the ground because it becomes the goal of the path, while the
        // ray met the wall higher up.
        wall = wall with { Point = wall.Point with { Y = ground.Point.Y } };
        return true;
    }

    /// <summary>Works out the way to the wall in view, and says whether it is on offer yet.</summary>
    private bool HandleNavPath()
    {
        var (point, normal) = (projectedCoverWall.Point, projectedCoverWall.Normal);
        if (Vector3.Distance(Transform.Position, point) <= coverDist || possibleAction == CoverActions.CHANGE)
        {
            // A wall this near, or one reached by crossing, needs no search and no delay: its
            // point is the whole way.
            navPath.Clear();
            navPath.Add(point);
            return true;
        }

        showPathTimer += World.Clock.FrameTime;
        if (showPathTimer < showPathDelay || !DrawPath(point + normal * PathEndFromWall))
            return false;

        DrawSign(coverSign, point + normal * CoverSignLift + Vectors.Up * CoverSignHeight, -normal);
        return true;
    }

    private bool DrawPath(Vector3 destination)
    {
        // Only a complete path will do. Failing that, navPath and the drawn line stay as they
        // were.
        if (NavSurface.Current.FindPath(SearchOrigin, destination, path) != PathResult.Complete)
            return false;

        navPath.Clear();
        navPath.AddRange(path.Corners);
        navPath.Add(Vectors.Mix(path.Corners[^1], destination, LastLegShare));

        // A little above the ground, or the ground would hide half of it.
        var lift = Vectors.Up * 0.03f;
        line ??= Object.Add(new Line { StartColour = pathColor, EndColour = pathColor, StartWidth = 0.01f, EndWidth = 0.02f });
        line.Enabled = true;
        line.Points.Clear();
        line.Points.Add(Transform.Position + lift);
        foreach (var bend in path.Corners)
            line.Points.Add(bend + lift);
        line.Points.Add(destination + lift);
        return true;
    }

    /// <summary>
    /// Zeroing the timer makes the next wall wait out the full showPathDelay. navPath is kept, as a
    /// run may still be following it.
    /// </summary>
    private void ForgetPath()
    {
        showPathTimer = 0;
        UndrawPath();
        UndrawSign(coverSign);
    }

    private void StartRun()
    {
        behaviourManager.LockTempBehaviour(behaviourCode);
        (navToDest, coverWall) = (true, projectedCoverWall);
        Cam.SetFOV(behaviourManager.sprintFOV);
    }

    private void NavigateToCover()
    {
        // Height is ignored, and one call may pass several points: with points 0.1, 0.3 and 2
        // away, the robot heads straight for the third.
        while (wayPointIndex < navPath.Count && (navPath[wayPointIndex] - Transform.Position).Flat().Length() < coverDist)
            wayPointIndex++;

        if (wayPointIndex >= navPath.Count)
        {
            StartTakeCover();
            return;
        }

        Anim.Ease(speedFloat, RunSpeed, RunDamping);
        Rotating((navPath[wayPointIndex] - Transform.Position).Flat());
    }

    private void StartTakeCover()
    {
        // Undoes what StartRun set up, the lock and the wider view included, and zeroes
        // wayPointIndex so that the next run starts at its first point.
        navPath.Clear();
        (navToDest, isCovering, wayPointIndex) = (false, true, 0);
        Anim.Set(speedFloat, 0);
        currentCoverID = coverWall.Collider.Serial;
        behaviourManager.UnlockTempBehaviour(behaviourCode);
        Cam.ResetFOV();
    }

    private void Rotating(Vector3 direction) => TurnTowards(direction, orientationSmooth);
}
