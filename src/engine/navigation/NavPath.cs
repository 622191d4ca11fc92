namespace Taldor.Engine.Navigation;

public enum PathResult
{
    /// <summary>There is no surface to walk on.</summary>
    None,

    /// <summary>The goal cannot be reached; the path ends as near to it as can be.</summary>
    Partial,

    Complete,
}

/// <summary>
/// A walk pulled straight: its start, the corners it turns, and its end. Reuse one and searching allocates nothing.
/// </summary>
public sealed class NavPath
{
    public List<Vector3> Corners { get; } = new(32);

    public PathResult Result { get; internal set; }

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < Corners.Count; i++)
            length += Vector3.Distance(Corners[i - 1], Corners[i]);
        return length;
    }
}
