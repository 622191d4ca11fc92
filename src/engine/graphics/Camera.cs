namespace Taldor.Engine.Graphics;

/// <summary>Looks along its object's +z. Screen points are pixels from the bottom left corner.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The current world's <see cref="World.MainCamera"/>, for code that is handed no world.</summary>
    public static Camera? Main => World.Current.MainCamera;

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Nothing nearer than this is drawn.</summary>
    public float Near { get; init; } = 0.08f;

    public float Far { get; init; } = 900;

    private Vector2 ScreenCentre => World.Devices.ScreenSize / 2;

    /// <summary>The distance from the eye, in pixels, at which the screen would just fill the view.</summary>
    private float FocalLength => ScreenCentre.Y / Scalar.Tan(FieldOfView / 2);

    /// <summary>The ray from the eye through a point of the screen.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel) =>
        (Transform.Position, Transform.DirectionToWorld(new Vector3(pixel - ScreenCentre, FocalLength).Unit()));

    /// <summary>
    /// Where a point shows on the screen, with its distance ahead of the camera as z: negative if it is behind.
    /// </summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var seen = Transform.DirectionToLocal(point - Transform.Position);
        var offset = seen.Z == 0 ? Vector2.Zero : seen.AsVector2() * (FocalLength / seen.Z);
        return new Vector3(ScreenCentre + offset, seen.Z);
    }

    internal static Camera? MainIn(World world)
    {
        var cameras = world.Roster<Camera>().Members();
        foreach (var camera in cameras)
        {
            if (camera.Object.Tag == MainTag)
                return camera;
        }

        return cameras.IsEmpty ? null : cameras[0];
    }

    internal override void Wake() => World.Roster<Camera>().Join(this);

    internal override void Sleep() => World.Roster<Camera>().NoteLeaver();
}
