using System.Runtime.InteropServices;

namespace Taldor.Engine.Navigation;

/// <summary>The openings that a route passes through, row by row, and the taut string through them.</summary>
internal sealed class Corridor(RunMap map, RegionMap regions)
{
    private readonly List<Opening> openings = new(1024);
    private Gate? last;

    /// <param name="route">The gates between regions, last first.</param>
    public void PullTaut(Foothold start, List<int> route, Foothold end, List<Vector3> corners)
    {
        openings.Clear();
        last = null;

        int run = start.Run;
        for (int i = route.Count - 1; i >= 0; i--)
        {
            var gate = regions.Gates[route[i]];
            CrossRegion(run, gate.From);
            Pass(gate);
            run = gate.To;
        }

        CrossRegion(run, end.Run);
        var goal = OnPlan(end.Point);
        openings.Add(new Opening(goal, goal, end.Run));

        corners.Add(start.Point);
        AddCorners(OnPlan(start.Point), corners);
        corners.Add(end.Point);
    }

    private static Vector2 OnPlan(Vector3 point) => new(point.X, point.Z);

    private void CrossRegion(int run, int to)
    {
        // Runs are numbered from south to north.
        var inner = run < to ? regions.InnerNorth : regions.InnerSouth;
        for (; run != to; run = inner[run].To)
            Pass(inner[run]);
    }

    private void Pass(in Gate gate)
    {
        if (last is { } previous && previous.LeadsNorth != gate.LeadsNorth)
            TurnBack(previous, eastwards: gate.West > previous.West);

        Vector2 west = new(gate.West, gate.Z), east = new(gate.East, gate.Z);
        openings.Add(gate.LeadsNorth ? new Opening(west, east, gate.To) : new Opening(east, west, gate.To));
        last = gate;
    }

    /// <summary>
    /// Two gates on one edge of a run lie on one line, which gives the string no side to turn to; an opening across the run
    /// does.
    /// </summary>
    private void TurnBack(in Gate entry, bool eastwards)
    {
        float x = eastwards ? entry.East : entry.West;
        Vector2 near = new(x, entry.Z), far = new(x, entry.Z + (entry.LeadsNorth ? map.Grid.Size : -map.Grid.Size));
        openings.Add(eastwards == entry.LeadsNorth ? new Opening(far, near, entry.To) : new Opening(near, far, entry.To));
    }

    // A funnel from the last corner narrows with each opening; where one side would cross the other, the string bends.
    private void AddCorners(Vector2 apex, List<Vector3> corners)
    {
        var all = CollectionsMarshal.AsSpan(openings);
        Vector2 left = default, right = default;
        int leftAt = 0, rightAt = 0;
        for (int i = 0; i < all.Length; i++)
        {
            Vector2 newLeft = all[i].Left - apex, newRight = all[i].Right - apex;
            bool roundLeft = Vector2.Cross(left, newRight) > 0, roundRight = Vector2.Cross(right, newLeft) < 0;
            bool narrowsRight = Vector2.Cross(right, newRight) >= 0, narrowsLeft = Vector2.Cross(left, newLeft) <= 0;
            if ((roundLeft && narrowsRight) || (roundRight && narrowsLeft))
            {
                (i, apex) = roundLeft && narrowsRight ? (leftAt, all[leftAt].Left) : (rightAt, all[rightAt].Right);
                corners.Add(new Vector3(apex.X, map.HeightAt(map.Runs[all[i].Run], apex.X), apex.Y));
                left = right = default;
                continue;
            }

            if (narrowsRight)
                (right, rightAt) = (newRight, i);
            if (narrowsLeft)
                (left, leftAt) = (newLeft, i);
        }
    }

    private readonly record struct Opening(Vector2 Left, Vector2 Right, int Run);
}
