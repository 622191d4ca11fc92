namespace Taldor.Engine.Physics;

/// <summary>Nearest points between a line segment and the other cores that solids are made of.</summary>
internal static class Segments
{
    private const float Tiny = 1e-12f;

    public static Vector3 Nearest(Vector3 start, Vector3 end, Vector3 point)
    {
        var span = end - start;
        float lengthSquared = span.LengthSquared();
        return lengthSquared < Tiny ? start : start + span * Scalar.Saturate(Vector3.Dot(point - start, span) / lengthSquared);
    }

    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2)
    {
        Vector3 span1 = end1 - start1, span2 = end2 - start2;
        var across = Vector3.Cross(span1, span2);
        float skew = across.LengthSquared();

        // Where the two endless lines come closest; any start will do for parallel ones.
        float along = skew < Tiny ? 0 : Scalar.Saturate(Vector3.Dot(Vector3.Cross(start2 - start1, span2), across) / skew);
        var onSecond = Nearest(start2, end2, start1 + span1 * along);
        return (Nearest(start1, end1, onSecond), onSecond);
    }

    /// <summary>The point of a segment that is nearest to the box <c>-half..half</c>.</summary>
    public static Vector3 NearestToBox(Vector3 start, Vector3 end, Vector3 half)
    {
        // The slope of the squared distance only ever rises along the segment, and is straight between the places where the
        // segment crosses a face's plane. Narrow down to the straight piece that holds its zero, and the answer is exact.
        var span = end - start;
        float low = 0, lowSlope = Slope(start, span, half);
        if (lowSlope >= 0)
            return start;

        float high = 1, highSlope = Slope(end, span, half);
        if (highSlope <= 0)
            return end;

        Vector3 first = (-half - start) / span, second = (half - start) / span;
        foreach (float crossing in (ReadOnlySpan<float>)[first.X, first.Y, first.Z, second.X, second.Y, second.Z])
        {
            if (!(crossing > low && crossing < high))
                continue;

            float slope = Slope(start + span * crossing, span, half);
            if (slope < 0)
                (low, lowSlope) = (crossing, slope);
            else
                (high, highSlope) = (crossing, slope);
        }

        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private static float Slope(Vector3 point, Vector3 span, Vector3 half) =>
        Vector3.Dot(point - Vector3.ClampNative(point, -half, half), span);
}
