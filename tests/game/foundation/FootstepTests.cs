/*
 * Checks footstep sounds in a playable scene, and the foot and body corrections of
 * AnimatorKinematics on a standing figure. The sound test counts how often the feet pass each
 * other and compares that with the sounds started. The correction tests share Tracked, which
 * attaches a Tracker to a dummy; on each IK pass this updates the kinematics and then applies the
 * correction that the test supplied.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Tests.Play.Compound;

namespace Taldor.Tests.Game.Foundation;

public sealed class FootstepTests
{
    [Theory]
    [InlineData(Surface.Concrete, Key.Z)]
    [InlineData(Surface.Metal, Key.Shift)]
    [InlineData(Surface.Dirt, Key.C)]
    [InlineData(Surface.Wood, Key.W)]
    public void Each_footfall_sounds_once_as_what_it_falls_on(Surface ground, Key gait)
    {
        // The floor is retagged while the scenery is being set up, since the tag decides which
        // sounds a footfall makes.
        using var game = new TrainingGround(scenery => scenery.Transform.Child("Floor")!.Object.Tag = ground.ToString());
        // A second of movement comes before the counting, so that the gait is under way when the
        // listener is attached.
        game.Down(Key.W, gait).Wait(1);
        List<Sound> steps = [];
        game.World.Voices.Started += voice => steps.Add(voice.Sound);

        // The feet pass each other once for every step.
        int passes = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            bool leftLed = LeftLeads();
            game.Frames();
            passes += leftLed == LeftLeads() ? 0 : 1;
        }

        // A step at either end of the window may be heard without its pass or the reverse, hence
        // one of slack both ways. The minimum of 5 keeps a figure that hardly walks from passing.
        Assert.InRange(steps.Count, Math.Max(passes - 1, 5), passes + 1);
        Assert.All(steps, step => Assert.StartsWith(ground.ToString(), step.Name));
        Assert.Equal(ground == Surface.Dirt, game.World.Objects.Any(thing => thing.Template == Effects.FootDust));
        // Neighbouring steps must use different Sound objects, so the same recording is not heard
        // twice running.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        bool LeftLeads() =>
            game.Animator.TransformOf(Bone.LeftFoot).Position.Z > game.Animator.TransformOf(Bone.RightFoot).Position.Z;
    }

    [Fact]
    public void A_frame_of_no_time_changes_no_kinematics()
    {
        // Two updates with real time first give the point some motion, so that a zero step which
        // wiped or divided it would show.
        var point = Kinematics.Init();
        point.UpdatePositionClamp(Vectors.Up, Vector3.One, Vector3.One, Clock.Tick);
        point.UpdatePosition(Vectors.Right, Clock.Tick);
        var before = point;

        point.UpdatePosition(Vectors.Forward, 0);
        point.UpdatePositionClamp(Vectors.Forward, Vector3.One, Vector3.One, 0);

        Assert.Equal(before, point);
    }

    /// <summary>
    /// The share is the foot's travel divided by the body's: 0 means that it stayed planted, 1 that
    /// it was carried along.
    /// </summary>
    [Theory]
    [InlineData(true, 0.3f, 0)]
    [InlineData(true, 3, 1)]
    [InlineData(false, 0.3f, 1)]
    public void Pinned_feet_stay_behind_while_the_body_creeps_but_not_once_it_runs(bool pinned, float speed, float share)
    {
        using var range = new FiringRange();
        var figure = Tracked(range, kinematics =>
        {
            if (pinned)
                kinematics.StabilizeFeet();
        });
        var foot = figure[Bone.LeftFoot].Transform;
        float before = foot.Position.Z;

        for (int frame = 0; frame < 12; frame++)
        {
            // Moves the whole figure directly, so an uncorrected foot goes exactly as far as the
            // body.
            figure.Animator.Transform.Position += Vectors.Forward * speed * Clock.Tick;
            range.Frames();
        }

        Assert.Equal(share, (foot.Position.Z - before) / (12 * speed * Clock.Tick), 0.1f);
    }

    [Fact]
    public void A_smoothed_body_eases_into_a_shift_that_came_after_the_tracking()
    {
        using var range = new FiringRange();
        // The lambda below captures this variable. While it is null the figure is tracked without
        // a shift; assigning it later starts the shift of 0.1 on each pass.
        Transform? hips = null;
        var figure = Tracked(range, kinematics =>
        {
            hips?.Position += Vectors.Down * 0.1f;
            kinematics.SmoothBody(World.Current.Clock.FrameTime);
        });
        float standing = figure.Animator.BodyPosition.Y;

        hips = figure[Bone.Hips].Transform;
        range.Frames(2);
        // After two frames the hips have sunk by at most a fifth of the shift; after two more
        // seconds nearly all of it must have come through.
        Assert.InRange(standing - hips.Position.Y, 0.001f, 0.02f);

        range.Wait(2);
        Assert.Equal(0.1f, standing - hips.Position.Y, 0.025f);
    }

    /// <summary>A standing figure that has been watched for long enough for both feet to count as planted.</summary>
    private static Humanoid Tracked(FiringRange range, Action<AnimatorKinematics> correct)
    {
        // Health above zero matters, because a dummy goes limp once it has none.
        var figure = FiringRange.Dummy(Vector3.Zero, health: 100);
        figure.Animator.Object.Add(new Tracker(new AnimatorKinematics(figure.Animator), correct));
        range.Wait(0.5f);
        return figure;
    }

    private sealed class Tracker(AnimatorKinematics kinematics, Action<AnimatorKinematics> correct) : Script
    {
        protected override void OnIKPass(int layer)
        {
            // The order counts: the corrections work from the pose that Update has just recorded.
            kinematics.Update(World.Clock.FrameTime);
            correct(kinematics);
        }
    }
}
