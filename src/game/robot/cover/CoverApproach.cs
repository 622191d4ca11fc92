using static Taldor.Robot.CoverBehaviour;

namespace Taldor.Robot;

/// <summary>Finding a wall in view, showing the way to it, and running there.</summary>
internal sealed class CoverApproach(
    CoverBehaviour cover, BasicBehaviour manager, WallProbe wall, CoverMoves moves, CoverMarks marks)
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
    private Hit projectedCoverWall;
    private bool navToDest;
    private int wayPointIndex;
    private float showPathTimer;

    /// <summary>The robot is running to the wall.</summary>
    public bool IsRunning => navToDest;

    private Transform Transform => cover.Transform;

    private Animator Anim => manager.GetAnim;

    private Vector3 SearchOrigin => Transform.Position + 2 * wall.Shift;

    /// <summary>Looks for a wall other than this one, and keeps it for the run there.</summary>
    public bool HasPossibleCover(Vector3 direction) => HasPossibleCover(direction, out projectedCoverWall);

    /// <summary>Works out the way to the wall in view, and says whether it is on offer yet.</summary>
    public bool HandleNavPath()
    {
        var (point, normal) = (projectedCoverWall.Point, projectedCoverWall.Normal);
        if (Vector3.Distance(Transform.Position, point) <= coverDist || moves.Offered == CoverActions.CHANGE)
        {
            navPath.Clear();
            navPath.Add(point);
            return true;
        }

        showPathTimer += cover.World.Clock.FrameTime;
        if (showPathTimer < cover.showPathDelay || !DrawPath(point + normal * PathEndFromWall))
            return false;

        marks.ShowTakeCover(point + normal * CoverSignLift + Vectors.Up * CoverSignHeight, -normal);
        return true;
    }

    public void ForgetPath()
    {
        showPathTimer = 0;
        marks.HideWay();
    }

    public void StartRun()
    {
        manager.LockTempBehaviour(cover.GetBehaviourCode());
        navToDest = true;
        wall.HeadFor(projectedCoverWall);
        manager.GetCamScript.SetFOV(manager.sprintFOV);
    }

    /// <summary>Runs on along the way; true once the robot has reached its end.</summary>
    public bool NavigateToCover()
    {
        while (wayPointIndex < navPath.Count && (navPath[wayPointIndex] - Transform.Position).Flat().Length() < coverDist)
            wayPointIndex++;

        if (wayPointIndex >= navPath.Count)
            return true;

        Anim.Ease(RobotRig.Parameters.Speed, RunSpeed, RunDamping);
        cover.Rotating((navPath[wayPointIndex] - Transform.Position).Flat());
        return false;
    }

    /// <summary>The robot is at the wall, and the way there is done with.</summary>
    public void Arrive()
    {
        navPath.Clear();
        Stop();
    }

    public void Stop() => (navToDest, wayPointIndex) = (false, 0);

    private bool HasPossibleCover(Vector3 direction, out Hit found)
    {
        if (!cover.Feel(SearchOrigin, direction, cover.searchForCoverDist, out found) || found.Object.Layer != cover.LayerMask)
            return false;
        if (!cover.InPLayerFOV(direction) && found.Distance >= coverDist && !cover.IsTakingCover)
            return false;
        if (!wall.IsOther(found) || Anim.Speed == 0 || moves.Running == CoverActions.TURN)
            return false;
        if (!cover.Feel(found.Point + found.Normal * CoverSignLift, Vectors.Down, GroundWithin, out var ground))
            return false;

        found = found with { Point = found.Point with { Y = ground.Point.Y } };
        return true;
    }

    private bool DrawPath(Vector3 destination)
    {
        if (cover.World.Navigation.FindPath(SearchOrigin, destination, path) != PathResult.Complete)
            return false;

        navPath.Clear();
        navPath.AddRange(path.Corners);
        navPath.Add(Vectors.Mix(path.Corners[^1], destination, LastLegShare));
        marks.DrawPath(Transform.Position, path.Corners, destination);
        return true;
    }
}
