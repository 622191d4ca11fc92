/*
 * Pins down the conventions of the vector, rotation and scalar helpers: handedness, angle order,
 * reading angles back, and answers to degenerate input.
 */
using CsCheck;

namespace Taldor.Tests.Engine.Maths;

public sealed class MathsTests
{
    [Fact]
    public void The_world_is_left_handed_and_angles_apply_roll_then_pitch_then_yaw()
    {
        Near.Equal(Vectors.Right, Rotations.Yaw(90) * Vectors.Forward);
        Near.Equal(Vectors.Down, Rotations.FromAngles(90, 0, 0) * Vectors.Forward);
        // The rightmost factor acts first: roll 30, then pitch 10, then yaw 20.
        Near.Equal(
            Rotations.Yaw(20) * Rotations.About(Vectors.Right, 10) * Rotations.About(Vectors.Forward, 30),
            Rotations.FromAngles(10, 20, 30));
        Assert.Equal(-90, Vectors.AngleAbout(Vectors.Forward, Vectors.Left, Vectors.Up), 1e-3f);
    }

    [Fact]
    public void Angles_read_back_signed_and_facing_agrees_with_them() =>
        Gen.Select(Gen.Int[-89, 89], Gen.Int[-179, 179], Gen.Int[-179, 179]).Sample((pitch, yaw, roll) =>
        {
            // The extra turn of 360 must vanish on reading back. Pitch stops at 89 because at 90
            // yaw and roll turn about the same axis.
            var rotation = Rotations.FromAngles(pitch, yaw + 360, roll);
            Near.Equal(new Vector3(pitch, yaw, roll), rotation.Angles(), 0.02f);
            Near.Equal(rotation, Rotations.Facing(rotation * Vectors.Forward, rotation * Vectors.Up));
        });

    [Fact]
    public void Degenerate_input_gives_usable_answers()
    {
        float velocity = 0;

        Assert.Equal(Vector3.Zero, Vector3.Zero.Unit());
        Assert.Equal(0, Vectors.Angle(Vector3.Zero, Vectors.Up));
        Assert.Equal(Quaternion.Identity, Rotations.Facing(Vector3.Zero));
        Near.Equal(Vectors.Up, Rotations.Facing(Vectors.Up) * Vectors.Forward);
        Near.Equal(Rotations.Yaw(180), Rotations.Between(Vectors.Forward, Vectors.Back));
        // Looking straight down, roll works against yaw, so 50 and 10 leave only 50 - 10 = 40 to
        // read back.
        Near.Equal(Rotations.FromAngles(90, 40, 0), Rotations.FromAngles(Rotations.FromAngles(90, 50, 10).Angles()), 0.1f);
        Assert.Equal(1, Scalar.Spring(1, 5, ref velocity, lag: 0, seconds: 0));
        Assert.Equal(5, Scalar.Spring(1, 5, ref velocity, lag: 0, seconds: Clock.Tick), 1e-4f);
        // Zero counts as positive, and the share of 7 is held to 1, which gives 2.
        Assert.Equal((1, 2), (Scalar.Sign(0), Scalar.Mix(0, 2, 7)));
    }
}
