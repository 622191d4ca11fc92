using Taldor.Content.Common;
using Taldor.Robot;

namespace Taldor.Content.Campaign;

/// <summary>The noise, sparks and dust of a transformation, and the step back that the camera takes to see it all.</summary>
internal sealed class TransformationEffects(ThirdPersonOrbitCam orbit, Particles dust) : Script
{
    private static readonly Vector3 WideView = new(0, 0.4f, -5.8f);

    private static readonly ParticleStyle Sparks = ParticleStyles.Glowing(Colour.Hex(0xC9F6FF), Palette.Cyan) with
    {
        Rate = 45,
        Duration = 1.9f,
        Life = (0.2f, 0.45f),
        Speed = (2, 6),
        Radius = 0.7f,
        Gravity = 8,
        Size = 0.04f,
        Stretch = 0.03f,
    };

    private static readonly ParticleStyle Dust = ParticleStyles.Puffs(Palette.Stone.WithAlpha(0.35f)) with
    {
        Burst = 22,
        Life = (0.4f, 0.75f),
        Speed = (3, 6),
        Radius = 0.5f,
        Drag = 4,
        Size = (0.5f, 0.8f),
        Growth = 2,
    };

    public static void Fit(SceneObject model, ThirdPersonOrbitCam orbit)
    {
        model.AddChild("Sparks", Vectors.Up * 1.7f).Add(new Particles(Sparks));

        // The dust hangs in the air after the model has gone, so it cannot be part of it.
        var dust = new SceneObject("Transformation Dust").Add(new Particles(Dust) { PlaysWhenEnabled = false });
        model.Add(new TransformationEffects(orbit, dust));
    }

    /// <summary>Called by the clip as the new form hits the ground.</summary>
    public void Land()
    {
        World.Voices.Play(RobotSounds.Slam, 0.7f);
        dust.Transform.Position = Transform.Position;
        dust.Play();
    }

    protected override void OnEnable() => World.Voices.Play(RobotSounds.Fold);

    protected override void OnFrame()
    {
        orbit.SetTargetOffsets(orbit.pivotOffset, WideView);
        orbit.ResetFOV();
    }
}
