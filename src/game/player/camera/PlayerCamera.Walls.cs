namespace Taldor.Player;

// Keeping the view out of walls, and out of the player's own head when walls leave little room.
public sealed partial class PlayerCamera
{
    // A camera that walls squeeze towards the head rides up over it, on a dome of this height and steepness.
    private const float DomeHeight = 0.45f;
    private const float DomeSteepness = 3;

    /// <summary>Stopping just short keeps the next sweep from starting inside the wall, where it would not see it.</summary>
    private const float Skin = 0.01f;

    private Vector3 WallLineStart => followTransform.Position + Vectors.Up * upRayFixFromFollow;

    /// <summary>
    /// The way from the head to the rig is walked in two legs: sideways to the line of sight, then back along it. A wall on
    /// the first leg shifts the whole rig and one on the second brings only the camera forward, so the camera stays on the
    /// rig's axis and the crosshair stays true.
    /// </summary>
    private void KeepOutOfWalls()
    {
        Vector3 head = WallLineStart, forward = Transform.Forward;
        var depth = (Transform.Position - head).Along(forward);

        var shoulder = Sweep(ClearHead(), Transform.Position - depth);
        var lens = Sweep(shoulder, shoulder + depth);

        float lift = head.Y + DomeHeight - DomeSteepness * (lens - head).Flat().LengthSquared() - lens.Y;
        var raised = lift > 0 ? Sweep(lens, lens + Vectors.Up * lift) : lens;

        Transform.Position = shoulder + depth + (raised - lens);
        Cam.Transform.LocalPosition = Vectors.Forward * Vector3.Dot(raised - Transform.Position, forward);
    }

    /// <summary>
    /// The start of the wall line, or as near it as the camera can be. A leaning head can come nearer to a wall than the
    /// margin, but the middle of his capsule never does.
    /// </summary>
    private Vector3 ClearHead() => Sweep(plCapCollider.Bounds.Centre with { Y = WallLineStart.Y }, WallLineStart);

    /// <summary>As far towards a point as the camera can go and still keep its margin.</summary>
    private Vector3 Sweep(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Unit();
        float reach = Vector3.Distance(from, to);
        if (World.Probe.Sphere(from, wallDetectRadius, direction, out var hit, reach, wallDetectLayerMask, triggers: false))
            reach = MathF.Max(hit.Distance - Skin, 0);
        return from + direction * reach;
    }
}
