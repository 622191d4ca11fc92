using Taldor.Common;
using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The sound of boots on each of the Compound's surfaces.</summary>
internal static class FootstepSounds
{
    private const int Variants = 3;

    /// <summary>Metres. Steps should warn of a soldier who is near, not drum on from all over the yard.</summary>
    private const float Earshot = 22;

    private static readonly (string Tag, Sound[] Clips)[] Steps =
    [
        StepsOn(Surface.Concrete, (synth, pitch) =>
            synth.Noise(0.05f, 0.5f, low: 500, high: 3200 * pitch).Noise(0.05f, 0.2f, 0.04f, 900, 4000)),
        StepsOn(Surface.Metal, (synth, pitch) =>
            synth.Clang(230 * pitch, 0.22f, 0.45f).Noise(0.03f, 0.3f, low: 800, high: 5000)),
        StepsOn(Surface.Wood, Knock),
        StepsOn(Surface.Timber, Knock),
        StepsOn(Surface.Dirt, (synth, pitch) =>
            synth.Noise(0.13f, 0.4f, low: 400, high: 2400 * pitch, sweepTo: 900, attack: 0.012f)),
    ];

    /// <summary>Gives a character something to play them with, and returns the settings for his foot planting.</summary>
    public static FootStepSoundsAndFx On(SceneObject character)
    {
        var source = character.AddChild("Footsteps")
            .Add(new SoundSource { Volume = 0.3f, NearDistance = 4, FarDistance = Earshot });
        return new()
        {
            useFootStepFx = true,
            footStepSoundAndFxLayermask = Layers.Scenery,
            surfaces = [.. Steps.Select(step => new AudioSurface { tag = step.Tag, clips = step.Clips, source = source })],
        };
    }

    private static void Knock(Synth synth, float pitch) =>
        synth.Tone(Wave.Triangle, 190 * pitch, 0.1f, 0.7f).Noise(0.05f, 0.3f, low: 300, high: 1500);

    /// <summary>The thud of a heel, and over it whatever the ground adds, at a few pitches.</summary>
    private static (string, Sound[]) StepsOn(Surface surface, Action<Synth, float> ground) =>
        ($"{surface}", [.. Enumerable.Range(0, Variants).Select(variant => Synth.Make($"{surface} step", 0.25f, synth =>
        {
            float pitch = 0.88f + 0.12f * variant;
            ground(synth.Tone(Wave.Sine, 140 * pitch, 0.07f, 0.28f, glideTo: 75), pitch);
        }))]);
}
