namespace Taldor.Player;

/// <summary>Keeps the view out of walls, and out of the player's own head when walls leave little room.</summary>
internal sealed class CameraWalls(PlayerCamera camera, CameraOrbit orbit)
{
    // A camera that walls squeeze towards the head rides up over it, on a dome of this height and steepness.
    private const float DomeHeight = 0.45f;
    private const float DomeSteepness = 3;

    /// <summary>Stopping just short keeps the next sweep from starting inside the wall, where it would not see it.</summary>
    private const float Skin = 0.01f;

    /// <summary>Metres from the line of his body. Any nearer, and the camera would be inside his shoulders or his gun.</summary>
    private const float BodyRoom = 0.55f;

    /// <summary>Metres more room that it takes to change shoulders, so that the view does not swing to and fro.</summary>
    private const float Hysteresis = 0.3f;

    private Vector3 WallLineStart => camera.Follow.Position + Vectors.Up * camera.upRayFixFromFollow;

    /// <summary>
    /// The way from the head to the rig is walked in two legs: sideways to the line of sight, then back along it. A wall on
    /// the first leg shifts the whole rig and one on the second brings only the camera forward, so the camera stays on the
    /// rig's axis and the crosshair stays true.
    /// </summary>
    public void KeepOutOfWalls()
    {
        var rig = camera.Transform;
        Vector3 head = WallLineStart, forward = rig.Forward;
        var depth = (rig.Position - head).Along(forward);
        var across = rig.Position - depth - head;

        var (shoulder, lens) = Legs(head + across, depth);
        ChooseShoulder(head, across - 2 * across.Along(rig.Right), depth, RoomFromHim(lens));

        float lift = head.Y + DomeHeight - DomeSteepness * (lens - head).Flat().LengthSquared() - lens.Y;
        var raised = lift > 0 ? Sweep(lens, lens + Vectors.Up * lift) : lens;

        rig.Position = shoulder + depth + (raised - lens);
        camera.Cam.Transform.LocalPosition = Vectors.Forward * Vector3.Dot(raised - rig.Position, forward);
    }

    /// <summary>
    /// Where walls would bring the camera into his body, as with his back to a wall and the view turned out from it, the
    /// orbit swings over to the other shoulder if there is clearly more room there, and back once this one has room again.
    /// </summary>
    /// <param name="mirrored">From the head to the other shoulder.</param>
    private void ChooseShoulder(Vector3 head, Vector3 mirrored, Vector3 depth, float room)
    {
        bool cramped = room < BodyRoom;
        if (!cramped && orbit.Shoulder > 0)
            return;

        float roomThere = RoomFromHim(Legs(head + mirrored, depth).Lens);
        if (cramped ? roomThere > room + Hysteresis : orbit.Shoulder < 0 && roomThere > BodyRoom + Hysteresis)
            orbit.Shoulder = -orbit.Shoulder;
    }

    private (Vector3 Shoulder, Vector3 Lens) Legs(Vector3 shoulder, Vector3 depth)
    {
        var reached = Sweep(ClearHead(), shoulder);
        return (reached, Sweep(reached, reached + depth));
    }

    /// <summary>How far a point is from the line of his body, from the middle of his capsule up to the followed bone.</summary>
    private float RoomFromHim(Vector3 point)
    {
        Vector3 from = camera.PlayerCapsule.Bounds.Centre, to = camera.Follow.Position;
        float along = Math.Clamp(Vector3.Dot(point - from, to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f), 0, 1);
        return Vector3.Distance(point, from + (to - from) * along);
    }

    /// <summary>
    /// The start of the wall line, or as near it as the camera can be. A leaning head can come nearer to a wall than the
    /// margin, but the middle of his capsule never does.
    /// </summary>
    public Vector3 ClearHead() => Sweep(camera.PlayerCapsule.Bounds.Centre with { Y = WallLineStart.Y }, WallLineStart);

    /// <summary>As far towards a point as the camera can go and still keep its margin.</summary>
    public Vector3 Sweep(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Unit();
        float reach = Vector3.Distance(from, to);
        if (camera.World.Probe.Sphere(
            from, camera.wallDetectRadius, direction, out var hit, reach, camera.wallDetectLayerMask, triggers: false))
        {
            reach = MathF.Max(hit.Distance - Skin, 0);
        }

        return from + direction * reach;
    }
}
