/*
 * Plays throws by key input in a running game and checks where the grenade goes, what its arc and
 * fuse sign show, how many are left, and what the gun and the cover stance do meanwhile. Each test
 * builds its own game, presses G, lets game time pass and reads the state afterwards, so nothing
 * is shared between tests. G going down readies a grenade and G coming up lets it go, which is why
 * an arc is read between the two and a landing only after the second. A GunRange, bare or
 * furnished with a wall or a slab of cover, serves all but the pause test, which loads the
 * Compound scene.
 */
using Taldor.Content.Common;
using Taldor.Content.Compound;
using Taldor.Player;
using Taldor.Tests.Game.Foundation;

namespace Taldor.Tests.Play.Compound;

public sealed class ThrowingTests
{
    /// <summary>
    /// The bands rise from 2 to 6 up to 28 to 42 and share no more than the end value 28, so
    /// together the cases show the throw lengthening as the pitch falls. Negative pitch looks up.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 6)]
    // Looking level, as at cover across a lane.
    [InlineData(0, 9, 13)]
    [InlineData(-15, 16, 28)]
    [InlineData(-30, 28, 42)]
    public void A_grenade_first_lands_where_its_preview_does_the_further_the_higher_he_looks(
        float pitch, float nearest, float furthest)
    {
        using var game = new GunRange().Draw();
        game.TurnView(yaw: 20, pitch).Down(Key.G).Wait(1.5f);
        var grenade = game.World.First<Exploder>()!;
        // The promise is the first point of the arc less than a millimetre above height zero.
        // First throws if the arc never comes down that far.
        var promised = grenade.Need<Line>().Points.First(point => point.Y < 0.001f);
        Assert.Equal("Floor", grenade._hitObject!.Object.Name);
        Assert.InRange(Vector3.Distance(promised.Flat(), game.Body.Position.Flat()), nearest, furthest);

        // Waiting for the first Clunk catches the grenade as it strikes, before it can roll away
        // from the promised point.
        game.Up(Key.G).Until(() => game.Heard.Contains("Clunk"), within: 3);

        Near.Equal(promised, grenade.Transform.Position, within: 0.5f);
        Assert.Equal((2, false), (game.Thrower.GetThrowableCount(), grenade.Need<Line>().Enabled));
    }

