namespace Taldor.Content.Compound;

/// <summary>
/// Raising a gun and taking cover turn the player in an instant, so that he answers at once. This lets his figure follow
/// over a few frames.
/// </summary>
internal sealed class SnapTurnSmoother(Animator animator) : Script
{
    /// <summary>Degrees in one frame that nobody turns on his feet.</summary>
    private const float Snap = 25;
    private const float CatchUpSpeed = 16;

    private float yaw;
    private float lag;

    protected override void OnStart() => yaw = Transform.Angles.Y;

    protected override void OnAfterFrame()
    {
        float turned = Scalar.TurnBetween(yaw, Transform.Angles.Y);
        yaw += turned;
        if (MathF.Abs(turned) > Snap)
            lag = Scalar.TurnBetween(turned, lag);

        lag = Scalar.Mix(lag, 0, World.Clock.FrameTime * CatchUpSpeed);
        if (!animator.Enabled || MathF.Abs(lag) < 0.1f)
            return;

        // The animator writes the hips afresh in every frame, so the offset never adds up.
        var (hips, back) = (animator.TransformOf(Bone.Hips), Rotations.Yaw(lag));
        hips.PlaceLocally(back * hips.LocalPosition, back * hips.LocalRotation);
    }
}
