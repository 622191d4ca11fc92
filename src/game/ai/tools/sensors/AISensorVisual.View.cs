namespace Taldor.ScriptableTools.AISensors;

// The field of view: an inner and an outer cone, each with a near and a far band, and around the head an ellipse in which nothing
// goes unnoticed. Angles are full openings in degrees; levels are percentages.
public sealed partial class AISensorVisual
{
    public float highSenseEllipseW { get; init; } = 54;
    public float highSenseEllipseH { get; init; } = 15;
    public float farViewDistance { get; init; } = 50;
    public float nearViewDistance { get; init; } = 19;

    /// <summary>How far the ellipse reaches behind the eyes.</summary>
    public float fBehindDistance { get; init; } = 2;

    public float outerViewAngle { get; init; } = 160;
    public float innerViewAngle { get; init; } = 100;
    public float VerticalViewAngle { get; init; } = 145;

    /// <summary>In the ellipse, in front.</summary>
    public float iLevel_a { get; init; } = 100;

    /// <summary>In the ellipse, behind.</summary>
    public float iLevel_b { get; init; } = 90;

    /// <summary>Inner cone, near.</summary>
    public float iLevel_cd { get; init; } = 90;

    /// <summary>Outer cone, near.</summary>
    public float iLevel_ef { get; init; } = 35;

    /// <summary>Outer cone, far.</summary>
    public float iLevel_gh { get; init; } = 5;

    /// <summary>Inner cone, far.</summary>
    public float iLevel_i { get; init; } = 35;

    /// <summary>Blends the levels by angle and distance, instead of using them as steps.</summary>
    public bool useFalloff { get; init; } = true;

    /// <summary>How well a point lies in the field of view, from 0 to 100, whatever stands in the way.</summary>
    public float GetVisibilityPercentage(Vector3 point)
    {
        var (view, offset) = (Head.Up, point - Head.Position);
        if (Elevation(offset) > VerticalViewAngle / 2)
            return 0;
        bool isBehind = Vector3.Dot(offset, view) < 0;
        if (IsTargetInsideEllipse(point))
            return isBehind ? iLevel_b : iLevel_a;

        var (bearing, distance) = (Vectors.Angle(view, offset.Flat()), offset.Length());
        if (isBehind || bearing > outerViewAngle / 2 || distance > farViewDistance || distance == nearViewDistance)
            return 0;
        return LevelInCones(bearing, distance);
    }

    public bool IsTargetInsideEllipse(Vector3 point)
    {
        if (highSenseEllipseW >= 90)
            return false;
        float semiMajor = highSenseEllipseH / 2;
        float semiMinor = semiMajor * Scalar.Tan(highSenseEllipseW / 2);
        float toFocus = MathF.Sqrt(semiMajor * semiMajor - semiMinor * semiMinor);

        // The ellipse tilts to the point's elevation, so feet are noticed as readily as faces.
        var offset = point - Head.Position;
        float tilt = Scalar.Sign(Vector3.Dot(offset, -Head.Right)) * Elevation(offset);
        var axis = Rotations.About(Head.Forward, tilt) * Head.Up;
        var centre = axis * (semiMajor - fBehindDistance);
        var (nearFocus, farFocus) = (centre - axis * toFocus, centre + axis * toFocus);
        return Vector3.Distance(offset, nearFocus) + Vector3.Distance(offset, farFocus) < 2 * semiMajor;
    }

    private static float Elevation(Vector3 offset) => Vectors.Angle(offset, offset.Flat());

    private float LevelInCones(float bearing, float distance)
    {
        var (innerEdge, outerEdge) = (innerViewAngle / 2, outerViewAngle / 2);
        bool isNear = distance < nearViewDistance;
        var (inner, outer) = isNear ? (iLevel_cd, iLevel_ef) : (iLevel_i, iLevel_gh);
        if (!useFalloff)
            return bearing <= innerEdge ? inner : outer;

        float clarity = isNear ? 1 : Scalar.Progress(farViewDistance, nearViewDistance, distance);
        return bearing <= innerEdge
            ? Scalar.Mix(inner * clarity, outer, bearing / innerEdge)
            : Scalar.Mix(outer * clarity, 0, Scalar.Progress(innerEdge, outerEdge, bearing));
    }
}
