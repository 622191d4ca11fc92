/*
 * Drives a walking body over ramps, kerbs, walls and slopes and checks where its feet are, often
 * after every frame. Walk is the motor: before each frame it sets the horizontal velocity and
 * keeps the vertical one, so gravity, jumps and ground contact still decide the height, and
 * afterwards it runs the caller's check. Each test case gets its own session, ground and walker.
 */
using Taldor.Content.Compound;

namespace Taldor.Tests.Engine.Physics;

public sealed class WalkerTests : IDisposable
{
    private const float DeckHeight = 3;

    /// <summary>
    /// Field initialisers run from top to bottom, so the world must stay above the walker that
    /// joins it.
    /// </summary>
    private readonly Session game = new(() => Props.Ground());
    private readonly RigidBody walker = Props.Walker(Vector3.Zero);

    private Vector3 Feet => walker.Transform.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(20, 1.5f)]
    [InlineData(20, 7)]
    [InlineData(35, 4)]
    public void It_goes_up_and_down_a_ramp_at_full_speed_with_its_feet_on_the_ground(float degrees, float speed)
    {
        // The target lies 3 m onto the deck. At 20 degrees the ramp runs 3 / tan 20 = 8.24 m, so
        // far is 13.24, and the way back takes the same time to return to 0.
        float far = AddRampAndDeck(degrees) + 3;
        foreach (int way in (int[])[1, -1])
        {
            // The sphere's underside starts 0.1 above the feet, so a reach of 0.13 tolerates a gap
            // of only 0.03 below them on level ground.
            Walk(Vectors.Forward * speed * way, far / speed, () =>
                Assert.True(World.Current.Probe.Sphere(Feet + Vectors.Up * 0.4f, 0.3f, Vectors.Down, out _, 0.13f), $"In the air at {Feet}"));
            Assert.Equal(way > 0 ? far : 0, Feet.Z, 0.25f);
            Assert.Equal(way > 0 ? DeckHeight : 0, Feet.Y, 0.01f);
        }
    }

    [Theory]
    [InlineData(0.15f, 0.6f, true)]
    [InlineData(0.15f, 7, true)]
    [InlineData(0.3f, 1.5f, true)]
    [InlineData(0.3f, 7, true)]
    [InlineData(0.5f, 7, false)]
    public void It_takes_a_kerb_without_hopping_but_not_a_crate(float height, float speed, bool climbs)
    {
        Props.Block(new Vector3(0, height / 2, 11), new Vector3(20, height, 20));
        Walk(Vectors.Forward * speed, 3 / speed, () => Assert.InRange(Feet.Y, -0.005f, climbs ? height + 0.03f : 0.005f));
        Assert.Equal(climbs ? height : 0, Feet.Y, 0.005f);
        // The block's face is at z = 1, so a walker that cannot climb is held at 0.7, while one
        // that climbs may lose some way on the edge.
        Assert.Equal(climbs ? 3 : 0.7f, Feet.Z, climbs ? 0.6f : 0.01f);
    }

    [Fact]
    public void It_slides_along_a_wall_and_over_a_floor_made_of_pieces_and_stops_dead_in_the_corner()
    {
        walker.Transform.Position = Vectors.Up;
        for (int i = 0; i < 6; i++)
        {
            Props.Block(new Vector3(0.8f, 2, i * 2), new Vector3(1, 4, 2));
            Props.Block(new Vector3(0, 0.5f, i * 2), new Vector3(4, 1, 2));
        }

        Props.Block(new Vector3(0, 2, 10.8f), new Vector3(4, 4, 1));
        int frames = 0;
        // The push of 5 into the wall must not slow the 3 along it. The end wall's face is at
        // 10.3, and stopping 0.3 short of it gives the limit of 10.
        Walk(new Vector3(5, 0, 3), 5, () =>
            Assert.Equal(0, Vector3.Distance(Feet, new Vector3(0, 1, MathF.Min(++frames * 3 * Clock.Tick, 10))), 0.004f));
    }

    [Fact]
    public void In_the_compound_the_ramp_leads_up_to_the_deck_and_its_underside_is_no_wedge()
    {
        Yard.Build();
        walker.Transform.Position = Yard.DeckTop.Flat() + new Vector3(4.2f, 0.2f, -16.5f);
        Walk(Vectors.Forward * 4, 3.5f);
        Assert.Equal(Yard.DeckTop.Y, Feet.Y, 0.01f);

        walker.Transform.Position = Feet with { Y = 0, Z = Yard.DeckTop.Z - 6 };
        Walk(Vectors.Back * 7, 2, () => Assert.Equal(0, Feet.Y, 0.005f));
    }

    [Fact]
    public void It_stands_still_on_a_slope()
    {
        float middle = AddRampAndDeck(25) / 2;
        Walk(Vectors.Forward * 2, middle / 2);
        Walk(Vector3.Zero, 0.1f);
        var stood = Feet;
        // At 0.001 m/s, two seconds add 0.002 m, which fits the 0.003 allowed, so any real slide
        // down the slope shows.
        Walk(new Vector3(1e-3f, 0, 0), 2);
        Near.Equal(stood, Feet, within: 0.003f);
        game.Until(() => walker.IsAsleep, within: 1);
    }

    [Fact]
    public void A_jump_against_a_wall_rises_and_falls_freely()
    {
        Props.Block(new Vector3(0, 5, 0.8f), new Vector3(10, 10, 1));
        game.Wait(1);
        walker.AddImpulse(Vectors.Up * 75);
        float peak = 0;
        Walk(Vectors.Forward * 5, 1.1f, () => peak = MathF.Max(peak, Feet.Y));
        // A take-off speed of 5 peaks at 25 / 19.62 = 1.27 m and lands after 1.02 s, within the
        // 1.1 s walked.
        Assert.Equal(5 * 5 / (2 * 9.81f), peak, 0.03f);
        Assert.Equal(0, Feet.Y, 0.005f);
    }

    /// <summary>A ramp that starts 2 m ahead; returns where the deck begins.</summary>
    private static float AddRampAndDeck(float degrees)
    {
        float run = DeckHeight / Scalar.Tan(degrees);
        // The shape is lowered by half its thickness, so the ramp's top face passes through this
        // position and meets the ground at z = 2 and the deck's edge at 2 + run.
        var ramp = Props.Block(new Vector3(0, DeckHeight / 2, 2 + run / 2), default, new Vector3(-degrees, 0, 0));
        (ramp.Size, ramp.Centre) = (new Vector3(4, 0.4f, DeckHeight / Scalar.Sin(degrees)), Vectors.Down * 0.2f);
        Props.Block(new Vector3(0, DeckHeight - 0.2f, 7 + run), new Vector3(4, 0.4f, 10));
        return 2 + run;
    }

    private void Walk(Vector3 velocity, float seconds, Action? everyFrame = null)
    {
        for (int i = 0; i < MathF.Round(seconds / Clock.Tick); i++)
        {
            walker.Velocity = velocity with { Y = walker.Velocity.Y };
            game.Frames();
            everyFrame?.Invoke();
        }
    }
}
