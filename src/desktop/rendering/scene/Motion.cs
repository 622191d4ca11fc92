namespace Taldor.Desktop;

/// <summary>Remembers where things were one frame ago, so that a picture can be drawn between the last two frames.</summary>
internal sealed class Motion
{
    /// <summary>
    /// Whatever goes further than this in one frame has been put somewhere else, and must not be seen on the way.
    /// </summary>
    private const float Leap = 4;

    private readonly Dictionary<Transform, (Vector3 Position, Quaternion Rotation)> before = [];

    /// <summary>From 0, the frame before, to 1, the latest frame.</summary>
    public float Progress { get; set; } = 1;

    /// <summary>How far the picture is behind the latest frame, in game time.</summary>
    public float Lag => (1 - Progress) * Clock.FrameTime;

    /// <summary>Call just before the last frame of a picture.</summary>
    public void Remember(World world)
    {
        before.Clear();
        foreach (var model in world.Roster<Model>().Members())
        {
            if (model.IsStatic)
                continue;

            Note(model.Transform);
            foreach (var bone in model.Bones.AsSpan())
                Note(bone);
        }

        foreach (var lamp in world.Roster<Lamp>().Members())
            Note(lamp.Transform);
        foreach (var camera in world.Roster<Camera>().Members())
            Note(camera.Transform);
    }

    public (Vector3 Position, Quaternion Rotation) PoseOf(Transform transform)
    {
        var (position, rotation) = (transform.Position, transform.Rotation);
        return before.TryGetValue(transform, out var old) && Vector3.DistanceSquared(old.Position, position) < Leap * Leap
            ? (Vector3.Lerp(old.Position, position, Progress), Quaternion.Lerp(old.Rotation, rotation, Progress))
            : (position, rotation);
    }

    public Matrix4x4 MatrixOf(Transform transform)
    {
        var (position, rotation) = PoseOf(transform);
        var matrix = Matrix4x4.CreateScale(transform.Scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }

    public Viewpoint ViewOf(Camera camera)
    {
        var (eye, rotation) = PoseOf(camera.Transform);
        return Viewpoint.Of(camera) with { Eye = eye, Rotation = rotation };
    }

    private void Note(Transform transform) => before[transform] = (transform.Position, transform.Rotation);
}
