/*
 * Checks the world's probe against a slow reference that shares none of its geometry. Scatter
 * fills the world with boxes, spheres and capsules, and Shuffle moves one of them before each
 * round, so the probe must also keep up with shapes that have moved. Outside gives the distance
 * from a point to a shape, and Creep uses it to find where a cast should first touch. The other
 * tests cover layer and trigger filters and input that is no number. The session and the seeded
 * generator belong to one test case, since xUnit builds a new instance for each, and Dispose
 * closes the session.
 */
namespace Taldor.Tests.Engine.Physics;

public sealed class ProbeTests : IDisposable
{
    private readonly Session game = new();
    private readonly Rng rng = new(7);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.4f, 0)]
    [InlineData(0.3f, 0.8f)]
    public void Casts_agree_with_creeping_up_on_every_shape(float radius, float halfLength)
    {
        var shapes = Scatter(60);
        int hits = 0;
        for (int i = 0; i < 150; i++)
        {
            Shuffle(rng.Pick(shapes));
            Vector3 from = rng.InBall() * 10, direction = (rng.InBall() * 6 - from).Unit(), toEnd = rng.Direction() * halfLength;
            // Min over nullable floats skips nulls and gives null only if no shape is reached, so
            // HasValue doubles as the expected answer to whether the cast hits.
            float? expected = shapes.Min(shape => Creep(shape, from, toEnd, radius, direction, 12));
            bool found = radius == 0
                ? World.Current.Probe.Ray(from, direction, out var hit, 12)
                : World.Current.Probe.Capsule(from - toEnd, from + toEnd, radius, direction, out hit, 12);

            Assert.Equal(expected.HasValue, found);
            if (!found)
                continue;

            hits++;
            Assert.Equal(expected!.Value, hit.Distance, 0.005f);
            Assert.Equal(0, Outside(hit.Collider, hit.Point), 0.001f);
            // Going 0.1 along the normal must end 0.1 from the surface. That holds only if the
            // normal has unit length and points straight out; a tilted one would end nearer.
            Assert.Equal(0.1f, Outside(hit.Collider, hit.Point + hit.Normal * 0.1f), 0.002f);
        }

        // Keeps the comparison from passing on nothing: at least 40 of the 150 casts must hit and
        // at least one must miss.
        Assert.InRange(hits, 40, 149);
    }

    [Fact]
    public void Overlaps_and_piercing_rays_agree_with_asking_every_shape()
    {
        var shapes = Scatter(200);
        List<Collider> found = [];
        List<Hit> hits = [];
        for (int i = 0; i < 100; i++)
        {
            Shuffle(rng.Pick(shapes));
            // Flips one shape a round, so the probe has to drop shapes that are switched off and
            // take them back when they return.
            rng.Pick(shapes).Enabled ^= true;
            var live = shapes.FindAll(shape => shape.Enabled);
            Vector3 centre = rng.InBall() * 8, direction = rng.Direction();

            World.Current.Probe.Overlap(centre, 2, found);
            // The expected shapes come in the order Scatter made them and the found ones are
            // sorted by Serial, so this relies on serials rising with creation.
            Assert.Equal(live.Where(shape => Outside(shape, centre) <= 2), found.OrderBy(shape => shape.Serial));

            World.Current.Probe.RayAll(centre, direction, hits, 9);
            // Comparing null with >= gives false, so shapes that the ray misses or starts inside
            // drop out before the sort by distance.
            var pierced = live.Select(shape => (shape, at: Creep(shape, centre, default, 0, direction, 9)))
                .Where(hit => hit.at >= 0);
            Assert.Equal(pierced.OrderBy(hit => hit.at).Select(hit => hit.shape), hits.Select(hit => hit.Collider));
        }
    }

    [Fact]
    public void Masks_and_the_trigger_switch_choose_what_a_ray_sees()
    {
        var veil = Props.Block(new Vector3(0, 0, 2), Vector3.One);
        var zone = Props.Block(new Vector3(0, 0, 4), Vector3.One);
        var wall = Props.Block(new Vector3(0, 0, 6), Vector3.One);
        (veil.Object.Layer, zone.IsTrigger) = (Layers.IgnoreRaycast, true);

        // The front faces stand at 1.5, 3.5 and 5.5 m, so each answer is the nearest block that
        // the filters let through: the usual mask skips the veil, and triggers: false skips the
        // zone as well.
        Assert.Equal(zone, Ahead(Layers.Usual, triggers: true));
        Assert.Equal(wall, Ahead(Layers.Usual, triggers: false));
        Assert.Equal(veil, Ahead(Layers.All, triggers: true));
        Assert.Null(Ahead(Layers.Enemy, triggers: true));

        // No frame is stepped between these changes and the next query, so the probe must notice a
        // new place and layer by itself.
        wall.Transform.Position += Vectors.Forward;
        wall.Object.Layer = Layers.Enemy;
        Assert.Equal(wall, Ahead(Layers.Enemy, triggers: true));

        static Collider? Ahead(Layers mask, bool triggers) =>
            World.Current.Probe.Line(Vector3.Zero, Vectors.Forward * 10, out var hit, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void Nonsense_hits_nothing_and_moves_nothing()
    {
        Props.Ground();
        var ball = Props.Ball(Vectors.Up * 0.5f, 0.5f);
        var nonsense = new Vector3(float.NaN, float.PositiveInfinity, 0);

        Assert.False(World.Current.Probe.Ray(Vectors.Up * 5, Vector3.Zero, out _));
        Assert.False(World.Current.Probe.Ray(nonsense, Vectors.Down, out _));
        Assert.False(World.Current.Probe.Sphere(Vectors.Up * 5, float.NaN, Vectors.Down, out _));
        Assert.False(World.Current.Probe.Sphere(Vectors.Up * 5, 0.3f, nonsense, out _));
        // This capsule already overlaps the ball, yet a zero direction must still give no hit.
        Assert.False(World.Current.Probe.Capsule(Vectors.Up * 0.5f, Vectors.Up * 2, 0.3f, Vector3.Zero, out _));
        Assert.Equal(0, World.Current.Probe.RayAll(Vectors.Up * 5, nonsense, []));
        Assert.False(World.Current.Probe.Touches(nonsense, 1));

        (ball.Mass, ball.Velocity, ball.Spin, ball.Need<SphereShape>().Radius) = (0, nonsense, nonsense, float.NaN);
        ball.AddForceAt(nonsense, nonsense);
        ball.AddBlast(float.PositiveInfinity, ball.Centre, radius: 0);
        // A second of stepping gives any bad value time to spread into the ball's pose, which must
        // stay where it was placed.
        game.Wait(1);
        Near.Equal(Vectors.Up * 0.5f, ball.Centre, within: 0.01f);
    }

    /// <summary>How far a point is outside a shape, worked out without the engine's geometry.</summary>
    private static float Outside(Collider shape, Vector3 point)
    {
        // Lengths are measured in local space, which matches world distance only while the shape
        // is unscaled, as those from Scatter are.
        var local = shape.Transform.PointToLocal(point) - shape.Centre;
        // Folds the straight middle of the capsule into one point, leaving a sphere test. With
        // height 3 and radius 0.5 the middle reaches 1 either way, so 1.7 along the axis becomes
        // 0.7 and 0.6 becomes 0.
        if (shape is CapsuleShape capsule)
            local[(int)capsule.Axis] = MathF.Max(MathF.Abs(local[(int)capsule.Axis]) - (capsule.Height / 2 - capsule.Radius), 0);
        // Inside a box the result is 0, whereas inside a sphere or capsule it is negative; callers
        // may only rely on it being no more than 0 there.
        return shape switch
        {
            BoxShape box => Vector3.Max(Vector3.Abs(local) - box.Size / 2, Vector3.Zero).Length(),
            SphereShape sphere => local.Length() - sphere.Radius,
            _ => local.Length() - ((CapsuleShape)shape).Radius,
        };
    }

    /// <summary>Moves a capsule on by the gap until there is none; null if it starts inside or never arrives.</summary>
    private static float? Creep(Collider shape, Vector3 from, Vector3 toEnd, float radius, Vector3 direction, float reach)
    {
        // The gap is the distance to the nearest surface, so moving on by it cannot overshoot,
        // whatever the direction.
        for (float travelled = 0; travelled <= reach;)
        {
            var centre = from + direction * travelled;
            float low = -1, high = 1;
            // Finds the point of the capsule's middle line that is nearest the shape. Distance to
            // a convex shape has a single valley along a line, so each round can discard the third
            // beyond the worse point; 25 rounds narrow the span from 2 to about 0.00008. A zero
            // toEnd skips the search, as both ends are then the centre.
            for (int i = 0; i < 25 && toEnd != Vector3.Zero; i++)
            {
                float a = low + (high - low) / 3, b = high - (high - low) / 3;
                (low, high) = Outside(shape, centre + toEnd * a) < Outside(shape, centre + toEnd * b) ? (low, b) : (a, high);
            }

            float gap = Outside(shape, centre + toEnd * low) - radius;
            // On the first pass travelled is still 0, so a cast that begins in contact gives null
            // and not a hit at distance 0.
            if (gap < 1e-5f)
                return travelled > 0 ? travelled : null;
            travelled += gap;
        }

        return null;
    }

    /// <summary>
    /// The spread builds the list at once, so going through it again does not make new shapes.
    /// </summary>
    private List<Collider> Scatter(int count) => [.. Enumerable.Range(0, count).Select(i =>
    {
        // The added 0.1 keeps box sides above zero, and a height of at least 1.1 with a radius of
        // at most 0.5 always leaves a capsule some straight middle.
        Collider shape = (i % 3) switch
        {
            0 => new BoxShape { Size = Vector3.Abs(rng.InBall()) * 3 + new Vector3(0.1f) },
            1 => new SphereShape { Radius = rng.Between(0.1f, 1) },
            _ => new CapsuleShape { Radius = rng.Between(0.1f, 0.5f), Height = rng.Between(1.1f, 3), Axis = (Axis)rng.Below(3) },
        };
        shape.Centre = rng.InBall();
        return Shuffle(new SceneObject("Shape").Add(shape));
    })];

    private Collider Shuffle(Collider shape)
    {
        shape.Transform.Place(rng.InBall() * 8, Rotations.About(rng.Direction(), rng.Between(0, 360)));
        return shape;
    }
}
