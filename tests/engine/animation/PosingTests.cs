/*
 * Builds small mannequins whose clips only turn or glide by known amounts, then checks the pose or
 * root motion that the animator makes of them. Each test describes a controller, lets the shared
 * session run frames and reads bones, velocity or transform afterwards. The reaching and looking
 * tests go through Posed, whose script gives the goals anew in the IK pass. Two further helpers
 * can ask for root motion, one as a state behaviour and one as a script, and can write down who
 * was called first.
 */
namespace Taldor.Tests.Engine.Animation;

public sealed class PosingTests : IDisposable
{
    private readonly Session game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The base layer turns both hands and the head to 10. At weight 0.5 the right hand comes to 10
    /// + (70 - 10) * 0.5 = 40. Mirrored, the right hand's 70 becomes the left's -70, and the right
    /// hand takes the 0 of the left side, which the clip leaves unturned. The head stays at 10
    /// because neither mask includes it.
    /// </summary>
    [Theory]
    [InlineData("Turned", 1, false, 70, 10)]
    [InlineData("Turned", 0.5f, false, 40, 10)]
    [InlineData("Turned", 1, true, 0, -70)]
    [InlineData("Empty", 1, false, 10, 10)]
    public void A_layer_covers_its_mask_by_its_weight(string state, float weight, bool mirrored, float right, float left)
    {
        var animator = Mannequin.Build(controller =>
        {
            controller.Bool("Mirror", mirrored).Layer("Base")
                .State("Base", Mannequin.Turning(10, Bone.RightHand, Bone.LeftHand, Bone.Head));
            var arms = controller.Layer("Arms", mirrored ? BoneMask.Arms : BoneMask.RightArm, weight);
            arms.State("Empty");
            arms.State("Turned", Mannequin.Turning(70, Bone.RightHand, Bone.Head)).MirroredWhen("Mirror");
        });
        animator.Play(state);
        game.Frames();

        Assert.Equal(right, animator.YawOf(Bone.RightHand), 0.1f);
        Assert.Equal(left, animator.YawOf(Bone.LeftHand), 0.1f);
        Assert.Equal(10, animator.YawOf(Bone.Head), 0.1f);
    }

    [Fact]
    public void A_blend_across_rings_of_gaits_travels_at_the_velocity_asked_for()
    {
        var compass = Enumerable.Range(0, 8).Select(point => Rotations.Yaw(45 * point) * Vectors.Forward).ToList();
        Vector3[] velocities = [Vector3.Zero, .. compass, .. compass.Select(direction => direction * 3)];
        var animator = Mannequin.Build(controller => controller.Float("X").Float("Z").Layer("Base")
            .State("Moving", Blend.Across("X", "Z", [.. velocities.Select(v => (v.X, v.Z, (Blend)Mannequin.Gliding(v)))])));

        for (int i = 0; i < 200; i++)
        {
            // The outer ring is an octagon whose sides come as near to the middle as 3 *
            // cos(22.5°) = 2.77, so asking for at most 2.7 stays inside the clips, where the blend
            // can match.
            var asked = World.Current.Rng.InDisc() * 2.7f;
            Assert.True(Vector3.Distance(new Vector3(asked.X, 0, asked.Y), VelocityFor(asked)) < 0.02f, $"At {asked}");
        }

        Assert.Equal(3, VelocityFor(new Vector2(0, 9)).Z, 0.01f);

        Vector3 VelocityFor(Vector2 asked)
        {
            animator.Set("X", asked.X);
            animator.Set("Z", asked.Y);
            game.Frames();
            return animator.Velocity;
        }
    }

