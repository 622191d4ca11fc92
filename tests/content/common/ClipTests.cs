/*
 * Plays or samples the humanoid clips and measures the resulting skeleton for faults that show on
 * screen: sliding or sinking feet, joints that jump, and hands that miss the gun. Walking and
 * running figures are run in a Session and handed to AssertSureFooted, which follows four sole
 * points frame by frame. The gun and throw clips need no session, because their poses are sampled
 * directly, and LeftWristOnGun turns such a pose into a position relative to the gun.
 */
using Taldor.Content.Common;

namespace Taldor.Tests.Content.Common;

public sealed class ClipTests
{
    /// <summary>
    /// A sole point lower than this counts as touching the ground. It leaves a little room above
    /// zero, so that a resting foot is not taken for a lifted one.
    /// </summary>
    private const float OnTheGround = 0.002f;

    /// <summary>
    /// The tests look clips up by these names, so a renamed clip breaks the inline data below, and
    /// two clips of the same name make ToDictionary throw before any test of the class runs.
    /// </summary>
    private static readonly Dictionary<string, Clip> Stepping = ((Clip[])
    [
        .. MoveClips.Walk.All, .. MoveClips.Run.All, .. MoveClips.CrouchWalk.All, .. MoveClips.CrouchRun.All, MoveClips.Sprint,
        CoverClips.High.Move(1), CoverClips.Low.Move(-1), MoveClips.Turn(180), MoveClips.Turn(-90, crouched: true),
    ]).ToDictionary(clip => clip.Name);

    public static TheoryData<string> SteppingClips => [.. Stepping.Keys];

    [Theory]
    [MemberData(nameof(SteppingClips))]
    public void A_planted_foot_neither_slides_nor_sinks(string name)
    {
        var clip = Stepping[name];
        using var game = new Session();
        // Three lengths of the clip take the figure over the seam between its end and its start as
        // well as through its middle.
        AssertSureFooted(game, Props.Figure(clip), 3 * clip.Seconds);
    }

    [Theory]
    [InlineData("Walk right", "Walk back right")]
    [InlineData("Crouch run left", "Crouch run back left")]
    [InlineData("Run", "Run forward right")]
    [InlineData("Walk", "Run")]
    public void A_foot_stays_planted_half_way_between_two_gaits(string first, string second)
    {
        using var game = new Session();
        // The gaits sit at 0 and 1 on the parameter Mix, and the controller holds Mix at 0.5, so
        // both weigh the same throughout.
        var blend = Blend.Along("Mix", (0, Stepping[first]), (1, Stepping[second]));
        var controller = Controller.Build("Mixed", c => c.Float("Mix", 0.5f).Layer("Body").State("Mixed", blend));
        AssertSureFooted(game, Humanoid.Build(new SceneObject("Figure"), controller, SoldierFigure.Mesh), seconds: 3);
    }

    [Fact]
    public void No_leg_flips_over_while_a_run_fades_into_a_roll_and_out_of_it()
    {
        using var game = new Session();
        var controller = Controller.Build("Tumbler", c =>
        {
            var layer = c.Layer("Body");
            layer.State("Run", MoveClips.Run.Forward);
            layer.State("Roll", JumpClips.Roll);
            layer.From("Run").To("Roll").After(0.7f).Over(0.2f);
            layer.From("Roll").To("Run").After(0.45f).Over(0.2f);
        });
        var body = Humanoid.Build(new SceneObject("Figure"), controller, SoldierFigure.Mesh);
        var thigh = body[Bone.LeftUpperLeg].Transform;

        // One frame runs first so that the thigh already has an animated pose when the first
        // comparison is made.
        game.Frames();
        for (int frame = 0; frame < 120; frame++)
        {
            var before = thigh.LocalRotation;
            game.Frames();
            // The limit is on the turn within one frame. A leg that takes the wrong way round in a
            // fade would turn by far more than 45 degrees at once.
            Assert.InRange(Rotations.Angle(before, thigh.LocalRotation), 0, 45);
        }
    }

