using Taldor.Kits.Launcher;

namespace Taldor.Content.Campaign;

/// <summary>A thread of light to the target that brightens through the wind-up: it gives away a launcher behind you.</summary>
internal sealed class LaserSight(Launcher launcher, Colour colour) : Script
{
    private readonly Line beam = new() { StartWidth = 0.14f, EndWidth = 0.03f };

    protected override void OnStart() => Object.Add(beam);

    protected override void OnAfterFrame()
    {
        beam.Points.Clear();
        if (launcher is not { IsLive: true, Charge: > 0, Target: { } target })
            return;

        beam.StartColour = beam.EndColour = colour.WithAlpha(Scalar.Mix(0.25f, 1, launcher.Charge));
        beam.Points.AddRange(Transform.Position, target.Bounds.Centre);
    }
}
