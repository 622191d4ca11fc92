namespace Taldor.Content.Common;

/// <summary>What a hand moves with.</summary>
internal enum HandAnchor
{
    Chest,
    Ground,
    Gun,
}

/// <summary>Where a hand is.</summary>
/// <param name="Wrist">In the anchor's space.</param>
/// <param name="Elbow">The direction for the elbow to point in, in the chest's space.</param>
internal readonly record struct Reach(HandAnchor Anchor, Placement Wrist, Vector3 Elbow)
{
    public Reach Nudged(Vector3 offset, Quaternion turn) => this with { Wrist = Wrist.Then(offset, turn) };
}
