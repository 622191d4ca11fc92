namespace Taldor.Engine.Maths;

/// <summary>Vectors in a left-handed world: x right, y up, z forward. Nothing here yields NaN.</summary>
public static class Vectors
{
    private const float NoLength = 1e-6f;

    public static Vector3 Right => Vector3.UnitX;
    public static Vector3 Up => Vector3.UnitY;
    public static Vector3 Forward => Vector3.UnitZ;
    public static Vector3 Left => -Vector3.UnitX;
    public static Vector3 Down => -Vector3.UnitY;
    public static Vector3 Back => -Vector3.UnitZ;

    /// <summary>The same direction at length 1, or zero if there is no direction.</summary>
    public static Vector3 Unit(this Vector3 vector)
    {
        float length = vector.Length();
        return length is > NoLength and < float.PositiveInfinity ? vector / length : Vector3.Zero;
    }

    public static Vector2 Unit(this Vector2 vector) => new Vector3(vector, 0).Unit().AsVector2();

    /// <summary>The vector with its height taken out.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    public static Vector3 AtMost(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Unit() * length : vector;

    /// <summary>The share of the vector that lies along <paramref name="axis"/>.</summary>
    public static Vector3 Along(this Vector3 vector, Vector3 axis)
    {
        var unit = axis.Unit();
        return unit * Vector3.Dot(vector, unit);
    }

    /// <summary>The share of the vector that lies in the plane with this normal.</summary>
    public static Vector3 Across(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    /// <summary>Some unit vector at right angles; up itself whenever that will do.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) =>
        (MathF.Abs(vector.Unit().Y) < 0.99f ? Up : Right).Across(vector).Unit();

    /// <summary>Degrees about up from +z: a vector along +x has a heading of 90.</summary>
    public static float Heading(this Vector3 vector) => Scalar.Atan2(vector.X, vector.Z);

    public static Vector3 Mix(Vector3 from, Vector3 to, float factor) => from + (to - from) * Scalar.Saturate(factor);

    public static Vector2 Mix(Vector2 from, Vector2 to, float factor) => from + (to - from) * Scalar.Saturate(factor);

    public static Vector3 Approach(Vector3 value, Vector3 goal, float maxStep) =>
        Vector3.Distance(value, goal) <= maxStep ? goal : value + (goal - value).Unit() * maxStep;

    /// <summary>Degrees between two directions, 0..180; 0 if either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Unit(), b = to.Unit();
        return a == Vector3.Zero || b == Vector3.Zero ? 0 : Scalar.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));
    }

    /// <summary>The angle between two directions, negative when the turn about <paramref name="axis"/> is.</summary>
    public static float AngleAbout(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

    /// <inheritdoc cref="Scalar.Spring"/>
    public static Vector3 Spring(Vector3 value, Vector3 goal, ref Vector3 velocity, float lag, float seconds) => new(
        Scalar.Spring(value.X, goal.X, ref velocity.X, lag, seconds),
        Scalar.Spring(value.Y, goal.Y, ref velocity.Y, lag, seconds),
        Scalar.Spring(value.Z, goal.Z, ref velocity.Z, lag, seconds));
}
