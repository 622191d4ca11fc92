namespace Taldor.Content.Compound;

/// <summary>
/// Keeps the readout's face to one patch of the picture, low and to the side. The readout follows his head, which a zoom or a
/// wall can bring right up to the camera; left to itself it would then cover the target, or leave the picture.
/// </summary>
internal sealed class BesideTheCrosshair : Script
{
    // Places are from the middle of the picture, in halves of its height.
    private static readonly Vector2 Innermost = new(0.72f, -0.48f), Outermost = new(0.84f, -0.42f);

    /// <summary>The one place that the on-screen buttons leave it, even on a 4:3 screen.</summary>
    private static readonly Vector2 AmongTheButtons = new(0.78f, 0);

    // How large one unit of the canvas may be, by the same measure.
    private const float SmallestUnit = 0.0029f, LargestUnit = 0.0032f;

    /// <summary>Metres from the camera. Any nearer, and it would be cut off.</summary>
    private const float Nearest = 0.5f;

    protected override void OnAfterFrame()
    {
        if (World.MainCamera is not { } camera)
            return;

        var readout = Transform.Parent!;
        var seen = camera.Transform.PointToLocal(readout.Position);
        float depth = MathF.Max(seen.Z, Nearest), halfHeight = depth * Scalar.Tan(camera.FieldOfView / 2);

        var place = World.Devices.IsTouchMode
            ? AmongTheButtons
            : Vector2.Clamp(new Vector2(MathF.Abs(seen.X), seen.Y) / halfHeight, Innermost, Outermost);
        place.X *= Scalar.Sign(seen.X);
        Transform.Place(camera.Transform.PointToWorld(new Vector3(place * halfHeight, depth)), camera.Transform.Rotation);

        float scale = readout.LocalScale.X;
        Transform.LocalScale = new Vector3(Scalar.Clamp(scale, SmallestUnit * halfHeight, LargestUnit * halfHeight) / scale);
    }
}
