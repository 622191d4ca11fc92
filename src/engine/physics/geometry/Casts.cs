using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

/// <summary>Where a ray or a moving solid first meets one solid. Directions are unit vectors.</summary>
internal static class Casts
{
    /// <summary>A moving solid has arrived when the gap is down to this.</summary>
    private const float Arrived = 2e-5f;

    private const int MaxAdvances = 24;

    /// <summary>A ray that starts inside the solid does not hit it.</summary>
    public static bool Ray(in Solid solid, Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        return solid.IsBox
            ? RayToBox(solid, origin, direction, reach, out distance, out normal)
            : RayToRound(solid, origin, direction, reach, out distance, out normal);
    }

    /// <summary>
    /// Slides <paramref name="mover"/> until it touches <paramref name="target"/>. The gap closes ever more slowly along a
    /// straight path, so advancing at its present rate never overshoots, and arrives in two or three goes.
    /// </summary>
    /// <param name="gap">On the way in, the gap before moving; on the way out, the gap on arrival.</param>
    public static bool Advance(in Solid mover, in Solid target, Vector3 direction, float reach, ref Gap gap, out float distance)
    {
        distance = 0;
        for (int i = 0; i < MaxAdvances; i++)
        {
            float closing = -Vector3.Dot(gap.Normal, direction);
            if (closing <= 1e-6f)
                return false;
            if (gap.Distance <= Arrived)
                return true;

            distance += gap.Distance / closing;
            if (distance > reach)
                return false;

            gap = Gap.Between(mover.MovedBy(direction * distance), target);
            if (gap.Distance <= Arrived)
                return true;
        }

        return true;
    }

    /// <summary>One over each part of a direction, kept finite so that a ray lying in a box's face gives no NaN.</summary>
    /// <remarks>The precompiler would leave this a call; the runtime's compiler inlines it anyway.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Reciprocal(Vector3 direction) =>
        Vector3.ClampNative(Vector3.One / direction, new Vector3(-1e20f), new Vector3(1e20f));

    private static bool RayToBox(
        in Solid box, Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        Vector3 start = box.ToLocal(origin - box.Centre), inverse = Reciprocal(box.ToLocal(direction));
        Vector3 low = (-box.Half - start) * inverse, high = (box.Half - start) * inverse;
        Vector3 enter = Vector3.MinNative(low, high), leave = Vector3.MaxNative(low, high);
        int axis = enter.X > enter.Y && enter.X > enter.Z ? 0 : enter.Y > enter.Z ? 1 : 2;
        distance = enter[axis];
        normal = inverse[axis] > 0 ? -box.AxisAt(axis) : box.AxisAt(axis);
        return distance >= 0 && distance <= reach && distance <= leave.X && distance <= leave.Y && distance <= leave.Z;
    }

    private static bool RayToRound(
        in Solid round, Vector3 origin, Vector3 direction, float reach, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (round.TouchesSphere(origin, 0))
            return false;

        var start = origin - round.Centre;
        distance = EnterBall(start - round.Half, direction, round.Radius);
        if (round.Half != Vector3.Zero)
        {
            distance = MathF.Min(distance, EnterBall(start + round.Half, direction, round.Radius));
            distance = MathF.Min(distance, EnterTube(start, direction, round.Half, round.Radius));
        }

        if (float.IsInfinity(distance) || distance > reach)
            return false;

        var point = start + direction * distance;
        normal = Vector3.Normalize(point - Segments.Nearest(-round.Half, round.Half, point));
        return true;
    }

    /// <summary>The distance to a ball at the origin, or infinity.</summary>
    private static float EnterBall(Vector3 start, Vector3 direction, float radius)
    {
        // Measured from the point of closest approach, which keeps its precision for a far-off shot at a small ball.
        float closest = -Vector3.Dot(start, direction);
        float inside = radius * radius - (start + direction * closest).LengthSquared();
        return inside < 0 || closest < 0 ? float.PositiveInfinity : MathF.Max(0, closest - MathF.Sqrt(inside));
    }

    /// <summary>The distance to the side of a tube about the origin, or infinity. Seen down its axis, a tube is a ball.</summary>
    private static float EnterTube(Vector3 start, Vector3 direction, Vector3 toEnd, float radius)
    {
        float halfLength = toEnd.Length();
        var axis = toEnd / halfLength;
        var across = direction - axis * Vector3.Dot(direction, axis);
        float rate = across.Length();
        if (rate < 1e-6f)
            return float.PositiveInfinity;

        float distance = EnterBall(start - axis * Vector3.Dot(start, axis), across / rate, radius) / rate;
        return MathF.Abs(Vector3.Dot(start + direction * distance, axis)) <= halfLength ? distance : float.PositiveInfinity;
    }
}
