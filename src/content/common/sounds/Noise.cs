using Taldor.Common;

namespace Taldor.Content.Common;

/// <summary>The ways in which a sound is put into a scene. A single one is an object that plays it and goes.</summary>
public static class Noise
{
    /// <summary>A small sound, for the player's ears only.</summary>
    public static Template Quiet(Sound sound, float volume = 0.6f) =>
        new(sound.Name, noise => Play(noise, new SoundSource { Sound = sound, Volume = volume }));

    /// <summary>A sound that carries across the level, and that soldiers hear.</summary>
    public static Template Loud(Sound sound, float volume = 1) => new(sound.Name, noise =>
    {
        Play(noise, new SoundSource { Sound = sound, Volume = volume, NearDistance = 8, FarDistance = 160 });
        noise.Add<AudioEventSource>();
    });

    /// <summary>A source that goes round and round from the moment it is enabled, and is heard alike from everywhere.</summary>
    public static SoundSource Looping(Sound sound, float volume) =>
        new() { Sound = sound, Volume = volume, Loops = true, IsFlat = true, PlaysWhenEnabled = true };

    private static void Play(SceneObject noise, SoundSource source)
    {
        // A playing may be pitched down, and so last a little longer.
        const float slack = 1.15f;

        source.PlaysWhenEnabled = true;
        Fleeting.Lasts(noise, noise.Add(source).Sound!.Seconds * slack);
    }
}
