namespace Taldor.Engine.Physics;

/// <summary>One of an object's own three axes.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}

/// <summary>A tube with round ends.</summary>
public sealed class CapsuleShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, float.IsFinite(value) ? value : field);
    } = 0.5f;

    /// <summary>Tip to tip. At twice the radius or less the capsule is a ball.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, float.IsFinite(value) ? value : field);
    } = 2;

    public Axis Axis
    {
        get;
        set => Reshape(ref field, value);
    } = Axis.Y;

    internal override Solid Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        var (axis, along, across) = Axis switch
        {
            Axis.X => (Vector3.UnitX, scale.X, MathF.Max(scale.Y, scale.Z)),
            Axis.Y => (Vector3.UnitY, scale.Y, MathF.Max(scale.X, scale.Z)),
            _ => (Vector3.UnitZ, scale.Z, MathF.Max(scale.X, scale.Y)),
        };
        float radius = MathF.Max(Radius * across, MinHalfSize), straight = Height * along / 2 - radius;
        var toEnd = straight > MinHalfSize ? Transform.Rotation * (axis * straight) : Vector3.Zero;
        return Solid.Round(Transform.PointToWorld(Centre), toEnd, radius);
    }
}
