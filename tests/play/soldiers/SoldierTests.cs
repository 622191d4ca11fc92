/*
 * Plays out encounters between computer-controlled soldiers and a player in a running game world,
 * and checks what the soldiers notice, believe and do. Each test opens its own Session or
 * Skirmish, posts soldiers at chosen points, drives the player by keys or by moving him outright,
 * and lets time run with calls such as Wait, Until and Keep. Results are read from the soldiers'
 * state: target, suspect, beliefs, current action and clip count, whose drop marks a shot. Many
 * tests first assert that nothing has happened yet, so that the stimulus which follows must be the
 * cause. The game must be opened before anything reads World.Current, which the helpers here rely
 * on too.
 */
using Taldor.AIDictionary;
using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.ScriptableTools.Actions;
using Taldor.ScriptableTools.AISensors;
using Taldor.Shooter;
using static Taldor.AIDictionary.AIWorldKeys;
using static Taldor.Tests.Play.Soldiers.Skirmish;

namespace Taldor.Tests.Play.Soldiers;

public sealed class SoldierTests
{
    [Fact]
    public void The_squad_walks_its_beats_and_nobody_notices_the_player_where_he_starts()
    {
        using var game = new Session("Compound");
        var squad = game.World.All<ShooterBehaviour>().ToList();
        // Pairs each soldier with each point of his own route, so a point counts only when its
        // owner reaches it, even if another soldier walks over it. Every soldier must have a
        // route, or building the list throws.
        var unvisited = squad.SelectMany(soldier => soldier.patrolRoute!.patrolPoints.Select(point => (soldier, point))).ToList();

        game.Until(
            () =>
            {
                // Stands inside the polled condition, so it is checked again on each poll of the
                // walk and not just at the end.
                Assert.DoesNotContain(squad, soldier => soldier.HasTarget);
                // A stop is struck off once and for all when its soldier is seen less than 1 m
                // from it; the wait ends when the list is empty.
                unvisited.RemoveAll(stop => Vector3.Distance(stop.soldier.Position, stop.point) < 1);
                return unvisited.Count == 0;
            },
            within: 90);
        Assert.Equal(8, game.World.AllTagged("Soldier").Count);
    }

    [Fact]
    public void He_sees_the_player_in_front_of_him_but_neither_through_a_wall_nor_behind_his_back()
    {
        // All three player positions share the soldier's x, so only z matters. With him at z 3,
        // the player is first 7 m off beyond the wall, then at z 8, 5 m behind his back, and last
        // at z -1, 4 m in front of him.
        using var game = new Skirmish(new(-9.5f, 0, -4));
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(-9.5f, 0, 3));

