/*
 * Feeds pointer moves and clicks ahead of the frames and checks how they are spread over them.
 */
namespace Taldor.Tests.Engine.Input;

public sealed class DevicesTests
{
    [Fact]
    public void Instant_clicks_between_two_frames_each_reach_one_frame_at_their_own_place()
    {
        using var game = new Session();
        var devices = game.World.Devices;
        foreach (float x in new[] { 10f, 20, 30 })
        {
            devices.FeedPointer(new Vector2(x, 0));
            game.Down(Key.Mouse1).Up(Key.Mouse1);
        }

        List<float> clicks = [];
        for (int frame = 0; frame < 10; frame++)
        {
            // All three clicks were over before the first frame, so presses and positions have to
            // be kept in step to give 10, 20 and 30.
            if (game.Frames().World.Devices.WasPressed(Key.Mouse1))
                clicks.Add(devices.Pointer.X);
        }

        Assert.Equal([10, 20, 30], clicks);
        Assert.False(devices.IsHeld(Key.Mouse1));
    }
}
