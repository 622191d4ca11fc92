/*
 * Plays sounds in a game world and examines the samples that the mixer produces. The constructor
 * connects the world's voices to the mixer, so a sound played in a test reaches it by the Started
 * event. Listen then mixes the next stretch of time, and each call carries on where the last one
 * ended.
 */
using Taldor.Desktop;

namespace Taldor.Tests.Desktop;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// A constant level makes the output easy to read: a zero pair means silence, and any change in
    /// level is the mixer's doing.
    /// </summary>
    private static readonly Sound Hum = new("Hum", 0.1f, samples => Array.Fill(samples, 0.5f));

    private readonly Session game = new();
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = new Mixer(game.World.Log);
        game.World.Voices.Started += mixer.Add;
        _ = Hum.Samples;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sound_that_came_and_went_between_two_pictures_is_heard_whole_and_from_its_side()
    {
        Hum.PlayAt(new Vector3(4, 0, 0));
        // The game runs for longer than the hum lasts before the mixer is asked for anything, yet
        // none of its samples may be missing.
        game.Wait(0.2f);

        var heard = Listen(0.2f);
        Assert.Equal(Hum.Samples.Length, heard.Count(pair => pair != Vector2.Zero));
        // X is the left channel and Y the right one, where the sound was placed.
        Assert.True(heard[0].Y > 2 * heard[0].X);
    }

    [Fact]
    public void A_loop_plays_on_until_it_is_stopped_and_then_fades_without_a_click()
    {
        var source = new SceneObject("Engine").Add(new SoundSource { Sound = Hum, Loops = true, PlaysWhenEnabled = true });
        // 0.35 s is more than three rounds of the hum, so a gap at the seam would show as a zero
        // pair.
        Assert.DoesNotContain(Vector2.Zero, Listen(0.35f));

        source.Stop();
        var fading = Listen(0.1f);
        Assert.True(fading[0].X > 0.3f && fading[^1].X < 0.001f);
        Assert.All(Listen(0.1f), pair => Assert.Equal(Vector2.Zero, pair));
    }

    [Fact]
    public void A_hundred_sounds_at_once_do_not_clip()
    {
        for (int i = 0; i < 100; i++)
        {
            Hum.Play();
            mixer.Follow(null);
        }

        // Added up plainly, a hundred hums of 0.5 would peak at 50.
        Assert.InRange(Listen(0.1f).Max(pair => pair.X), 0.5f, 1);
    }

    [Fact]
    public void Nine_pellets_that_land_together_are_no_louder_than_two()
    {
        // Nine hums at a volume of 0.1 add up to no more than 0.45, so a limit at full level would
        // not make the two peaks equal.
        Assert.Equal(PeakOf(2), PeakOf(9));

        float PeakOf(int pellets)
        {
            for (int i = 0; i < pellets; i++)
                Hum.Play(volume: 0.1f);
            // The 0.2 s outlast the hum, so nothing from the first call is left to sound in the
            // second.
            return Listen(0.2f).Max(pair => pair.X);
        }
    }

    private Vector2[] Listen(float seconds)
    {
        var buffer = new Vector2[(int)(seconds * Sound.SampleRate)];
        mixer.Follow(null);
        mixer.Mix(buffer);
        return buffer;
    }
}