    /// <summary>
    /// Gliding at 2 m/s for 2 s gives 4 m. Without a handler the motion applies itself, a handler
    /// that does not ask stops it, and three that ask must still give 4 m, not 12.
    /// </summary>
    [Theory]
    [InlineData(0, false, 4)]
    [InlineData(1, false, 0)]
    [InlineData(1, true, 4)]
    [InlineData(3, true, 4)]
    public void Root_motion_is_applied_unasked_or_on_request_and_only_once(int handlers, bool asks, float metres)
    {
        var animator = Mannequin.Build(controller =>
        {
            // At 0.7 s the clip starts over twice within the 2 s, so a jump at the seam would show
            // in the distance.
            var state = controller.Layer("Base").State("Walk", Mannequin.Gliding(new Vector3(0, 0, 2), seconds: 0.7f));
            foreach (var mover in Enumerable.Range(0, handlers).Select(_ => new Mover(asks)))
                state.With(() => mover);
        });
        animator.Transform.Rotation = Rotations.Yaw(90);

        game.Wait(2);

        Near.Equal(new Vector3(metres, 0, 0), animator.Transform.Position, within: 1e-3f);
    }

    /// <summary>
    /// A request from either side is enough for the 2 m. When neither asks, the mere presence of
    /// handlers keeps the object in place.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 0)]
    public void Scripts_have_the_root_motion_pass_before_behaviours(bool scriptAsks, bool behaviourAsks, float metres)
    {
        List<string> heard = [];
        var animator = Mannequin.Build(controller => controller.Layer("Base")
            .State("Walk", Mannequin.Gliding(new Vector3(0, 0, 2))).With(() => new Mover(behaviourAsks, heard)));
        animator.Object.Add(new MovingScript(scriptAsks, heard));

        game.Wait(1);

        // The pass comes round every frame, so the first two entries are enough to tell the order.
        Assert.Equal(["script", "behaviour"], heard[..2]);
        Near.Equal(new Vector3(0, 0, metres), animator.Transform.Position, within: 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Root_motion_steers_a_dynamic_body_and_leaves_its_fall_to_gravity(bool usesGravity)
    {
        var animator =
            Mannequin.Build(controller => controller.Layer("Base").State("Climb", Mannequin.Gliding(new Vector3(0, 1, 2))));
        animator.Object.Add<SphereShape>();
        var body = animator.Object.Add(new RigidBody { UsesGravity = usesGravity });

        game.Wait(1);

        Assert.Equal(2, body.Velocity.Z, 0.01f);
        // With gravity, the clip's rise of 1 m/s gives way to a fall of about 9.8 m/s after one
        // second. Without it the clip drives the height as well.
        Assert.Equal(usesGravity ? -9.8f : 1, body.Velocity.Y, 0.2f);
    }

    [Fact]
    public void Root_matching_carries_a_vault_to_its_target()
    {
        // The clip only glides straight ahead, so the sideways half metre, the height and the turn
        // have to come from matching.
        var target = new Placement(new Vector3(0.5f, 1, 2), Rotations.Yaw(20));
        var animator = Mannequin.Build(controller =>
            controller.Layer("Base").State("Vault", Mannequin.Gliding(Vectors.Forward, loops: false)));

        for (int frame = 0; frame < 30; frame++)
        {
            animator.MatchRoot(target, 0.3f, 0.5f);
            game.Frames();
        }

        Near.Equal(target.Position, animator.Transform.Position, within: 0.01f);
        Assert.Equal(20, animator.Transform.Angles.Y, 0.1f);
    }

    [Fact]
    public void A_hand_meets_any_goal_in_reach_and_stretches_towards_one_beyond_it()
    {
        // The callback captures this variable, so each value assigned in the loop becomes the goal
        // of the next frame.
        var goal = Placement.Origin;
        var animator = Posed(animator => animator.Reach(Limb.RightHand, goal, 1, 1));
        var (shoulder, hand) = (animator.TransformOf(Bone.RightUpperArm), animator.TransformOf(Bone.RightHand));

        for (int i = 0; i < 100; i++)
        {
            var (direction, distance) = (World.Current.Rng.Direction(), World.Current.Rng.Between(0.1f, 1));
            goal = new Placement(shoulder.Position + direction * distance, Rotations.Facing(direction));
            game.Frames();

            // The straight arm spans 0.6 m: a goal 0.9 m away leaves the hand 0.6 m along the same
            // line.
            Near.Equal(shoulder.Position + direction * MathF.Min(distance, 0.6f), hand.Position, within: 0.005f);
            Near.Equal(goal.Rotation, hand.Rotation, within: 0.2f);
            Assert.InRange(animator.TransformOf(Bone.RightLowerArm).LocalRotation.X, -1, 0);
        }
    }

    [Fact]
    public void The_left_hand_stays_on_a_gun_that_follows_the_look_while_the_body_turns()
    {
        var target = new Vector3(0, 6, 10);
        var grip = new SceneObject("Grip").Transform;
        var animator = Posed(animator =>
        {
            // The left hand is asked for first although its grip hangs from the right hand, so the
            // result must not depend on the order of these calls.
            animator.Reach(Limb.LeftHand, grip, 1);
            animator.Reach(
                Limb.RightHand, animator.TransformOf(Bone.Head), new Vector3(0.1f, -0.2f, 0.25f), Quaternion.Identity, 1, 1);
            animator.LookAt(target, new Gaze(1, 1, 1, 0));
        });
        grip.AttachTo(animator.TransformOf(Bone.RightHand), keepLocal: true);
        grip.LocalPosition = new Vector3(0, 0, 0.2f);

        for (int yaw = -60; yaw <= 60; yaw += 10)
        {
            animator.Transform.Rotation = Rotations.Yaw(yaw);
            game.Frames();

            Near.Equal(grip.Position, animator.TransformOf(Bone.LeftHand).Position, within: 0.001f);
            Assert.True(Vectors.Angle(grip.Forward, target - animator.TransformOf(Bone.Head).Position) < 0.5f);
        }
    }

    [Fact]
    public void Offsets_on_bones_never_build_up_and_a_dropped_goal_fades_back_to_the_clip()
    {
        bool isReaching = true;
        var animator = Posed(animator =>
        {
            // Multiplies onto whatever the bone holds. The angle stays at 5 only if the clip's
            // pose is restored before each pass; otherwise it would grow by 5 each time.
            animator.TransformOf(Bone.Head).LocalRotation *= Rotations.Yaw(5);
            if (isReaching)
                animator.Reach(Limb.LeftFoot, new Placement(new Vector3(0, 0.5f, 0), Quaternion.Identity), 1, 0);
        });
        Assert.Equal(5, animator.YawOf(Bone.Head), 0.01f);

        isReaching = false;
        game.Frames();
        // One frame after the goal is dropped the foot has left 0.5 but has not snapped to the
        // clip's 0.1, which it reaches within the next 0.2 s.
        Assert.InRange(animator.GoalOf(Limb.LeftFoot).Position.Y, 0.4f, 0.499f);
        game.Wait(0.2f);
        Assert.Equal(0.1f, animator.GoalOf(Limb.LeftFoot).Position.Y, 1e-4f);
    }

    /// <summary>
    /// Waits so that the goals have taken hold before a test reads any bones. The callback already
    /// runs during that wait, before the caller has the result, so it must use the animator passed
    /// to it.
    /// </summary>
    private Animator Posed(Action<Animator> giveGoals)
    {
        var animator = Mannequin.Build(controller => controller.Layer("Base").State("Standing", Mannequin.Standing));
        animator.Object.Add(new Poser(giveGoals));
        game.Wait(0.2f);
        return animator;
    }

    private sealed class Poser(Action<Animator> giveGoals) : Script
    {
        protected override void OnIKPass(int layer) => giveGoals(Need<Animator>());
    }

    private sealed class Mover(bool asks, List<string>? heard = null) : StateBehaviour
    {
        public override void OnRootMotionPass(Animator animator, StateInfo state)
        {
            heard?.Add("behaviour");
            if (asks)
                animator.ApplyRootMotion();
        }
    }

    private sealed class MovingScript(bool asks, List<string> heard) : Script
    {
        protected override void OnRootMotionPass()
        {
            heard.Add("script");
            if (asks)
                Need<Animator>().ApplyRootMotion();
        }
    }
}
