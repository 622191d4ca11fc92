namespace Taldor.Engine.Navigation;

/// <summary>Square cells over the ground plane: columns count along x, rows along z.</summary>
internal readonly record struct CellGrid(float West, float South, float Size, int Columns, int Rows)
{
    public static CellGrid Over(Bounds bounds, float size) => bounds == Bounds.Empty
        ? new CellGrid(0, 0, size, 1, 1)
        : new CellGrid(bounds.Min.X, bounds.Min.Z, size, (int)(bounds.Size.X / size) + 1, (int)(bounds.Size.Z / size) + 1);

    public int Column(float x) => Math.Clamp((int)((x - West) / Size), 0, Columns - 1);

    public int Row(float z) => Math.Clamp((int)((z - South) / Size), 0, Rows - 1);

    /// <summary>The middle of a column; its edges lie at plus and minus a half.</summary>
    public float X(float column) => West + (column + 0.5f) * Size;

    public float Z(float row) => South + (row + 0.5f) * Size;
}
