namespace Taldor.Desktop;

/// <summary>Where a picture is taken from, and with what lens.</summary>
public readonly record struct Viewpoint(Vector3 Eye, Quaternion Rotation, float FieldOfView, float Near = 0.08f, float Far = 900)
{
    public Vector3 Right => Rotation * Vectors.Right;

    public Vector3 Up => Rotation * Vectors.Up;

    public Vector3 Forward => Rotation * Vectors.Forward;

    /// <summary>Half the picture's height, one metre ahead.</summary>
    public float Spread => Scalar.Tan(FieldOfView / 2);

    public static Viewpoint Looking(Vector3 from, Vector3 at, float fieldOfView = 45) =>
        new(from, Rotations.Facing(at - from), fieldOfView);

    public static Viewpoint Of(Camera camera) =>
        new(camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView, camera.Near, camera.Far);

    /// <summary>From the world to the picture, which spans -1..1 each way with +x on the right.</summary>
    internal Matrix4x4 Projection(Vector2 size)
    {
        var lens = new Matrix4x4
        {
            M11 = size.Y / size.X / Spread,
            M22 = 1 / Spread,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = -2 * Far * Near / (Far - Near),
        };
        return Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Rotation.Inverse()) * lens;
    }
}
