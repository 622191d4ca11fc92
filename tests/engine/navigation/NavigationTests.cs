/*
 * Walks agents over baked surfaces and checks their routes, clearance, arrival and allocations.
 * Most sessions open on either the yard or two rooms joined by a doorway, and a surface has to be
 * baked before a path can be found. Agents are given a goal on creation and move as the session
 * runs frames, while the path tests ask the surface directly.
 */
using Taldor.Content.Compound;

namespace Taldor.Tests.Engine.Navigation;

public sealed class NavigationTests
{
    [Fact]
    public void An_agent_under_the_deck_reaches_its_top_by_the_ramp()
    {
        using var game = new Session(() => Yard.Build());
        var goal = Yard.DeckTop + Vectors.Left * 3;
        var agent = Agent(goal.Flat(), goal);
        Assert.Equal(0, agent.Position.Y, 0.05f);
        // The goal is straight overhead, so a distance of 25 to 45 m shows a route round by the
        // ramp.
        Assert.InRange(agent.RemainingDistance, 25, 45);

        float height = 0;
        game.Until(() =>
        {
            // A change of at most 0.4 m between checks rules out a jump up through the deck.
            Assert.Equal(height, agent.Position.Y, 0.4f);
            height = agent.Position.Y;
            return agent.RemainingDistance < 0.05f;
        }, within: 15);
        Near.Equal(goal, agent.Transform.Position, 0.1f);
    }

    [Fact]
    public void Paths_across_the_yard_keep_clear_of_everything_solid()
    {
        using var game = new Session(() => Yard.Build());
        var rng = new Rng(1);
        var path = new NavPath();
        // Both ends are moved to points reachable from the yard's start, which is why each path
        // must be complete.
        Vector3 Somewhere() =>
            NavSurface.Current.NearestReachable(Yard.Start, new(rng.Between(-40, 40), 0, rng.Between(-40, 40)))!.Value;

        for (int i = 0; i < 500; i++)
        {
            Assert.Equal(PathResult.Complete, NavSurface.Current.FindPath(Somewhere(), Somewhere(), path));
            var legs = path.Corners.Zip(path.Corners.Skip(1));
            foreach (var (from, to) in legs.Where(leg => leg.First.Y < 0.2f && leg.Second.Y < 0.2f))
            {
                bool isBlocked = World.Current.Probe.Sphere(from + Vectors.Up * 0.9f, 0.2f, to - from, out _, Vector3.Distance(from, to));
                Assert.False(isBlocked, $"{from} to {to}");
            }
        }
    }

    [Fact]
    public void An_agent_never_catches_on_a_corner()
    {
        using var game = new Session(() => Yard.Build());
        var rng = new Rng(2);
        var agent = Agent(Yard.Start, Yard.Start);
        for (int walk = 0; walk < 100; walk++)
        {
            agent.Destination = new Vector3(rng.Between(-40, 40), rng.Between(0, 3), rng.Between(-40, 40));
            // The limit is worked out once, from the new route: 20 m at 2 m/s would allow 1.1 * 10
            // + 1 = 12 s. An agent stuck on a corner would overrun it.
            game.Until(() => agent.RemainingDistance < 0.05f, within: 1.1f * agent.RemainingDistance / agent.Speed + 1);
        }
    }

    [Fact]
    public void Two_agents_pass_each_other_in_a_doorway()
    {
        using var game = Rooms(doorWidth: 1.8f);
        Vector3 south = new(0, 0, -4), north = new(0, 0, 4);
        NavAgent a = Agent(south, north), b = Agent(north, south);

        game.Until(() =>
        {
            Assert.True(Vector3.Distance(a.Position, b.Position) > a.Radius + b.Radius);
            return a.RemainingDistance + b.RemainingDistance < 0.1f;
        }, within: 4);
    }

