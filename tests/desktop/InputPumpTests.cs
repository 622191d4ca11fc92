/*
 * Hands made-up SDL events to InputPump and reads the result from the devices of a game world.
 * Events go in through Handle, and the devices are read after game.Frames has run, so each test
 * follows that order. The helpers at the end build the mouse, stick and touch events.
 */
using SDL;
using Taldor.Desktop;
using static SDL.SDL_EventType;

namespace Taldor.Tests.Desktop;

public sealed class InputPumpTests : IDisposable
{
    private readonly Session game = new();
    private readonly InputPump pump;

    public InputPumpTests() => pump = new InputPump(game.World, alwaysTouch: false);

    private Devices Devices => game.World.Devices;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5)]
    [InlineData(60)]
    [InlineData(144)]
    public void Instant_clicks_register_once_each_at_any_rate_of_pictures(int rate)
    {
        var pacer = new Pacer();
        int clicks = 0, presses = 0, frames = 0;
        // Clicks come only in the first second. The second one gives presses that are still
        // waiting time to come through.
        for (int picture = 0; picture < 2 * rate; picture++)
        {
            // The spacing is a whole number of pictures, so the count varies: 60 gives five
            // clicks, but 144 gives six, at pictures 0, 28 and so on up to 140. That is why clicks
            // are counted rather than assumed.
            if (picture < rate && picture % (rate / 5) == 0)
            {
                // Down and up arrive before any frame has run, so a pump that only kept the latest
                // state would miss the click.
                pump.Handle(Mouse(SDL_EVENT_MOUSE_BUTTON_DOWN));
                pump.Handle(Mouse(SDL_EVENT_MOUSE_BUTTON_UP));
                clicks++;
            }

            // At 144 pictures a second some pictures have no frame due, at 5 they have several.
            // Each press must show in exactly one frame.
            for (int due = pacer.FramesDue(TimeSpan.FromSeconds(1.0 / rate)); due > 0; due--, frames++)
                presses += game.Frames().World.Devices.WasPressed(Key.Mouse1) ? 1 : 0;
        }

        Assert.Equal(clicks, presses);
        // The event had y = 20 from the top. The game counts upwards from the bottom of a picture
        // 720 high, which gives 700.
        Assert.Equal(new Vector2(100, 700), Devices.Pointer);

        // Sixty frames a second, but never more than five to a picture.
        Assert.Equal(2 * Math.Min(60, 5 * rate), frames, tolerance: 1f);
    }

    [Theory]
    [InlineData(true, 25)]
    [InlineData(false, 0)]
    public void Only_a_captured_mouse_looks_around_and_evenly_over_the_frames_of_a_picture(bool captured, float eachFrame)
    {
        pump.IsPointerCaptured = captured;
        pump.Handle(new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, xrel = 100, yrel = -100 } });
        // The argument is the number of frames left in the picture. A movement of 100 must come
        // out as 25 in each of the four, and the upward -100 as a positive 25.
        for (int left = 4; left > 0; left--)
        {
            pump.FeedMovement(left);
            Assert.Equal(new Vector2(eachFrame), game.Frames().World.Devices.MouseMovement);
        }
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_keys_and_sticks()
    {
        pump.Handle(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } });
        pump.Handle(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue));
        pump.Handle(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue));
        // About 9 percent of the full range, little enough that the right stick must still read as
        // zero.
        pump.Handle(Axis(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, 3000));
        game.Frames();
        Assert.True(Devices.IsHeld(Key.W) && Devices.IsHeld(Key.PadRightTrigger));
        Assert.Equal((Vector2.UnitY, Vector2.Zero), (Devices.LeftStick, Devices.RightStick));

        // No key-up or axis event follows, so the focus event alone has to release everything.
        pump.Handle(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });
        game.Frames();
        Assert.False(Devices.IsHeld(Key.W) || Devices.IsHeld(Key.PadRightTrigger));
        Assert.Equal(Vector2.Zero, Devices.LeftStick);
    }

    [Fact]
    public void A_real_touch_brings_up_the_touch_controls_and_each_finger_keeps_its_id()
    {
        // The ids are too large for an int, so the game has to see small ones in their place.
        pump.Handle(Touch(SDL_EVENT_FINGER_DOWN, 9_000_000_001));
        pump.Handle(Touch(SDL_EVENT_FINGER_DOWN, 9_000_000_002));
        game.Frames();
        pump.Handle(Touch(SDL_EVENT_FINGER_UP, 9_000_000_001));
        pump.Handle(Touch(SDL_EVENT_FINGER_MOTION, 9_000_000_002));
        game.Frames(2);

        Assert.True(Devices.IsTouchMode);
        // The second finger must still be 1 after the first has gone. A quarter of 1280 is 320,
        // and a quarter down from the top of 720 is 540.
        Assert.Equal((1, new Vector2(320, 540)), (Assert.Single(Devices.Fingers).Id, Devices.Fingers[0].Position));
    }

    private static SDL_Event Mouse(SDL_EventType type) => new() { button = new() { type = type, button = 1, x = 100, y = 20 } };

    private static SDL_Event Axis(SDL_GamepadAxis axis, short value) =>
        new() { gaxis = new() { type = SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = (byte)axis, value = value } };

    private static SDL_Event Touch(SDL_EventType type, ulong id) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.25f, y = 0.25f } };
}
