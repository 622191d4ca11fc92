/*
 * Stages fights with launcher enemies and checks when they fire, whom they hit and where the
 * objective marker stands. Campaign tests open a Sortie, which loads the Gameplay scene at a
 * level, while the range and damage tests spawn chosen enemies in a ProvingGround. Time passes
 * only through calls on the game such as Wait, Until, Reaches and Hold, so a chain of calls is the
 * order of play. A missile in the world stands for a shot fired, and lost health for a hit.
 */
using Taldor.Content.Campaign;
using Taldor.Kits.Launcher;
using Taldor.Robot;
using Taldor.Shell;
using Taldor.Tests.Play.Robot;

namespace Taldor.Tests.Play.Campaign;

public sealed class EnemyTests
{
    /// <summary>
    /// Seconds from the missile's appearance to the press of the dodging key.
    /// </summary>
    private const float ReactionTime = 0.4f;

    [Theory]
    [InlineData("Scout")]
    [InlineData("Gunner")]
    [InlineData("Hunter")]
    public void A_rocket_is_announced_and_hits_whoever_stands_still_but_can_be_dodged(string name)
    {
        var kind = EnemyKind.All.Single(kind => kind.Name == name);
        Assert.Equal(kind.Damage, DamageFromOneShot(kind, dodges: false));
        Assert.Equal(0, DamageFromOneShot(kind, dodges: true));
    }

