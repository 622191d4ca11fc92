/*
 * Fires missiles from a Launcher at dummies and reads the damage that each one has taken. Build
 * puts the launcher on a dummy at the origin, so a shooter hit by its own missile would show up as
 * well. Shoot only asks for a shot: the launcher's interval, wind-up and need for a target decide
 * whether and when a missile leaves, so the tests run frames before they look.
 */
using Taldor.Kits.Launcher;

namespace Taldor.Tests.Kits;

public sealed class LauncherTests : IDisposable
{
    private readonly Session game = new(() => Props.Ground());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_held_trigger_fires_at_the_launchers_own_pace_and_each_shot_hurts_once()
    {
        var launcher = Build(new Launcher { Interval = 0.25f });
        var victim = Dummy(new Vector3(0, 0, 10));
        // Asks for a shot in every frame. At one per 0.25 s, eight leave, at 0, 0.25 and so on up
        // to 1.75 s, and do 20 each.
        for (int i = 0; i < 120; i++, game.Frames())
            launcher.Shoot();
        // Gives the last missile time to arrive.
        game.Wait(1);
        Assert.Equal(8 * 20, victim.Taken);
        Assert.Equal(0, launcher.Need<Victim>().Taken);
        Assert.Null(game.World.First<Missile>());
    }

    [Theory]
    [InlineData("stands", 20, true)]
    [InlineData("runs", 20, false)]
    [InlineData("hides", 20, false)]
    [InlineData("stands", 70, false)]
    public void A_sentry_warns_first_and_hits_only_who_stays_put_in_range_and_sight(string player, float distance, bool isHit)
    {
        // The player stands to the right (+x) while the shooter faces +z, so a hit also needs the
        // launcher to aim.
        var launcher = Build(new Launcher { TargetTag = "Player", NeedsTarget = true, WindUp = 0.8f, Tell = new("Glow") });
        var victim = Dummy(new Vector3(distance, 0, 0));
        victim.Object.Tag = "Player";
        launcher.Shoot();
        // Half of the 0.8 s wind-up: the glow must show already, but no missile may have left.
        game.Wait(0.4f);
        Assert.Equal(distance < launcher.Range, launcher.Tell!.Active);
        Assert.Null(game.World.First<Missile>());

        // The cover goes up only after the warning has begun, so the sentry has to mind it during
        // the wind-up.
        if (player == "hides")
            Props.Block(new Vector3(distance - 2, 1, 0), new Vector3(0.5f, 2, 3));
        for (int i = 0; i < 180; i++, game.Frames())
            victim.Need<RigidBody>().Velocity = player == "runs" ? Vectors.Forward * 5 : Vector3.Zero;
        Assert.Equal(isHit ? 20 : 0, victim.Taken);
        Assert.False(launcher.Tell.Active);
    }

    [Fact]
    public void A_blast_fades_with_distance_stops_at_walls_and_throws_loose_things()
    {
        // hidden stands 2 m from the struck dummy and near about 2.3 m, so the wall between, and
        // not distance, must account for its 0.
        Victim struck = Dummy(new(0, 0, 10)), near = Dummy(new(2.3f, 0, 9.6f)), hidden = Dummy(new(-2, 0, 10));
        Props.Block(new Vector3(-1, 1, 10), new Vector3(0.2f, 2, 3));
        var crate = Props.Crate(new Vector3(1, 0.5f, 11));
        Build(new Launcher(), explosive: true).Shoot();
        game.Wait(1);
        Assert.Equal((20, 10, 0), (struck.Taken, MathF.Round(near.Taken), hidden.Taken));
        Assert.True(crate.Centre.Z > 12);
    }

    [Fact]
    public void A_missile_flies_on_through_what_it_may_not_react_to()
    {
        // The turned cube spans x from about -0.4 to 1, across the missile's path at x = 0, and
        // meets it with a slanted face that would push it aside.
        Props.Block(new Vector3(0.3f, 1, 5), Vector3.One, new Vector3(0, 45, 0)).Object.Tag = "Particle";
        var victim = Dummy(new Vector3(0, 0, 10));
        victim.Need<CapsuleShape>().Radius = 0.6f;
        Build(new Launcher()).Shoot();
        game.Until(() => victim.Taken > 0, within: 1);
    }

    private static Victim Dummy(Vector3 feet)
    {
        // The great mass keeps a dummy in place when it is hit, so distances hold during a test.
        var body = Props.Walker(feet);
        (body.Mass, body.Object.Layer) = (1e4f, Layers.Player);
        return body.Object.Add<Victim>();
    }

    private static Launcher Build(Launcher launcher, bool explosive = false)
    {
        var shooter = Dummy(Vector3.Zero).Object;
        // 1 m above the feet, so missiles fly at body height.
        launcher.Muzzles = [shooter.AddChild("Muzzle", Vectors.Up).Transform];
        launcher.Projectile = new Template("Rocket", rocket =>
        {
            rocket.Layer = Layers.Projectile;
            rocket.Add(new SphereShape { Radius = 0.1f });
            rocket.Add<RigidBody>();
            rocket.Add(new Missile { Damage = 20, Explosive = explosive });
        });
        return shooter.Add(launcher);
    }

    private sealed class Victim : Script, IDamageable
    {
        /// <summary>
        /// A running sum, so a missile that hurt twice would show as 40.
        /// </summary>
        public float Taken { get; private set; }

        public void TakeDamage(float damage, Missile cause) => Taken += damage;
    }
}
