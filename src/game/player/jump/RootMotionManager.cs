namespace Taldor.Player;

/// <summary>Turns an animator's root motion into a velocity that follows the ground under and just ahead of the body.</summary>
public sealed class RootMotionManager
{
    public float motionMultiplier = 1;

    /// <summary>When off, rising and falling are left to physics.</summary>
    public bool overrideVerticalMotion = true;

    /// <summary>What counts as the ground.</summary>
    public Layers mask = Layers.Collision;

    private const float k_RayDistance = 1.5f;
    private const float k_ErrorMargin = 0.01f;

    private Animator m_Animator = null!;
    private Transform m_Transform = null!;
    private RigidBody m_Rigidbody = null!;
    private CapsuleShape m_Capsule = null!;

    public void Init(Animator animator)
    {
        (m_Animator, m_Transform) = (animator, animator.Transform);
        (m_Rigidbody, m_Capsule) = (animator.Need<RigidBody>(), animator.Need<CapsuleShape>());
    }

    public void ApplyToRigidbodyAlongSurface() => RigidbodyApplication(AlongSurface(GetSurfaceInfo()));

    public void ApplyRotation() => m_Transform.Rotation *= m_Animator.Turn;

    private SurfaceInfo GetSurfaceInfo()
    {
        var travel = m_Animator.Travel;
        var origin = m_Transform.Position + Vectors.Up;
        var ahead = origin + travel.Unit() * (m_Capsule.Radius + k_ErrorMargin);
        m_Animator.World.Probe.Ray(origin, Vectors.Down, out var under, k_RayDistance, mask);
        m_Animator.World.Probe.Ray(ahead, Vectors.Down, out var before, k_RayDistance, mask);
        return new SurfaceInfo(under, before, Follow(under), Follow(before));

        Vector3 Follow(Hit ground) => travel.Across(ground.Normal).Unit() * travel.Length();
    }

    private Vector3 AlongSurface(SurfaceInfo surface)
    {
        float rise = surface.predictHit.Point.Y - surface.currentHit.Point.Y;
        var (current, predicted) = (surface.currentMovement, surface.predictMovement);
        if (MathF.Abs(rise) < k_ErrorMargin)
            return m_Animator.Travel;
        if (predicted.Y > k_ErrorMargin)
            return predicted;
        if (current.Y > k_ErrorMargin)
            return current;

        // Of two ways down the shallower is taken, which never digs into the ground.
        bool descendsHere = current.Y < -k_ErrorMargin, descendsAhead = predicted.Y < -k_ErrorMargin;
        if (descendsHere && descendsAhead)
            return predicted.Y > current.Y ? predicted : current;
        return !descendsHere && !descendsAhead && rise >= 0 ? HandleStepUp(surface.predictHit.Point) : m_Animator.Travel;
    }

    private Vector3 HandleStepUp(Vector3 stepHitPoint)
    {
        var nearest = Vector3.Clamp(stepHitPoint, m_Capsule.Bounds.Min, m_Capsule.Bounds.Max);
        return (nearest - m_Transform.Position).Unit() * m_Animator.Travel.Length();
    }

    private void RigidbodyApplication(Vector3 deltaPosition)
    {
        if (m_Animator.World.Clock.FrameTime <= 0)
            return;

        var velocity = deltaPosition * motionMultiplier / m_Animator.World.Clock.FrameTime;
        m_Rigidbody.Velocity = overrideVerticalMotion ? velocity : velocity with { Y = m_Rigidbody.Velocity.Y };
    }

    /// <summary>The ground under the body and just ahead of it, and this frame's motion laid along each.</summary>
    private readonly record struct SurfaceInfo(Hit currentHit, Hit predictHit, Vector3 currentMovement, Vector3 predictMovement);
}