    [Theory]
    [InlineData(2.5f, 0, true)]
    // It strikes a tall wall high up, out of the blast's reach, and comes back to his feet.
    [InlineData(4.6f, -20, true)]
    [InlineData(null, -25, false)]
    public void An_arc_that_first_lands_within_the_blast_s_reach_of_him_turns_red(float? wallAhead, float pitch, bool red)
    {
        using var game = new GunRange(yard =>
        {
            if (wallAhead is { } ahead)
                yard.Wall(0, ahead, 6, height: 4);
        });
        // The key is never let go here: the warning has to show while he can still change his aim.
        game.TurnView(yaw: 0, pitch).Down(Key.G).Wait(1.2f);
        var grenade = game.World.First<Exploder>()!;
        var line = grenade.Need<Line>();

        Assert.Equal(red, grenade.LandsNearThrower);
        // The expected colour is made opaque first, so the alpha stored in the two colour fields
        // plays no part, but the line itself must be opaque.
        Assert.Equal((red ? grenade.lineRend_dangerColor : grenade.lineRend_nextColor).WithAlpha(1), line.StartColour);
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(null, false)]
    // One that comes back off a wall is marked where it lies, with its fuse; one thrown well clear is not.
    public void His_own_grenade_within_reach_of_him_is_marked_with_its_fuse(float? wallAhead, bool marked)
    {
        using var game = new GunRange(yard =>
        {
            if (wallAhead is { } ahead)
                yard.Wall(0, ahead, 6, height: 4);
        });
        // Watched from the throw on: one on its way out of his hand is not marked.
        game.TurnView(yaw: 0, pitch: 0).Hold(Key.G, 1.2f);
        // Gathered over the whole loop, since the sign may come up at any step. In the open case
        // one sighting is enough to fail.
        bool signed = false;
        for (int frame = 0; frame < 150; frame++)
            signed |= game.Frames().Texts.Any(text => text.StartsWith("Your grenade: "));
        Assert.Equal(marked, signed);

        // The blast that kills him takes the sign with it, rather than leave it standing over his body.
        game.Until(() => game.Heard.Contains("Explosion"), within: 6).Frames(3);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("Your grenade: "));
    }

    [Fact]
    public void A_throw_takes_the_gun_away_only_while_it_lasts()
    {
        using var game = new GunRange().Draw().AimDownSight();

        // The trigger is held in the middle of the throw: it must fire nothing, and the aim he had
        // before must be gone.
        game.Down(Key.G).Wait(0.5f).Hold(Key.Mouse1, 0.5f);
        Assert.Equal((0, false), (game.Shots, game.Weapons.IsAiming));

        game.Up(Key.G).Wait(1).Tap(Key.Mouse1).Wait(0.3f);
        Assert.Equal((1, true), (game.Shots, game.Weapons.LeftHandEnabled));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void From_either_side_in_cover_he_throws_over_the_wall(float side)
    {
        using var game =
            new GunRange(_ => FiringRange.Slab(Surface.Concrete, new(0, 0.6f, 1.2f), new(12, 1.2f, 0.5f)).Layer = Layers.Cover);
        game.Draw().Tap(Key.Q).Wait(1).Hold(side < 0 ? Key.A : Key.D, 0.8f).Wait(0.5f);
        game.TurnView(yaw: 5 * side, pitch: -8);
        // Filled in by the event when the grenade leaves his hand. If no throw happens it stays
        // null, and the test fails at its first use below.
        Exploder? thrown = null;
        game.Thrower.Events.onThrow += explosive => thrown = explosive;

        // On one side the gun changes hands and back, and must not leap while it does.
        var chest = game.Animator.TransformOf(Bone.Chest);
        game.Down(Key.G).Up(Key.G);
        for (int frame = 0; frame < 150; frame++)
        {
            // Measured from the chest, so that his own turning and stepping do not count, only the
            // gun's movement against his body. It may shift 0.12 at most from one step to the
            // next.
            var before = chest.PointToLocal(game.Gun.Transform.Position);
            game.Frames();
            Near.Equal(before, chest.PointToLocal(game.Gun.Transform.Position), within: 0.12f);
        }

        Assert.True(thrown!.Transform.Position.Z > 8);
        Assert.True(game.Gun.Transform.IsWithin(game.Animator.TransformOf(Bone.RightHand)));
        Assert.Equal(
            (true, false, PlayerRig.ThrowStates.Empty), (game.Player.SmbCover.IsInCover, game.Player.SmbCover.IsUpPeeking, game.ThrowingArm));
    }

    [Fact]
    public void From_cover_a_held_throw_shows_its_arc_leaves_on_release_and_bursts_well_clear_of_him()
    {
        using var game =
            new GunRange(_ => FiringRange.Slab(Surface.Concrete, new(0, 0.6f, 1.2f), new(12, 1.2f, 0.5f)).Layer = Layers.Cover);
        game.Draw().Tap(Key.Q).Wait(1);
        game.TurnView(yaw: 0, pitch: -10);
        Assert.True(game.Player.SmbCover.IsInCover);

        game.Down(Key.G).Wait(1);
        var grenade = game.World.First<Exploder>()!;
        Assert.Equal((3, true), (game.Thrower.GetThrowableCount(), grenade.Need<Line>().Enabled));

        // A held grenade's fuse is already burning, so after a second in the hand the blast has to
        // come within one full fuse time of the release.
        game.Up(Key.G).Until(() => game.Heard.Contains("Explosion"), within: Throwables.Grenade.Type().explosionTimer);
        Assert.True(grenade.Transform.Position.Z > 6, $"burst at {grenade.Transform.Position}");
        Assert.Equal(100, game.Health.health);
    }

    [Fact]
    public void Aimed_out_of_cover_he_throws_over_it_and_then_aims_on()
    {
        using var game =
            new GunRange(_ => FiringRange.Slab(Surface.Concrete, new(0, 0.6f, 1.2f), new(12, 1.2f, 0.5f)).Layer = Layers.Cover);
        game.Draw().Tap(Key.Q).Wait(1);
        game.TurnView(yaw: 0, pitch: -10);
        game.Press(Key.Mouse2).Wait(1);
        // Both must hold before the throw, or finding them again at the end would prove nothing.
        Assert.True(game.Player.SmbCover.IsUpPeeking && game.Weapons.IsAiming);

        game.Down(Key.G).Wait(1);
        Assert.True(game.Thrower.IsThrowing);
        game.Hold(Key.Mouse1, 0.3f);
        Assert.Equal(0, game.Shots);

        var grenade = game.World.First<Exploder>()!;
        // No aim input follows the release, so the extra second has to bring him back to aiming by
        // itself.
        game.Up(Key.G).Until(() => game.Heard.Contains("Clunk"), within: 3).Wait(1);
        Assert.True(grenade.Transform.Position.Z > 4, $"landed at {grenade.Transform.Position}");
        Assert.Equal((2, true, true), (game.Thrower.GetThrowableCount(), game.Player.SmbCover.IsUpPeeking, game.Weapons.IsAiming));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_held_on_after_a_throw_ends_takes_no_second_one(bool inCover)
    {
        using var game =
            new GunRange(_ => FiringRange.Slab(Surface.Concrete, new(0, 0.6f, 1.2f), new(12, 1.2f, 0.5f)).Layer = Layers.Cover);
        // Enough health to outlive a grenade that goes off in his own hand.
        game.Health.health = 1e6f;
        game.Draw();
        if (inCover)
            game.Tap(Key.Q).Wait(1);

        // Held on, it goes off in the hand, in cover as in the open.
        game.Hold(Key.G, 6).Wait(1.5f);
        // He starts with 3 and 2, five in all, and the blast in his hand costs one. A second
        // grenade taken by the held key would show as a throw still going on or as a lower count.
        Assert.Equal((4, false), (Carried(), game.Thrower.IsThrowing));

        game.Tap(Key.G).Wait(1.5f);
        Assert.Equal(3, Carried());

        // Adds up all bags, so that a change of the selected one cannot hide a loss.
        int Carried() => game.Player.throwableBag.Sum(bag => bag.haveCount);
    }

    [Fact]
    public void A_pause_leaves_a_held_grenade_in_his_hand_until_the_key_is_let_go()
    {
        using var game = new Session("Compound", seed: 7).Wait(1);
        var thrower = game.World.First<PlayerAtts>()!.SmbThrow;
        int carried = thrower.GetThrowableCount();

        game.Down(Key.G).Wait(0.5f).Tap(Key.Esc).Wait(1);
        Assert.Equal(0, game.World.Clock.Scale);
        game.Tap(Key.Esc).Wait(1.1f);
        // The key stayed down through both presses of Esc, so the throw must still be going on
        // with nothing spent.
        Assert.Equal((carried, true), (thrower.GetThrowableCount(), thrower.IsThrowing));

        game.Up(Key.G).Wait(1.5f);
        Assert.Equal((carried - 1, false), (thrower.GetThrowableCount(), thrower.IsThrowing));
    }

    [Fact]
    public void A_near_blast_shakes_the_camera_for_a_moment()
    {
        using var game = new GunRange();
        game.Tap(Key.G).Until(() => game.Heard.Contains("Explosion"));

        Assert.True(Tremor() > 0.5f);
        game.Wait(1);
        Assert.True(Tremor() < 0.01f);

        // Gives the largest turn of the camera over ten steps. No look input is sent, so what
        // turns it is the shake. Max draws the items one by one, and each draw moves the game on.
        float Tremor() => Enumerable.Range(0, 10).Max(_ =>
        {
            var before = game.Rig.Cam.Transform.Rotation;
            game.Frames();
            return Rotations.Angle(before, game.Rig.Cam.Transform.Rotation);
        });
    }

    [Theory]
    [InlineData(PlayerRig.ThrowStates.ToReady)]
    [InlineData(PlayerRig.ThrowStates.ReadyIdle)]
    [InlineData(PlayerRig.ThrowStates.Throw)]
    public void One_that_goes_off_in_the_hand_ends_the_throw_and_costs_one(string state)
    {
        using var game = new GunRange();
        game.Health.health = 1e6f;
        int exits = 0;
        // A call with null adds 1 and one with a grenade adds 100, so a total of 1 means exactly
        // one call, with null.
        game.Thrower.Events.onThrowableExit += explosive => exits += explosive is null ? 1 : 100;

        // The Throw state is reached only by letting go, so that case first waits for ReadyIdle
        // with the key down and then releases it. The other two explode with the key still held.
        game.Down(Key.G).Until(() => game.ThrowingArm == (state is PlayerRig.ThrowStates.Throw ? PlayerRig.ThrowStates.ReadyIdle : state));
        if (state is PlayerRig.ThrowStates.Throw)
            game.Up(Key.G).Until(() => game.ThrowingArm == state);
        game.World.First<Exploder>()!.Explode(null, explodeNow: true);
        game.Up(Key.G).Wait(1.5f);

        Assert.Equal(
            (2, 1, false, PlayerRig.ThrowStates.Empty), (game.Thrower.GetThrowableCount(), exits, game.Thrower.IsThrowing, game.ThrowingArm));
        Assert.True(game.Draw().HoldsGun);
    }

    [Fact]
    public void Switching_with_one_in_hand_brings_out_the_next_and_spends_none()
    {
        using var game = new GunRange();
        game.Down(Key.G).Wait(1);

        game.Press(Key.Left).Wait(1);

        // Single also shows that the first grenade has left the world and does not lie about
        // beside the new one.
        Assert.Equal("Sticky", Assert.Single(game.World.All<Exploder>()).throwableName);
        Assert.Equal([3, 2], game.Player.throwableBag.Select(bag => bag.haveCount));
    }

    [Fact]
    public void Emptying_a_bag_selects_the_other_and_after_that_there_is_nothing_to_throw()
    {
        using var game = new GunRange();
        game.Player.throwableBag.ForEach(bag => bag.haveCount = 1);
        List<string> story = [];
        // The name is read inside the event, so the selection must already have moved on when a
        // throw is announced: the last Grenade reports Sticky as next.
        game.Thrower.Events.onThrow += explosive => story.Add(
            $"{explosive!.throwableName}, then {game.Thrower.GetThrowableName()}");
        game.Thrower.Events.onNoGrenadeTry += () => story.Add("none");

        for (int i = 0; i < 3; i++)
            game.Tap(Key.G).Wait(1.3f);

        Assert.Equal(["Grenade, then Sticky", "Sticky, then ", "none"], story);
    }
}
