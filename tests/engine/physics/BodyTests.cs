/*
 * Drops, throws and pushes simple bodies above a flat ground and compares the outcome with worked
 * figures. The test class is created anew for each test, so each has its own session, disposed of
 * afterwards. Several tests first wait for bodies to fall asleep, either because waking is what
 * they check or because the place of rest is what they measure.
 */
namespace Taldor.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Session game = new(() => Props.Ground());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_stack_of_crates_sleeps_and_comes_down_when_its_foot_is_taken_away()
    {
        var crates = Enumerable.Range(0, 3).Select(i => Props.Crate(new(0.1f * i, 0.55f + 1.05f * i, 0), 20 * i)).ToList();
        game.Until(() => crates.TrueForAll(crate => crate.IsAsleep), within: 2);
        // The crates start 5 cm apart and settle to centres of 0.5, 1.5 and 2.5. Without the
        // lowest one, the top crate comes down by one crate's height to 1.5.
        Near.Equal(new Vector3(0.2f, 2.5f, 0), crates[2].Centre, within: 0.02f);

        crates[0].Object.Destroy();
        game.Wait(2);
        Assert.Equal(1.5f, crates[2].Centre.Y, 0.02f);
    }

    [Fact]
    public void A_sleeper_wakes_when_it_is_moved_struck_or_walked_into()
    {
        RigidBody moved = Props.Crate(new Vector3(-5, 0.5f, 0)), struck = Props.Crate(new Vector3(0, 0.5f, 0));
        RigidBody shoved = Props.Crate(new Vector3(5, 0.5f, 0)), soldier = Props.Walker(new Vector3(5, 0, -2));
        soldier.IsKinematic = true;
        game.Until(() => moved.IsAsleep && struck.IsAsleep && shoved.IsAsleep);

        moved.Transform.Position += Vectors.Up;
        Props.Ball(new Vector3(0, 0.5f, -3), 0.2f).Velocity = Vectors.Forward * 60;
        // The soldier is kinematic and moved by its transform, so the shove has to come from that
        // movement and not from a velocity set on it.
        for (int i = 0; i < 120; i++, game.Frames())
            soldier.Transform.Position += Vectors.Forward * 1.5f * Clock.Tick;

        Assert.Equal(0.5f, moved.Centre.Y, 0.01f);
        Assert.True(struck.Centre.Z > 0.3f);
        Assert.True(shoved.Centre.Z > 1.6f);
    }

    [Fact]
    public void A_small_fast_ball_never_leaves_a_thin_walled_room()
    {
        var middle = Vectors.Up * 10;
        // Each wall is 0.1 m thick along its own direction and 4.1 m across: for up the size is
        // (4.1, 0.1, 4.1). Its inner face lies 2 - 0.05 = 1.95 from the middle, the figure used in
        // the check below.
        foreach (var way in (Vector3[])[Vectors.Up, Vectors.Down, Vectors.Left, Vectors.Right, Vectors.Forward, Vectors.Back])
            Props.Block(middle + way * 2, new Vector3(4.1f) - Vector3.Abs(way) * 4);

        var ball = Props.Ball(middle, 0.05f, bounce: 0.8f);
        for (int i = 0; i < 3000; i++)
        {
            // Holds the ball at 100 m/s along its bounced path, with a new random direction every
            // fifth frame.
            ball.Velocity = (i % 5 == 0 ? World.Current.Rng.Direction() : ball.Velocity.Unit()) * 100;
            game.Frames();
            Assert.True(Bounds.Around(middle, new Vector3(1.95f)).Contains(ball.Centre), $"Out at {ball.Centre} in frame {i}");
        }
    }

    [Fact]
    public void Fast_bodies_meet_head_on_but_are_not_caught_by_a_near_miss()
    {
        RigidBody left = Props.Ball(new Vector3(-5, 20, 0), 0.1f), right = Props.Ball(new Vector3(5.3f, 20, 0), 0.1f);
        // The ball's near side passes at 0.66 - 0.1 = 0.56 while the block ends at 0.5, so it
        // misses by 6 cm and must lose no speed.
        var passer = Props.Ball(new Vector3(0.66f, 10, -5), 0.1f);
        Props.Block(new Vector3(0, 10, 0), new Vector3(1, 5, 1));
        (left.Velocity, right.Velocity, passer.Velocity) = (Vectors.Right * 90, Vectors.Left * 90, Vectors.Forward * 90);
        game.Frames(10);
        Assert.True(left.Centre.X < right.Centre.X);
        Assert.Equal(90, passer.Velocity.Z, 0.01f);
    }

    [Fact]
    public void A_bouncy_ball_comes_back_up_by_its_share_and_at_last_stops_rolling()
    {
        var ball = Props.Ball(Vectors.Up * 5.1f, 0.1f, bounce: 0.5f);
        ball.Velocity = Vectors.Forward * 3;
        // The first wait finds the bounce and the second the top of the climb. Half the speed
        // gives a quarter of the 5 m fall, so 1.25 m above the 0.1 m radius.
        game.Until(() => ball.Velocity.Y > 0).Until(() => ball.Velocity.Y < 0);
        Assert.Equal(0.1f + 5 * 0.5f * 0.5f, ball.Centre.Y, 0.1f);
        game.Until(() => ball.IsAsleep, within: 8);
    }

    [Fact]
    public void A_crate_slides_as_far_as_its_friction_allows_over_a_floor_of_tiles()
    {
        for (int i = 0; i < 10; i++)
            Props.Block(new Vector3(0, 0.5f, i * 1.3f), new Vector3(5, 1, 1.3f));
        var crate = Props.Crate(Vectors.Up * 1.5f);
        crate.Velocity = Vectors.Forward * 8;
        game.Until(() => crate.IsAsleep);
        // Braking by friction takes v² / (2µg) = 64 / 11.77, about 5.4 m, and the joints between
        // the tiles must not shorten it.
        Near.Equal(new Vector3(0, 1.5f, 8 * 8 / (2 * 0.6f * 9.81f)), crate.Centre, within: 0.15f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_throws_upwards()
    {
        RigidBody near = Props.Crate(new Vector3(2, 0.5f, 0)), far = Props.Crate(new Vector3(-4, 0.5f, 0));
        var beyond = Props.Crate(new Vector3(0, 0.5f, 7));
        foreach (var crate in (RigidBody[])[near, far, beyond])
            crate.AddBlast(200, Vectors.Up * 0.5f, radius: 5, lift: 2);
        game.Frames();
        // The blast is 2 m from near and 4 m from far, while beyond, at 7 m, lies outside the
        // radius of 5.
        Assert.True(near.Velocity is { X: > 4, Y: > 4 } && far.Velocity is { X: < -1 and > -4 });
        Assert.Equal(0, beyond.Velocity.Length(), 0.01f);
    }

    [Fact]
    public void Layers_that_do_not_meet_and_ignored_pairs_pass_through_each_other()
    {
        var shelf = Props.Block(Vectors.Up * 2, new Vector3(10, 0.2f, 10));
        var balls = Enumerable.Range(0, 3).Select(i => Props.Ball(new Vector3(i, 3, 0), 0.2f)).ToList();
        (shelf.Object.Layer, balls[0].Object.Layer) = (Layers.Collision, Layers.Debris);
        game.World.Physics.SetLayersMeet(Layers.Debris, Layers.Collision, false);
        game.World.Physics.Ignore(balls[1].Object, shelf.Object);
        game.Wait(2);
        // The first two balls fall through to the ground and rest at their radius. The third lies
        // on the shelf, at 2.1 + 0.2 = 2.3.
        Assert.Equal([0.2, 0.2, 2.3], balls.Select(ball => Math.Round(ball.Centre.Y, 2)));
    }

    [Fact]
    public void A_heap_falls_the_same_way_every_time_and_comes_to_rest()
    {
        // Compares the positions from two separate sessions without a tolerance, so even a small
        // difference in order or chance would show.
        Assert.Equal(Heap(), Heap());

        static List<Vector3> Heap()
        {
            using var game = new Session(() => Props.Ground());
            var heap = Enumerable.Range(0, 24)
                .Select(i => (Index: i, At: World.Current.Rng.InBall() + Vectors.Up * (2 + i)))
                .Select(drop => drop.Index % 3 == 0 ? Props.Ball(drop.At, 0.4f) : Props.Crate(drop.At, drop.Index * 25))
                .ToList();
            game.Until(() => heap.TrueForAll(body => body.IsAsleep), within: 12);
            Assert.All(heap, body => Assert.True(body.Centre.Y > 0.39f));
            return heap.ConvertAll(body => body.Centre);
        }
    }

    [Fact]
    public void Queries_and_a_steady_step_allocate_nothing()
    {
        RigidBody walker = Props.Walker(Vector3.Zero), crate = Props.Crate(new Vector3(0, 0.5f, 1));
        Props.Block(Vector3.Zero, new Vector3(50)).IsTrigger = true;
        walker.Object.Add<Listener>();
        List<Collider> found = [];
        List<Hit> hits = [];

        // The first round lets lists and buffers grow, so that only steady running is measured.
        Play();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int i = 0; i < 60; i++)
            {
                walker.Velocity = Vectors.Forward * 2;
                game.World.Step();
                World.Current.Probe.RayAll(crate.Centre + Vectors.Up, Vectors.Down, hits);
                World.Current.Probe.Sphere(crate.Centre + Vectors.Up, 0.2f, Vectors.Down, out _);
                World.Current.Probe.Overlap(crate.Centre, 3, found);
            }
        }
    }

    /// <summary>
    /// Its empty overrides give the walker holds to hear, which brings their delivery into the
    /// measurement.
    /// </summary>
    private sealed class Listener : Script
    {
        protected override void OnContactHold(Contact contact) { }

        protected override void OnTouchHold(Collider other) { }
    }
}
