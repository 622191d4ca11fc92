namespace Taldor.Engine.Animation;

/// <summary>Bends an arm or a leg so that its end reaches a point. Everything is in the character's space.</summary>
public static class TwoBoneSolver
{
    // A limb that locks dead straight forgets which way it bends; this much of its length is kept in hand.
    private const float LongestReach = 0.9999f;

    // A limb whose middle joint is this close to the line between its ends says nothing about which way it bends.
    private const float StraightWithin = 1e-3f;

    /// <summary>
    /// Puts a hand or foot on a target, or stretches towards one out of reach. The hand or foot keeps its rotation within the
    /// limb; <see cref="Orient"/> sets that.
    /// </summary>
    /// <param name="pole">The direction for the elbow or knee to point in. Without it, the limb goes on bending as it
    /// does.</param>
    public static void Reach(Pose pose, Skeleton skeleton, Limb limb, Vector3 target, Vector3? pole = null)
    {
        var parent = pose.Locate(limb.Upper().Parent()!.Value, skeleton);
        var upper = parent.Then(skeleton.Offset(limb.Upper()), pose[limb.Upper()]);
        var lower = upper.Then(skeleton.Offset(limb.Lower()), pose[limb.Lower()]);
        var upperSpan = lower.Position - upper.Position;
        var lowerSpan = Vector3.Transform(skeleton.Offset(limb.End()), lower.Rotation);
        var toTarget = target - upper.Position;
        if (toTarget.LengthSquared() < 1e-10f)
            return;

        // Open or close the middle joint until the limb is as long as the way to the target.
        var hinge = Hinge(upperSpan, lowerSpan, Vector3.Transform(limb.Bend(), upper.Rotation));
        float bent = MathF.Atan2(Vector3.Dot(Vector3.Cross(upperSpan, lowerSpan), hinge), Vector3.Dot(upperSpan, lowerSpan));
        float needed = BendFor(upperSpan.Length(), lowerSpan.Length(), toTarget.Length());
        var flex = Quaternion.CreateFromAxisAngle(hinge, needed - bent);

        // Then swing it, as one piece, onto the target.
        var along = Vector3.Normalize(toTarget);
        var swing = Swing(Vector3.Normalize(upperSpan + Vector3.Transform(lowerSpan, flex)), along, hinge);
        if (pole is { } direction)
            swing = Twist(Vector3.Cross(along, Vector3.Transform(hinge, swing)), direction, along) * swing;

        pose[limb.Upper()] = Quaternion.Normalize(Quaternion.Conjugate(parent.Rotation) * swing * upper.Rotation);
        pose[limb.Lower()] = Quaternion.Normalize(Quaternion.Conjugate(upper.Rotation) * flex * lower.Rotation);
    }

    /// <summary>Gives a bone a rotation in the character's space, whatever its parents are doing.</summary>
    public static void Orient(Pose pose, Skeleton skeleton, Bone bone, Quaternion rotation) =>
        pose[bone] = bone.Parent() is { } parent
            ? Quaternion.Normalize(Quaternion.Conjugate(pose.Locate(parent, skeleton).Rotation) * rotation)
            : rotation;

    private static Vector3 Hinge(Vector3 upperSpan, Vector3 lowerSpan, Vector3 naturalBend)
    {
        var hinge = Vector3.Cross(upperSpan, lowerSpan);
        return Vector3.Normalize(hinge.Length() > StraightWithin ? hinge : Vector3.Cross(naturalBend, upperSpan));
    }

    /// <summary>The angle away from straight at which two bones span a distance, by the law of cosines.</summary>
    private static float BendFor(float upper, float lower, float distance)
    {
        float span = MathF.Min(distance, (upper + lower) * LongestReach);
        return MathF.Acos(Math.Clamp((span * span - upper * upper - lower * lower) / (2 * upper * lower), -0.99f, 1));
    }

    private static Quaternion Swing(Vector3 from, Vector3 to, Vector3 axisIfOpposite)
    {
        float w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f ? new Quaternion(axisIfOpposite, 0) : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }

    private static Quaternion Twist(Vector3 from, Vector3 to, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis, MathF.Atan2(Vector3.Dot(Vector3.Cross(from, to), axis), Vector3.Dot(from, to)));
}
