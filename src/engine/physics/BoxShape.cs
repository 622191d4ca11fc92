/*
 * Builds a world-space box from size, centre and transform.
 */
namespace Taldor.Engine.Physics;

public sealed class BoxShape : Collider
{
    /// <summary>Edge to edge, in the object's own space.</summary>
    public Vector3 Size
    {
        get;
        // A non-finite size falls back to the old one, so Reshape returns early.
        set => Reshape(ref field, value.IsFinite() ? value : field);
    } = Vector3.One;

    internal override Solid Measure()
    {
        // Negative scale counts as positive: 1 at scale -2 gives half 1.
        var half = Vector3.Max(Vector3.Abs(Size * Transform.Scale) / 2, new Vector3(MinHalfSize));
        return Solid.Box(Transform.PointToWorld(Centre), Transform.Rotation, half);
    }
}
