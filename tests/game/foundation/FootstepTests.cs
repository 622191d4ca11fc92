using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Tests.Play.Compound;

namespace Taldor.Tests.Game.Foundation;

public class FootstepTests
{
    [Theory]
    [InlineData(Surface.Concrete, Key.Z)]
    [InlineData(Surface.Metal, Key.Shift)]
    [InlineData(Surface.Dirt, Key.C)]
    [InlineData(Surface.Wood, Key.W)]
    public void Each_footfall_sounds_once_as_what_it_falls_on(Surface ground, Key gait)
    {
        using var game = new TrainingGround(scenery => scenery.Transform.Child("Floor")!.Object.Tag = ground.ToString());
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

        Assert.InRange(steps.Count, Math.Max(passes - 1, 5), passes + 1);
        Assert.All(steps, step => Assert.StartsWith(ground.ToString(), step.Name));
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));

        bool LeftLeads() =>
            game.Animator.TransformOf(Bone.LeftFoot).Position.Z > game.Animator.TransformOf(Bone.RightFoot).Position.Z;
    }

    [Fact]
    public void A_frame_of_no_time_changes_no_kinematics()
    {
        var point = Kinematics.Init();
        point.UpdatePositionClamp(Vectors.Up, Vector3.One, Vector3.One, Clock.Tick);
        point.UpdatePosition(Vectors.Right, Clock.Tick);
        var before = point;

        point.UpdatePosition(Vectors.Forward, 0);
        point.UpdatePositionClamp(Vectors.Forward, Vector3.One, Vector3.One, 0);

        Assert.Equal(before, point);
    }
}
