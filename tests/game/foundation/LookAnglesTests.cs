/*
 * Drives LookAngles without a character, calling Advance once a frame for 300 frames so that the
 * eased angles settle before they are read.
 */
using Taldor.Common;

namespace Taldor.Tests.Game.Foundation;

public sealed class LookAnglesTests
{
    /// <summary>
    /// Pitch is negative upwards. The second point lies at a heading of -135, beyond the limit, so
    /// yaw stops at -75.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5, 45, 0)]
    [InlineData(-5, 0, -5, -75, 0)]
    [InlineData(0, 5, 5, 0, -45)]
    [InlineData(0, -5, 0.001f, 0, 90)]
    public void The_look_settles_within_its_limits_on_a_point_that_stays_near(float x, float y, float z, float yaw, float pitch)
    {
        using var game = new Session().Frames();
        var look = new LookAngles();

        // A reference that leans, as hips do, still has a heading of 0.
        var leaning = new Vector3(0, -0.4f, 1).Unit();
        for (int frame = 0; frame < 300; frame++)
            look.Advance(
                new LookTuning(), looking: true, Vector3.Zero, new(x, y, z), leaning, Vector2.Zero, game.World.Clock.FrameTime);

        Assert.True(Vector2.Distance(new(yaw, pitch), look.tAngles) < 0.1f);
        Assert.Equal(1, look.headAim);
        // The farthest of the points is 7.07 away, so 8 shows that the look point was not thrown
        // into the distance.
        Assert.True(look.realLookPos.Length() < 8);
    }

    [Fact]
    public void Recoil_that_tips_the_look_straight_up_leaves_its_point_finite_and_above()
    {
        using var game = new Session().Frames();
        var look = new LookAngles();
        for (int frame = 0; frame < 300; frame++)
            look.Advance(
                new LookTuning(), looking: true, Vector3.Zero, new(0, 5, 1), Vectors.Forward, extraVertHor: new(-30, 0),
                game.World.Clock.FrameTime);
        // The point is already about 79 degrees up, and 30 more pass the vertical. The range also
        // fails on NaN and infinity.
        Assert.InRange(look.realLookPos.Y, 5, 100);
    }
}
