namespace Taldor.Engine.Animation;

/// <summary>Where a hand or foot is wanted, relative to a transform, and how strongly.</summary>
internal readonly record struct LimbGoal(Transform Anchor, Placement Offset, float PositionWeight, float RotationWeight)
{
    public Placement InWorld => new Placement(Anchor.Position, Anchor.Rotation).Then(Offset.Position, Offset.Rotation);
}
