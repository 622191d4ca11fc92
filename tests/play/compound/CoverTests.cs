/*
 * Exercises the player's cover behaviour by running a small game: a yard is furnished with walls,
 * keys and view turns are fed in, time passes, and his position, animation state, camera and texts
 * are read back. InCover builds the usual start, a wall 1 m ahead of him with him settled behind
 * it, and OnHisWayToTheFarWall goes on from there to a run between two covers. The tests share no
 * state, since each one disposes its own game. Waits between an input and a check matter, because
 * states and camera need time to change. Walls are placed by their middle, so a wall at z 1.25
 * with the default depth of 0.5 has its near face at z 1.
 */
using Taldor.Player;
using Taldor.Player.Triggers;
using Taldor.Tests.Game.Foundation;
using static Taldor.Tests.Play.Compound.Furniture;

namespace Taldor.Tests.Play.Compound;

public sealed class CoverTests
{
    // The first wall is 4 m wide and its face is 1 m in front of him; he hides 0.4 m from that.
    private const float HidingZ = 0.6f;

    /// <summary>
    /// The head must stay 0.1 m under the low wall, so at most 1.05 m up. Behind the high wall the
    /// range of 1.4 to 1.7 m means that he stands upright.
    /// </summary>
    [Theory]
    [InlineData(Low, 0.7f, Low - 0.1f)]
    [InlineData(High, 1.4f, 1.7f)]
    public void He_puts_his_back_to_the_wall_and_keeps_his_head_below_its_top(float height, float lowest, float highest)
    {
        using var game = InCover(height);
        Assert.Equal(HidingZ, game.Body.Position.Z, tolerance: 0.02f);
        // Forward is a unit vector and the wall lies towards positive z, so nearly -1 means that
        // he faces straight away from it.
        Assert.True(game.Body.Forward.Z < -0.99f);
        Assert.InRange(game.Head.Y, lowest, highest);
    }

    /// <summary>
    /// The near faces are at 1.95 m and 2.75 m, so reach must end between the two. The third wall
    /// stands as close as the one in InCover and differs only in its height, which alone must rule
    /// it out.
    /// </summary>
    [Theory]
    [InlineData(2.2f, Low, true)]
    [InlineData(3, Low, false)]
    [InlineData(1.25f, 0.5f, false)]
    // A newcomer presses the button a step or two short of the wall he means.
    public void A_wall_two_steps_off_is_cover_and_one_too_far_or_too_low_is_not(float z, float height, bool isCover)
    {
        using var game = new TrainingGround(yard => yard.Wall(0, z, 4, height));
        game.Tap(Key.Q).Wait(0.5f);
        Assert.Equal(isCover, game.Player.SmbCover.IsInCover);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(180, 1)]
    // Between a barrier ahead and a wall at his back, he takes the one that the view looks to, though the other is nearer.
    public void Of_two_walls_in_reach_he_takes_the_one_the_view_looks_to(float yaw, float normalZ)
    {
        // The near faces are 1.35 m ahead and 0.75 m behind. The normal points from the wall to
        // him, so it is -1 for the wall ahead and 1 for the one behind, which tells which of them
        // he took.
        using var game = new TrainingGround(yard =>
        {
            yard.Wall(0, 1.6f, 4, Low);
            yard.Wall(0, -1, 4, High);
        });
        game.TurnView(yaw).Tap(Key.Q).Wait(0.8f);
        Assert.True(game.Player.SmbCover.IsInCover);
        Assert.Equal(normalZ, game.Player.SmbCover.WallNormal.Z, tolerance: 0.05f);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(1.9f, false)]
    public void A_wall_met_at_a_glancing_angle_is_no_cover(float x, bool isCover)
    {
        // The wall reaches from x -4 to 4, so both values of x lie well within its width and a
        // refusal cannot come from running past its end. The request goes straight to the
        // targeting logic, without a key press.
        using var game = new TrainingGround(yard => yard.Wall(0, 1.25f, 8, Low));
        var spot = game.Player.Object.GetBelow<CoverTargetLogic>()!.RequestCover(new(x, 0.5f, 0), Vectors.Forward, 2);
        Assert.Equal(isCover, spot.HasValue);
    }

