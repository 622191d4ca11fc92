/*
 * Pins down the order in which the engine runs hooks, routines, physics and scene loads, and the
 * rules for spawning, searching, time and transforms. Scripts such as Witness write to one list,
 * calls, and Heard joins and empties it, so each comparison covers only what happened since the
 * last one. The lambda given to a Session builds the scene, both at the start and on each later
 * load. Tests often call Heard without using its result, to throw away the calls from their setup.
 */
namespace Taldor.Tests.Engine.Scenes;

public sealed class SceneModelTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_built_whole_then_created_then_enabled_and_a_frame_runs_in_order()
    {
        using var game = new Session(() =>
        {
            Witnessed("a");
            Witnessed("off").Enabled = false;
            Witnessed("inactive").Object.Active = false;
            new SceneObject("early").Add(new Witness(calls) { Order = -1 });
            // Still inside the builder: no hook may run until the whole scene stands, so create
            // hooks can find objects that are built later.
            Assert.Empty(calls);
        });
        // Order = -1 puts early first although it was built last. A disabled script is created but
        // not enabled, and one on an inactive object hears nothing at all.
        Assert.Equal("early.Create a.Create off.Create early.Enable a.Enable", Heard());

        game.Frames();
        // Every script finishes a phase before any script begins the next.
        Assert.Equal("early.Start a.Start early.Step a.Step early.Frame a.Frame early.After a.After", Heard());
    }

    [Fact]
    public void A_frame_steps_physics_then_scripts_routines_agents_animators_and_endings_in_turn()
    {
        bool reloaded = false;
        using var game = new Session(() =>
        {
            // The builder runs once at the start and again on the reload that Conductor asks for;
            // only the second run is logged.
            if (reloaded)
                calls.Add("load");
            reloaded = true;
            Props.Block(new Vector3(0, -0.5f, 0), new Vector3(20, 1, 20));
            NavSurface.Bake(new Walker());
        });
        var agent = Props.At("Agent", Vector3.Zero).Add(new NavAgent { Destination = Vectors.Forward * 5 });
        // The trigger block stands where the conductor does, so the two already overlap when the
        // first physics step looks for touches.
        Props.Block(new Vector3(5, 1, 0), Vector3.One).IsTrigger = true;
        var conductor = Props.At("Conductor", new Vector3(5, 1, 0)).Add(new SphereShape { Radius = 0.2f })
            .Object.Add(new RigidBody { IsKinematic = true }).Object.Add(new Conductor(calls, agent, game.World.Scenes));
        conductor.Object.Add<Animator>().Bind(Controller.Build("Beat", controller =>
            controller.Layer("Base").State("Beat").With(() => new Beat(calls, conductor, agent))));
        new SceneObject("Doomed").Add(new Witness(calls));
        conductor.Begin(Steps());
        conductor.After(0, () => calls.Add("delayed"));
        game.World.Named("Doomed")!.Destroy();
        // Discards the calls from creation. Doomed has already been told to go, and the expected
        // text shows it still living through the whole frame.
        Heard();

        // With physics steps half a frame long, one frame holds two of them, hence two rounds of
        // "step" below.
        World.Current.Clock.Step = Clock.Tick / 2;
        game.Frames();
        // The touch is reported between the two steps. "agents animate" appears only if the agent
        // moved after the frame hooks and before the animator. The load is asked for in the after
        // hook, yet comes last, behind the destruction and the end-of-frame routine.
        Assert.Equal(
            "start Doomed.Start step Doomed.Step touch step Doomed.Step frame Doomed.Frame routine delayed agents animate "
            + "after Doomed.After Doomed.Disable Doomed.Destroy end-of-frame load",
            Heard());
        // The clock's FrameTime depends on who asks: inside a physics step it is the step's
        // length, elsewhere the frame's.
        Assert.Equal((Clock.Tick / 2, Clock.Tick), (conductor.StepTime, conductor.FrameTime));

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end-of-frame");
        }
    }

    [Fact]
    public void A_spawn_wakes_at_once_but_starts_after_its_spawner_and_the_prototype_never_does()
    {
        using var game = new Session();
        var template = new Template("t", root => root.Add(new Witness(calls)).Object.Tag = "T");
        var prototype = template.Prototype;
        // Building the prototype runs no hooks, and a search by tag does not find it.
        Assert.Equal("", Heard());
        Assert.Null(game.World.Tagged("T"));

        var copy = prototype.Copy(Vectors.Up, Quaternion.Identity);
        // Create and enable have run inside Copy, before any frame; start is left for the next
        // frame.
        Assert.Equal("t.Create t.Enable", Heard());
        Assert.Same(copy, game.World.Tagged("T"));
        Assert.NotSame(prototype.Need<Witness>(), copy.Need<Witness>());

        game.Frames();
        Assert.Equal("t.Start t.Step t.Frame t.After", Heard());
    }

    [Fact]
    public void What_is_made_for_a_world_joins_that_world_even_while_another_is_current()
    {
        using var first = new Session();
        var hand = new SceneObject("hand").Transform;
        using var second = new Session();
        var template = new Template("t", root => root.Add(new Witness(calls)).Object.Tag = "T");

        // Three ways to name a world other than the current one: a parent to spawn under, the
        // world itself, or a parent given to the constructor.
        var held = template.Spawn(hand);
        var dropped = template.Spawn(first.World, Vectors.Up);
        var child = new SceneObject("child", hand);

        Assert.All([held, dropped, child, hand.Object.AddChild("finger")], made => Assert.Same(first.World, made.World));
        Assert.Equal([held, dropped], first.World.AllTagged("T"));
        Assert.Empty(second.World.AllTagged("T"));
        Assert.NotSame(template.PrototypeIn(first.World), template.Prototype);
        // The hand belongs to the first world, so asking for the second contradicts the parent and
        // must throw.
        Assert.Throws<ArgumentException>(() => new SceneObject(second.World, "stray", hand));
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_leaves_name_and_pose_readable()
    {
        using var game = new Session();
        var parent = new SceneObject("parent");
        parent.Transform.Position = Vectors.Up;
        var witness = parent.AddChild("c", Vectors.Right).Add(new Witness(calls));
        game.Frames();
        Heard();

        parent.Destroy();
        // Destroy only marks the object; until the frame has run, its scripts are alive and still
        // get their hooks.
        Assert.True(witness.IsAlive());
        game.Frames();

        Assert.Equal("c.Step c.Frame c.After c.Disable c.Destroy", Heard());
        Assert.False(witness.IsAlive() || witness.Transform.IsAlive() || parent.IsAlive());
        // The parent stood at (0, 1, 0) and the child 1 to its right, so the dead child must still
        // report (1, 1, 0).
        Assert.Equal(("c", new Vector3(1, 1, 0)), (witness.Object.Name, witness.Transform.Position));
        Assert.Empty(game.World.Objects);
    }

    [Fact]
    public void Searches_see_active_objects_only_and_one_among_children_may_ask_for_the_rest()
    {
        using var game = new Session();
        var squad = new SceneObject("Squad");
        var scout = squad.AddChild("Scout");
        (scout.Tag, scout.Active) = ("Soldier", false);
        var lamp = scout.Add<Lamp>();

        // The scout exists and has a name, a tag and a lamp, but being inactive hides it from all
        // three searches.
        Assert.Equal((null, null, null), (game.World.Named("Scout"), game.World.Tagged("Soldier"), game.World.First<Lamp>()));
        Assert.Empty(squad.AllBelow<Lamp>());
        Assert.Equal([lamp], squad.AllBelow<Lamp>(includeInactive: true));

        scout.Active = true;
        Assert.Equal((scout, scout, lamp), (game.World.Named("Scout"), game.World.Tagged("Soldier"), game.World.First<Lamp>()));
    }

    [Fact]
    public void Routines_wait_in_game_time_outlive_deactivation_and_end_with_their_script()
    {
        using var game = new Session();
        var script = Witnessed("a");
        int seconds = 0, frames = 0;
        script.Every(1, 1, () => seconds++);
        script.Begin(CountFrames());
        script.Object.Active = false;

        game.Wait(2);
        // Two seconds are 120 frames. Begin has already run the routine to its first yield, which
        // set frames to 1, so the count is 1 + 120 = 121. Both counters went on although the
        // object was inactive.
        Assert.Equal((2, 121), (seconds, frames));

        World.Current.Clock.Scale = 0;
        game.Wait(2);
        // With the scale at 0, game time stands still and the seconds stay at 2, but waits for a
        // frame go on: 121 + 120 = 241.
        Assert.Equal((2, 241), (seconds, frames));

        World.Current.Clock.Scale = 1;
        script.Remove();
        game.Wait(2);
        // Removal takes effect at the end of a frame, so the routine gets one more turn, 242, and
        // then stops.
        Assert.Equal((2, 242), (seconds, frames));

        IEnumerable<Wait> CountFrames()
        {
            // The loop has no end of its own; the routine stops only because its script goes.
            for (frames = 1; ; frames++)
                yield return Wait.Frame;
        }
    }

    [Fact]
    public void A_repeating_call_keeps_time_when_its_interval_is_no_whole_number_of_frames()
    {
        using var game = new Session();
        int beats = 0;
        Witnessed("a").Every(0.11f, 0.11f, () => beats++);
        game.Wait(11.05f);
        // 0.11 s is 6.6 frames. Timing each call from the frame that ran the last one would
        // stretch the interval to 7 frames and fit only 94 beats. Keeping to the schedule puts
        // beat 100 at 11.0 s and beat 101 at 11.11 s, after the end.
        Assert.Equal(100, beats);
    }

    [Fact]
    public void A_paused_frame_runs_without_a_physics_step()
    {
        using var game = new Session(() => Witnessed("a"));
        game.Frames();
        Heard();
        World.Current.Clock.Scale = 0;
        game.Frames();
        // Frame and after hooks still run at scale 0, so scripts can act during a pause, but there
        // is no "Step" and no time passes.
        Assert.Equal(("a.Frame a.After", 0f), (Heard(), World.Current.Clock.FrameTime));
    }

    [Fact]
    public void Times_that_are_no_number_pause_the_game_rather_than_hang_it_or_spoil_its_clock()
    {
        using var game = new Session(() => Witnessed("a"));
        game.Frames();
        Heard();

        game.World.Step(float.NaN);
        game.World.Step(-1);
        (World.Current.Clock.Scale, World.Current.Clock.Step) = (float.PositiveInfinity, 0);
        game.Frames();
        // Three frames were run: one with NaN, one with -1 and one at infinite scale. Each ran its
        // hooks without a physics step, and Now still shows only the very first frame. The step
        // length of 0 was not kept, so Step reads back as Clock.Tick.
        Assert.Equal(("a.Frame a.After a.Frame a.After a.Frame a.After", Clock.Tick, Clock.Tick), (Heard(), World.Current.Clock.Now, World.Current.Clock.Step));

        World.Current.Clock.Scale = 1;
        game.Frames();
        // One more tick on top of the first shows that the bad values left nothing behind in the
        // clock.
        Assert.Equal(("a.Step a.Frame a.After", 2 * Clock.Tick), (Heard(), World.Current.Clock.Now));
    }

    [Fact]
    public void A_load_keeps_only_chosen_objects_and_the_time_scale()
    {
        using var game = new Session(() => _ = new SceneObject("fresh"));
        var old = game.World.Named("fresh");
        var assets = game.World.PerScene<List<int>>();
        var kept = new SceneObject("kept") { OutlivesScene = true };
        World.Current.Clock.Scale = 0;

        game.World.Scenes.Load(game.World.Scenes.Current);
        // A name that no scene has must not displace the load already asked for, which is why
        // "fresh" is found again below.
        game.World.Scenes.Load("Nowhere");
        game.Frames();

        Assert.Equal((false, true, 0f), (old.IsAlive(), kept.IsAlive(), World.Current.Clock.Scale));
        Assert.NotNull(game.World.Named("fresh"));
        Assert.NotSame(assets, game.World.PerScene<List<int>>());
        // Tuple items are evaluated from left to right, so the first is read before Frames() plays
        // the new scene and the second after it.
        Assert.Equal((true, false), (game.World.Scenes.IsUnplayed, game.Frames().World.Scenes.IsUnplayed));
    }

    [Fact]
    public void An_exception_is_logged_once_with_its_path_and_the_game_goes_on()
    {
        using var game = new Session { ExpectsErrors = true };
        new SceneObject("gun").AddChild("clip").Add<Faulty>();
        Witnessed("a");
        game.Frames(3);

        // Faulty throws in each of the three frames, but only one line is logged, starting with
        // the object's path from its root.
        Assert.StartsWith("gun/clip: ", Assert.Single(game.Lines).Text);
        Assert.Equal(3, calls.Count(call => call == "a.Frame"));
    }

    [Fact]
    public void Attaching_keeps_the_world_pose_and_follows_the_new_parent_from_then_on()
    {
        using var game = new Session();
        Transform hand = new SceneObject("hand").Transform, gun = new SceneObject("gun").Transform;
        hand.Place(Vectors.Up, Rotations.Yaw(90));
        // A scaled parent makes the next check stricter: to keep its world scale of 1, the gun
        // needs a local scale of 0.5.
        hand.LocalScale = new Vector3(2);
        gun.Position = new Vector3(1, 1, 0);

        gun.AttachTo(hand);
        Near.Equal(new Vector3(1, 1, 0), gun.Position);
        Near.Equal(Vector3.One, gun.Scale);

        hand.Rotation = Quaternion.Identity;
        // None of these three writes may change the pose, so the checks below see only the hand's
        // turn.
        gun.Position = new Vector3(float.NaN);
        gun.Angles = new Vector3(float.NaN);
        gun.PlaceLocally(Vector3.Zero, new Quaternion(float.NaN, 0, 0, 1));
        // The hand turned from 90 degrees to 0, which carries the gun by -90: its offset (1, 0, 0)
        // from the hand becomes (0, 0, 1), or (0, 1, 1) in the world.
        Near.Equal(Rotations.Yaw(-90), gun.Rotation);
        Near.Equal(new Vector3(0, 1, 1), gun.Position);
    }

    private Witness Witnessed(string name) => new SceneObject(name).Add(new Witness(calls));

    private string Heard()
    {
        string heard = string.Join(' ', calls);
        calls.Clear();
        return heard;
    }

    private sealed class Witness(List<string> calls) : Script
    {
        protected override void OnCreate() => Note("Create");
        protected override void OnEnable() => Note("Enable");
        protected override void OnStart() => Note("Start");
        protected override void OnPhysicsStep() => Note("Step");
        protected override void OnFrame() => Note("Frame");
        protected override void OnAfterFrame() => Note("After");
        protected override void OnDisable() => Note("Disable");
        protected override void OnDestroy() => Note("Destroy");

        private void Note(string hook) => calls.Add($"{Object.Name}.{hook}");
    }

    private sealed class Conductor(List<string> calls, NavAgent agent, SceneDirector scenes) : Script
    {
        /// <summary>
        /// Where the agent stood during the frame hook; Beat compares it with the position at
        /// animation time to tell whether agents moved in between.
        /// </summary>
        public Vector3 AgentAtFrame { get; private set; }

        public float StepTime { get; private set; }

        public float FrameTime { get; private set; }

        protected override void OnStart() => calls.Add("start");
        protected override void OnTouchBegin(Collider other) => calls.Add("touch");

        protected override void OnPhysicsStep()
        {
            calls.Add("step");
            StepTime = World.Clock.FrameTime;
        }

        protected override void OnFrame()
        {
            calls.Add("frame");
            (AgentAtFrame, FrameTime) = (agent.Position, World.Clock.FrameTime);
        }

        protected override void OnAfterFrame()
        {
            calls.Add("after");
            // Asks for a reload on every frame, so a test with a Conductor can step only one frame
            // before its scene is replaced.
            scenes.Load(scenes.Current);
        }
    }

    private sealed class Beat(List<string> calls, Conductor conductor, NavAgent agent) : StateBehaviour
    {
        public override void OnUpdate(Animator animator, StateInfo state) =>
            calls.Add(agent.Position != conductor.AgentAtFrame ? "agents animate" : "animate");
    }

    private sealed class Faulty : Script
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