    [Fact]
    public void A_goal_out_of_reach_gives_a_path_to_the_nearest_point_and_says_so()
    {
        using var game = Rooms(doorWidth: 0.5f);
        var path = new NavPath();

        Assert.Equal(PathResult.Partial, NavSurface.Current.FindPath(new(-3, 0, -4), new(3, 0, 4), path));
        // The near face of the wall is at z = -0.2 and the path stops 0.4 m short of it. The
        // floor's edge at -10 gives the -9.6 below in the same way.
        Near.Equal(new Vector3(3, 0, -0.6f), path.Corners[^1], 0.2f);

        NavSurface.Current.FindPath(new(-3, 0, -4), new(-3, 0, -400), path);
        Assert.Equal(2, path.Corners.Count);
        Near.Equal(new Vector3(-3, 0, -9.6f), path.Corners[^1], 0.2f);
    }

    [Fact]
    public void An_agent_that_is_held_back_keeps_its_speed_and_a_fresh_distance_and_allocates_nothing()
    {
        using var game = Rooms(doorWidth: 1.8f);
        Vector3 start = new(-5, 0, -4), goal = new(-5, 0, 4);
        var agent = Agent(start, goal);
        agent.MovesObject = false;
        game.Wait(0.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        agent.Position = start + Vectors.Up;
        agent.Destination = goal;
        float remaining = agent.RemainingDistance;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Near.Equal(start, agent.Position, 0.01f);
        Assert.Equal((start, 0), (agent.Transform.Position, allocated));
        Assert.Equal(agent.Speed, agent.Velocity.Length(), 0.01f);
        // The straight line is 8 m. By the doorway it is about 5.6 m to the opening, 1.2 m through
        // it and 5.6 m on, roughly 12.5 m in all.
        Assert.InRange(remaining, 12, 13);
    }

    [Fact]
    public void An_agent_given_its_goal_every_frame_never_waits_for_a_path_and_shrugs_off_settings_that_are_no_number()
    {
        using var game = Rooms(doorWidth: 1.8f);
        var goal = new Vector3(-5, 0, 4);
        var agent = Agent(new(-5, 0, -4), goal);
        (agent.Speed, agent.Acceleration, agent.Radius, agent.TurnSpeed) = (float.NaN, float.PositiveInfinity, -1, float.NaN);

        game.Keep(
            () =>
            {
                agent.Destination = goal;
                // Setting the same goal again must not throw the path away, or the agent would be
                // left waiting each frame.
                Assert.False(agent.IsPathPending);
                Assert.InRange(agent.RemainingDistance, 0, 13);
            },
            until: () => agent.RemainingDistance < 0.05f,
            within: 6);
    }

    [Fact]
    public void An_agent_that_was_asked_before_the_bake_or_stood_on_an_earlier_surface_finds_its_way()
    {
        using var game = new Session();
        var goal = Vectors.Forward * 5;
        var agent = Agent(Vector3.Zero, goal);
        // No surface has been baked yet, so the request has to wait.
        Assert.True(agent.IsPathPending);

        foreach (float size in new[] { 60, 12 })
        {
            var ground = new SceneObject("Ground").Add(new BoxShape { Centre = Vectors.Down / 2, Size = new(size, 1, size) });
            NavSurface.Bake(new Walker());
            game.Until(() => agent.RemainingDistance < 0.05f, within: 5);
            (ground.Enabled, agent.Destination) = (false, -goal);
        }
    }

    /// <summary>A floor 20 m square, halved by a wall along x with a doorway in its middle.</summary>
    private static Session Rooms(float doorWidth) => new(() =>
    {
        Props.Block(new(0, -0.5f, 0), new(20, 1, 20));
        // Each half of the wall is 10 m wide and shifted out by half the doorway: at 1.8 the inner
        // edges lie at x = 0.9 and -0.9. The bake comes last because it must take in the finished
        // walls.
        Props.Block(new(5 + doorWidth / 2, 1.5f, 0), new(10, 3, 0.4f));
        Props.Block(new(-5 - doorWidth / 2, 1.5f, 0), new(10, 3, 0.4f));
        NavSurface.Bake(new Walker());
    });

    private static NavAgent Agent(Vector3 start, Vector3 goal) =>
        Props.At("Walker", start).Add(new NavAgent { Destination = goal });
}
