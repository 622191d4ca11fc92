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
    private readonly Session game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 10, 100)]
    [InlineData(180, 1.9f, 90)]
    [InlineData(180, 2.1f, 0)]
    [InlineData(40, 10, 46)]
    [InlineData(-65, 10, 17.5f)]
    [InlineData(85, 10, 0)]
    [InlineData(0, 18, 90)]
    [InlineData(0, 34.5f, 17.5f)]
    [InlineData(25, 34.5f, 11.25f)]
    [InlineData(65, 34.5f, 1.25f)]
    [InlineData(0, 51, 0)]
    public void How_well_a_point_is_seen_depends_on_its_bearing_and_distance(float bearing, float distance, float percent)
    {
        var sight = new AISensorVisual();
        Mind.With(sight);

        var point = sight.Head.Position + Rotations.Yaw(bearing) * Vectors.Forward * distance;
        Assert.Equal(percent, sight.GetVisibilityPercentage(point), 0.05f);
    }

    [Theory]
    [InlineData(4.9f, 0.05f, 80)]
    [InlineData(5, 0.8f, 50)]
    [InlineData(27.5f, 0.425f, 12.5f)]
    [InlineData(20, 0.1f, 0)]
    [InlineData(51, 1, 0)]
    public void How_well_a_sound_is_heard_depends_on_its_distance_and_volume(float distance, float volume, float percent)
    {
        var hearing = new AISensorHearing();
        Mind.With(hearing);

        Assert.Equal(percent, hearing.GetHearingPercentage(Noise(Vectors.Forward * distance, null, volume).Transform), 0.01f);
    }

    [Fact]
    public void A_friends_shot_is_ignored_and_an_enemys_gives_him_away_only_within_earshot()
    {
        new SceneObject("Effects") { Tag = "EnvFx" }.Add<AudiosBeingPlayedMGR>();
        var (mind, friend) = (Mind.With(new AISensorHearing()), Mind.At(Vectors.Right, []));
        var enemy = Enemy(0, 10);
        var known = mind.Spot(enemy);
        game.Frames();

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

        sighting.Update(new Vector3(8, 0, 12), 1);
        game.Wait(0.3f);
        Assert.Equal((8, sighting.UpdateTime), (friend.About(enemy)!.lastKnownPosition.Value.X, friend.About(enemy)!.UpdateTime));

        game.Until(() => !witness.Believes(WSSensor.haveTarget) && !friend.Believes(WSSensor.haveTarget), within: 3);
        Assert.True(friend.Board.ContainsData<AIBBDTargetEnemyLost>());
    }

    [Fact]
    public void A_dead_friend_is_dropped_but_one_who_walks_out_of_range_stays_a_friend()
    {
        var (mind, fallen, wanderer) = (Mind.With(), Mind.At(Vectors.Right, []), Mind.At(Vectors.Left, []));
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
        var (far, near) = (Enemy(0, 20), Enemy(0, 10));
        var (farInfo, nearInfo) = (mind.Spot(far), mind.Spot(near));
        near.Transform.Face(Vector3.Zero);

        game.Wait(0.3f);
        Assert.Same(nearInfo, mind.Board.SelectedTarget);
        Assert.True(mind.Believes(WSSensor.targetAimingAtMe));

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
        for (int i = 0; i < hits; i++)
            mind.Memory.Add(new AIInfoReceivedDamageBulletToHumanoid(10, 25, Vectors.Back, 1, 30, 1, mind.Transform));

        game.Wait(0.25f);
        Assert.Equal(feelsUnderFire, mind.Believes(WSSensor.takingBulletDamage));
        Assert.Empty(mind.Memory.Items);
    }

    private static SceneObject Enemy(float x, float z) => Dummy.Template.Spawn(new Vector3(x, 0, z));

    private static SceneObject Noise(Vector3 position, Transform? owner, float volume = 1)
    {
        var noise = Props.At("Noise", position);
        noise.Add(new SoundSource { Sound = new Sound("Bang", seconds: 1, _ => { }), Volume = volume }).Play();
        noise.Add(new AudioEventSource { owner = owner });
        return noise;
    }
}
