/*
 * Covers the step from an animated figure to a limp one: the body parts must fit the skeleton
 * while it is animated, carry its motion over when it goes limp, and hold together until they lie
 * still. Each test builds a figure, adds body parts to it and lets the game run so that they
 * follow the animation. GoLimp then hands the same parts to the physics, and the tests read
 * velocities, positions and joints from them.
 */
using Taldor.Content.Common;

namespace Taldor.Tests.Content.Common;

public sealed class RagdollTests
{
    [Fact]
    public void Body_parts_enclose_the_joints_of_a_running_figure()
    {
        using var game = new Session();
        var body = Props.Figure(MoveClips.Sprint);
        var parts = body.AddBodyParts(Layers.EnemyBodyPart);

        for (int frame = 0; frame < 40; frame++)
        {
            game.Frames();
            foreach (var bone in Bones.All.Except([Bone.LeftToes, Bone.RightToes]))
            {
                var joint = body[bone].Transform.Position;
                // A joint inside a collider is its own closest point, so the gap to the nearest
                // part is zero, give or take rounding. The toes are left out of this check.
                float gap = parts.Min(part => Vector3.Distance(part.Collider.ClosestPoint(joint), joint));
                Assert.True(gap < 1e-4f, $"{bone} is bare.");
            }
        }
    }

    [Fact]
    public void A_body_that_goes_limp_on_the_run_pitches_forward_at_its_speed()
    {
        using var game = new Session();
        var body = Props.Figure(MoveClips.Run.Forward);
        var parts = body.AddBodyParts(Layers.EnemyBodyPart);
        // The figure has to run for a while before it goes limp, since the speed checked below can
        // only come from its animated motion.
        game.Wait(0.4f);

        GoLimp(body, parts);
        game.Frames(5);
        // The chest keeps roughly the full running speed while the left lower leg has at most 70
        // percent of it. That difference is what tips the body forward.
        Assert.Equal(Gaits.Run.Speed, body[Bone.Chest].Need<RigidBody>().Velocity.Z, 0.6f);
        Assert.InRange(body[Bone.LeftLowerLeg].Need<RigidBody>().Velocity.Z, 0, Gaits.Run.Speed * 0.7f);
    }

    [Theory]
    [InlineData("idle", 0, 0)]
    [InlineData("idle", 0, -120)]
    [InlineData("sprint", 0, 120)]
    [InlineData("aim", 120, 0)]
    [InlineData("kneel", -60, -60)]
    [InlineData("throw", 200, 250)]
    public void A_limp_body_falls_in_one_piece_and_comes_to_rest(string doing, float pushRight, float pushForward)
    {
        var clip = doing switch
        {
            "sprint" => MoveClips.Sprint,
            "aim" => GunClips.Rifle.SightAim,
            "kneel" => CoverClips.Low.Idle(side: 1),
            "throw" => ThrowClips.Ready,
            "idle" => MoveClips.Idle,
            _ => throw new ArgumentException($"The figure has no clip for \"{doing}\".", nameof(doing)),
        };
        using var game = new Session();
        var body = Props.Figure(clip);
        Props.Ground();
        var parts = body.AddBodyParts(Layers.EnemyBodyPart);
        game.Wait(0.4f);
        // Taken before the body goes limp, as the distance of the fall is measured from here.
        var diedAt = body.Animator.BodyPosition;

        GoLimp(body, parts);
        // The push must come after GoLimp, because a kinematic body does not respond to an
        // impulse.
        body[Bone.Chest].Need<RigidBody>().AddImpulse(new Vector3(pushRight, 0, pushForward));

        game.Until(() => parts.All(part => part.Body.IsAsleep), within: 5);
        // The lower limit catches a body that stays standing, the upper one a body that is flung
        // away.
        Assert.InRange(Vector3.Distance(diedAt, body.Animator.BodyPosition), 0.1f, 7);
        Assert.All(parts, part =>
        {
            // A part that is still attached keeps its offset from its parent bone, so any
            // difference means that the joint has been pulled apart.
            float stretch = Vector3.Distance(part.Body.Transform.LocalPosition, Proportions.Skeleton.Offset(part.Bone));

            // The highest that anything lies is a forearm propped on a body that is on its side.
            Assert.InRange(part.Body.Centre.Y, 0.03f, 0.65f);
            // The hips are the root: their local position changes with the fall, so they count as
            // zero here, and the next check does not ask them for a joint.
            Assert.InRange(part.Bone == Bone.Hips ? 0 : stretch, 0, 0.02f);
            Assert.InRange(part.Bone == Bone.Hips ? 0 : part.Body.Need<Joint>().Overreach, 0, 5);
        });
    }

    /// <summary>
    /// The animator stops so that it no longer poses the bones that the physics is to move. Each
    /// part then has to become both non-kinematic, to fall, and solid instead of a trigger, to land
    /// on the ground.
    /// </summary>
    private static void GoLimp(Humanoid body, IReadOnlyList<BodyPart> parts)
    {
        body.Animator.Enabled = false;
        foreach (var part in parts)
            (part.Body.IsKinematic, part.Collider.IsTrigger) = (false, false);
    }
}
