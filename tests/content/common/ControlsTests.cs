/*
 * Drives the compound's control layout and pause screen with simulated keys, mouse and fingers,
 * and checks what reaches a script in the scene. The constructor builds a scene that holds the
 * layout, the pause screen and a Listener, which adds up jumps and look movement for the tests to
 * read. Each test gets its own session, and Dispose ends it.
 */
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Player;

namespace Taldor.Tests.Content.Common;

public sealed class ControlsTests : IDisposable
{
    private readonly Session game;
    private readonly Listener listener = new();
    /// <summary>
    /// The layout is given a lambda that reads this field, so a test can change the answer while
    /// the game runs.
    /// </summary>
    private bool runsToCover;

    public ControlsTests() => game = new Session(() =>
    {
        ControlLayouts.Compound(() => runsToCover);
        CompoundPauseScreen.Build();
        new SceneObject("Listener").Add(listener);
    }).Frames(2);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Keys_rest_while_paused_and_the_press_that_resumes_does_nothing_else()
    {
        // W stays down to the end of the test, so the axis must read 0 during the pause and 1
        // again after it without a new press.
        game.Down(Key.W).Tap(Key.Space);
        Assert.True(game.World.UI.CapturesPointer);

        game.Tap(Key.Esc).Tap(Key.Space);
        Assert.False(game.World.UI.CapturesPointer);
        Assert.Equal(["Resume", "Menu"], game.Buttons);
        Assert.Equal(0, VirtualControls.Current.Axis(PlayerRig.Axes.Vertical));

        game.Tap(Key.PadSouth);
        // The one jump is that of the first Space. Neither the Space during the pause nor the pad
        // button that resumes may add another.
        Assert.Equal((1, 1, 1), (World.Current.Clock.Scale, listener.Jumps, VirtualControls.Current.Axis(PlayerRig.Axes.Vertical)));
    }

    [Fact]
    public void No_mouse_movement_is_lost_to_a_released_sprint_but_a_tremble_is_ignored_on_a_run_to_cover()
    {
        // The three movements of 10 must add up to 30, although the Listener skips the frame in
        // which sprint is released. The later movement of (2, 1) must add nothing.
        game.Down(Key.Shift).Look(10, 0).Up(Key.Shift).Look(10, 0).Look(10, 0);
        runsToCover = true;
        game.Look(2, 1);
        Assert.Equal(new Vector2(30, 0), listener.Looked);
    }

    [Fact]
    public void Two_thumbs_work_the_stick_and_a_button_at_once()
    {
        var devices = game.World.Devices;
        devices.IsTouchMode = true;
        game.Frames();
        // Both fingers go down before the next frame, and both stay down for two frames, in which
        // the jump must count once.
        devices.FeedFinger(1, new Vector2(165, 280), down: true);
        devices.FeedFinger(2, new Vector2(1228, 220), down: true);
        game.Frames(2);
        Assert.Equal((1, 1), (listener.Jumps, VirtualControls.Current.Axis(PlayerRig.Axes.Vertical)));
    }

    private sealed class Listener : Script
    {
        public int Jumps { get; private set; }
        public Vector2 Looked { get; private set; }

        protected override void OnFrame()
        {
            Jumps += World.Controls.WasPressed(PlayerRig.Buttons.Jump) ? 1 : 0;
            // Movement counts only while exactly one finger is present.
            if (World.Devices.Fingers is [var finger] && !World.Controls.WasReleased(PlayerRig.Buttons.Sprint))
                Looked += finger.Movement;
        }
    }
}
