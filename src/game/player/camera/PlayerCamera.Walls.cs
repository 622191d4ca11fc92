namespace Taldor.Player;

// Keeping the view out of walls, and out of the player's own head when walls leave little room.
public sealed partial class PlayerCamera
{
    /// <summary>Nearer to the head than this, the helmet would fill the picture.</summary>
    private const float HeadRoom = 0.5f;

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
        var shoulder = Sweep(head, Transform.Position - depth);
        var lens = Sweep(shoulder, shoulder + depth);

        float crowding = HeadRoom - Vector3.Distance(lens, head);
        if (crowding > 0 && depth.Length() > HeadRoom)
        {
            shoulder = Sweep(shoulder, shoulder + Transform.Up * crowding);
            lens = Sweep(shoulder, shoulder + depth);
        }

        Transform.Position = shoulder + depth;
        Cam.Transform.LocalPosition = Vectors.Forward * Vector3.Dot(lens - Transform.Position, forward);
    }

    /// <summary>As far towards a point as the camera can go and still keep its margin.</summary>
    private Vector3 Sweep(Vector3 from, Vector3 to)
    {
        var direction = (to - from).Unit();
        float reach = Vector3.Distance(from, to);
        if (Probe.Sphere(from, wallDetectRadius, direction, out var hit, reach, wallDetectLayerMask, triggers: false))
            reach = hit.Distance - Skin;

        // A head pressed against a wall starts the sphere inside it; a thin ray still finds that wall.
        if (Probe.Ray(from, direction, out hit, reach + wallDetectRadius, wallDetectLayerMask, triggers: false))
            reach = MathF.Min(reach, hit.Distance - wallDetectRadius);
        return from + direction * MathF.Max(reach, 0);
    }
}
