using Taldor.Player;
using Taldor.Player.Hud;

namespace Taldor.Content.Compound;

/// <summary>
/// Keeps choosing the readout's offsets from the head so that it floats in the same part of the picture. Fixed ones would
/// put it over the crosshair from afar, and out of sight whenever the camera comes close or zooms in.
/// </summary>
internal sealed class BesideTheCrosshair(Canvas3D readout, Transform head) : Script
{
    /// <summary>From the middle of the picture, in halves of its height.</summary>
    private static readonly Vector2 Place = new(0.64f, -0.2f);

    /// <summary>A close-up of the gun fills the middle of the picture.</summary>
    private static readonly Vector2 PlaceInCloseUp = new(0.8f, -0.55f);

    /// <summary>Looking straight up or down, no height would bring it to its place.</summary>
    private const float LeastUpright = 0.5f;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is not { } camera)
            return;

        var seen = camera.Transform.PointToLocal(head.Position);
        bool closeUp = camera.Object.GetAbove<PlayerCamera>()?.cameraType == CamType.Focus;
        var wanted = (closeUp ? PlaceInCloseUp : Place) * seen.Z * Scalar.Tan(camera.FieldOfView / 2);
        readout.rightFix = wanted.X - seen.X;
        readout.leftFix = wanted.X + seen.X;
        readout.upFix = (wanted.Y - seen.Y) / MathF.Max(camera.Transform.Up.Y, LeastUpright);
    }
}
