namespace Taldor.Content.Compound;

/// <summary>
/// Leaves the figure out of the picture while the camera is at his head: on its way into first-person look,
/// or against a wall, where his helmet would fill the picture.
/// </summary>
internal sealed class HiddenUpClose(Model figure, Collider helmet) : Script
{
    private const float TooClose = 0.6f;

    protected override void OnAfterFrame()
    {
        if (World.MainCamera is { } camera)
            figure.Enabled = Vector3.Distance(camera.Transform.Position, helmet.Bounds.Centre) > TooClose;
    }
}
