namespace Taldor.Engine.Navigation;

/// <summary>Who a surface is baked for, and how finely. Lengths are metres.</summary>
public sealed record Walker
{
    /// <summary>How far the surface keeps from walls and ledges.</summary>
    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    /// <summary>The highest kerb that is walked over.</summary>
    public float Step { get; init; } = 0.35f;

    public float SteepestSlope { get; init; } = 40;

    /// <summary>A gap is found if, after the radius is taken off both sides, one and a half cells still fit.</summary>
    public float CellSize { get; init; } = 0.2f;
}
