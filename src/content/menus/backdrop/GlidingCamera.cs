namespace Taldor.Content.Menus;

/// <summary>Where a menu looks from, and at what.</summary>
internal readonly record struct CameraShot(Vector3 Eye, Vector3 Target);

/// <summary>Glides to its menu's shot from wherever the last menu's camera was, and drifts a little once it is there.</summary>
internal sealed class GlidingCamera(CameraShot shot) : Script
{
    private const float FieldOfView = 34;
    private const float GlideRate = 3.5f;

    /// <summary>The first menu opens from here, relative to its shot.</summary>
    private static readonly Vector3 OpeningOffset = new(-1.2f, 0.7f, -2.2f);

    protected override void OnEnable() => Glide(0);

    protected override void OnFrame() => Glide(1 - MathF.Exp(-GlideRate * World.Clock.RealFrameTime));

    private void Glide(float share)
    {
        var last = World.Shared<LastShot>();
        var from = last.Shot ?? shot with { Eye = shot.Eye + OpeningOffset };
        var now = new CameraShot(Vectors.Mix(from.Eye, shot.Eye, share), Vectors.Mix(from.Target, shot.Target, share));
        last.Shot = now;

        var drift = new Vector3(0.16f * MathF.Sin(0.27f * World.Clock.RealNow), 0.05f * MathF.Sin(0.4f * World.Clock.RealNow), 0);
        Transform.Position = now.Eye + drift;
        Transform.Face(now.Target);

        // In a tall window the view opens up just as the canvas does, so the robot keeps its place among the buttons.
        var window = World.Devices.ScreenSize;
        float extraHeight = window.Y / (Canvas.ScaleFor(window) * Canvas.DesignSize.Y);
        Need<Camera>().FieldOfView = 2 * Scalar.Atan2(Scalar.Tan(FieldOfView / 2) * extraHeight, 1);
    }

    private sealed class LastShot
    {
        public CameraShot? Shot;
    }
}
