/*
 * Checks how a soldier's mind gains, shares and drops knowledge, against minds that carry just the
 * tools under test. The two sweeps of sight and hearing call a sensor's percentage method
 * directly, through Seen and Heard, and run no frames. The other tests put facts into memory or
 * noises into the world, let the session run, and then read the memory, the blackboard or the
 * world state. Positions matter throughout: a mind from Mind.With stands at the origin facing +z,
 * so an enemy at (0, 10) is straight ahead of him.
 */
using Taldor.AIBlackboardData;
using Taldor.AIBlackboardData.AIBlackboardDatas;
using Taldor.AIMemoryData.AIInfos;
using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.Content.Workshop;
using Taldor.ScriptableTools.AISensors;
using Taldor.ScriptableTools.AISystems;
using static Taldor.AIDictionary.AIWorldKeys;

namespace Taldor.Tests.Game.AI;

/// <summary>What soldiers see, hear, remember and tell each other.</summary>
public sealed class KnowledgeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test case, so each case gets a world of its own and
    /// Dispose ends it. Minds, enemies and noises spawned by one case cannot reach another.
    /// </summary>
    private readonly Session game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Close_round_his_head_nothing_goes_unnoticed_and_a_little_behind_it_almost_nothing()
    {
        // The mind itself is thrown away; it is built for what it does to the sensor, since Seen
        // measures from sight.Head.
        var sight = new AISensorVisual();
        Mind.With(sight);

        Assert.Equal(sight.iLevel_a, Seen(sight, bearing: 0, distance: 1));
        // The two samples behind him lie 10% either side of fBehindDistance, so the test pins the
        // limit without depending on what happens exactly on it.
        Assert.Equal(sight.iLevel_b, Seen(sight, bearing: 180, distance: sight.fBehindDistance * 0.9f));
        Assert.Equal(0, Seen(sight, bearing: 180, distance: sight.fBehindDistance * 1.1f));
        Assert.Equal(0, Seen(sight, bearing: 90, distance: sight.highSenseEllipseH));
    }

    [Fact]
    public void A_point_is_seen_less_the_farther_it_is_and_nearby_the_more_aside_and_not_at_all_outside_his_view()
    {
        var sight = new AISensorVisual();
        Mind.With(sight);
        // Bearings are measured from the middle of the view to one side, so the edge is half of
        // the full angle.
        float edge = sight.outerViewAngle / 2;

        // Exactly at the near band's edge counts as out of view, so the samples step round it. Far off, the inner cone
        // fades to below the outer one's level, so only nearby does the view fall steadily from the middle outwards.
        float[] distances = [.. Enumerable.Range(1, 60).Select(step => step * 0.9f)];
        // Twenty bearings with 19 gaps between them, so the last one, edge * 19 / 19, lies on the
        // outer edge itself.
        float[] bearings = [.. Enumerable.Range(0, 20).Select(step => step * edge / 19)];
        foreach (float bearing in bearings)
        {
            // One bearing, distances from 0.9 to 54: the level may stay level or fall from one
            // sample to the next.
            float[] seen = [.. distances.Select(distance => Seen(sight, bearing, distance))];
            Assert.All(seen, level => Assert.InRange(level, 0, 100));
            NeverRises(seen);
        }
        foreach (float distance in distances)
        {
            float[] seen = [.. bearings.Select(bearing => Seen(sight, bearing, distance))];
            if (distance < sight.nearViewDistance)
                NeverRises(seen);
            // At the inner cone's border the level may drop but not jump up, whatever the
            // distance, so it is sampled 1% to either side.
            float innerEdge = sight.innerViewAngle / 2;
            Assert.True(Seen(sight, innerEdge * 0.99f, distance) >= Seen(sight, innerEdge * 1.01f, distance));
            // Left and right must mirror each other: the level at -b has to match the one already
            // taken at b.
            Assert.All(bearings.Zip(seen), pair => Assert.Equal(pair.Second, Seen(sight, -pair.First, distance), 0.001f));
        }

        Assert.True(Seen(sight, 0, sight.farViewDistance * 0.9f) > 0);
        Assert.Equal(0, Seen(sight, 0, sight.farViewDistance * 1.01f));
        Assert.True(Seen(sight, edge * 0.95f, sight.nearViewDistance * 0.9f) > 0);
        Assert.Equal(0, Seen(sight, edge * 1.05f, sight.nearViewDistance * 0.9f));
    }

    [Fact]
    public void A_sound_close_by_is_heard_whatever_its_volume_and_farther_off_the_louder_and_nearer_the_better()
    {
        var hearing = new AISensorHearing();
        Mind.With(hearing);
        // X is the volume at or under which a sound beyond highIntensityRadius goes unheard, and Y
        // the volume above which more loudness adds nothing; the assertions below check both ends.
        var (quiet, loud) = (hearing.inBetweenVolumeLevel.X, hearing.inBetweenVolumeLevel.Y);

        // Inside highIntensityRadius even half of the quiet volume earns the full iLevel_a, while
        // just outside it the quiet volume itself earns 0.
        Assert.Equal(hearing.iLevel_a, Heard(hearing, hearing.highIntensityRadius * 0.95f, quiet / 2));
        Assert.Equal(0, Heard(hearing, hearing.maxHearingRadius * 1.05f, 1));
        Assert.Equal(0, Heard(hearing, hearing.highIntensityRadius * 1.1f, quiet));

        // Twelve distances from one radius to the other, both included. The loops skip the first
        // because it lies on highIntensityRadius, where the rule for close sounds meets the rule
        // for distant ones.
        float[] distances =
            [.. Enumerable.Range(0, 12).Select(step => Scalar.Mix(hearing.highIntensityRadius, hearing.maxHearingRadius, step / 11f))];
        float[] volumes = [.. Enumerable.Range(0, 11).Select(step => step / 10f)];
        foreach (float volume in volumes)
        {
            float[] heard = [.. distances.Skip(1).Select(distance => Heard(hearing, distance, volume))];
            NeverRises(heard);
            Assert.All(heard, level => Assert.InRange(level, 0, hearing.iLevel_b));
        }
        foreach (float distance in distances.Skip(1))
        {
            float[] heard = [.. volumes.Select(volume => Heard(hearing, distance, volume))];
            // Louder must not mean fainter. Reversing the levels turns "does not fall as volume
            // rises" into the question that NeverRises answers.
            NeverRises([.. heard.Reverse()]);
            Assert.Equal(Heard(hearing, distance, loud), Heard(hearing, distance, 1));
        }
    }

    /// <summary>
    /// Compares each level with the one after it and forgives 0.001 of rounding. Levels 90, 60, 60
    /// pass as the pairs (90, 60) and (60, 60), while 60, 61 fails with the message "60 then 61".
    /// </summary>
    private static void NeverRises(float[] levels) => Assert.All(
        levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second <= pair.First + 0.001f, $"{pair.First} then {pair.Second}"));

    /// <summary>
    /// Turns a bearing in degrees and a distance into a point level with the head. The bearing
    /// counts from world +z and not from the head's own rotation, so it means "off his view" only
    /// while the mind keeps the facing that Mind.At gives him.
    /// </summary>
    private static float Seen(AISensorVisual sight, float bearing, float distance) =>
        sight.GetVisibilityPercentage(sight.Head.Position + Rotations.Yaw(bearing) * Vectors.Forward * distance);

    /// <summary>
    /// Measures from the world's origin, where Mind.With puts the listener. The noise has no owner
    /// and is destroyed once its level is read, so a sweep does not pile up sounding objects.
    /// </summary>
    private static float Heard(AISensorHearing hearing, float distance, float volume)
    {
        var noise = Noise(Vectors.Forward * distance, null, volume);
        float heard = hearing.GetHearingPercentage(noise.Transform);
        noise.Destroy();
        return heard;
    }

    [Fact]
    public void A_friends_shot_is_ignored_and_an_enemys_gives_him_away_only_within_earshot()
    {
        new SceneObject("Effects") { Tag = "EnvFx" }.Add<AudiosBeingPlayedMGR>();
        var (mind, friend) = (Mind.With(new AISensorHearing()), Mind.At(Vectors.Right, []));
        var enemy = Enemy(0, 10);
        // Starts from a sure sighting at z = 10, so that a noise he heeds shows as a changed
        // position in this one entry.
        var known = mind.Spot(enemy);
        game.Frames();

        // The shot from z = 60 is out of earshot and the one beside him belongs to a friend. After
        // both, memory must still hold the one entry, with its old position.
        enemy.Transform.Position = new(0, 0, 60);
        Noise(enemy.Transform.Position, enemy.Transform);
        Noise(Vectors.Right, friend.Transform);
        game.Frames(2);
        Assert.Same(known, Assert.Single(mind.Memory.Items));
        Assert.Equal(10, known.lastKnownPosition.Value.Z);

        enemy.Transform.Position = new(0, 0, 20);
        Noise(enemy.Transform.Position, enemy.Transform);
        game.Frames(2);
        Assert.Equal(20, known.lastKnownPosition.Value.Z);
    }

    [Fact]
    public void Stale_noises_do_not_blind_him_to_an_enemy_in_plain_sight()
    {
        var mind = Mind.With(SoldierMind.Senses(Temperament.Steady).sensorList[0], new AISystemSuspicionManager());
        // A frame passes between the noises so that they differ in age and "noise 0" is the
        // oldest, the one that must be gone at the end.
        for (int i = 0; i < 5; i++)
        {
            mind.Memory.Add(new AIInfoSuspicion($"noise {i}", Vector3.Zero, 0));
            game.Frames();
        }
        var enemy = Enemy(0, 10);

        game.Until(() => mind.About(enemy) is { IsSure: true }, within: 2);
        Assert.DoesNotContain(mind.Memory.Items, item => item is AIInfoSuspicion { name: "noise 0" });
    }

    [Fact]
    public void News_carries_the_senders_position_and_age_so_two_friends_still_lose_an_enemy()
    {
        // These soldiers have no sensors, so whatever the friend knows of the enemy must have come
        // from the witness.
        Mind Soldier(float x) => Mind.At(Vectors.Right * x, [new AISystemSuspicionManager(), new AISystemTargetSelector()]);
        var witness = Soldier(0);

        // Out of step, so that each hears the other's news at a later time than he sent his own.
        game.Frames(5);
        var friend = Soldier(5);
        var enemy = Enemy(7, 12);
        game.Wait(0.1f);
        var sighting = witness.Spot(enemy);

        game.Until(() => friend.Believes(WSSensor.haveTarget), within: 1);
        Assert.Equal(new Vector3(7, 0, 12), friend.About(enemy)!.lastKnownPosition.Value);

        // The enemy himself stays at x = 7. An 8 in the friend's memory can therefore come from
        // the witness's report alone, not from a look at the enemy.
        sighting.Update(new Vector3(8, 0, 12), 1);
        game.Wait(0.3f);
        // The friend's entry must carry the time of the witness's sighting, not the time at which
        // the news arrived.
        Assert.Equal((8, sighting.UpdateTime), (friend.About(enemy)!.lastKnownPosition.Value.X, friend.About(enemy)!.UpdateTime));

        // This rests on the copied time. If receipt renewed an entry's age, the two would keep
        // refreshing each other and neither would lose the target.
        game.Until(() => !witness.Believes(WSSensor.haveTarget) && !friend.Believes(WSSensor.haveTarget), within: 3);
        Assert.True(friend.Board.ContainsData<AIBBDTargetEnemyLost>());
    }

    [Fact]
    public void A_dead_friend_is_dropped_but_one_who_walks_out_of_range_stays_a_friend()
    {
        var (mind, fallen, wanderer) = (Mind.With(), Mind.At(Vectors.Right, []), Mind.At(Vectors.Left, []));
        // Both friends have to be noticed while they stand beside him, before one dies and the
        // other leaves.
        game.Frames();
        fallen.Need<Health>().health = 0;
        wanderer.Transform.Position = Vectors.Left * 100;

        game.Wait(2.1f);
        Assert.Same(wanderer.Memory, Assert.Single(mind.Memory.Friends));
    }

    [Fact]
    public void He_fights_the_nearest_enemy_and_turns_to_the_next_when_that_one_dies()
    {
        var mind = Mind.With(new AISystemTargetSelector());
        // The far enemy is spotted first, so a selector that simply took the first entry would
        // fail here.
        var (far, near) = (Enemy(0, 20), Enemy(0, 10));
        var (farInfo, nearInfo) = (mind.Spot(far), mind.Spot(near));
        // Only the near enemy is turned towards the mind at the origin, which lets
        // targetAimingAtMe show which of the two it was worked out from.
        near.Transform.Face(Vector3.Zero);

        game.Wait(0.3f);
        Assert.Same(nearInfo, mind.Board.SelectedTarget);
        Assert.True(mind.Believes(WSSensor.targetAimingAtMe));

        // Marks the memory entry dead and leaves the enemy's own health alone. A dead target must
        // give way to the next without being reported as lost.
        nearInfo.IsDead = true;
        game.Wait(0.3f);
        Assert.Same(farInfo, mind.Board.SelectedTarget);
        Assert.False(mind.Believes(WSSensor.targetAimingAtMe) || mind.Board.ContainsData<AIBBDTargetEnemyLost>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void One_hit_is_shrugged_off_and_two_are_not(int hits, bool feelsUnderFire)
    {
        var mind = Mind.With(new AISystemDamageManager());
        game.Frames();
        // All hits land between the same two frames, so they are judged together: one leaves the
        // fact false, two make it true.
        for (int i = 0; i < hits; i++)
            mind.Memory.Add(new AIInfoReceivedDamageBulletToHumanoid(10, 25, Vectors.Back, 1, 30, 1, mind.Transform));

        game.Wait(0.25f);
        Assert.Equal(feelsUnderFire, mind.Believes(WSSensor.takingBulletDamage));
        // The damage entries are used up either way, even when a single hit was not enough to
        // count.
        Assert.Empty(mind.Memory.Items);
    }

    private static SceneObject Enemy(float x, float z) => Dummy.Template.Spawn(new Vector3(x, 0, z));

    private static SceneObject Noise(Vector3 position, Transform? owner, float volume = 1)
    {
        // The sound lasts a second, so it is still playing through the two frames that the callers
        // let pass. A null owner makes it nobody's noise. The object stays in the world until the
        // caller destroys it.
        var noise = Props.At("Noise", position);
        noise.Add(new SoundSource { Sound = new Sound("Bang", seconds: 1, _ => { }), Volume = volume }).Play();
        noise.Add(new AudioEventSource { owner = owner });
        return noise;
    }
}
