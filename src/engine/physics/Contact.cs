namespace Taldor.Engine.Physics;

/// <summary>Two solid colliders bearing on each other, as one of them sees it.</summary>
/// <param name="Normal">Out of the other collider, towards us.</param>
/// <param name="RelativeVelocity">The other's velocity less ours, before the step slowed either.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The other collider's object.</summary>
    public SceneObject Object => Other.Object;
}
