namespace Taldor.Common;

/// <summary>A tracer that flies straight ahead without the help of physics.</summary>
public sealed class BulletTrailNoRigidbody : Script
{
    public float speed { get; init; } = 250;

    protected override void OnFrame() => Transform.Position += Transform.Forward * (speed * World.Clock.FrameTime);
}