        game.Wait(3);
        // Suspect is read only if HasTarget is false, and must exist by then. The second half is
        // the stricter one: not even a single bone may be visible, whereas HasTarget alone could
        // still be false while suspicion grows.
        Assert.False(soldier.HasTarget || soldier.Suspect!.HaveVisibleBone);
        game.MovePlayerTo(new(-9.5f, 0, 8)).Wait(3);
        Assert.False(soldier.HasTarget);
        game.MovePlayerTo(new(-9.5f, 0, -1)).Until(() => soldier.HasTarget, within: 1.5f);
    }

    [Fact]
    public void A_player_crouched_behind_a_stack_of_crates_is_hidden_until_he_stands_up()
    {
        using var game = new Skirmish(new(9.5f, 0, -7));
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(9.5f, 0, 2));
        // The same key toggles the crouch: this tap puts the player down behind the crates, and
        // the next one stands him up again without moving him, so his posture is the only thing
        // that changes.
        game.Tap(Key.C).Wait(3);
        Assert.False(soldier.HasTarget || soldier.Suspect!.HaveVisibleBone);

        game.Tap(Key.C).Until(() => soldier.HasTarget, within: 2);
    }

    [Fact]
    public void A_shot_behind_a_wall_alerts_him_and_a_burst_tells_him_where_the_player_is()
    {
        using var game = new Skirmish(new(-9.5f, 0, -4));
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(-9.5f, 0, 8));
        game.Tap(Key.H).Wait(1.5f);
        // Still relaxed 1.5 s after the H key, which shows that the rise to Aware below comes from
        // the burst and not from that key press.
        Assert.True(soldier.ai!.WorldState.CompareKey(WSAction.aiAlertness, ET.AIAlertLevel.Relaxed));

        game.Hold(Key.Mouse1, 0.8f);
        game.Until(() => soldier.ai.WorldState.CompareKey(WSAction.aiAlertness, ET.AIAlertLevel.Aware), within: 1);
        // The player has not moved since the start, so his live position is also where the shots
        // came from. The soldier may be 0.3 m out at most.
        Near.Equal(game.Player.Transform.Position, soldier.Suspect!.lastKnownPosition.Value, 0.3f);
    }

    /// <summary>A patrol walking away from the player, 8 m off: along an open lane, or beyond a wall.</summary>
    [Theory]
    [InlineData(-10, 8, -18, 8, -26, 8)]
    [InlineData(-9.5f, 0, -9.5f, 8, -15, 8)]
    public void One_shot_eight_metres_from_a_patrolling_soldier_makes_him_sure_of_the_player_wall_or_no_wall(
        float x, float z, float fromX, float fromZ, float toX, float toZ)
    {
        using var game = new Skirmish(new(x, 0, z));
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(fromX, 0, fromZ), new Vector3(toX, 0, toZ));
        game.Tap(Key.H).Wait(1);
        // Rules out that he was already sure before the shot; without it the wait below could pass
        // at once and prove nothing.
        Assert.False(soldier.HasTarget);

        game.Tap(Key.Mouse1).Until(() => soldier.HasTarget, within: 8);
    }

    [Fact]
    public void Hit_in_the_back_from_beyond_his_hearing_he_turns_on_the_player_and_a_distant_friend_hears_of_it_from_him()
    {
        using var game = new Skirmish(new(-1, 0, -23));
        var soldier = Squad.Post(Soldier.Rifleman, North, North + Vectors.Forward);
        var friend = Squad.Post(Soldier.Rifleman, new Vector3(-20, 0, 38));
        game.Wait(0.5f);
        // The player is in the world for half a second without being noticed, so the target gained
        // below is owed to the hit.
        Assert.False(soldier.HasTarget);

        soldier.Hit(5);
        // The steps follow the chain of events: the hit gives him a target, then he turns and
        // fires, which the clip falling below its maximum shows, and only then is the friend
        // examined.
        game.Until(() => soldier.HasTarget, within: 0.6f);
        game.Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 12);
        // A target without a visible bone means that the friend did not find the player with his
        // own eyes.
        Assert.True(friend.HasTarget && !friend.Suspect!.HaveVisibleBone);
    }

    [Fact]
    public void With_no_clear_shot_from_anywhere_near_he_goes_looking_for_one()
    {
        using var game = new Skirmish(Yard.Start);
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(-1, 0, -9));
        game.Wait(0.5f);

        soldier.Hit(5);
        // Two stages in order: he must first choose to move for a shot, and then the move must
        // bring part of the player into view.
        game.Until(() => soldier.Action is AIActionFireMoving, within: 5);
        game.Until(() => soldier.Suspect!.HaveVisibleBone, within: 20);
    }

    [Fact]
    public void He_judges_where_he_can_fire_from_by_where_he_last_saw_the_player_not_by_where_the_player_has_slipped_off_to()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        // Waits for the belief as well as the target, since the test is about whether a shot he
        // already had survives the player's disappearance.
        game.Tap(Key.H).Until(() => soldier.HasTarget && soldier.Believes(WSSensor.canFireStanding), within: 15);

        // Gone in a blink to a corner that the walls hide from him: he cannot know it, so the shot that he had is still his.
        game.MovePlayerTo(Yard.Start).Wait(0.3f);
        // Confirms that the new place really is hidden from him; otherwise the belief checked next
        // could rest on fresh sight. Either stance will do there, as he may have changed posture
        // meanwhile.
        Assert.False(soldier.Suspect!.HaveVisibleBone);
        Assert.True(soldier.Believes(WSSensor.canFireStanding) || soldier.Believes(WSSensor.canFireCrouching));
    }

    [Fact]
    public void A_friend_too_far_off_to_see_the_player_takes_him_for_a_target_on_the_news_and_comes_over()
    {
        using var game = new Skirmish(South);
        var witness = Squad.Post(Soldier.Rifleman, North);
        var friend = Squad.Post(Soldier.Rifleman, Afar, Afar + Vectors.Right);
        game.Tap(Key.H).Until(() => witness.HasTarget, within: 5).Hold(Key.Mouse1, 0.5f);

        game.Until(() => friend.HasTarget, within: 5);
        Assert.True(friend.ai!.IsTold);
        // Baseline taken when the news arrives. The friend must end more than 5 m nearer than
        // this: from 40 m, for example, he has to get within 35 m.
        float away = Vector3.Distance(friend.Position, South);

        // All the way, he knows of the player only from the news, and comes with his gun up.
        game.Until(
            () =>
            {
                // Checked on each poll until he has come near enough, so a single moment of seeing
                // the player himself fails the test.
                Assert.False(friend.ai!.Sees, $"{Vector3.Distance(friend.Position, South)} {away} {friend.Position} {string.Join(",", friend.ai!.Plan!.Select(a => a.GetType().Name))} {friend.Believes(WSAction.weaponAimed)} {friend.ai!.IsTold}");
                return friend.Believes(WSAction.weaponAimed) && Vector3.Distance(friend.Position, South) < away - 5;
            },
            within: 20);
    }

    /// <summary>The west end of a lane that is open as far as the east wall, and a place on it in plain view.</summary>
    private static readonly Vector3 LaneEnd = new(-28, 0, 8), Lane = new(-10, 0, 8);

    [Fact]
    public void Once_the_player_is_out_of_his_sight_he_fires_no_shot_at_where_the_player_has_got_to()
    {
        using var game = new Skirmish(Lane);
        var soldier = Squad.Post(Soldier.Marksman, LaneEnd, LaneEnd + Vectors.Right);
        // He must have fired at least once before the player leaves, so that there is an
        // engagement for him to break off.
        game.Tap(Key.H).Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 15);

        // East along an open lane, in his line of sight all the way, until he is too far off to see the player; then the
        // player waits while the soldier comes looking for him.
        var player = game.Player.Transform;
        var bones = game.Player.Need<Animator>();
        var eyes = Checkers.FindInChilds(soldier.Transform, "SensorRotFixer")!;
        // He sees anyone whose body comes within his sight, so a bone a little beyond it may still be seen.
        float reach = Temperament.Wary.Sight + 1;
        // True if at least one of five bones is within reach of the soldier's eyes with no scenery
        // between. It ignores which way he faces, so it may call the player visible when he is not
        // looking, and the checks on unseen shots then apply less often, not more.
        bool InSight() => ((Bone[])[Bone.Head, Bone.Chest, Bone.Hips, Bone.LeftUpperArm, Bone.RightUpperArm]).Any(
            bone => Vector3.Distance(eyes.Position, bones.TransformOf(bone).Position) < reach
                && !World.Current.Probe.Line(eyes.Position, bones.TransformOf(bone).Position, out _, Layers.Scenery));
        // The time since when the player has been unseen is positive infinity while he is in
        // sight. It starts at negative infinity, so a shot before he has been in sight even once
        // would count as endlessly late and fail.
        var (clip, unseenSince, shotsUnseen) = (soldier.Gun.currentClipCapacity, float.NegativeInfinity, 0);
        bool hasBeenOutOfReach = false;
        void Watch()
        {
            // Compares with the count from the previous call, so a shot is a drop between two
            // calls; a reload raises the count and is not taken for one. The stored count must be
            // updated before the early returns below, or one shot would be reported again and
            // again.
            bool hasFired = soldier.Gun.currentClipCapacity < clip;
            clip = soldier.Gun.currentClipCapacity;
            // Latches: once the head has been beyond reach it stays true, for the check at the end
            // of the test.
            hasBeenOutOfReach |= Vector3.Distance(eyes.Position, bones.TransformOf(Bone.Head).Position) > reach;
            if (InSight())
            {
                unseenSince = float.PositiveInfinity;
                return;
            }
            // The smaller value keeps the first unseen moment: infinity against 12.0 gives 12.0,
            // and 12.0 against a later 12.3 stays 12.0. A shot at 12.4 is then 0.4 s late and
            // allowed, one at 12.6 is not.
            unseenSince = Math.Min(unseenSince, World.Current.Clock.Now);
            if (!hasFired)
                return;
            shotsUnseen++;
            // Where he believes the visible bone to be. Even within the half second of grace it
            // must lie more than 0.25 m from the player's real head, chest and hips, or he would
            // be tracking someone he cannot see.
            var aim = soldier.Suspect!.GetVisibleBonePosition();
            Assert.True(World.Current.Clock.Now - unseenSince < 0.5f, "He fires on long after losing sight of the player");
            Assert.All(
                (Bone[])[Bone.Head, Bone.Chest, Bone.Hips],
                bone => Assert.True(Vector3.Distance(aim, bones.TransformOf(bone).Position) > 0.25f, "He fires at the live player"));
        }

        game.Down(Key.D, Key.Shift).Keep(Watch, () => player.Position.X > 33.5f, within: 12).Up(Key.D, Key.Shift);
        game.Keep(Watch, () => World.Current.Clock.Now > 30, within: 25);
        // Keeps the test from passing emptily: had the player stayed within reach, nothing above
        // would have tested a loss of sight by distance.
        Assert.True(hasBeenOutOfReach, "The player never got beyond his sight");
    }

    /// <summary>Places a few metres from <see cref="South"/> with covers beyond the player, which tempt a soldier past him.</summary>
    [Theory]
    [InlineData("Breacher", -1, 1)]
    [InlineData("Breacher", 5, -4)]
    [InlineData("Raider", 5, -4)]
    [InlineData("Sentry", -1, 1)]
    public void He_keeps_his_distance_from_a_player_who_stands_in_the_open(string kind, float x, float z)
    {
        using var game = new Skirmish(South);
        // Attribute arguments must be constants, so the kind comes as text. Any text other than
        // the two named falls through to Sentry, so a row for another kind needs its own arm here.
        var soldier = Squad.Post(
            kind switch { "Breacher" => Soldier.Breacher, "Raider" => Soldier.Raider, _ => Soldier.Sentry }, new Vector3(x, 0, z));
        game.Until(() => soldier.HasTarget, within: 10);

        // Starts at infinity so that the first sample replaces it. Heights are flattened out, and
        // the distance is taken to South, where the player stands untouched throughout.
        float nearest = float.PositiveInfinity;
        game.Keep(
            () => nearest = Math.Min(nearest, Vector3.Distance(soldier.Position.Flat(), South.Flat())),
            () => World.Current.Clock.Now > 40,
            within: 45);
        Assert.True(nearest > 1.5f, $"He came to {nearest:0.0} m");
    }

    [Fact]
    public void He_draws_aims_and_fires_in_bursts_that_hurt()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Sentry, North);
        var health = game.Player.Need<Health>();
        // Lets the game run before looking at the gun, which must start out inactive; the shots
        // below then show that he has drawn it.
        game.Frames();
        Assert.False(soldier.Gun.Object.IsActive);

        List<float> shots = [];
        while (shots.Count < 10)
        {
            // Read afresh for each shot, so each wait ends at the next drop in the count, and the
            // clock at that moment is the time of the shot.
            int clip = soldier.Gun.currentClipCapacity;
            game.Until(() => soldier.Gun.currentClipCapacity < clip, within: 15);
            shots.Add(World.Current.Clock.Now);
        }

        var gaps = shots.Zip(shots.Skip(1), (earlier, later) => later - earlier).ToList();
        // Ten shots give nine gaps. The shortest, times the fire speed, must be 1 to 1.2: at a
        // speed of 10 that means 0.1 to 0.12 s, so he fires as fast as the gun allows but no
        // faster. The longest gap must exceed 0.6 s, which is the pause between bursts.
        Assert.InRange(gaps.Min() * soldier.Gun.fireSpeed, 1, 1.2f);
        Assert.True(gaps.Max() > 0.6f);
        Assert.True(health.health < health.maxHealth);
    }

    [Theory]
    [InlineData(-12)]
    [InlineData(0.8f)]
    public void He_shoots_only_the_way_his_gun_points_whether_the_player_is_behind_him_or_under_his_nose(float ahead)
    {
        using var game = new Skirmish(South);
        // The sign picks the side and the size the distance. For -12 he stands 12 m from the
        // player and his second point lies another 12 m beyond, so the player is behind him; for
        // 0.8 he stands 0.8 m away and the second point is the player's own spot.
        var post = South + Vectors.Forward * Math.Abs(ahead);
        var soldier = Squad.Post(Soldier.Raider, post, post + Vectors.Back * ahead);
        // Waits for the suspect to exist and then makes him fully sure by hand, so the time limit
        // below covers turning and aiming, not detection.
        game.Until(() => soldier.Suspect is not null);
        (soldier.Suspect!.IsSure, soldier.Suspect!.SuspicionFirm) = (true, 1);

        // He takes a moment to draw a bead on the player, and one under his nose he first backs away from.
        game.Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 4);
        // Measured just after the first shot, as he may turn further later on.
        Assert.InRange(Vectors.Angle(soldier.Gun.Transform.Forward.Flat(), South - soldier.Position), 0, 22);
    }

    [Fact]
    public void He_never_fires_from_an_empty_clip_and_reloads_with_one_new_magazine_in_his_hand()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Wait(1);

        // Being switched off and on must neither hide his gun nor make him answer each clip event twice.
        soldier.Enabled = false;
        soldier.Enabled = true;
        var (gun, hand) = (soldier.Gun, soldier.Need<Animator>().TransformOf(Bone.LeftHand).Object);
        // Kept from before the reload, to check later that this very magazine has left the gun.
        var oldMagazine = gun.curClipObject!;
        game.Until(() => gun.currentClipCapacity < gun.maxClipCapacity, within: 15);
        // Leaves one round, so that his next shot empties the clip and the reload need not wait
        // for a whole magazine to be fired.
        gun.currentClipCapacity = 1;

        game.Until(() => hand.GetBelow<Model>() is not null, within: 15);
        // Single fails on none as well as on two, which would betray clip events being handled
        // twice. At this point the gun must still be empty and the old magazine detached.
        var newMagazine = Assert.Single(hand.AllBelow<RigidBody>()).Transform;
        Assert.Equal(0, gun.currentClipCapacity);
        Assert.Null(oldMagazine.Parent);

        game.Until(() => gun.currentClipCapacity == gun.maxClipCapacity, within: 2);
        // The object seen in his hand must be the one now fitted, not merely another like it.
        Assert.True(newMagazine == gun.curClipObject && newMagazine.IsWithin(gun.Transform) && gun.Object.IsActive);
    }

    [Theory]
    [InlineData(false, -4.5f, 8, -4.5f, -11)]
    [InlineData(true, -10, -0.5f, -13, -20)]
    public void He_hides_where_he_is_shielded_peeks_to_fire_and_later_takes_another_cover(
        bool pastEdge, float x, float z, float playerX, float playerZ)
    {
        using var game = new Skirmish(new(playerX, 0, playerZ));
        var soldier = Squad.Post(Soldier.Rifleman, new Vector3(x - 3, 0, z));
        // Stands for the player's gun: a point 1.45 m above his feet, from which the lines to the
        // soldier's bones are drawn.
        var muzzle = game.Player.Transform.Position + Vectors.Up * 1.45f;
        bool Shows(Bone bone) => !World.Current.Probe.Line(muzzle, soldier.Where(bone), out _, Layers.Scenery);

        // Without a cover the left side is null, which equals neither true nor false, so the wait
        // goes on until he has a cover of the wanted kind.
        game.Until(() => soldier.Cover?.isEdgeCover == pastEdge, within: 60);
        var first = soldier.Cover!;
        Assert.False(Shows(Bone.Head) || Shows(Bone.Chest) || Shows(Bone.Hips));

        int clip = soldier.Gun.currentClipCapacity;
        // Both must hold in the same poll, so the soldier is caught in the act of firing. His head
        // must then be exposed and his own barrel clear of scenery, which ties the shot to the
        // peek.
        game.Until(() => soldier.Action is AIActionFireFromCover && soldier.Gun.currentClipCapacity != clip, within: 9);
        Assert.True(Shows(Bone.Head));
        Assert.False(World.Current.Probe.Line(soldier.Gun.spawn.Position, muzzle, out _, Layers.Scenery));

        // Compares cover numbers, so leaving cover or returning to the same one does not count.
        // The first cover must also have been given up for others to use.
        game.Until(() => soldier.Cover is { } next && next.coverUniqueNo != first.coverUniqueNo, within: 40);
        Assert.False(first.IsBeingUsed);
    }

    [Fact]
    public void Once_he_sets_off_for_a_cover_he_gets_there_though_the_player_keeps_stepping_in_and_out_of_its_line_of_fire()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        var (runs, arrived, wasRunning) = (0, 0, false);
        // Counts changes rather than polls: a run begins when the action turns into going to
        // cover, and ends when it stops being so. It counts as arrived only if he then believes
        // that he is near the chosen cover.
        void Watch()
        {
            bool isRunning = soldier.Action is AIActionGoToCoverPosition;
            runs += isRunning && !wasRunning ? 1 : 0;
            arrived += !isRunning && wasRunning && soldier.Believes(WSAction.isNearSelectedCoverPosition) ? 1 : 0;
            wasRunning = isRunning;
        }

        // Sixteen steps of 1.5 s, 24 s in all, alternate left and right to change the line of fire
        // while he runs.
        for (int step = 0; step < 16; step++)
        {
            float until = World.Current.Clock.Now + 1.5f;
            game.Down(step % 2 == 0 ? Key.A : Key.D).Keep(Watch, () => World.Current.Clock.Now >= until, within: 2).Up(Key.A, Key.D);
        }
        // One run may lack its arrival, since the last can still be under way when the steps end:
        // 2 of 3 passes, 1 of 3 does not. At least two runs are required so that the ratio means
        // something.
        Assert.True(runs >= 2 && arrived >= runs - 1, $"{arrived} of {runs} runs got there");
    }

    [Fact]
    public void Hits_send_even_a_bold_soldier_to_cover()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Breacher, North);
        game.Until(() => soldier.Action is AIActionFire);

        // Ten small hits spread over 1.5 s, 30 in total, keep up the pressure without the single
        // heavy blow that kills in the ragdoll test.
        for (int i = 0; i < 10; i++)
        {
            soldier.Hit(3);
            game.Wait(0.15f);
        }

        game.Until(() => soldier.Action is AIActionWaitInCover, within: 6);
    }

    [Fact]
    public void Seen_and_then_lost_behind_a_container_he_keeps_his_gun_up_and_combs_the_place_where_he_last_saw_the_player()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North, North + Vectors.Back * 3);
        game.Tap(Key.H).Until(() => soldier.HasTarget, within: 5).Hold(Key.Mouse1, 0.5f);

        // West, south past the amber container, and into the lee of the teal one by the gate, which he cannot see round from
        // anywhere within his reach.
        var player = game.Player.Transform;
        game.Down(Key.A, Key.Shift).Until(() => player.Position.X < -13, within: 8).Up(Key.A, Key.Shift);
        game.Down(Key.S, Key.Shift).Until(() => player.Position.Z < -26.8f, within: 12).Up(Key.S, Key.Shift);
        game.Down(Key.D).Until(() => player.Position.X > -9, within: 6).Up(Key.D);
        game.Until(() => soldier.Action is AIActionSearchLostEnemy, within: 15);
        // Taken once the search has begun and held fixed, so later changes to his memory cannot
        // shift the yardstick for the checks below.
        var lastSeen = soldier.Suspect!.lastKnownPosition.Value;
        Assert.True(soldier.Believes(WSAction.weaponAimed));
        game.Until(() => Vector3.Distance(soldier.Position, lastSeen) < 4, within: 30);

        // He goes by where he saw the player last, not by where the player has got to since.
        var search = soldier.ai!.Memory.First<AIInfoLostEnemyPredictPoint>()!;
        // At least ten points must be ticked off before their places are judged, since a check
        // over an empty set would pass. Each must lie within 7 m of the last sighting.
        game.Until(() => search.MapPointCheckers.Count(point => point.hasSeen) >= 10, within: 10);
        Assert.All(
            search.MapPointCheckers.Where(point => point.hasSeen),
            point => Assert.InRange(Vector3.Distance(point.mapPoint.Transform.Position, lastSeen), 0, 7));
    }

    [Fact]
    public void Losing_the_player_from_cover_he_searches_and_only_then_goes_back_to_his_patrol()
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North, North + Vectors.Back * 3);
        game.Until(() => soldier.Action is AIActionFireFromCover, within: 20);

        game.MovePlayerTo(Yard.Start).Until(() => soldier.Action is AIActionSearchLostEnemy, within: 16);
        // Patrolling alone is not enough: the search record must also exist with all its points
        // checked, so giving up early keeps the wait going until it times out.
        game.Until(() => soldier.Action is AIPatrollingAction && soldier.ai!.Memory.First<AIInfoLostEnemyPredictPoint>() is
        {
            AllPointsChecked: true,
        }, within: 60);
        Assert.False(soldier.HasTarget || soldier.Believes(WSAction.isInCover) || soldier.Need<Animator>().Bool("Aim"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_dies_as_a_ragdoll_and_drops_a_gun_that_the_player_can_pick_up(bool isHolstered)
    {
        using var game = new Skirmish(Yard.Start);
        var soldier = Squad.Post(isHolstered ? Soldier.Sentry : Soldier.Breacher, South);
        // Held from before his death, as the dropped gun is then followed by itself; his ai is
        // gone afterwards.
        var gun = soldier.Gun;
        game.Wait(1);

        soldier.Hit(100);
        game.Wait(4);
        Assert.Null(soldier.ai);
        Assert.InRange(soldier.Where(Bone.Head).Y, 0, 0.5f);
        Assert.InRange(gun.Transform.Position.Y, 0, 0.4f);
        Assert.True(gun.Object.IsActive);

        game.MovePlayerTo(gun.Transform.Position.Flat() + Vectors.Back * 0.6f).Wait(0.5f).Tap(Key.E).Wait(0.5f);
        Assert.Contains(gun.Object, game.Player.Need<PlayerAtts>().weapons);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2.5f)]
    public void He_fires_behind_where_he_sees_a_player_who_moves_across_his_sight_and_at_one_who_stands(float speed)
    {
        using var game = new Skirmish(South);
        var soldier = Squad.Post(Soldier.Rifleman, North);
        game.Tap(Key.H).Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 15);

        // To and fro across his line of fire; a shot soon after a turn is not counted, since the trail then points both ways.
        var (way, turnedAt, clip) = (Vectors.Right, World.Current.Clock.Now, soldier.Gun.currentClipCapacity);
        List<float> behind = [];
        game.Keep(
            () =>
            {
                // Moves the player by one tick's worth of travel on each pass. Past 3 m to either
                // side of South the direction flips and the time is noted; at speed 0 he stays put
                // and it never flips.
                var at = game.Player.Transform.Position + way * speed * Clock.Tick;
                if (Math.Abs(at.X - South.X) > 3)
                    (way, turnedAt) = (-way, World.Current.Clock.Now);
                game.MovePlayerTo(at);
                if (soldier.Gun.currentClipCapacity < clip && World.Current.Clock.Now - turnedAt > 0.4f)
                    behind.Add(-Vector3.Dot(soldier.LastAim() - soldier.Suspect!.GetVisibleBonePosition().Flat(), way));
                clip = soldier.Gun.currentClipCapacity;
            },
            () => behind.Count >= 6,
            within: 30);

        // His aim's lag puts a shot some tenths of a metre behind one at a brisk walk.
        if (speed == 0)
            Assert.All(behind, metres => Assert.InRange(metres, -0.05f, 0.05f));
        else
            Assert.InRange(behind.Average(), 0.2f, 1);
    }

    [Fact]
    public void On_the_move_his_aim_wanders_about_twice_as_far_as_when_he_stands()
    {
        using var game = new Skirmish(Afar);
        var standing = Squad.Post(Soldier.Rifleman, South);
        var walking = Squad.Post(Soldier.Rifleman, South + Vectors.Left * 12, South + Vectors.Left * 30);
        // Length of the aim target's sideways and vertical offset, leaving out depth: an offset of
        // 0.3 and 0.4 gives 0.5.
        float Wander(ShooterBehaviour soldier) =>
            soldier.Transform.Child("Aim/Target")!.LocalPosition is var aim ? new Vector2(aim.X, aim.Y).Length() : 0;

        List<float> still = [], moving = [];
        game.Keep(
            () =>
            {
                still.Add(Wander(standing));
                // Samples the walker only above 1.2 m/s, so halts at the ends of his beat do not
                // water down the moving average. The standing man is sampled on each pass.
                if (walking.Need<NavAgent>().Velocity.Flat().Length() > 1.2f)
                    moving.Add(Wander(walking));
            },
            () => moving.Count > 600,
            within: 30);
        Assert.InRange(moving.Average() / still.Average(), 1.5f, 3);
    }

    [Fact]
    public void From_every_cover_that_his_finder_gives_a_shot_at_the_player_a_bullet_reaches_the_player()
    {
        using var game = new Skirmish(South);
        // Takes the finder straight from a set of senses, with no soldier posted, so its verdict
        // is tested apart from anyone's choices.
        var finder = SoldierMind.Senses(Temperament.Steady).sensorList.OfType<AISensorCoverFinder>().Single();
        var (player, bones) = (game.Player.Transform, game.Player.Need<Animator>());
        var (served, refused) = (0, 0);
        foreach (var (cover, info) in CoversNearSouth(finder))
        {
            if (!finder.IsCoverPositionValid(South, isTargetCrouching: false, player, info))
            {
                refused++;
                continue;
            }
            served++;

            // Where his gun is when he peeks: over the wall, or leaning out past its end to the side that it ends on.
            var feet = cover.CoverPosition + cover.CoverNormal * 0.1f;
            var ahead = (South - feet).Flat().Unit();
            // No lean for a cover he fires over; at an edge cover the sign sends the gun out past
            // the end that is open, left or right.
            float lean = !cover.isEdge ? 0 : cover.isLeftEdge ? finder.sideStartCapDistOnEdge : -finder.sideStartCapDistOnEdge;
            var gun = feet + Vectors.Up * finder.capsuleCastStartHeight + Rotations.Yaw(90) * ahead * lean;
            Assert.True(
                ((Bone[])[Bone.Head, Bone.Chest]).Any(bone => Reaches(gun, bones.TransformOf(bone).Position)),
                $"From the cover at {cover.CoverPosition} no shot reaches him");
        }
        // Both outcomes must occur more than five times, so a finder that refuses or accepts
        // everything fails.
        Assert.True(served > 5 && refused > 5, $"{served} served, {refused} refused");

        // Extends the line a fifth past the bone, 12 m for a bone 10 m away, so that it does not
        // stop short of the body's collider. What it hits must be the player's body and not
        // scenery.
        static bool Reaches(Vector3 gun, Vector3 bone) =>
            World.Current.Probe.Line(gun, gun + (bone - gun) * 1.2f, out var hit, Layers.Scenery | Layers.PlayerBodyPart)
            && hit.Collider.Object.Layer == Layers.PlayerBodyPart;
    }

    [Fact]
    public void A_cover_that_serves_the_reported_point_still_serves_a_soldier_told_of_it_after_the_player_has_gone()
    {
        using var game = new Skirmish(South);
        var finder = SoldierMind.Senses(Temperament.Steady).sensorList.OfType<AISensorCoverFinder>().Single();
        var player = game.Player.Transform;
        // The list is made final while the player still stands at South; evaluated lazily, it
        // would be judged after he has moved.
        var served = CoversNearSouth(finder)
            .Where(pair => finder.IsCoverPositionValid(South, isTargetCrouching: false, player, pair.Info))
            .ToList();
        Assert.True(served.Count > 5, $"{served.Count} served");

        // Ten metres off, behind what stands there, he is in none of those lines: only the news is.
        game.MovePlayerTo(South + new Vector3(10, 0, 0)).Frames(2);

        Assert.All(served, pair => Assert.True(
            finder.IsCoverPositionValid(South, isTargetCrouching: false, player, pair.Info, believed: true),
            $"The cover at {pair.Cover.CoverPosition} no longer serves the news"));
        // The counterpart to the check above: at least one cover must fail without the believed
        // flag, which shows that the flag is what keeps it valid.
        Assert.Contains(served, pair => !finder.IsCoverPositionValid(South, isTargetCrouching: false, player, pair.Info));
    }

    /// <summary>
    /// Gathers the map's covers that lie more than 3 m and less than 30 m from South and can be
    /// fired from, either round an edge or over a top low enough for the finder's limit. It
    /// measures from the fixed point and not from the player, so moving him does not alter the
    /// list.
    /// </summary>
    private static List<(PointCoverData Cover, AIInfoCoverPosition Info)> CoversNearSouth(AISensorCoverFinder finder) =>
        World.Current.First<MapData>()!.allMapPoints
            .SelectMany(point => point.pointData.possibleCovers.Select(cover => (point.pointData, cover)))
            .Where(pair => (pair.cover.isEdge || pair.cover.coverHeight <= finder.upPeekCrouchMax)
                && Vector3.Distance(pair.cover.CoverPosition, South) is > 3 and < 30)
            .Select(pair => (pair.cover, new AIInfoCoverPosition(
                pair.cover.coverUniqueNo, pair.pointData, pair.cover.CoverPosition, 0, pair.cover.CoverNormal, 0,
                canAgentUpPeek: pair.cover.coverHeight < finder.upPeekCrouchMax,
                pair.cover.isEdge, pair.cover.coverHeight, pair.cover.isLeftEdge)))
            .ToList();
}
