/*
 * Runs particle systems under a session's clock and reads their living particles to check place,
 * lifetime and cost.
 */
namespace Taldor.Tests.Engine.Graphics;

public sealed class ParticlesTests
{
    [Fact]
    public void A_burst_leaves_from_where_its_spawner_put_it_waits_out_a_pause_and_then_ends()
    {
        using var game = new Session();
        var style = new ParticleStyle { Burst = 40, Cone = 20, Life = (0.3f, 0.5f) };
        var sparks = new SceneObject("Sparks").Add(new Particles(style));
        // Moved only after the component was added, so the burst must not have settled on its
        // place before now.
        sparks.Transform.Place(new Vector3(9, 0, 0), Rotations.Facing(Vectors.Up));
        Assert.True(sparks.IsPlaying);

        game.Wait(0.2f);
        World.Current.Clock.Scale = 0;
        game.Wait(1);
        // The shortest life is 0.3 s and only 0.2 s have counted, so none may have died.
        Assert.Equal(40, sparks.Living.Length);
        foreach (var spark in sparks.Living)
            Assert.InRange(Vectors.Angle(spark.Position - sparks.Transform.Position, Vectors.Up), 0, 20.1f);

        World.Current.Clock.Scale = 1;
        Assert.True(game.Reaches(() => !sparks.IsPlaying, within: 0.4f));
    }

    [Fact]
    public void A_steady_stream_allocates_nothing_and_leaves_the_games_chance_alone()
    {
        using var game = new Session(seed: 5);
        var smoke = new SceneObject("Smoke").Add(new Particles(new ParticleStyle { Rate = 90 }));
        game.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.InRange(smoke.Living.Length, 88, 93);
        // A fresh generator with the same seed must agree on the first draw, so the smoke has
        // taken none from the game's.
        Assert.Equal(new Rng(5).Fraction(), World.Current.Rng.Fraction());
    }
}
