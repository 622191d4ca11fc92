/*
 * Checks how touches, keys and the stick become the player's input, and what happens when the
 * player's setup lacks something it needs. Swipes are judged on a bare TouchingScreen, while the
 * other input tests feed devices on a TrainingGround and step frames. The setup tests spoil the
 * scene in the session's opening callback, before the first frame, and then read the log and the
 * animator's state.
 */
using Taldor.Content.Compound;
using Taldor.Tests.Play.Compound;
using static Taldor.SetupAndUserInput;

namespace Taldor.Tests.Game.Player;

public sealed class InputTests
{
    /// <summary>
    /// The limits passed below are 100 in length and 0.5 s. A length of exactly 100 is too short,
    /// 0.6 s too slow, and 150 by 150 favours neither axis, whereas a sideways drift of 30 on 120
    /// is allowed.
    /// </summary>
    [Theory]
    [InlineData(0, -120, 0.3f, SwipingType.UpSwipe)]
    [InlineData(30, 120, 0.3f, SwipingType.DownSwipe)]
    [InlineData(120, 0, 0.3f, SwipingType.LeftSwipe)]
    [InlineData(-120, 0, 0.3f, SwipingType.RightSwipe)]
    [InlineData(0, 120, 0.6f, SwipingType.NoSwipe)]
    [InlineData(0, 100, 0.3f, SwipingType.NoSwipe)]
    [InlineData(150, 150, 0.3f, SwipingType.NoSwipe)]
    public void A_swipe_is_long_quick_and_mostly_along_one_axis(float right, float up, float seconds, SwipingType expected)
    {
        using var game = new Session();
        // The touch starts at zero, so the end point given later is also the distance covered.
        var touch = new TouchingScreen(0, World.Current.Clock.Now, Vector2.Zero);
        game.Wait(seconds);
        Assert.Equal(expected, touch.TouchEnded(100, 0.5f, new(right, up), game.World.Clock.Now));
    }

    [Fact]
    public void The_view_stops_when_the_finger_that_drags_it_has_gone_though_another_holds_the_pad()
    {
        using var game = new TrainingGround();
        var devices = game.World.Devices;
        devices.IsTouchMode = true;
        game.Frames(2);
        devices.FeedFinger(1, new(800, 500), down: true);
        game.Frames();
        devices.FeedFinger(2, new(900, 600), down: true);
        game.Frames();
        // The dragging finger lifts while the second stays down; the view must not pass over to
        // that one.
        devices.FeedFinger(1, new(850, 500), down: false);
        game.Frames(2);

        float yaw = game.Rig.HorizontalRotation;
        game.Wait(0.5f);
        // Shows that the drag did turn the view; otherwise standing still would prove nothing.
        Assert.True(yaw > 5);
        Assert.Equal(yaw, game.Rig.HorizontalRotation);
    }

    [Fact]
    public void A_press_lasts_until_a_physics_step_has_seen_it()
    {
        using var game = new TrainingGround();
        // With so long a step no physics runs during the next three frames, so the press has to be
        // kept.
        World.Current.Clock.Step = 100;
        game.Tap(Key.E).Frames(3);
        Assert.True(game.Input.UseDown);
        // At the normal tick the next frame includes a physics step, which uses up the press.
        World.Current.Clock.Step = Clock.Tick;
        game.Frames();
        Assert.False(game.Input.UseDown);
    }

    [Fact]
    public void Aim_does_not_toggle_while_the_gun_is_holstered()
    {
        using var game = new TrainingGround();
        game.Tap(Key.Mouse2);
        Assert.False(game.Input.Fire2Press);
    }

    [Fact]
    public void A_press_and_the_stick_count_as_input_for_as_long_as_they_last()
    {
        // With a mouse a finger is always on the look pad, and that is input too.
        using var game = new TrainingGround();
        game.World.Devices.IsTouchMode = true;
        game.Frames(2);
        int heard = 0;
        game.Input.onAnyKeyDown += () => heard++;

        game.Tap(Key.E).Down(Key.W).Frames(5).Up(Key.W);
        // Taken right after the key goes up: the half second of quiet that follows must not move
        // LastInputAt.
        float lastMoved = World.Current.Clock.Now;
        game.Wait(0.5f);
        // One call for the tap and one for each of the five frames with the key held.
        Assert.Equal((1 + 5, lastMoved), (heard, game.Input.LastInputAt));
    }

    [Theory]
    [InlineData("Move Reference", "Needed reference not found:")]
    [InlineData("CoverChecker", "Reference not found on :")]
    [InlineData("Main Camera", "Needed reference not found on Player Camera script")]
    public void A_missing_part_switches_the_player_off_with_a_reason_and_no_crash(string part, string reason)
    {
        using var game = new Session(() =>
        {
            PlayerCharacter.Spawn(Vector3.Zero);
            // Parts are looked up by name, so renaming one makes it missing while the object
            // itself remains.
            World.Current.Objects.Single(found => found.Name == part).Name = "Misnamed";
        });
        game.ExpectsErrors = true;
        game.Frames(3);
        Assert.Contains(game.Lines, line => line.Text.StartsWith(reason));
        Assert.DoesNotContain(game.Lines, line => line.Text.Contains("Exception"));
        Assert.False(game.World.Tagged("Player")!.Need<Animator>().Enabled);
    }

    [Fact]
    public void A_player_without_a_camera_rig_is_switched_off_with_one_error()
    {
        // Spawned straight from the template, the player comes without a camera rig.
        using var game = new Session(() =>
            PlayerCharacter.Template.Spawn().Transform.Child("CoverChecker")!.Object.Active = false);
        game.ExpectsErrors = true;
        game.Frames(3);
        // A single error is allowed, so one missing thing must not set off a chain of further
        // messages.
        var error = Assert.Single(game.Lines, line => line.Severity == Severity.Error);
        Assert.EndsWith(")Missing :Camera Rig | ", error.Text);
        Assert.False(game.World.Tagged("Player")!.Need<Animator>().Enabled);
    }
}
