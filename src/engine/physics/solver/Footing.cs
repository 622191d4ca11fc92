namespace Taldor.Engine.Physics;

/// <summary>
/// Gives an upright capsule legs. Left to plain physics it would stick to walls, stall at kerbs, fly off the top of a ramp and
/// hop down the other side. A walker is instead lifted over what it can climb, without gaining upward speed from it, and kept
/// on ground that falls away beneath it.
/// </summary>
internal sealed class Footing(PhysicsWorld physics, Solver solver)
{
    /// <summary>The upward share of the normal of the steepest slope that can be walked: 50 degrees.</summary>
    private const float MinFlatness = 0.64f;

    private const float MaxStep = 0.35f;

    /// <summary>Metres a second: even a slow walker takes a step briskly.</summary>
    private const float MinClimbRate = 1.5f;

    /// <summary>Slower than this, a walker is standing, and needs its grip on a slope.</summary>
    private const float WalkingSpeed = 0.15f;

    private readonly List<Stride> strides = [];

    public static bool Walks(RigidBody? body) =>
        body is { IsDynamic: true, UsesGravity: true, RotationLock: not RotationLock.None, Colliders: [CapsuleShape capsule] }
        && capsule.Solid.Half.Flat().Length() <= 0.2f * MathF.Abs(capsule.Solid.Half.Y);

    /// <summary>Takes the friction out of a pair wherever it would only hold a walker back.</summary>
    public void Loosen(ContactPair pair)
    {
        if (Slips(pair.First.Owner, pair.Patch.Normal.Y) || Slips(pair.Second.Owner, -pair.Patch.Normal.Y))
            pair.Friction = 0;
    }

    /// <summary>Before the solver runs: gives a walker the upward speed that its next stride needs.</summary>
    public void Lift(RigidBody walker, ReadOnlySpan<ContactPair> pairs, float step)
    {
        ref var motion = ref solver[walker.Place];
        float lift = float.NegativeInfinity;
        bool isSupported = false;
        foreach (var pair in pairs)
        {
            if (pair.IsHidden || pair.Second.Owner is { IsDynamic: true })
                continue;

            lift = MathF.Max(lift, LiftOver(pair, motion.Velocity.Flat(), step));
            isSupported |= pair.Patch.Normal.Y >= MinFlatness && pair.Separation < ContactPair.Touching
                && Vector3.Dot(motion.Velocity, pair.Patch.Normal) < WalkingSpeed;
        }

        bool isLifted = lift > MathF.Max(motion.Velocity.Y, 0);
        bool keepsFeet = isSupported || (walker.IsStanding && motion.Velocity.Y < WalkingSpeed);
        strides.Add(new Stride(walker, motion.Velocity.Y, isLifted, keepsFeet));
        if (isLifted)
            motion.Velocity.Y = lift;
        if (keepsFeet)
            StandOverhangsUpright(pairs);
    }

    /// <summary>After the solver has run: takes the lift back, and sets each walker down.</summary>
    public void Land()
    {
        foreach (var (walker, rise, isLifted, keepsFeet) in strides)
        {
            ref var motion = ref solver[walker.Place];
            walker.IsStanding = isLifted || (keepsFeet && TrySetDown(walker.Colliders[0], ref motion));
            if (walker.IsStanding)
                motion.Velocity.Y = Scalar.Clamp(motion.Velocity.Y, 0, MathF.Max(rise, 0));
        }

        strides.Clear();
    }

    /// <summary>Treats the underside of a ramp as a wall; as a slope it would wedge the walker into the ground.</summary>
    private static void StandOverhangsUpright(ReadOnlySpan<ContactPair> pairs)
    {
        foreach (var pair in pairs)
        {
            ref var patch = ref pair.Patch;
            float level = patch.Normal.Flat().Length();
            if (patch.Normal.Y >= 0 || level < 0.05f || pair.Second.Owner is { IsDynamic: true })
                continue;

            patch.Normal = patch.Normal.Flat() / level;
            for (int i = 0; i < patch.Count; i++)
                patch.Points[i].Separation /= level;
        }
    }

    /// <summary>The upward speed that takes a walker over a slope or a step in its way; none for a wall.</summary>
    private static float LiftOver(ContactPair pair, Vector3 velocity, float step)
    {
        var normal = pair.Patch.Normal;
        float excess = -Vector3.Dot(velocity, normal) - MathF.Max(pair.Separation, 0) / step;
        if (excess <= 0 || normal.Y < -0.01f)
            return 0;
        if (normal.Y >= MinFlatness)
            return excess / normal.Y;

        // Feel for a tread just beyond the edge. In a wall the ray starts inside, and finds none.
        const float Beyond = 0.02f;
        float foot = pair.First.Solid.Bounds.Min.Y;
        var above = (pair.Patch.Points[0].Point - normal.Flat().Unit() * Beyond) with { Y = foot + MaxStep };
        if (!Casts.Ray(pair.Second.Solid, above, Vectors.Down, MaxStep, out float drop, out var tread) || tread.Y < MinFlatness)
            return 0;

        float rate = MathF.Min(MathF.Max(velocity.Length(), MinClimbRate), (MaxStep - drop) / step);
        return MathF.Min(rate, excess / MathF.Max(normal.Y, 0.01f));
    }

    private bool Slips(RigidBody? body, float flatness) =>
        Walks(body) && (flatness < MinFlatness || (body!.IsDriven && solver[body.Place].Velocity.Flat().Length() > WalkingSpeed));

    private bool TrySetDown(Collider capsule, ref Motion motion)
    {
        float reach = motion.Travel.Flat().Length() * 1.5f + ContactPair.Touching;
        var moved = capsule.Solid.MovedBy(motion.Travel);
        bool found = false;
        foreach (var other in physics.SolidsMeeting(capsule, moved.Swept(Vectors.Down * reach)))
        {
            if (!PhysicsWorld.Collide(capsule, other))
                continue;

            var gap = Gap.Between(moved, other.Solid);
            if (gap.Normal.Y > 0.01f && Casts.Advance(moved, other.Solid, Vectors.Down, reach, ref gap, out float drop))
                (reach, found) = (drop, gap.Normal.Y >= MinFlatness || (found && drop >= reach));
        }

        if (found)
            motion.Travel.Y -= reach;
        return found;
    }

    /// <param name="Rise">The walker's own upward speed.</param>
    /// <param name="KeepsFeet">It is on the ground, and not jumping.</param>
    private readonly record struct Stride(RigidBody Walker, float Rise, bool IsLifted, bool KeepsFeet);
}
