namespace Taldor.Content.Common;

/// <summary>A piece of a humanoid that can be seen, hit and thrown about.</summary>
/// <param name="DamageFactor">How much a hit here hurts, against one in the chest.</param>
public sealed record BodyPart(Bone Bone, RigidBody Body, Collider Collider, float DamageFactor);
