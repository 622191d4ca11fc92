/*
 * Drops ragdolls in scrambled poses and drives a hinge against its stops, then measures from the
 * transforms how well the joints held. Both tests open a Session first, because Props and new
 * scene objects join the current world; they then set up bodies, step frames and assert on the
 * outcome. The random poses come from a fixed seed, so a failing drop can be repeated.
 */
using Taldor.Content.Common;

namespace Taldor.Tests.Engine.Physics;

public sealed class JointTests
{
    [Fact]
    public void Ragdolls_dropped_in_any_pose_settle_with_their_joints_closed_and_inside_their_limits()
    {
        var rng = new Rng(1);
        for (int drop = 0; drop < 20; drop++)
        {
            using var game = new Session();
            var figure = Props.Figure(MoveClips.Idle);
            Props.Ground();
            var parts = figure.AddBodyParts(Layers.EnemyBodyPart);
            figure.Animator.Enabled = false;
            var tumble = Rotations.About(rng.Direction(), rng.Between(0, 360));
            figure[Bone.Hips].Transform.Place(Vectors.Up * rng.Between(1.4f, 3), tumble);

            // Many of these poses are past the limits, and have limbs inside one another.
            foreach (var part in parts)
            {
                part.Body.Transform.LocalRotation *= Rotations.About(rng.Direction(), rng.Between(0, 70));
                (part.Body.IsKinematic, part.Collider.IsTrigger) = (false, false);
            }

            var joints = figure[Bone.Hips].AllBelow<Joint>();
            // Anchors are stored in the space of each joint's parent, so the tumbling of the whole
            // figure cancels out and the later distance shows only how far a joint has pulled
            // apart.
            var anchors = joints.ConvertAll(Anchor);
            game.Until(() => parts.All(part => part.Body.IsAsleep), within: 5);
            Assert.InRange(figure[Bone.Hips].Transform.Position.Flat().Length(), 0, 2);
            Assert.All(joints, (joint, i) =>
            {
                Assert.InRange(Vector3.Distance(anchors[i], Anchor(joint)), 0, 0.02f);
                Assert.InRange(joint.Overreach, 0, 4);
            });
        }

        static Vector3 Anchor(Joint joint) => joint.Parent!.Transform.PointToLocal(joint.Transform.Position);
    }

    [Theory]
    [InlineData(1, 60)]
    [InlineData(-1, -20)]
    public void A_hinge_turns_about_its_axis_alone_and_stops_at_its_ends(float torque, float stop)
    {
        using var game = new Session();
        var post = new SceneObject("Post").Add(new RigidBody { IsKinematic = true });
        var gate = new SceneObject("Gate").Add(new RigidBody { Mass = 10 });
        gate.Object.Add(new BoxShape { Centre = Vectors.Forward * 0.5f, Size = new Vector3(0.1f, 1, 1) });
        gate.Object.Add<Joint>().Hinge(post, Vectors.Up, min: -20, max: 60);
        // The torque is added anew before each of the 120 frames, so the gate is still being
        // pushed when it is measured and must be held by its stop: 60 degrees for positive torque,
        // -20 for negative.
        for (int i = 0; i < 120; i++, game.Frames())
            gate.AddTorque(Vectors.Up * torque * 20);
        Assert.InRange(Rotations.Angle(Rotations.Yaw(stop), gate.Transform.Rotation), 0, 1);
    }
}
