namespace Taldor.Content.Campaign;

/// <summary>The streak of a shot that has already hit: it flies along its object's +z to the first thing in the way.</summary>
internal sealed class Bolt : Script
{
    private const float Speed = 170;
    private const float Length = 9;
    private const float Farthest = 150;
    private const Layers StoppedBy = Layers.Usual & ~Layers.Player;

    private float range;
    private float flown;

    protected override void OnStart() =>
        range = World.Probe.Ray(Transform.Position, Transform.Forward, out var hit, Farthest, StoppedBy, triggers: false)
            ? hit.Distance
            : Farthest;

    protected override void OnAfterFrame()
    {
        flown += Speed * World.Clock.FrameTime;
        if (flown - Length >= range)
            Object.Destroy();

        var points = Need<Line>().Points;
        points.Clear();
        points.Add(Transform.Position + Transform.Forward * Scalar.Clamp(flown - Length, 0, range));
        points.Add(Transform.Position + Transform.Forward * MathF.Min(flown, range));
    }
}
