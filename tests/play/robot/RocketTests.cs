using Taldor.Content.Campaign;
using Taldor.Kits.Launcher;
using Taldor.Robot;

namespace Taldor.Tests.Play.Robot;

/// <summary>The car's rockets, and what the weapon panel says of them.</summary>
public sealed class RocketTests
{
    private const float RocketDamage = 34;

    // Near and to one side, a launcher's body fills much of the view; from a muzzle off to the far side it used to fall
    // outside the cone, and every other rocket flew on straight past it.
    [Theory]
    [InlineData(0, 7, 4)]
    [InlineData(3.5f, 5, 4)]
    [InlineData(-3, 4, 4)]
    [InlineData(4, 4, 4)]
    [InlineData(4, 15, 4)]
    [InlineData(12, 3, 0)]
    public void Rockets_home_in_on_a_launcher_that_is_ahead_however_near_but_not_on_one_beside(float x, float z, int hits)
    {
        AIController enemy = null!;
        using var game = new ProvingGround(() =>
        {
            var launcher = Enemy.Of(EnemyKind.Hunter).Spawn(new Vector3(x, 0, z), Rotations.Yaw(180));
            enemy = launcher.Need<AIController>();
            enemy.health = 1000;
            launcher.Need<Launcher>().Enabled = false;
        });
        game.Transform();

        for (int i = 0; i < 4; i++)
            game.Tap(Key.Mouse1).Wait(0.6f);

        Assert.Equal(1000 - hits * RocketDamage, enemy.health, 0.01f);
    }

    [Fact]
    public void The_panel_names_the_rockets_shows_their_reload_and_lock_and_a_click_during_the_reload_is_not_lost()
    {
        using var game = new ProvingGround(() => ProvingGround.Dummy(0, 30));
        Assert.Contains("Repeater", game.Frames().Texts);
        game.Transform();
        int rockets = 0;
        game.Car.Need<Launcher>().Fired += () => rockets++;
        var reload = game.World.Named("Rocket Load Fill")!.Need<Picture>();

        Assert.Contains("Rockets", game.Frames().Texts);
        Assert.DoesNotContain("Repeater", game.Texts);
        Assert.Contains("LOCKED", game.Texts);
        Assert.Equal(1, reload.Fill);

        game.Tap(Key.Mouse1).Wait(0.1f);
        Assert.Equal(1, rockets);
        Assert.InRange(reload.Fill, 0.05f, 0.6f);

        game.Tap(Key.Mouse1);
        Assert.Equal(1, rockets);
        Assert.True(game.Reaches(() => rockets == 2, within: 0.4f), "The click made during the reload was lost.");
        game.Wait(0.6f);
        Assert.Equal(2, rockets);
        Assert.Equal(1, reload.Fill);

        game.Car.Transform.Rotation = Rotations.Yaw(180);
        Assert.DoesNotContain("LOCKED", game.Wait(0.5f).Texts);
        Assert.Contains("Repeater", game.Transform().Frames().Texts);
    }
}
