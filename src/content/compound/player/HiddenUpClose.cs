namespace Taldor.Content.Compound;

/// <summary>
/// Leaves the figure out of the picture while the camera is at his head: on its way into first-person look,
/// or under a ceiling that gives it nowhere else to be.
/// </summary>
public sealed class HiddenUpClose(Model figure, Collider helmet) : Script
{
    private const float TooClose = 0.32f;

    protected override void OnAfterFrame()
    {
        if (Camera.Main is { } camera)
            figure.Enabled = Vector3.Distance(camera.Transform.Position, helmet.Bounds.Centre) > TooClose;
    }
}
