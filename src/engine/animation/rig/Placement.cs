namespace Taldor.Engine.Animation;

/// <summary>Where a joint is and which way it is turned.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation)
{
    public static readonly Placement Origin = new(Vector3.Zero, Quaternion.Identity);

    public static Placement Mix(Placement from, Placement to, float share) =>
        share >= 1 ? to : new(Vectors.Mix(from.Position, to.Position, share), Rotations.Mix(from.Rotation, to.Rotation, share));

    /// <summary>The placement of something that sits at an offset and a rotation inside this one.</summary>
    public Placement Then(Vector3 offset, Quaternion rotation) =>
        new(Position + Vector3.Transform(offset, Rotation), Rotation * rotation);
}
