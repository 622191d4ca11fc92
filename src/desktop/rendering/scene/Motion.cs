namespace Taldor.Desktop;

/// <summary>Remembers where things were one frame ago, so that a picture can be drawn between the last two frames.</summary>
internal sealed class Motion
{
    /// <summary>What goes further than this in a frame has been put somewhere else, and must not be seen on the way.</summary>
    private const float Leap = 4;

    private readonly Dictionary<Transform, Stance> before = [];
    private (Camera? Camera, float FieldOfView) lensBefore;

    /// <summary>From 0, the frame before, to 1, the latest frame.</summary>
    public float Progress { get; set; } = 1;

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
        if (world.MainCamera is { } camera)
        {
            Note(camera.Transform);
            lensBefore = (camera, camera.FieldOfView);
        }
    }

    public Stance StanceOf(Transform transform)
    {
        var now = new Stance(transform);
        return before.TryGetValue(transform, out var old) && Vector3.DistanceSquared(old.Position, now.Position) < Leap * Leap
            ? old.Towards(now, Progress)
            : now;
    }

    public Viewpoint ViewOf(Camera camera)
    {
        var (eye, rotation, _) = StanceOf(camera.Transform);
        float fieldOfView = Scalar.Mix(
            lensBefore.Camera == camera ? lensBefore.FieldOfView : camera.FieldOfView, camera.FieldOfView, Progress);
        return new Viewpoint(eye, rotation, fieldOfView, camera.Near, camera.Far);
    }

    private void Note(Transform transform) => before[transform] = new Stance(transform);

    public readonly record struct Stance(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Stance(Transform transform) : this(transform.Position, transform.Rotation, transform.Scale) { }

        public Matrix4x4 Matrix =>
            (Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with { Translation = Position };

        public Stance Towards(Stance other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Lerp(Rotation, other.Rotation, share),
            Vector3.Lerp(Scale, other.Scale, share));
    }
}
