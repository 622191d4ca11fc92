namespace Taldor.Content.Compound;

/// <summary>
/// Leaves a small thing out of the picture while it passes right by the camera, as an ejected case does beside a gun aimed
/// from up close: a finger's length from the lens it would fill a quarter of the picture.
/// </summary>
internal sealed class OffTheLens(Model model) : Script
{
    private const float TooClose = 0.35f;

    protected override void OnAfterFrame()
    {
        if (World.MainCamera is { } camera)
            model.Enabled = Vector3.Distance(camera.Transform.Position, Transform.Position) > TooClose;
    }
}
