namespace Taldor.AIGeneralLogic;

/// <summary>A place at the foot of a wall where a soldier can shelter.</summary>
public sealed class PointCoverData(Vector3 normal, Vector3 position, float height = 1)
{
    private const float SamePlace = 0.00001f;

    /// <summary>The wall ends here, so he can lean out past it.</summary>
    public bool isEdge { get; init; }

    /// <summary>It ends on his left, as he stands with his back to it.</summary>
    public bool isLeftEdge { get; init; }

    /// <summary>The share of his upper body that the wall hides: 0 is waist high, 1 over his head.</summary>
    public float coverHeight { get; init; } = height;

    public int coverUniqueNo;

    /// <summary>Copies the place alone, not its number or edge.</summary>
    public PointCoverData(PointCoverData other) : this(other.CoverNormal, other.CoverPosition, other.coverHeight)
    {
    }

    public Vector3 CoverPosition { get; set; } = position;

    /// <summary>Points out of the wall, at the soldier.</summary>
    public Vector3 CoverNormal { get; set; } = normal;

    public bool IsEqual(PointCoverData other) =>
        Vector3.Distance(CoverNormal, other.CoverNormal) < SamePlace
        && Vector3.Distance(CoverPosition, other.CoverPosition) < SamePlace;
}
