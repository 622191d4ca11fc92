namespace Taldor.Engine.Navigation;

/// <summary>
/// The first stage of a bake: for every cell, each height at which one could stand, and whether the walker really fits there.
/// Obstacles are grown by his radius before they are sampled, so clearance does not depend on how they lie on the grid.
/// </summary>
internal sealed class FloorField
{
    public const int None = 0;

    /// <summary>
    /// The bake works on bands of so many rows side by side. A cell's floors depend only on what stands over that cell, in
    /// the order of the obstacles, so the bands give the surface that one pass over the whole grid would.
    /// </summary>
    private const int RowsToABand = 16;

    // Each cell's floors are a linked list; floor 0 is never used, so that a cleared array means no floors.
    private readonly int[] firstFloor;
    private readonly Walker walker;
    private readonly Floor[] floors;

    public FloorField(IReadOnlyList<Obstacle> obstacles, Walker walker)
    {
        this.walker = walker;
        Grid = CellGrid.Over(obstacles.Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds)), walker.CellSize);
        firstFloor = new int[Grid.Columns * Grid.Rows];

        var bands = new Band[(Grid.Rows + RowsToABand - 1) / RowsToABand];
        Parallel.For(0, bands.Length, band =>
        {
            bands[band] = new Band(band * RowsToABand, Math.Min((band + 1) * RowsToABand, Grid.Rows), Grid.Columns);
            foreach (var obstacle in obstacles)
                LayFloors(obstacle, bands[band]);
        });

        floors = Join(bands);
        Parallel.ForEach(bands, band =>
        {
            foreach (var obstacle in obstacles)
                CloseAround(obstacle, band);
        });
        CloseAlongLedges(bands);
    }

    public CellGrid Grid { get; }

    /// <summary>One more than the highest floor number.</summary>
    public int Count { get; private set; } = 1;

    public float HeightOf(int floor) => floors[floor].Height;

    public bool IsOpen(int floor) => !floors[floor].IsClosed;

    public int First(int column, int row) =>
        (uint)column < Grid.Columns && (uint)row < Grid.Rows ? firstFloor[row * Grid.Columns + column] : None;

    public int Next(int floor) => floors[floor].Next;

    /// <summary>The open floor of a cell that is within a step of this height.</summary>
    public int OpenFloorNear(int column, int row, float height)
    {
        int floor = First(column, row);
        while (floor != None && !(IsOpen(floor) && IsWithinStep(floor, height)))
            floor = Next(floor);
        return floor;
    }

    private bool IsWithinStep(int floor, float height) => MathF.Abs(HeightOf(floor) - height) <= walker.Step;

    private void LayFloors(in Obstacle obstacle, Band band)
    {
        if (obstacle.IsRound)
            return;

        var bounds = obstacle.Bounds;
        float leastLevel = Scalar.Cos(walker.SteepestSlope);

        // A hair's growth, so that a cell on the seam between two slabs falls on one of them.
        var seam = obstacle.LevelReach * 1e-3f;
        var (firstRow, lastRow) = band.Clip(Grid.Row(bounds.Min.Z), Grid.Row(bounds.Max.Z));
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = Grid.Column(bounds.Min.X), last = Grid.Column(bounds.Max.X); column <= last; column++)
            {
                if (obstacle.Pierce(Grid.X(column), Grid.Z(row), seam, out _, out float top, out float levelness)
                    && levelness >= leastLevel)
                    AddFloor(band, row * Grid.Columns + column, top);
            }
        }
    }

    private void AddFloor(Band band, int cell, float height)
    {
        // Of two floors with no headroom between them only the upper is stood on. The lower one stays in the list all the
        // same, to show that the ground goes on beneath a wall and does not end there in a ledge.
        bool covered = false;
        var laid = band.Floors;
        for (int other = firstFloor[cell]; other != None; other = laid[other].Next)
        {
            float above = laid[other].Height - height;
            covered |= above >= 0 && above < walker.Height;
            laid[other].IsClosed |= above < 0 && above > -walker.Height;
        }

        firstFloor[cell] = band.Add(new Floor(height, firstFloor[cell], covered));
    }

    /// <summary>Numbers every band's floors after those of the bands before it, in one list.</summary>
    private Floor[] Join(Band[] bands)
    {
        var starts = new int[bands.Length + 1];
        starts[0] = 1;
        for (int band = 0; band < bands.Length; band++)
            starts[band + 1] = starts[band] + bands[band].Count - 1;

        Count = starts[^1];
        var joined = new Floor[Count];
        Parallel.For(0, bands.Length, band =>
        {
            int shift = starts[band] - 1;
            var laid = bands[band].Floors;
            for (int floor = 1; floor < bands[band].Count; floor++)
                joined[floor + shift] = laid[floor] with { Next = laid[floor].Next == None ? None : laid[floor].Next + shift };
            for (int cell = bands[band].FirstRow * Grid.Columns; cell < bands[band].EndRow * Grid.Columns; cell++)
                firstFloor[cell] = firstFloor[cell] == None ? None : firstFloor[cell] + shift;
        });
        return joined;
    }

    /// <summary>Only ever closes floors, so the order in which obstacles and bands come makes no difference.</summary>
    private void CloseAround(in Obstacle obstacle, Band band)
    {
        var bounds = obstacle.Bounds.Grown(walker.Radius);
        var growth = obstacle.LevelReach * walker.Radius;
        var (firstRow, lastRow) = band.Clip(Grid.Row(bounds.Min.Z), Grid.Row(bounds.Max.Z));
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int column = Grid.Column(bounds.Min.X), last = Grid.Column(bounds.Max.X); column <= last; column++)
            {
                float x = Grid.X(column), z = Grid.Z(row);
                if (!obstacle.Pierce(x, z, growth, out float bottom, out float top, out _))
                    continue;

                // Growing a box leaves square corners; the walker is round.
                if (obstacle.DistanceSquared(new Vector3(x, (bottom + top) / 2, z)) > walker.Radius * walker.Radius)
                    continue;

                for (int floor = First(column, row); floor != None; floor = Next(floor))
                    floors[floor].IsClosed |= top > HeightOf(floor) + walker.Step && bottom < HeightOf(floor) + walker.Height;
            }
        }
    }

    private void CloseAlongLedges(Band[] bands)
    {
        var found = new List<(int Column, int Row, float Height)>[bands.Length];
        Parallel.For(0, bands.Length, band => found[band] = LedgesIn(bands[band]));

        // A disc closes the first open floor near its height in each cell, which may be one that an earlier disc left open:
        // so the discs go one by one, in the order of their cells.
        foreach (var ledges in found)
        {
            foreach (var (column, row, height) in ledges)
                CloseDisc(column, row, height);
        }
    }

    private List<(int Column, int Row, float Height)> LedgesIn(Band band)
    {
        List<(int Column, int Row, float Height)> ledges = [];
        for (int row = band.FirstRow; row < band.EndRow; row++)
        {
            for (int column = 0; column < Grid.Columns; column++)
            {
                for (int floor = First(column, row); floor != None; floor = Next(floor))
                {
                    if (IsOpen(floor) && IsLedge(column, row, HeightOf(floor)))
                        ledges.Add((column, row, HeightOf(floor)));
                }
            }
        }

        return ledges;
    }

    private bool IsLedge(int column, int row, float height) =>
        !(HasFloor(column - 1, row, height) && HasFloor(column + 1, row, height)
            && HasFloor(column, row - 1, height) && HasFloor(column, row + 1, height));

    private bool HasFloor(int column, int row, float height)
    {
        int floor = First(column, row);
        while (floor != None && !IsWithinStep(floor, height))
            floor = Next(floor);
        return floor != None;
    }

    private void CloseDisc(int column, int row, float height)
    {
        // The edge itself lies half a cell beyond the middle of the last cell.
        float radius = walker.Radius / Grid.Size - 0.499f;
        for (int north = -(int)radius; north <= radius; north++)
        {
            for (int east = -(int)radius; east <= radius; east++)
            {
                if (east * east + north * north <= radius * radius)
                    floors[OpenFloorNear(column + east, row + north, height)].IsClosed = true;
            }
        }
    }

    private record struct Floor(float Height, int Next, bool IsClosed);

    /// <summary>Rows from <see cref="FirstRow"/> up to <see cref="EndRow"/>, and their floors, numbered from 1 within it.</summary>
    private sealed class Band(int firstRow, int endRow, int columns)
    {
        public int FirstRow => firstRow;

        public int EndRow => endRow;

        public Floor[] Floors { get; private set; } = new Floor[(endRow - firstRow) * columns * 3 / 2 + 2];

        public int Count { get; private set; } = 1;

        public (int First, int Last) Clip(int first, int last) => (Math.Max(first, firstRow), Math.Min(last, endRow - 1));

        /// <returns>Its number.</returns>
        public int Add(Floor floor)
        {
            if (Count == Floors.Length)
            {
                var more = Floors;
                Array.Resize(ref more, Count * 3 / 2);
                Floors = more;
            }

            Floors[Count] = floor;
            return Count++;
        }
    }
}
