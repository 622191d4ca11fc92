namespace Taldor.Engine.Physics;

/// <summary>What a cast met. After a miss everything is zero, and there is no collider to ask about.</summary>
/// <param name="Normal">Out of the surface that was hit.</param>
/// <param name="Distance">How far the ray or the shape travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public bool IsHit => Collider is not null;

    /// <summary>The collider's own object, which may lie below its body's.</summary>
    public SceneObject Object => Collider.Object;

    public Transform Transform => Collider.Transform;

    public RigidBody? Body => Collider.Body;
}