    [Fact]
    public void He_slides_to_either_end_and_stops_there_with_the_camera_on_that_side()
    {
        using var game = InCover(Low);
        // The wall ends at 2 and -2, and he must stop a little short of either. Multiplying by the
        // side folds both ends onto one range: -1.7 on the left becomes 1.7. The second hold
        // starts from the right end, so it has to last for the whole length of the wall.
        foreach (var (key, side) in new[] { (Key.D, 1), (Key.A, -1) })
        {
            game.Hold(key, 4);
            Assert.InRange(game.Body.Position.X * side, 1.55f, 1.9f);
            Assert.Equal(HidingZ, game.Body.Position.Z, tolerance: 0.03f);
            Assert.Equal(side, Scalar.Sign(game.Rig.currentOffset.X));
        }
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.S)]
    public void The_button_or_backing_away_gives_him_his_legs_again(Key key)
    {
        using var game = InCover(Low);
        game.Hold(key, 0.2f);
        // The camera override must go together with the cover. If it were left behind, the view
        // would stay in its cover pose while he walks about.
        Assert.False(game.Player.SmbCover.IsInCover || game.Rig.IsOverridenWithKey("Cover csmb"));

        // S stays down while the pace is read, as he would slow down without it. A head above 1.4
        // m shows that he no longer crouches, for behind this wall it is kept under 1.05 m.
        game.Down(Key.S).Wait(0.5f);
        Assert.True(game.Pace() > 4 && game.Head.Y > 1.4f);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.S)]
    // The aim is a toggle, so he has no button to let go of to stop leaning out: the way to go must still work.
    public void Leaning_out_the_button_or_backing_away_still_takes_him_out_of_cover(Key key)
    {
        using var game = InCover(Low, armed: true);
        game.Tap(Key.Mouse2).Wait(0.6f);
        // Checked first, so that the test cannot pass on a player who never leaned out.
        Assert.True(game.Player.SmbCover.IsPeeking);

        game.Hold(key, key == Key.S ? 1 : 0.1f).Wait(0.8f);
        Assert.False(game.Player.SmbCover.IsInCover);
    }

    [Fact]
    public void He_runs_round_his_own_wall_to_the_one_he_looks_at_however_his_hand_trembles()
    {
        // His own low wall stands between him and the goal, so the straight way is barred and he
        // must go round one of its ends.
        using var game = OnHisWayToTheFarWall();
        game.Until(HasArrived, within: 5);
        // The far wall's face is at z 9.75, and 0.4 m short of it gives 9.35, the same gap as
        // behind the first wall.
        Near.Equal(new Vector3(1, 0, 9.35f), game.Body.Position, within: 0.7f);
        Assert.False(game.Player.SmbLoco.IsMovingWithAgent);

        bool HasArrived()
        {
            // The condition does work of its own whenever Until asks it: it shakes the mouse a
            // little, then checks that a small ball 0.6 m above his feet touches no cover. That
            // height is below the top of the low wall, so cutting through the wall would be caught
            // on the way and not only at the goal.
            game.World.Devices.FeedMouseMovement(new(2, 1));
            Assert.False(World.Current.Probe.Touches(game.Body.Position + Vectors.Up * 0.6f, 0.15f, Layers.Cover));
            return game.StateOf(1) == PlayerRig.CoverStates.CoverLocomotion;
        }
    }

    [Fact]
    public void Any_key_breaks_off_the_run()
    {
        using var game = OnHisWayToTheFarWall();
        game.Down(Key.S).Wait(0.6f);
        // The run must also give the body back: one left kinematic would not answer to forces,
        // though he had left the cover.
        Assert.False(game.Player.SmbCover.IsInCover || game.Player.Need<RigidBody>().IsKinematic);
        Assert.True(game.Pace() > 4);
    }

    /// <summary>
    /// With no key he stays at the middle and rises over the top, which only the low wall allows.
    /// With D or A he first slides to that end and leans past it.
    /// </summary>
    [Theory]
    [InlineData(Low, null)]
    [InlineData(Low, Key.D)]
    [InlineData(High, Key.D)]
    [InlineData(High, Key.A)]
    public void He_peeks_over_the_top_or_past_an_end_hits_what_is_beyond_and_ducks_back(float height, Key? toEnd)
    {
        using var game = InCover(height, yard => yard.Wall(0, 16, 20, 4), armed: true);
        if (toEnd is { } key)
            game.Hold(key, 3).Wait(0.3f);
        // Kept from before he leans out, to compare with where his head is once he has ducked
        // back.
        var hidden = game.Head;

        game.Tap(Key.Mouse2).Wait(0.6f);
        Assert.Equal(toEnd is null ? PlayerRig.CoverStates.UpPeek : PlayerRig.CoverStates.EdgePeek, game.StateOf(1));
        // The lens is read after he has leaned out, so the target stands straight ahead of the
        // shifted camera. It is at the face of the far wall, 15.75 m away, and at 1.5 m its middle
        // is above the low cover.
        var mark = new Vector3(game.Lens.X, 1.5f, 15.75f);
        var dummy = FiringRange.Flesh(mark, size: 0.6f, health: 100).health;
        game.LookAt(mark).Tap(Key.Mouse1).Wait(0.6f);
        Assert.True(dummy.health < dummy.maxHealth);

        game.Tap(Key.Mouse2).Wait(0.8f);
        Assert.Equal(PlayerRig.CoverStates.CoverLocomotion, game.StateOf(1));
        // At an end the head must come back to within 0.1 m of its old place. After a peek over
        // the top it is enough that it is below the top of the wall again.
        Assert.True(toEnd is null ? game.Head.Y < Low : Vector3.Distance(hidden, game.Head) < 0.1f);
        Assert.False(game.Player.SmbWeapon.IsAiming || game.Rig.IsOverridenWithKey("Cover csmb 2"));
    }

    [Theory]
    [InlineData(High, Key.D)]
    [InlineData(High, Key.A)]
    [InlineData(Low, null)]
    [InlineData(Low, Key.A)]
    public void Aiming_from_cover_the_view_stays_out_of_him_whichever_way_it_turns(float height, Key? toEnd)
    {
        using var game = InCover(height, armed: true);
        if (toEnd is { } key)
            game.Hold(key, 3).Wait(0.3f);
        game.Tap(Key.Mouse2).Wait(0.8f);
        Assert.True(game.Player.SmbCover.IsPeeking);

        // Steps of 20 degrees from 0 to 340 give 18 directions, and each gets 0.3 s for the camera
        // to follow before it is judged.
        for (int yaw = 0; yaw < 360; yaw += 20)
        {
            game.TurnView(yaw, pitch: 5).Wait(0.3f);
            game.AssertClearView();
            Assert.True(game.NearestOfHisOwn() > 0.3f, $"At {yaw} degrees, {game.NearestOfHisOwn()} m from the lens");
        }
    }

    [Fact]
    public void Turned_slowly_out_from_the_wall_the_view_changes_shoulders_once_and_does_not_swing_back_and_forth()
    {
        using var game = InCover(High, armed: true);
        game.Hold(Key.D, 3).Wait(0.3f).Tap(Key.Mouse2).Wait(0.8f);
        game.TurnView(120, pitch: 5).Wait(0.5f);

        // Each sample is 1 when the lens is to the right of his head as the camera sees it, and -1
        // when it is to the left. The loop's own step turns the view a little further between
        // samples.
        var sides = new List<float>();
        for (int frame = 0; frame < 700; frame++, game.Look(2, 0))
            sides.Add(MathF.Sign(Vector3.Dot(game.Lens - game.Head, game.Rig.Transform.Right)));
        // Pairs each sample with the next and counts the pairs that differ. The samples 1, 1, -1,
        // -1 give one change, while 1, -1, 1 give two and fail.
        Assert.InRange(sides.Zip(sides.Skip(1)).Count(pair => pair.First != pair.Second), 0, 1);
    }

    [Theory]
    [InlineData(1, Key.Mouse2, true)]
    [InlineData(1, Key.Mouse1, true)]
    [InlineData(-1, Key.Mouse2, false)]
    // The tall wall ends a metre from him, on the side that he is turned to, or on the other.
    public void Short_of_the_end_he_is_turned_to_the_aim_takes_him_there_to_lean_out(float wallX, Key button, bool goes)
    {
        // With wallX 1 the wall spans x -1 to 3, so the near end is at -1, on the side he is
        // turned to. With -1 it spans -3 to 1, and the near end is at his other side.
        using var game = InCover(High, armed: true, wallX: wallX);
        game.Down(button).Wait(1.5f).Up(button);
        Assert.Equal((goes, goes), (game.Player.SmbCover.IsEdgePeeking, game.Player.SmbWeapon.IsAiming));
        // He stops 0.3 m short of the wall's end: for wallX 1 that is 1 - 1.7 = -0.7, with the end
        // at -1. Where he does not go, he must not have moved from 0.
        Assert.Equal(goes ? wallX - 1.7f : 0, game.Body.Position.X, tolerance: 0.1f);
        Assert.Equal(!goes, game.Texts.Contains("Aims from an end, or over low cover"));
        // Only the trigger may fire. Leaning out with the aim button must not cost a shot.
        Assert.Equal(goes && button == Key.Mouse1, game.Input.Fire.ShotsFired > 0);
    }

    [Fact]
    public void With_an_empty_clip_the_trigger_keeps_him_behind_cover()
    {
        using var game = InCover(Low, armed: true);
        // Emptied by hand, so that nothing but the empty clip can keep the trigger from leaning
        // him out.
        game.Player.SmbWeapon.cGunAtt!.currentClipCapacity = 0;
        game.Down(Key.Mouse1).Wait(0.5f).Up(Key.Mouse1);
        Assert.False(game.Player.SmbCover.IsPeeking);
        Assert.Contains("Reload", game.Texts);
    }

    [Theory]
    [InlineData(Low, null, true)]
    [InlineData(High, Key.D, true)]
    [InlineData(High, null, false)]
    // Behind cover the trigger does what the aim would: lean out and shoot, or say where he could.
    public void The_trigger_leans_him_out_where_the_aim_would_and_the_shot_follows(float height, Key? toEnd, bool leans)
    {
        using var game = InCover(height, yard => yard.Wall(0, 16, 20, 4), armed: true);
        if (toEnd is { } key)
            game.Hold(key, 3).Wait(0.3f);
        var mark = new Vector3(game.Lens.X, 1.5f, 15.75f);
        var dummy = FiringRange.Flesh(mark, size: 0.6f, health: 100).health;
        // The trigger stays down over these checks and while the view turns to the target, and is
        // let go only then, so the shot has a mark to hit.
        game.Down(Key.Mouse1).Wait(0.2f);
        Assert.Equal(leans, game.Player.SmbCover.IsPeeking);
        Assert.Equal(!leans, game.Texts.Contains("Aims from an end, or over low cover"));

        game.LookAt(mark).Up(Key.Mouse1).Wait(0.3f);
        Assert.Equal(leans, dummy.health < dummy.maxHealth);
        // The aim that the trigger switched on must outlast the trigger: both the gun and the
        // toggle still count as aiming after the release.
        Assert.Equal(leans, game.Player.SmbWeapon.IsAiming && game.Input.Fire2Press);
    }

    [Theory]
    [InlineData(Low, true)]
    [InlineData(High, false)]
    public void Aiming_at_a_wall_too_high_to_see_over_is_neither_offered_nor_stands_him_up_to_stare_at_it(float height, bool peeks)
    {
        using var game = InCover(height, armed: true);
        // The offer is read before the button is pressed, while he is still hidden, and must agree
        // with what the press then does.
        Assert.Equal(peeks, game.World.UI.Texts().Any(seen => seen.Text == "Aim from cover"));
        game.Tap(Key.Mouse2).Wait(0.8f);
        Assert.Equal(peeks, game.Player.SmbCover.IsUpPeeking);
    }

    [Fact]
    public void At_an_end_he_peeks_past_it_when_the_view_looks_that_way_though_he_faces_the_other()
    {
        using var game = InCover(High, armed: true);
        // The long hold takes him to the right end, and the short tap of A turns him to the left
        // without taking him away from that end.
        game.Hold(Key.D, 3).Wait(0.3f).Hold(Key.A, 0.15f).Wait(0.5f);
        // CoverSide is 1 when he is turned to the left and -1 to the right, as the two checks here
        // show. That is the opposite sign to the camera offset in the sliding test.
        Assert.Equal(1, Math.Sign(game.Animator.Float(PlayerRig.Parameters.CoverSide)));

        game.TurnView(60, pitch: 0).Tap(Key.Mouse2).Wait(0.8f);
        Assert.Equal((true, -1), (game.Player.SmbCover.IsEdgePeeking, Math.Sign(game.Animator.Float(PlayerRig.Parameters.CoverSide))));
    }

    [Theory]
    [InlineData(null, "up")]
    [InlineData(Key.D, "edge")]
    public void A_scripted_aim_peeks_until_its_switch_goes_off_and_every_step_is_announced(Key? toEnd, string kind)
    {
        using var game = new TrainingGround(yard => yard.Wall(0, 1.25f, 4, Low));
        var (cover, events) = (game.Player.SmbCover, game.Player.SmbCover.Events);
        List<string> announced = [];
        // Subscribed before any key is pressed, so that the entry into cover is caught as well.
        events.onCoverEnter += () => announced.Add("enter");
        events.onUpPeek += () => announced.Add("up");
        events.onEdgePeek += () => announced.Add("edge");
        events.onPeek += () => announced.Add("peek");
        events.onUnUpPeek += () => announced.Add("end up");
        events.onUnEdgePeek += () => announced.Add("end edge");
        events.onUnPeek += () => announced.Add("end peek");
        events.onCoverExit += () => announced.Add("exit");

        game.Tap(Key.H).Wait(1.2f).Tap(Key.Q).Wait(1);
        if (toEnd is { } key)
            game.Hold(key, 3);
        game.Player.PressFire2Button = true;
        game.Wait(0.6f);
        // Switching the triggers off ends the peek but not the cover, which is why the exit comes
        // only with the button afterwards.
        cover.TriggS.Override("Test", 0, CoverSystemTriggers.AllOff);
        game.Wait(0.6f).Tap(Key.Q);
        // The whole list is compared, so a missing, doubled or misplaced event fails. The
        // particular event comes before the general one: over the top it reads enter, up, peek,
        // end up, end peek, exit.
        Assert.Equal(["enter", kind, "peek", $"end {kind}", "end peek", "exit"], announced);
    }

    [Fact]
    public void He_leaves_a_cover_that_is_taken_away()
    {
        using var game = InCover(Low);
        game.World.Named("Wall")!.Destroy();
        game.Wait(0.2f);
        Assert.True(game.Player.SmbLoco.IsLocomoting);
    }

    [Fact]
    public void His_own_cover_does_not_hide_his_death()
    {
        using var game = InCover(Low);
        game.Health.health = 0;
        game.Wait(3);
        // The line from the lens to his hips must meet nothing on the cover layer, or the wall
        // would stand between the viewer and the fallen body.
        Assert.False(World.Current.Probe.Line(game.Lens, game.Animator.TransformOf(Bone.Hips).Position, out _, Layers.Cover));
    }

    [Fact]
    public void An_aim_left_on_with_no_gun_does_not_hold_him_up_after_a_throw()
    {
        using var game = new TrainingGround(yard => yard.Wall(0, 1.25f, 4, Low));
        game.Tap(Key.Q).Wait(1);

        // Taking cover puts the aim down, so no control leaves it on here without a gun; a stale one is set by hand.
        game.Input.m_Fire2Press = true;
        // He peeks to throw and must then come down again by himself. The time limits of the two
        // waits are what is tested here.
        game.Tap(Key.G).Until(() => game.Player.SmbCover.IsPeeking, within: 1);
        game.Until(() => game.StateOf(1) == PlayerRig.CoverStates.CoverLocomotion, within: 2);
    }

    [Fact]
    public void Aiming_as_he_takes_cover_he_lowers_the_gun_and_the_next_press_leans_him_out_past_the_end()
    {
        using var game = new TrainingGround(yard => yard.Wall(0, 1.25f, 4, High));
        game.Tap(Key.H).Wait(1.2f).Tap(Key.Mouse2).Wait(0.5f);
        Assert.True(game.Player.SmbWeapon.IsAiming);
        game.Tap(Key.Q).Until(() => game.StateOf(1) == PlayerRig.CoverStates.CoverLocomotion, within: 1).Hold(Key.D, 3).Wait(0.3f);
        // The aim is a toggle. Had it stayed on while he took cover, the next press would switch
        // it off and he would not lean out.
        Assert.False(game.Player.SmbCover.IsPeeking);

        game.Tap(Key.Mouse2).Wait(0.6f);
        Assert.Equal(PlayerRig.CoverStates.EdgePeek, game.StateOf(1));
    }

    [Fact]
    public void An_inside_corner_is_no_edge_to_lean_past()
    {
        // The extra wall spans x 2 to 2.5 and z -1.5 to 1.5, so it closes off the right end of his
        // own wall, which is at x 2.
        using var game = InCover(High, yard => yard.Wall(2.25f, 0, 0.5f, High, depth: 3), armed: true);
        game.Hold(Key.D, 3).Tap(Key.Mouse2).Wait(0.6f);
        Assert.False(game.Player.SmbCover.IsEdgePeeking);
        Assert.True(game.Head.X < 1.9f);
    }

    [Fact]
    public void An_aim_where_he_cannot_lean_out_says_where_he_can_and_waits_for_it()
    {
        const string Elsewhere = "Aims from an end, or over low cover";
        using var game = InCover(High, armed: true);
        var cover = game.Player.SmbCover;
        game.Tap(Key.Mouse2).Wait(0.6f);
        Assert.False(cover.IsPeeking);
        Assert.Contains(Elsewhere, game.Texts);

        // The aim button is not pressed again. The earlier press is still on, so reaching the end
        // is enough to lean him out, and the hint must go.
        game.Hold(Key.D, 3).Wait(0.6f);
        Assert.True(cover.IsEdgePeeking && game.Player.SmbWeapon.IsAiming);
        Assert.DoesNotContain(Elsewhere, game.Texts);

        // At the end, with the view turned back along the wall, the aim would go through it: nothing offers it.
        game.Tap(Key.Mouse2).Wait(0.6f);
        game.TurnView(yaw: -90).Wait(0.3f);
        Assert.False(cover.HasAWayToPeek);
        Assert.DoesNotContain("Aim from cover", game.Texts);
    }

    /// <summary>
    /// The key depends on the view, not on the wall alone. Looking over his wall at the first
    /// cover, away from the wall is backwards, so S. Looking along the wall to the right, at the
    /// second, away from it is to his right, so D.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 4, 0.5f, 1, 9.75f, "S")]
    [InlineData(10, 0, 0.5f, 4, 9.75f, 0.6f, "D")]
    public void In_cover_he_is_shown_the_way_out_and_with_a_cover_in_view_the_key_that_backs_away(
        float x, float z, float width, float depth, float lookX, float lookZ, string key)
    {
        using var game = InCover(Low, yard => yard.Wall(x, z, width, High, depth));
        // Turned away from both walls he has no cover to run to, so the plain way out is the one
        // that is shown.
        game.TurnView(yaw: 180).Wait(0.3f);
        Assert.Contains("Leave cover", game.Texts);

        game.LookAt(new(lookX, 1.4f, lookZ));
        Assert.True(game.Player.SmbCover.OffersCoverToRunTo);
        Assert.Equal(["Step out of cover"], game.Texts.Where(text => text is "Leave cover" or "Step out of cover"));
        var cap = game.World.Named("Step out of cover")!.AllBelow<Label>().First(label => label.Object.Name == "Key");
        Assert.Equal(key, cap.Text);

        // The key named on the cap is the one pressed, so the hint is proved to work and not only
        // to be displayed.
        game.Hold(Enum.Parse<Key>(key), 0.3f);
        Assert.False(game.Player.SmbCover.IsInCover);
    }

    /// <summary>
    /// The posed angle is the same direction, given a full turn away where needed: at a right edge
    /// -170 becomes 190, at a left edge 170 becomes -190. An angle out of bounds is still
    /// converted, as -120 to 240 shows.
    /// </summary>
    [Theory]
    [InlineData(false, 170, true, 170)]
    [InlineData(false, -60, true, -60)]
    [InlineData(false, -120, false, 240)]
    [InlineData(false, -170, true, 190)]
    [InlineData(true, 30, true, 30)]
    [InlineData(true, 170, true, -190)]
    public void Past_an_edge_he_cannot_aim_through_his_own_cover(bool isLeft, float aim, bool inBounds, float posed) =>
        Assert.Equal((inBounds, posed), (CoverCSMB.IsAngleInBounds(aim, 25, 90, isLeft, out float angle), angle));

    /// <param name="wallX">Where the middle of his wall is, from him along it.</param>
    private static TrainingGround InCover(float height, Action<SceneObject>? more = null, bool armed = false, float wallX = 0)
    {
        var game = new TrainingGround(yard =>
        {
            yard.Wall(wallX, 1.25f, 4, height);
            more?.Invoke(yard);
        });
        // The gun is drawn before he takes cover, and the wait lets the draw finish so that the
        // next key does not cut into it.
        if (armed)
            game.Tap(Key.H).Wait(1.2f);
        // First waits for the cover state, then lets the pose and the camera settle, because
        // callers read positions at once. The caller owns the game and disposes it.
        game.Tap(Key.Q).Until(() => game.StateOf(1) == PlayerRig.CoverStates.CoverLocomotion, within: 0.5f).Wait(0.4f);
        return game;
    }

    /// <summary>
    /// Returns while he is still running, which the last check makes sure of. The prompt is checked
    /// before the press, since without a far cover in view the same button would have another
    /// effect.
    /// </summary>
    private static TrainingGround OnHisWayToTheFarWall()
    {
        var game = InCover(Low, yard => yard.Wall(1, 10, 4, High));
        game.LookAt(new(1, 1.4f, 9.75f));
        Assert.Contains("Press 'Cover' button to move", game.World.UI.Texts().Select(label => label.Text));
        game.Tap(Key.Q).Wait(0.4f);
        Assert.Equal(PlayerRig.CoverStates.MovingToCameraCover, game.StateOf(1));
        return game;
    }
}
