namespace Taldor.Engine.Physics;

/// <summary>A ball. It stays round under an uneven scale, and grows by the largest part of it.</summary>
public sealed class SphereShape : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, float.IsFinite(value) ? value : field);
    } = 0.5f;

    internal override Solid Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        float radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return Solid.Round(Transform.PointToWorld(Centre), Vector3.Zero, MathF.Max(radius, MinHalfSize));
    }
}
