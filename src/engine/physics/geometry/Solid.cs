using System.Runtime.CompilerServices;

namespace Taldor.Engine.Physics;

/// <summary>
/// A shape placed in the world: a box, or a segment with a radius around it. A sphere is a segment of no length, so there are
/// only two kinds to pair up.
/// </summary>
internal struct Solid
{
    public Vector3 Centre;

    /// <summary>A box's own axes.</summary>
    public Vector3 X, Y, Z;

    /// <summary>Half a box's size along its own axes; for a round solid, the world vector from its centre to one end.</summary>
    public Vector3 Half;

    /// <summary>Zero for a box.</summary>
    public float Radius;

    public readonly bool IsBox => Radius == 0;

    public readonly Vector3 Start => Centre - Half;

    public readonly Vector3 End => Centre + Half;

    /// <summary>Half the size of the world-aligned box around the solid.</summary>
    public readonly Vector3 Extents => IsBox
        ? Vector3.Abs(X) * Half.X + Vector3.Abs(Y) * Half.Y + Vector3.Abs(Z) * Half.Z
        : Vector3.Abs(Half) + new Vector3(Radius);

    public readonly Bounds Bounds => Bounds.Around(Centre, Extents);

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public readonly float InnerRadius => IsBox ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public static Solid Box(Vector3 centre, Quaternion rotation, Vector3 half)
    {
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        return new Solid { Centre = centre, Half = half, X = axes.X.AsVector3(), Y = axes.Y.AsVector3(), Z = axes.Z.AsVector3() };
    }

    public static Solid Round(Vector3 centre, Vector3 toEnd, float radius) =>
        new() { Centre = centre, Half = toEnd, Radius = radius };

    public readonly Solid MovedBy(Vector3 offset) => this with { Centre = Centre + offset };

    /// <summary>The bounds of everywhere that the solid passes on a straight move.</summary>
    public readonly Bounds Swept(Vector3 travel) => Bounds.Around(Centre + travel / 2, Extents + Vector3.Abs(travel / 2));

    public readonly bool IsSameAs(in Solid other) =>
        Centre == other.Centre && Half == other.Half && X == other.X && Y == other.Y && Radius == other.Radius;

    /// <summary>A world direction in a box's own axes.</summary>
    /// <remarks>The precompiler would leave this a call in the casts; the runtime's compiler inlines it anyway.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 ToLocal(Vector3 v) => new(Vector3.Dot(v, X), Vector3.Dot(v, Y), Vector3.Dot(v, Z));

    /// <summary>A direction in a box's own axes, in the world.</summary>
    public readonly Vector3 ToWorld(Vector3 v) => X * v.X + Y * v.Y + Z * v.Z;

    public readonly Vector3 AxisAt(int index) => index == 0 ? X : index == 1 ? Y : Z;

    /// <summary>How far a box reaches from its centre along a unit direction.</summary>
    public readonly float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(ToLocal(direction)), Half);

    /// <summary>The nearest point of the solid; a point inside is its own nearest.</summary>
    public readonly Vector3 ClosestPoint(Vector3 point)
    {
        if (IsBox)
            return Centre + ToWorld(Vector3.ClampNative(ToLocal(point - Centre), -Half, Half));

        var core = Segments.Nearest(Start, End, point);
        float distance = Vector3.Distance(point, core);
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    public readonly bool TouchesSphere(Vector3 centre, float radius)
    {
        if (!IsBox)
            return Vector3.Distance(centre, Segments.Nearest(Start, End, centre)) <= radius + Radius;

        var outside = Vector3.MaxNative(Vector3.Abs(ToLocal(centre - Centre)) - Half, Vector3.Zero);
        return outside.LengthSquared() <= radius * radius;
    }
}
