namespace Taldor.Engine.Animation;

/// <summary>How strongly a character looks at something. All are shares from 0 to 1.</summary>
/// <param name="Weight">How far the look goes at all.</param>
/// <param name="Body">How much of the turn the spine and chest make.</param>
/// <param name="Head">How much of what they leave the neck and head make.</param>
/// <param name="Clamp">0 looks anywhere, 0.5 up to a quarter turn from the animated gaze, 1 nowhere else.</param>
public readonly record struct Gaze(float Weight, float Body, float Head, float Clamp);

/// <summary>
/// Turns the spine, chest, neck and head towards a point, without tilting them. Everything is in the character's space.
/// </summary>
public static class LookAtSolver
{
    public static void Solve(Pose pose, Skeleton skeleton, Vector3 target, Gaze gaze)
    {
        var head = pose.Locate(Bone.Head, skeleton);
        var animated = BearingOf(Vector3.Transform(Vector3.UnitZ, head.Rotation));
        float limit = MathF.PI * (1 - gaze.Clamp);

        var bodyTurn = TurnTo(target - head.Position, animated, limit) * (gaze.Weight * gaze.Body);
        var chestRotation = Turning(animated, bodyTurn) * pose.Locate(Bone.Chest, skeleton).Rotation;
        Share(pose, skeleton, Bone.Spine, Bone.Chest, chestRotation);

        // The body has carried the head elsewhere, so the head takes its bearing afresh.
        var wholeTurn = TurnTo(target - pose.Locate(Bone.Head, skeleton).Position, animated, limit) * gaze.Weight;
        var headTurn = Vector2.Lerp(bodyTurn, wholeTurn, gaze.Head);
        Share(pose, skeleton, Bone.Neck, Bone.Head, Turning(animated, headTurn) * head.Rotation);
    }

    /// <summary>Gives a bone a rotation, with its parent going half of the way.</summary>
    private static void Share(Pose pose, Skeleton skeleton, Bone parent, Bone child, Quaternion rotation)
    {
        var parentRotation = pose.Locate(parent, skeleton).Rotation;
        var change = rotation * Quaternion.Conjugate(parentRotation * pose[child]);
        TwoBoneSolver.Orient(pose, skeleton, parent, Quaternion.Lerp(Quaternion.Identity, change, 0.5f) * parentRotation);
        TwoBoneSolver.Orient(pose, skeleton, child, rotation);
    }

    /// <summary>Yaw and pitch, in radians.</summary>
    private static Vector2 BearingOf(Vector3 direction) =>
        new(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)));

    private static Vector2 TurnTo(Vector3 direction, Vector2 from, float limit)
    {
        var turn = BearingOf(direction) - from;
        return Vector2.Clamp(turn with { X = MathF.IEEERemainder(turn.X, MathF.Tau) }, new Vector2(-limit), new Vector2(limit));
    }

    private static Quaternion Turning(Vector2 from, Vector2 by) => Facing(from + by) * Quaternion.Conjugate(Facing(from));

    private static Quaternion Facing(Vector2 bearing) => Quaternion.CreateFromYawPitchRoll(bearing.X, bearing.Y, 0);
}
