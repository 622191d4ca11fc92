using Taldor.Common;
using Taldor.Content.Compound;
using Taldor.Players;

namespace Taldor.Tests.Play.Soldiers;

[Trait("Pace", "Long")]
public sealed class FightTests
{
    [Theory]
    [Trait("Kind", "Balance")]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(18)]
    // A lone rifleman stays a threat worth moving for, though the vest's second wind leaves a player out there time to do so.
    // One fight is a throw of the dice, from ten seconds to forty, so it takes three to say how long he usually needs.
    public void Standing_in_the_open_under_one_rifle_kills_in_five_to_thirty_seconds(float distance)
    {
        float[] seconds = [.. Enumerable.Range(1, 3).Select(seed => SecondsToKill(seed, distance)).Order()];
        Assert.True(seconds[0] >= 5, string.Join(", ", seconds));
        Assert.True(seconds[1] <= 30, string.Join(", ", seconds));
    }

    private static float SecondsToKill(int seed, float distance)
    {
        var open = Skirmish.South;
        using var game = new Session(() => CompoundScene.BuildUnguarded(open), seed);
        var soldier = Squad.Post(Soldier.Rifleman, open + Vectors.Forward * distance);
        var player = game.World.First<PlayerAtts>()!;

        game.Until(() => soldier.Gun.currentClipCapacity < soldier.Gun.maxClipCapacity, within: 15);
        float firstShot = World.Current.Clock.Now;
        return game.Reaches(() => player.IsDead, within: 90) ? World.Current.Clock.Now - firstShot : float.PositiveInfinity;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    // A shot from behind him, hit or miss, shows in the amber arc at the foot of the crosshair.
    public void The_amber_arc_points_the_way_that_fire_comes_from(float ahead)
    {
        var open = Skirmish.South;
        using var game = new Session(() => CompoundScene.BuildUnguarded(open), 1);
        var post = open + Vectors.Forward * 10 * ahead;
        var soldier = Squad.Post(Soldier.Rifleman, post, post + (open - post).Unit());
        int clip = soldier.Gun.currentClipCapacity;
        game.Until(() => soldier.Gun.currentClipCapacity < clip, within: 15).Frames();

        var arc = game.World.Named("Fire Arc")!;
        Assert.True(arc.Need<Picture>().Alpha > 0);
        Assert.Equal(ahead, arc.Transform.Up.Y, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(8, true, true)]
    [InlineData(8, false, false)]
    [InlineData(24, true, false)]
    // A soldier walking near him, even behind him where he cannot be seen, shows as steps at the foot of the crosshair.
    public void Footsteps_near_him_show_as_broken_arcs_towards_the_walker(float behind, bool walks, bool heard)
    {
        using var game = new Skirmish(Skirmish.South);
        var post = Skirmish.South + Vectors.Back * behind + Vectors.Left * 3;
        Squad.Post(Soldier.Sentry, walks ? [post, post + Vectors.Right * 6] : [post]);
        var steps = game.World.Named("Step Arc 1")!;

        Assert.Equal(heard, game.Reaches(() => steps.Need<Picture>().Alpha > 0, within: 6));
        if (heard)
            Assert.True(steps.Transform.Up.Y < -0.7f, $"{steps.Transform.Up}");
    }

    [Fact]
    public void Badly_hurt_or_hit_hard_in_a_moment_he_loses_less_to_each_hit_so_that_he_can_still_reach_cover()
    {
        using var game = new Compound.TrainingGround();
        var chest = game.Player.Need<Animator>().TransformOf(Bone.Chest).Need<ApplyDamageScript>();

        float Hit(DamageType type = DamageType.BulletToBody)
        {
            float before = game.Health.health;
            chest.ApplyDamage(10, Vectors.Forward, chest.Transform.Position, 0, type);
            return before - game.Health.health;
        }

        // A moment apart, so that no hit is eased by the one before.
        float Loss(float health)
        {
            game.Health.health = health;
            game.Wait(1.1f);
            return Hit();
        }

        float unhurt = Loss(100);
        Assert.True(unhurt > 5, $"{unhurt}");
        Assert.InRange(Loss(20) / unhurt, 0.4f, 0.8f);
        Assert.Equal(unhurt, Loss(90), 0.01f);

        // A burst in one step: two hits take all they would, and the third, once he has lost more than a rifle's burst, less.
        game.Wait(1.1f);
        Assert.Equal(2 * unhurt, Hit() + Hit(), 0.01f);
        Assert.InRange(Hit() / unhurt, 0.2f, 0.4f);
        game.Wait(0.5f);
        Assert.InRange(Hit() / unhurt, 0.2f, 0.4f);
        game.Wait(1.1f);
        Assert.Equal(unhurt, Hit(), 0.01f);

        // A blast strikes all of him in one step, and is not eased by itself.
        game.Health.health = 100;
        game.Wait(1.1f);
        Assert.Equal(4 * unhurt, Hit(DamageType.Explosion) + Hit(DamageType.Explosion) + Hit(DamageType.Explosion) + Hit(DamageType.Explosion), 0.01f);
    }

    [Fact]
    public void Of_four_rifles_on_him_only_the_nearest_lands_his_shots_and_when_he_falls_the_next_takes_his_place()
    {
        var open = Skirmish.South;
        using var game = new Skirmish(open);
        var rifles = ((Vector3[])[new(-3, 0, 9), new(3, 0, 11), new(-5, 0, 14), new(5, 0, 17)])
            .Select(place => Squad.Post(Soldier.Rifleman, open + place)).ToArray();
        var clips = rifles.Select(rifle => rifle.Gun.currentClipCapacity).ToArray();
        List<(float At, int Who, float Miss)> shots = [];
        void Count()
        {
            for (int i = 0; i < rifles.Length; i++)
            {
                if (rifles[i].Gun.currentClipCapacity < clips[i])
                    shots.Add((World.Current.Clock.Now, i, Vector3.Distance(rifles[i].LastAim(), open.Flat())));
                clips[i] = rifles[i].Gun.currentClipCapacity;
            }
        }

        var landed = () => shots.Where(shot => shot.Miss < 0.8f);
        int LandingWith((float At, int Who, float Miss) shot) =>
            landed().Where(other => other.At > shot.At - 1 && other.At <= shot.At).Select(other => other.Who).Distinct().Count();
        void OneLandsAtATime()
        {
            Assert.All(landed(), shot => Assert.Equal(1, LandingWith(shot)));
            Assert.All(shots.Where(shot => shot.Miss >= 0.8f), shot => Assert.True(shot.Miss > 1, $"{shot.Miss} m off"));
        }

        // Once all four are firing on him, most of them fire past him.
        game.Tap(Key.H).Keep(Count, () => rifles.Select((_, i) => shots.Count(shot => shot.Who == i)).Min() > 0, within: 15);
        shots.Clear();
        game.Keep(Count, () => Enumerable.Range(0, 4).All(i => shots.Count(shot => shot.Who == i) >= 6), within: 25);
        OneLandsAtATime();
        Assert.True(shots.Count(shot => shot.Miss > 1) > shots.Count / 2);

        // The nearest who lands his shots falls, and another lands his instead.
        int fallen = Enumerable.Range(0, 4).Where(i => landed().Any(shot => shot.Who == i))
            .MinBy(i => Vector3.Distance(rifles[i].Position, open));
        rifles[fallen].Hit(1000);
        shots.Clear();
        game.Keep(Count, () => landed().Count() >= 6, within: 15);
        Assert.DoesNotContain(fallen, landed().Select(shot => shot.Who));
        OneLandsAtATime();
    }

    [Fact]
    [Trait("Kind", "Balance")]
    public void Standing_on_the_road_before_the_whole_squad_still_leaves_five_seconds_to_run()
    {
        using var game = new Session(() =>
        {
            CompoundScene.BuildUnguarded(new(-1, 0, -11.5f));
            Squad.Build();
        });
        var player = game.World.First<PlayerAtts>()!;

        game.Until(() => player.Need<Health>().health < 100).Wait(5);
        Assert.False(player.IsDead);
        game.Until(() => player.IsDead, within: 15);
    }

    [Fact]
    public void A_minute_against_the_whole_squad_passes_without_a_foul_and_most_of_them_use_cover()
    {
        using var game = new Session("Compound", seed: 2);
        Referee.MakeImmortal(game.World.Tagged("Player")!);
        game.World.AllTagged(Soldier.Tag).ForEach(Referee.MakeImmortal);
        var (pilot, referee) = (new Autopilot(game.World, seed: 2), new Referee(game.World));

        while (World.Current.Clock.Now < 60)
        {
            pilot.Roam();
            game.Frames();
            referee.Watch();
        }

        Assert.Empty(referee.Fouls);
        Assert.True(
            referee.Engaged >= 2 && 2 * referee.UsedCover >= referee.Engaged, $"{referee.UsedCover} of {referee.Engaged}");
    }

    /// <summary>The yard is meant to be dangerous, so like a person he gets more than one try.</summary>
    [Fact]
    [Trait("Kind", "Balance")]
    public void A_player_with_only_keys_and_mouse_can_clear_the_yard() => Assert.Contains(Enumerable.Range(1, 4), seed =>
    {
        using var game = new Session("Compound", seed);
        var (pilot, player) = (new Autopilot(game.World, seed), game.World.First<PlayerAtts>()!);
        while (pilot.SoldiersLeft > 0 && !player.IsDead && World.Current.Clock.Now < 300)
        {
            pilot.Hunt();
            game.Frames();
        }

        return pilot.SoldiersLeft == 0;
    });
}
