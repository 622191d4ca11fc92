/*
 * Checks in a single run how long a sound source plays and how loudly each side hears it.
 */
namespace Taldor.Tests.Engine.Audio;

public sealed class SoundTests
{
    [Fact]
    public void A_source_plays_by_the_engines_clock_whatever_pitch_it_is_given_and_is_heard_on_its_own_side()
    {
        using var game = new Session();
        Voice? voice = null;
        game.World.Voices.Started += started => voice = started;
        var source = new SceneObject("gun").Add(new SoundSource { Sound = new Sound("shot", 1, _ => { }), Pitch = 2 });
        source.Transform.Position = new Vector3(10, 0, 0);
        (source.Volume, source.Pitch) = (float.NaN, float.NaN);
        // Neither NaN nor 0 is taken over: at pitch 2 the one-second sound lasts 0.5 s, between
        // the checks at 0.45 and 0.55 s.
        source.Pitch = 0;
        source.Play();

        var (left, right) = voice!.HeardFrom(Vector3.Zero, Vectors.Right);
        Assert.True(left > 0 && right > 2 * left);
        Assert.Equal((0f, 0f), voice.HeardFrom(new Vector3(500, 0, 0), Vectors.Right));

        game.Wait(0.45f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        Assert.False(source.IsPlaying);
    }
}
