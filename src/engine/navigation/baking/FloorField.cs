namespace Taldor.Engine.Navigation;

/// <summary>
/// The first stage of a bake: for every cell, each height at which one could stand, and whether the walker really fits there.
/// Obstacles are grown by his radius before they are sampled, so clearance does not depend on how they lie on the grid.
/// </summary>
internal sealed class FloorField
{
    public const int None = 0;

    // Each cell's floors are a linked list; floor 0 is never used, so that a cleared array means no floors.
    private readonly int[] firstFloor;
    private readonly Walker walker;
    private Floor[] floors;

    public FloorField(IReadOnlyList<Obstacle> obstacles, Walker walker)
    {
        this.walker = walker;
        Grid = CellGrid.Over(obstacles.Aggregate(Bounds.Empty, (all, one) => all.Including(one.Bounds)), walker.CellSize);
        firstFloor = new int[Grid.Columns * Grid.Rows];
        floors = new Floor[firstFloor.Length * 3 / 2 + 2];

        foreach (var obstacle in obstacles)
            LayFloors(obstacle);
        foreach (var obstacle in obstacles)
            CloseAround(obstacle);
        CloseAlongLedges();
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

    private void LayFloors(in Obstacle obstacle)
    {
        if (obstacle.IsRound)
            return;

        var bounds = obstacle.Bounds;
        float leastLevel = Scalar.Cos(walker.SteepestSlope);

        // A hair's growth, so that a cell on the seam between two slabs falls on one of them.
        var seam = obstacle.LevelReach * 1e-3f;
        for (int row = Grid.Row(bounds.Min.Z), lastRow = Grid.Row(bounds.Max.Z); row <= lastRow; row++)
        {
            for (int column = Grid.Column(bounds.Min.X), last = Grid.Column(bounds.Max.X); column <= last; column++)
            {
                if (obstacle.Pierce(Grid.X(column), Grid.Z(row), seam, out _, out float top, out float levelness)
                    && levelness >= leastLevel)
                    AddFloor(row * Grid.Columns + column, top);
            }
        }
    }

    private void AddFloor(int cell, float height)
    {
        // Of two floors with no headroom between them only the upper is stood on. The lower one stays in the list all the
        // same, to show that the ground goes on beneath a wall and does not end there in a ledge.
        bool covered = false;
        for (int other = firstFloor[cell]; other != None; other = Next(other))
        {
            float above = HeightOf(other) - height;
            covered |= above >= 0 && above < walker.Height;
            floors[other].IsClosed |= above < 0 && above > -walker.Height;
        }

        if (Count == floors.Length)
            Array.Resize(ref floors, Count * 3 / 2);
        floors[Count] = new Floor(height, firstFloor[cell], covered);
        firstFloor[cell] = Count++;
    }

    private void CloseAround(in Obstacle obstacle)
    {
        var bounds = obstacle.Bounds.Grown(walker.Radius);
        var growth = obstacle.LevelReach * walker.Radius;
        for (int row = Grid.Row(bounds.Min.Z), lastRow = Grid.Row(bounds.Max.Z); row <= lastRow; row++)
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

    private void CloseAlongLedges()
    {
        List<(int Column, int Row, float Height)> ledges = [];
        for (int row = 0; row < Grid.Rows; row++)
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

        foreach (var (column, row, height) in ledges)
            CloseDisc(column, row, height);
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
}
