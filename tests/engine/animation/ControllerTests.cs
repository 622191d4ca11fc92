/*
 * Builds small controllers, steps a game session frame by frame and checks which states are live,
 * which callbacks run and what pose or property results. Animate binds a controller to a plain
 * object, while the test that needs bones uses Mannequin. Witness behaviours write their callbacks
 * to the shared calls list, so a test can compare the exact order, either for a whole run or for
 * one frame through NextFrame.
 */
namespace Taldor.Tests.Engine.Animation;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// Just short of two ticks, so that a transition is still running after its first frame and
    /// over after its second, whichever way the sums round.
    /// </summary>
    private const float TwoFrames = 1.9f * Clock.Tick;

    private readonly Session game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_states_are_live_through_a_transition_and_one_behaviour_serves_them()
    {
        var animator = Animate(controller =>
        {
            var layer = controller.Bool("Go").Layer("Base");
            // Both states are given the same delegate, and the animator is expected to make one
            // Witness from it, not two.
            Func<StateBehaviour> witness = () => new Witness(calls);
            layer.State("A").With(witness);
            layer.State("B").Tagged("Busy").With(witness);
            layer.From("A").To("B").When("Go").Over(TwoFrames);
        });
        Assert.Single(animator.Behaviours<Witness>());
        Assert.Equal("enter A, update A", NextFrame());

        animator.Set("Go", true);
        // B is entered before either state is updated, and A goes on being updated because it is
        // still fading out.
        Assert.Equal("enter B, update A, update B", NextFrame());
        var layer = animator.Layers[0];
        Assert.Equal(("A", "B", "Busy", "A -> B"), (layer.Current.Name, layer.Next.Name, layer.Next.Tag, layer.TransitionName));

        // A gets a last update in the frame that ends the transition, and its exit comes after
        // both updates.
        Assert.Equal("update A, update B, exit A", NextFrame());
        Assert.Equal(("B", "", false), (layer.Current.Name, layer.Next.Name, layer.InTransition));
    }

    [Theory]
    [InlineData("by its own exit")]
    [InlineData("from any state")]
    [InlineData("by playing a state")]
    public void A_sub_machine_is_entered_and_left_once_by_every_route(string route)
    {
        var animator = Animate(controller =>
        {
            // Two of the triggers are named after the routes, so that the test can fire the route
            // it is given.
            var layer = controller.Trigger("Jump").Trigger("by its own exit").Trigger("from any state").Layer("Base");
            layer.State("Ground");
            // The witness belongs to the machine, so it hears of the machine itself and of the
            // states in it. Ground lies outside and never appears in the list.
            var air = layer.Machine("Air").With(() => new Witness(calls, updates: false));
            air.State("Rise");
            air.State("Fall");
            layer.From("Ground").To("Air").When("Jump").Over(0);
            air.From("Rise").To("Fall").After(0.1f).Over(TwoFrames);
            layer.From("Air").To("Ground").When("by its own exit");
            layer.FromAny().To("Ground").When("from any state");
        });
        animator.Fire("Jump");
        // Long enough for Rise to have given way to Fall, so only Fall is live when the machine is
        // left.
        game.Wait(0.5f);

        if (route == "by playing a state")
            animator.Play("Ground");
        else
            animator.Fire(route);
        game.Wait(0.5f);

        // The list is the same for the three routes: passing from Rise to Fall neither closes nor
        // reopens Air, and Air closes after its last state has been left.
        Assert.Equal(["open Air", "enter Rise", "enter Fall", "exit Rise", "exit Fall", "close Air"], calls);
    }

    [Fact]
    public void Cutting_a_transition_short_exits_every_state_and_never_jerks_the_pose()
    {
        var animator = Mannequin.Build(controller =>
        {
            var layer = controller.Trigger("Die").Layer("Base").With(() => new Witness(calls, updates: false));
            layer.State("A", Mannequin.Standing);
            layer.State("B", Mannequin.Turning(90, Bone.Head));
            layer.State("C", Mannequin.Turning(-90, Bone.Head));
            layer.From("A").To("B").After(0).Over(1);
            layer.FromAny().To("C").When("Die").Over(1);
        });
        // Halfway through the turn from A to B, which starts at once and takes a second.
        game.Wait(0.5f);
        float before = animator.YawOf(Bone.Head);

        animator.Fire("Die");
        game.Frames();
        // The new transition has to start from the pose on show, not from that of A or B. A few
        // degrees are allowed because one frame of the turn towards C has already passed.
        Assert.Equal(before, animator.YawOf(Bone.Head), 4f);

        game.Wait(1.1f);
        Assert.Equal(-90, animator.YawOf(Bone.Head), 0.1f);
        // The cut ends A at once, before C is entered. B stays live while it fades out under C and
        // is left when that transition is over.
        Assert.Equal(["open Base", "enter A", "enter B", "exit A", "enter C", "exit B"], calls);
    }

    [Fact]
    public void Cutting_transitions_short_without_end_piles_nothing_up()
    {
        var animator = Animate(controller =>
        {
            var layer = controller.Layer("Base");
            layer.State("A", Mannequin.Standing);
            layer.State("B", Mannequin.Standing);
            layer.From("A").To("B").After(0).Interruptible();
            layer.From("B").To("A").After(0).Interruptible();
        });
        // Lets the one-time allocations happen before the measuring starts.
        game.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(10);
        // Ten seconds of transitions cutting each other short may not allocate a single byte on
        // this thread, and one is still under way at the end.
        Assert.Equal((true, 0), (animator.Layers[0].InTransition, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void A_speed_weight_or_time_scale_that_is_not_a_number_does_no_lasting_harm()
    {
        var animator = Animate(controller => controller.Layer("Base").State("A"));
        (animator.Speed, animator.Layers[0].Weight, World.Current.Clock.Scale) = (float.NaN, float.NaN, float.NaN);
        game.Frames();
        (animator.Speed, World.Current.Clock.Scale) = (1, 1);
        game.Wait(1);

        // Speed and time scale are set right after one frame, but the weight is not, and it reads
        // as 0. The clock shows 1, so the bad frame added no time, and the state has made one pass
        // in the second since.
        Near.Equal(new Vector3(1, 0, 1), new Vector3(animator.Layers[0].Current.Passes, animator.Layers[0].Weight, World.Current.Clock.Now));
    }

    [Fact]
    public void A_trigger_waits_for_a_transition_that_can_use_it_and_fires_only_that()
    {
        var animator = Animate(controller =>
        {
            var layer = controller.Trigger("Next").Integer("Mode").Layer("Base");
            foreach (var name in "ABC")
                layer.State($"{name}");
            layer.From("A").To("B").When("Next").When("Mode", 1).Over(0);
            layer.From("B").To("C").When("Next").Over(0);
        });
        animator.Fire("Next");
        // The way to B also needs Mode to be 1, so the trigger stays set over these frames instead
        // of being used up.
        game.Frames(3);
        Assert.Equal(("A", true), (animator.Layers[0].Current.Name, animator.Bool("Next")));

        animator.Set("Mode", 1);
        game.Frames(3);
        // B to C waits for the same trigger. Three frames would be enough to reach C if taken once
        // did not clear it.
        Assert.Equal(("B", false), (animator.Layers[0].Current.Name, animator.Bool("Next")));
    }

    [Theory]
    [InlineData(true, 0.01f, 6)]
    [InlineData(true, 0.3f, 6)]
    [InlineData(false, 0.01f, 2)]
    public void Events_fire_once_a_pass_even_on_a_layer_at_weight_zero(bool loops, float frameSeconds, int expected)
    {
        // Event times are fractions of the clip. In 0.3 seconds, passes of 0.11 begin at 0, 0.11
        // and 0.22 and are half over at 0.055, 0.165 and 0.275: six beats, or two without looping.
        // One frame of 0.3 has to deliver all six by itself.
        var clip = new Clip("Beat", 0.11f, loops).Event(0, "Beat").Event(0.5f, "Beat");
        var animator = Animate(controller =>
        {
            controller.Layer("Base");
            // Both ends of the blend are the same clip, mixed half and half, yet its events may
            // not fire twice. The parameter Mix is declared only afterwards, which is allowed.
            controller.Layer("Hidden", weight: 0).State("Beating", Blend.Along("Mix", (0, clip), (1, clip)))
                .With(() => new Witness(calls));
            controller.Float("Mix", 0.5f);
        });
        var drum = animator.Object.Add<Drum>();

        // Rounded because the division of floats may miss the whole number: 30 steps of 0.01 or
        // one of 0.3.
        for (float frames = MathF.Round(0.3f / frameSeconds); frames > 0; frames--)
            game.World.Step(frameSeconds);

        Assert.Equal(expected, drum.Beats);
        Assert.Contains("update Beating", calls);
    }

    [Fact]
    public void Unknown_names_are_errors_that_name_them()
    {
        Assert.Contains("Nowhere", Refusal(layer => layer.From("A").To("Nowhere")));
        Assert.Contains("Never", Refusal(layer => layer.From("A").To("A").When("Never")));
        Assert.Contains("Pace", Refusal(layer => layer.State("B", Blend.Along("Pace", (0, Mannequin.Standing)))));

        game.ExpectsErrors = true;
        // One frame is far too short to reach the event, so the missing method is reported ahead
        // of time.
        Animate(controller => controller.Layer("Base").State("A", new Clip("Mute", 9).Event(1, "Unheard")));
        game.Frames();
        Assert.Contains("Unheard", Assert.Single(game.Lines).Text);

        static string Refusal(Action<StateMachine> draw) =>
            Assert.Throws<ControllerException>(() => Controller.Build("Test", controller =>
        {
            var layer = controller.Layer("Base");
            layer.State("A");
            draw(layer);
        })).Message;
    }

    [Fact]
    public void A_property_follows_its_track_and_goes_back_when_the_clip_is_over()
    {
        // Key times are fractions as well: 0.5 of half a second is 0.25 seconds, after which the
        // last key holds. That is why the position is exactly Back at 0.4.
        var kick = new Clip("Kick", 0.5f).Drive("Slide", AnimatedProperty.Position, (0, Vector3.Zero), (0.5f, Vectors.Back));
        var animator = Animate(controller =>
        {
            var layer = controller.Trigger("Fire").Layer("Base");
            layer.State("Rest");
            layer.State("Kick", kick);
            layer.From("Rest").To("Kick").When("Fire").Over(0);
            layer.From("Kick").To("Rest");
        });
        // Added after the controller was bound, and still found by its name.
        var slide = animator.Object.AddChild("Slide", Vectors.Up).Transform;

        animator.Fire("Fire");
        game.Wait(0.4f);
        Assert.Equal(Vectors.Back, slide.LocalPosition);
        game.Wait(0.5f);
        // The kick has ended by now, and the child is back at the position it had before the clip
        // took over.
        Assert.Equal(Vectors.Up, slide.LocalPosition);
    }

    [Fact]
    public void Losing_one_driven_object_does_not_stop_the_others()
    {
        var fade = new Clip("Fade", 1)
            .Drive("Sign", AnimatedProperty.Alpha, (0, 1f), (1, 0f))
            .Drive("", AnimatedProperty.Position, (0, Vector3.Zero), (1, Vectors.Up));
        var animator = Animate(controller => controller.Layer("Base").State("Fade", fade));
        // The sign goes halfway through the clip, and the track that moves the animator's own
        // object must still run to its end.
        animator.Object.AddChild("Sign").Add<Group>().Object.Destroy(0.5f);

        game.Wait(1.1f);
        Assert.Equal(Vectors.Up, animator.Transform.Position);
    }

    private static Animator Animate(Action<Controller> draw) =>
        new SceneObject("Thing").Add<Animator>().Bind(Controller.Build("Test", draw));

    private string NextFrame()
    {
        // Cleared first, so the text holds the calls of this one frame only.
        calls.Clear();
        game.Frames();
        return string.Join(", ", calls);
    }

    private sealed class Drum : Script
    {
        public int Beats { get; private set; }

        /// <summary>
        /// Called by name from the clip's events, though it is private.
        /// </summary>
        private void Beat() => Beats++;
    }

    /// <summary>
    /// Writes to the list it is given, so several witnesses can share one record. Tests that run
    /// for many frames turn updates off to keep the list to entries and exits.
    /// </summary>
    private sealed class Witness(List<string> calls, bool updates = true) : StateBehaviour
    {
        public override void OnEnter(Animator animator, StateInfo state) => calls.Add($"enter {state.Name}");

        public override void OnUpdate(Animator animator, StateInfo state)
        {
            if (updates)
                calls.Add($"update {state.Name}");
        }

        public override void OnExit(Animator animator, StateInfo state) => calls.Add($"exit {state.Name}");

        public override void OnMachineEnter(Animator animator, string machine) => calls.Add($"open {machine}");

        public override void OnMachineExit(Animator animator, string machine) => calls.Add($"close {machine}");
    }
}