    [Fact]
    public void No_joint_jumps_between_two_frames_of_handling_a_gun_or_throwing()
    {
        const float fastestDegreesPerFrame = 35;
        var clips = GunClips.All
            .SelectMany(gun => new[] { gun.Draw, gun.Holster, gun.Reload, gun.ReloadSecondWeapon })
            .Concat([ThrowClips.PullOut, ThrowClips.ToReady, ThrowClips.Throw, ThrowClips.Lob]);

        Assert.All(clips, clip =>
        {
            // The two poses are reused for the whole clip, as Sample writes into the pose it is
            // given.
            Pose before = new(), after = new();
            for (float time = 0f; time < clip.Seconds; time += Clock.Tick)
            {
                // Sample takes a fraction of the clip, not seconds. In the last step the later
                // fraction can come out slightly above 1.
                clip.Sample(time / clip.Seconds, before);
                clip.Sample((time + Clock.Tick) / clip.Seconds, after);
                foreach (var bone in Bones.All)
                {
                    float turn = Rotations.Angle(before[bone], after[bone]);
                    Assert.True(turn < fastestDegreesPerFrame, $"{clip.Name}: {bone} turns {turn:F0} degrees at {time:F2} s.");
                }
            }
        });
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_left_hand_reaches_the_gun_and_its_magazine(int style)
    {
        var (clips, hold) = (GunClips.All[style], GunClips.All[style].Hold);
        // Early in each of these holds the wrist must lie within 0.005 of the grip.
        foreach (var clip in new[] { clips.Carry, clips.CloseCarry, clips.SightAim })
            Assert.InRange(Vector3.Distance(LeftWristOnGun(clip, phase: 0.2f), hold.Grip.Position), 0, 0.005f);

        // The result is in the gun's axes, and Fist is added without turning it, which moves the
        // point from the wrist to the fist. The magazine gets a wider tolerance than the grip.
        var seated = LeftWristOnGun(clips.Reload, GunClips.MagazineSeated) + Proportions.Fist;
        Assert.InRange(Vector3.Distance(seated, hold.Magazine), 0, 0.02f);
    }

    [Fact]
    public void The_poses_scene_plays_its_clips_on_the_spot()
    {
        using var game = new Session("Poses").Wait(1.5f);
        // The comparison is exact: the figure must not have moved at all from its parent after 1.5
        // seconds of sprinting.
        Assert.Equal(Vector3.Zero, game.World.Named("Sprint")!.Transform.Child("Figure")!.LocalPosition);
    }

    /// <summary>
    /// Follows heel and toes of both feet for the given time. The toe point lies straight below the
    /// toe joint by the height of that joint, which puts it on the sole.
    /// </summary>
    private static void AssertSureFooted(Session game, Humanoid body, float seconds)
    {
        (Bone Bone, Vector3 Point)[] soles =
        [
            (Bone.LeftFoot, Proportions.Heel), (Bone.LeftToes, Vectors.Down * Proportions.Joint(Bone.LeftToes).Y),
            (Bone.RightFoot, Proportions.Heel), (Bone.RightToes, Vectors.Down * Proportions.Joint(Bone.RightToes).Y),
        ];
        var plantedAt = new Vector3?[soles.Length];
        var (slide, lowest, contacts) = (0f, 0f, 0);

        for (float time = 0f; time < seconds; time += Clock.Tick)
        {
            game.Frames();
            foreach (var (i, sole) in soles.Index())
            {
                var point = body[sole.Bone].Transform.PointToWorld(sole.Point);
                // Remembers where the contact began and forgets it when the point lifts. For
                // heights of 0.001, 0.001 and 0.01 the first frame stores the point, the second
                // keeps it and the third clears it.
                plantedAt[i] = point.Y < OnTheGround ? plantedAt[i] ?? point : null;
                // The distance is taken from the start of the contact, so a slow creep adds up
                // instead of hiding in small steps. A lifted point is compared with itself and
                // gives zero.
                slide = MathF.Max(slide, (point - (plantedAt[i] ?? point)).Flat().Length());
                lowest = MathF.Min(lowest, point.Y);
                contacts += plantedAt[i] is null ? 0 : 1;
            }
        }

        Assert.InRange(slide, 0, 0.02f);
        Assert.InRange(lowest, -0.015f, 0);
        // A figure that floats would pass both checks above, with no slide and no sinking.
        // Contacts are counted per sole point, so two points down for one second make two seconds.
        Assert.True(contacts * Clock.Tick > seconds / 3, "The feet hardly touch the ground.");
    }

    /// <summary>
    /// Places the gun at the fist of the right hand, then expresses the left wrist in the gun's own
    /// axes. Without the inverse rotation the result would change with the direction in which the
    /// pose aims.
    /// </summary>
    private static Vector3 LeftWristOnGun(Clip clip, float phase)
    {
        var pose = clip.PoseAt(phase);
        var gun = pose.Locate(Bone.RightHand, Proportions.Skeleton).Then(Proportions.Fist, Quaternion.Identity);
        return gun.Rotation.Inverse() * (pose.Locate(Bone.LeftHand, Proportions.Skeleton).Position - gun.Position);
    }
}