    [Fact]
    [Trait("Pace", "Long")]
    public void Nobody_is_fired_at_in_the_first_seconds_of_a_level_nor_after_playing_it_again()
    {
        using var game = new Sortie(level: 1);
        float grace = Missions.Of(1).Grace;
        // The watch ends 0.1 s before the grace does, so a shot on the very edge of it does not
        // count.
        Assert.False(game.Reaches(() => game.World.First<Missile>() is not null, within: grace - 0.1f));
        Assert.Equal("LEVEL FAILED", Sortie.PlayOut(game, player: null));

        // PlayOut leaves the clock at scale 0. Measuring the second grace before the clock runs
        // again and a launcher exists would watch a halted or unfinished level.
        game.Click("Retry").Until(() => World.Current.Clock.Scale > 0 && game.World.First<Launcher>() is not null);
        Assert.False(game.Reaches(() => game.World.First<Missile>() is not null, within: grace - 0.1f));
        // Without this the two checks above would also pass if the enemies never fired at all.
        Assert.True(game.Reaches(() => game.World.First<Missile>() is not null, within: 6));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_campaigns_first_launcher_is_dodged_by_a_step_aside_taken_late(int seed)
    {
        // From the first glow: a newcomer's reaction, and then his hand on the key.
        const float late = 1.3f, stepFor = 1.6f;

        using var game = new Sortie(level: 1, seed);
        var launcher = game.Enemies[0].weaponController!;
        game.Tap(Key.Mouse2);
        foreach (var side in (Key[])[Key.D, Key.A, Key.D])
        {
            // Charge above zero is the first glow. The key goes down 1.3 s after it and comes up
            // 1.6 s later, 2.9 s after the glow.
            game.Until(() => launcher.Charge > 0, within: 15).Wait(late).Hold(side, stepFor);
            game.Until(() => game.World.First<Missile>() is null, within: 3);
        }

        Assert.Equal(GameManager.FullHealth, Sortie.Health);
    }

    [Fact]
    public void Aiming_at_the_first_launcher_leaves_the_crosshair_clear_of_the_robot_and_of_the_marker()
    {
        using var game = new Sortie(level: 1);
        var centre = game.World.Devices.ScreenSize / 2;
        Assert.True(MarkerNearCrosshair(), "Looking at the launcher, the marker hangs over it.");

        game.Tap(Key.Mouse2).Wait(1);
        Assert.False(MarkerNearCrosshair());

        // The robot's doors stand out like wings, beyond its capsule.
        var (eye, figure, wings) = (Camera.Main!, game.Robot.Need<CapsuleShape>().Bounds, new Vector3(0.35f, 0, 0.35f));
        float[] across =
        [
            .. from x in (float[])[figure.Min.X - wings.X, figure.Max.X + wings.X]
            from y in (float[])[figure.Min.Y, figure.Max.Y]
            from z in (float[])[figure.Min.Z - wings.Z, figure.Max.Z + wings.Z]
            select eye.ToScreen(new Vector3(x, y, z)).X,
        ];
        // The figure's right edge stays at least 60 pixels left of centre, and its width within
        // 0.3 of the screen, since twice centre.X is the full width. At 1920 pixels that means an
        // edge at 900 or less and a width up to 576.
        Assert.InRange(across.Max(), 0, centre.X - 60);
        Assert.InRange(across.Max() - across.Min(), 0, 0.3f * 2 * centre.X);

        bool MarkerNearCrosshair() => game.Frames(2).World.UI.Draw().Screen.ToArray()
            .Any(item => item.Text is { } text && text.EndsWith(" m")
                && Vector2.Distance(Vector2.Transform(item.Area.Centre, item.Placement), centre) < 130);
    }

    [Fact]
    public void It_holds_its_fire_at_a_player_who_is_hidden_or_out_of_range()
    {
        using var game = new ProvingGround(() =>
        {
            // The block stands between the player and the gunner, and the scout is 5 m beyond its
            // own range, so a missile from either one fails the test.
            ProvingGround.Block(0, 5, new Vector3(6, 4, 1));
            Enemy.Of(EnemyKind.Gunner).Spawn(Vectors.Forward * 20);
            Enemy.Of(EnemyKind.Scout).Spawn(Vectors.Back * (EnemyKind.Scout.Range + 5));
        });
        Assert.False(game.Reaches(() => game.World.First<Missile>() is not null, within: 5));
    }

    [Fact]
    [Trait("Pace", "Long")]
    public void Whatever_the_order_of_the_kills_the_marker_stands_on_a_living_enemy_and_wrecks_linger()
    {
        using var game = new Sortie(level: 4);
        var (marker, enemies) = (game.World.First<ObjectiveMarker>()!, game.Enemies);
        // Index() puts the position first, so killed counts the enemies already dead and index
        // picks the next. The first pass has killed 0 and index 3, and expects "5 left".
        foreach (var (killed, index) in ((int[])[3, 0, 4, 1, 2]).Index())
        {
            Assert.EndsWith($": {5 - killed} left", game.Text("Instruction"));
            Assert.False(marker.Target!.isDead);
            Assert.InRange((marker.Transform.Position - marker.Target.Transform.Position).Flat().Length(), 0, 0.01f);

            enemies[index].TakeDamage(enemies[index].health);
            game.Wait(1.5f);
            Assert.True(enemies[index].Object.GetBelow<Model>()!.IsLive);
        }

        Assert.Equal(("All clear!", null), (game.Text("Instruction"), game.Text("Distance")));
        Assert.Equal("LEVEL COMPLETE", Sortie.PlayOut(game, player: null));
    }

    /// <summary>
    /// Returns the health lost to a single missile from an enemy 25 m ahead, with the player either
    /// standing still or stepping aside.
    /// </summary>
    private static float DamageFromOneShot(EnemyKind kind, bool dodges)
    {
        using var game = new ProvingGround(() => Enemy.Of(kind).Spawn(Vectors.Forward * 25));
        var tell = game.World.First<Launcher>()!.Tell!;
        game.Until(() => tell.Active).Wait(0.7f);
        Assert.Null(game.World.First<Missile>());

        // Switching the controller off once the missile is out keeps a second shot from adding to
        // the damage.
        game.Until(() => game.World.First<Missile>() is not null).World.First<AIController>()!.Enabled = false;
        if (dodges)
            game.Wait(ReactionTime).Down(Key.D);
        game.Wait(2.5f);
        return GameManager.FullHealth - Sortie.Health;
    }
}
