namespace Taldor.Engine.Animation;

// How the clips move the character through the world.
public sealed partial class Animator
{
    private bool isMotionPending;
    private (Placement Target, float From, float To)? match;
    private float passesBefore;

    /// <summary>How far the clips want to move the character this frame, in the world.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>How the clips want to turn the character this frame.</summary>
    public Quaternion Turn { get; private set; } = Quaternion.Identity;

    public Vector3 Velocity { get; private set; }

    /// <summary>Where this frame's travel leads.</summary>
    public Vector3 RootPosition { get; private set; }

    /// <summary>
    /// Moves the character by this frame's root motion, once however often it is asked. The animator does so unasked unless a
    /// script, or a behaviour of a playing state, overrides the root-motion pass.
    /// </summary>
    public void ApplyRootMotion()
    {
        if (!isMotionPending)
            return;

        isMotionPending = false;
        if (!Turn.IsIdentity)
            Transform.Rotation *= Turn;

        // A dynamic body is steered rather than put, so that walls still stop it and it still falls.
        if (Get<RigidBody>() is { IsLive: true, IsKinematic: false } body)
            body.Velocity = body.UsesGravity ? Velocity with { Y = body.Velocity.Y } : Velocity;
        else if (Travel != Vector3.Zero)
            Transform.Position += Travel;
    }

    /// <summary>
    /// Bends the root motion of the bottom layer's current state between two of its phases, so that the character is at a
    /// target by the second. It lasts one frame: go on asking.
    /// </summary>
    public void MatchRoot(Placement target, float fromPhase, float toPhase) => match = (target, fromPhase, toPhase);

    private void RunRootMotionPass(RootMotion motion, float seconds)
    {
        Travel = ToWorld(motion.Travel);
        Turn = Rotations.Yaw(motion.Turn);
        SteerToMatch();
        RootPosition = Transform.Position + Travel;
        Velocity = seconds > 0 ? Travel / seconds : Velocity;
        isMotionPending = seconds > 0;

        bool isHandled = Object.Wants(Hooks.OnRootMotionPass);
        Object.Send(Hooks.OnRootMotionPass, static (script, _) => script.OnRootMotionPass(), 0);
        foreach (var layer in layers)
        {
            isHandled |= layer.HandlesRootMotion;
            layer.PassRootMotion();
        }

        if (!isHandled)
            ApplyRootMotion();
        isMotionPending = false;
    }

    // Each frame makes good its share of the miss that would be left if the clip simply played on.
    private void SteerToMatch()
    {
        var (before, now) = (passesBefore, layers[0].Current.Passes);
        passesBefore = now;
        if (match is not var (target, from, to))
            return;

        match = null;
        if (now <= from || before >= to)
            return;

        float share = Scalar.Progress(MathF.Max(before, from), to, now);
        var landing = Transform.Position + Travel + ToWorld(layers[0].MotionUntil(to).Travel);
        Transform.Position += (target.Position - landing) * share;
        Transform.Rotation = Rotations.Mix(Transform.Rotation, target.Rotation, share);
    }

    private Vector3 ToWorld(Vector3 travel) => Transform.DirectionToWorld(travel * Body.Root.Scale * Skeleton.Scale);
}
