namespace Taldor.Player;

/// <summary>Turns an animator's root motion into a velocity that follows the ground under and just ahead of the body.</summary>
public sealed class RootMotionManager
{
    public float motionMultiplier = 1;

    /// <summary>When off, rising and falling are left to physics.</summary>
    public bool overrideVerticalMotion = true;

    /// <summary>What counts as the ground.</summary>
    public Layers mask = Layers.Collision;

    private const float RayDistance = 1.5f;
    private const float ErrorMargin = 0.01f;

    private Animator animator = null!;
    private Transform transform = null!;
    private RigidBody body = null!;
    private CapsuleShape capsule = null!;

    public void Init(Animator animator)
    {
        (this.animator, transform) = (animator, animator.Transform);
        (body, capsule) = (animator.Need<RigidBody>(), animator.Need<CapsuleShape>());
    }

    public void ApplyToRigidbodyAlongSurface() => RigidbodyApplication(AlongSurface(GetSurfaceInfo()));

    public void ApplyRotation() => transform.Rotation *= animator.Turn;

    private SurfaceInfo GetSurfaceInfo()
    {
        var travel = animator.Travel;
        var origin = transform.Position + Vectors.Up;
        var ahead = origin + travel.Unit() * (capsule.Radius + ErrorMargin);
        animator.World.Probe.Ray(origin, Vectors.Down, out var under, RayDistance, mask);
        animator.World.Probe.Ray(ahead, Vectors.Down, out var before, RayDistance, mask);
        return new SurfaceInfo(under, before, Follow(under), Follow(before));

        Vector3 Follow(Hit ground) => travel.Across(ground.Normal).Unit() * travel.Length();
    }

    private Vector3 AlongSurface(SurfaceInfo surface)
    {
        float rise = surface.predictHit.Point.Y - surface.currentHit.Point.Y;
        var (current, predicted) = (surface.currentMovement, surface.predictMovement);
        if (MathF.Abs(rise) < ErrorMargin)
            return animator.Travel;
        if (predicted.Y > ErrorMargin)
            return predicted;
        if (current.Y > ErrorMargin)
            return current;

        // Of two ways down the shallower is taken, which never digs into the ground.
        bool descendsHere = current.Y < -ErrorMargin, descendsAhead = predicted.Y < -ErrorMargin;
        if (descendsHere && descendsAhead)
            return predicted.Y > current.Y ? predicted : current;
        return !descendsHere && !descendsAhead && rise >= 0 ? HandleStepUp(surface.predictHit.Point) : animator.Travel;
    }

    private Vector3 HandleStepUp(Vector3 stepHitPoint)
    {
        var nearest = Vector3.Clamp(stepHitPoint, capsule.Bounds.Min, capsule.Bounds.Max);
        return (nearest - transform.Position).Unit() * animator.Travel.Length();
    }

    private void RigidbodyApplication(Vector3 deltaPosition)
    {
        if (animator.World.Clock.FrameTime <= 0)
            return;

        var velocity = deltaPosition * motionMultiplier / animator.World.Clock.FrameTime;
        body.Velocity = overrideVerticalMotion ? velocity : velocity with { Y = body.Velocity.Y };
    }

    /// <summary>The ground under the body and just ahead of it, and this frame's motion laid along each.</summary>
    private readonly record struct SurfaceInfo(Hit currentHit, Hit predictHit, Vector3 currentMovement, Vector3 predictMovement);
}
