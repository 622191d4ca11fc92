using System.Runtime.InteropServices;

namespace Taldor.Engine.Navigation;

/// <summary>An unbroken stretch of open cells along one row.</summary>
/// <param name="FirstHeight">Where its cells' heights begin in the map's list.</param>
internal record struct Run(int Row, int First, int Last, int FirstHeight);

/// <summary>The columns along which a run can be left northwards for another.</summary>
internal record struct Link(int South, int North, int First, int Last);

/// <summary>
/// The second stage of a bake: open floors joined into runs, and the links between the runs of neighbouring rows.
/// </summary>
internal sealed class RunMap
{
    private readonly List<Run> runs = [];
    private readonly List<float> heights;
    private readonly int[] rowStarts;

    public RunMap(FloorField field)
    {
        Grid = field.Grid;
        heights = new List<float>(field.Count);
        rowStarts = new int[Grid.Rows + 1];

        int[] runOfFloor = new int[field.Count];
        Array.Fill(runOfFloor, -1);
        for (int row = 0; row < Grid.Rows; row++)
        {
            for (int column = 0; column < Grid.Columns; column++)
            {
                for (int floor = field.First(column, row); floor != FloorField.None; floor = field.Next(floor))
                {
                    if (field.IsOpen(floor) && runOfFloor[floor] < 0)
                        TraceRun(field, column, row, floor, runOfFloor);
                }
            }

            rowStarts[row + 1] = runs.Count;
        }
    }

    public CellGrid Grid { get; }

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>In the order of their northern runs.</summary>
    public List<Link> Links { get; } = [];

    public (int Start, int End) RunsOfRow(int row) => (rowStarts[row], rowStarts[row + 1]);

    public float HeightAt(in Run run, float x) =>
        heights[run.FirstHeight + Math.Clamp(Grid.Column(x), run.First, run.Last) - run.First];

    private void TraceRun(FloorField field, int first, int row, int floor, int[] runOfFloor)
    {
        int run = runs.Count, column = first, firstHeight = heights.Count, lastSouth = -1;
        while (floor != FloorField.None && runOfFloor[floor] < 0)
        {
            float height = field.HeightOf(floor);
            runOfFloor[floor] = run;
            heights.Add(height);

            int south = runOfFloor[field.OpenFloorNear(column, row - 1, height)];
            if (south >= 0 && south == lastSouth)
                CollectionsMarshal.AsSpan(Links)[^1].Last = column;
            else if (south >= 0)
                Links.Add(new Link(south, run, column, column));

            lastSouth = south;
            floor = field.OpenFloorNear(++column, row, height);
        }

        runs.Add(new Run(row, first, column - 1, firstHeight));
    }
}
