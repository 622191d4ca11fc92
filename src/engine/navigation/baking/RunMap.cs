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
    /// <summary>
    /// Runs are traced on bands of so many rows side by side, and then linked to the row south of them, side by side again.
    /// A run lies along one row and takes in only that row's floors, so each band finds the runs that one pass over the whole
    /// grid would, and numbered in the same order once the bands are joined.
    /// </summary>
    private const int RowsToABand = 16;

    private readonly List<Run> runs = [];
    private readonly float[] heights;
    private readonly int[] rowStarts;

    public RunMap(FloorField field)
    {
        Grid = field.Grid;
        heights = new float[field.Count];
        rowStarts = new int[Grid.Rows + 1];

        // Each band numbers its runs from 0; a floor keeps the number that its band gave its run.
        int[] runOfFloor = new int[field.Count];
        Array.Fill(runOfFloor, -1);

        // Every open floor joins exactly one run, so each band's heights fill a stretch of their own, as long as the band has
        // open floors, straight after the stretch of the band before it. So they are never copied, and take no more room than
        // one pass over the grid would.
        var bands = new Band[(Grid.Rows + RowsToABand - 1) / RowsToABand];
        Parallel.For(0, bands.Length, band =>
            bands[band] = new Band(band * RowsToABand, Math.Min((band + 1) * RowsToABand, Grid.Rows), field));
        int count = 0;
        foreach (var band in bands)
            (band.FirstHeight, count) = (count, count + band.OpenFloors);
        Parallel.For(0, bands.Length, band => Trace(field, bands[band], runOfFloor));

        foreach (var band in bands)
        {
            band.FirstRun = runs.Count;
            runs.AddRange(band.Runs);
            for (int row = band.FirstRow; row < band.EndRow; row++)
                rowStarts[row + 1] = band.FirstRun + band.RowEnds[row - band.FirstRow];
        }

        Parallel.For(0, bands.Length, band => LinkSouthwards(field, bands, band, runOfFloor));
        foreach (var band in bands)
            Links.AddRange(band.Links);
    }

    public CellGrid Grid { get; }

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>In the order of their northern runs.</summary>
    public List<Link> Links { get; } = [];

    public (int Start, int End) RunsOfRow(int row) => (rowStarts[row], rowStarts[row + 1]);

    public float HeightAt(in Run run, float x) =>
        heights[run.FirstHeight + Math.Clamp(Grid.Column(x), run.First, run.Last) - run.First];

    private void Trace(FloorField field, Band band, int[] runOfFloor)
    {
        for (int row = band.FirstRow; row < band.EndRow; row++)
        {
            for (int column = 0; column < Grid.Columns; column++)
            {
                for (int floor = field.First(column, row); floor != FloorField.None; floor = field.Next(floor))
                {
                    if (field.IsOpen(floor) && runOfFloor[floor] < 0)
                        TraceRun(field, band, column, row, floor, runOfFloor);
                }
            }

            band.RowEnds.Add(band.Runs.Count);
        }
    }

    private void TraceRun(FloorField field, Band band, int first, int row, int floor, int[] runOfFloor)
    {
        int run = band.Runs.Count, column = first, firstHeight = band.FirstHeight + band.Heights;
        while (floor != FloorField.None && runOfFloor[floor] < 0)
        {
            float height = field.HeightOf(floor);
            runOfFloor[floor] = run;
            heights[band.FirstHeight + band.Heights++] = height;
            floor = field.OpenFloorNear(++column, row, height);
        }

        band.Runs.Add(new Run(row, first, column - 1, firstHeight));
    }

    private void LinkSouthwards(FloorField field, Band[] bands, int index, int[] runOfFloor)
    {
        var band = bands[index];
        for (int local = 0; local < band.Runs.Count; local++)
        {
            int north = band.FirstRun + local, lastSouth = -1;
            var run = runs[north];
            var below = run.Row == band.FirstRow && index > 0 ? bands[index - 1] : band;
            for (int column = run.First; column <= run.Last; column++)
            {
                int floor = field.OpenFloorNear(column, run.Row - 1, heights[run.FirstHeight + column - run.First]);
                int south = runOfFloor[floor] < 0 ? -1 : below.FirstRun + runOfFloor[floor];
                if (south >= 0 && south == lastSouth)
                    CollectionsMarshal.AsSpan(band.Links)[^1].Last = column;
                else if (south >= 0)
                    band.Links.Add(new Link(south, north, column, column));
                lastSouth = south;
            }
        }
    }

    /// <summary>Rows from <see cref="FirstRow"/> up to <see cref="EndRow"/>, their runs and the links south from them.</summary>
    private sealed class Band
    {
        public Band(int firstRow, int endRow, FloorField field)
        {
            (FirstRow, EndRow) = (firstRow, endRow);
            for (int row = firstRow; row < endRow; row++)
            {
                for (int column = 0; column < field.Grid.Columns; column++)
                {
                    for (int floor = field.First(column, row); floor != FloorField.None; floor = field.Next(floor))
                        OpenFloors += field.IsOpen(floor) ? 1 : 0;
                }
            }
        }

        public int FirstRow { get; }

        public int EndRow { get; }

        public int OpenFloors { get; }

        /// <summary>Where the band's stretch of the map's heights begins.</summary>
        public int FirstHeight { get; set; }

        /// <summary>How many of its stretch have been filled.</summary>
        public int Heights { get; set; }

        /// <summary>Numbered from 0 within the band, each with the place of its first height in the map's list.</summary>
        public List<Run> Runs { get; } = [];

        /// <summary>For each row, how many runs the band has up to its end.</summary>
        public List<int> RowEnds { get; } = [];

        /// <summary>The number of the band's first run among all the map's runs, once the bands are joined.</summary>
        public int FirstRun { get; set; }

        public List<Link> Links { get; } = [];
    }
}
