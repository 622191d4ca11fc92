/*
 * Times the animation of a small crowd whose figures share one controller and are each given look
 * and reach goals. Run opens a single world, steps it through all the rounds and divides the
 * results by the number of figures. BuildCrowd is the scene's build action, and the AllGoals
 * script that it adds to a figure sets that figure's goals again in the IK pass. Errors that the
 * world logs are collected on the way and make the run fail at the end.
 */
using Taldor.Content.Common;

namespace Taldor.Bench;

/// <summary><c>poses</c>: what a frame of animation costs for one humanoid with seven layers and all the IK.</summary>
internal static class PosesBench
{
    private const int Figures = 12;
    private const int FramesPerRound = 600;
    private const int Rounds = 25;

    public static void Run(string[] args)
    {
        List<string> errors = [];
        var world = Harness.Open(BuildCrowd, seed: 1, errors);

        // The best round is the one that nothing else on the machine disturbed.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => Harness.Time(world, FramesPerRound)).ToArray();
        // The mean in milliseconds is for the whole crowd and becomes microseconds for one figure:
        // 0.6 ms gives 1000 * 0.6 / 12 = 50.0.
        Console.WriteLine($"pose_us {1000 * rounds.Min(round => round.MeanMilliseconds) / Figures:0.0}");
        // By the last round, the one-off allocations of the first frames are past. The cast keeps
        // the fraction: 6 bytes a frame give 0.5, where whole numbers would give 0.
        Console.WriteLine($"pose_bytes {(double)rounds[^1].BytesPerFrame / Figures:0.##}");
        Harness.Report(errors);
    }

    private static void BuildCrowd()
    {
        var controller = Controller.Build("Busy", c =>
        {
            // Between blend points, so that three clips are mixed.
            c.Float("VelX", 0.3f).Float("VelY", 0.7f);
            c.Layer("Body").State("Move", Blend.Across(
                "VelX", "VelY", [(0, 0, MoveClips.Idle), .. MoveClips.Walk.At(0.5f), .. MoveClips.Run.At(0.8f)]));
            c.Layer("Cover", weight: 0.5f).State("Hide", CoverClips.High.Idle(side: 1));
            c.Layer("Right arm", BoneMask.RightArm).State("Carry", GunClips.Rifle.Carry);
            c.Layer("Left arm", BoneMask.LeftArm).State("Carry", GunClips.Rifle.Carry);
            c.Layer("Throw", BoneMask.UpperBody, weight: 0.5f).State("Ready", ThrowClips.Ready);
            c.Layer("Right hand", BoneMask.Of(Bone.RightHand)).State("Grip", GunClips.Rifle.SightAim);
            c.Layer("Left hand", BoneMask.Of(Bone.LeftHand)).State("Grip", GunClips.Rifle.SightAim);
        });

        for (int i = 0; i < Figures; i++)
        {
            var figure = new SceneObject("Figure");
            figure.Add(new AllGoals(Humanoid.Build(figure, controller, PlayerFigure.Mesh)));
        }
    }

    private sealed class AllGoals(Humanoid body) : Script
    {
        private readonly Placement aim = GunHold.Rifle.SightFixer;

        protected override void OnIKPass(int layer)
        {
            // The goals belong to the whole body, so they are set in the pass of layer 0 and not
            // again for other layers.
            if (layer != 0)
                return;

            var (animator, grip) = (body.Animator, GunHold.Rifle.Grip);
            animator.LookAt(Transform.PointToWorld(new(3, 2, 10)), new Gaze(Weight: 1, Body: 1, Head: 1, Clamp: 0.5f));
            animator.Reach(Limb.RightHand, body.AimPoint, aim.Position, aim.Rotation, 1, 1);
            animator.Reach(Limb.LeftHand, body.RightHold, grip.Position, grip.Rotation, 1, 1);
            animator.Reach(Limb.LeftFoot, Transform, new(-0.1f, 0.2f, 0.1f), Quaternion.Identity, 1, 1);
            animator.Reach(Limb.RightFoot, Transform, new(0.1f, 0.2f, -0.1f), Quaternion.Identity, 1, 1);
        }
    }
}
