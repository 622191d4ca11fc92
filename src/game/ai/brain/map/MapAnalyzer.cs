using Taldor.Common;

namespace Taldor.AIGeneralLogic;

/// <summary>The settings from which a level's map points and covers are generated. Nothing uses them during play.</summary>
public sealed class MapAnalyzer : Component
{
    /// <summary>The lowest corner of the area, which extends along x and z from there.</summary>
    public Vector3 checkStartPoint { get; init; }

    public float maxDistanceX { get; init; } = 15;
    public float maxDistanceZ { get; init; } = 15;

    /// <summary>The distance between neighbouring points.</summary>
    public float checkSpace { get; init; } = 0.5f;

    /// <summary>How much room a point needs, at head height, from any wall.</summary>
    public float rayLength { get; init; } = 0.65f;

    public Template? pointTemplate { get; init; }

    /// <summary>How exactly the end of a wall is located.</summary>
    public float coverEdgeCheckStep { get; init; } = 0.005f;

    /// <summary>How far along a wall its end is looked for.</summary>
    public float sideEdgeRayMaxDistance { get; init; } = 0.75f;

    /// <summary>A cover this near to another is dropped.</summary>
    public float closeCoverRemovalDist { get; init; } = 0.075f;

    /// <summary>The same, between edge covers.</summary>
    public float closeCoverEdgeRemovalDist { get; init; } = 0.095f;

    public CoverTargetLogic.CoverPointCheckParams coverCheckParams { get; init; } = new();
    public CoverTargetLogic.CoverCrouchCheckParams coverCrouchCheckParams { get; init; } = new();
}
