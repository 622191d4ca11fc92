/*
 * Tests rockets, grenades, bombs and camera shake on a FiringRange or a bare Session. Most tests
 * place victims or walls around an explosive, let time run, and then read its exploded flag, the
 * victims' health or the effects left behind. Timings and distances are chosen close to either
 * side of a limit, so changing one number can move a case across it.
 */
using Taldor.Common;
using Taldor.Content.Common;
using Taldor.Content.Compound;
using static Taldor.Tests.Game.Foundation.FiringRange;

namespace Taldor.Tests.Game.Foundation;

public sealed class ExplosiveTests
{
    [Theory]
    [InlineData("launcher", 0, 0)]
    [InlineData("launcher", -40, 130)]
    [InlineData("modifiable launcher", -10, -90)]
    [InlineData("from a template", -20, 180)]
    [InlineData("second weapon", 0, 90)]
    public void A_rocket_flies_where_it_is_aimed_and_explodes_there(string kind, float pitch, float yaw)
    {
        using var range = new FiringRange();
        // The mark lies 12 from the muzzle point. Negative pitches aim up: -40 puts it about 7.7
        // higher, well clear of the floor.
        var mark = FiringPoint + Rotations.FromAngles(pitch, yaw, 0) * Vectors.Forward * 12;
        Slab(Surface.Metal, mark, new(1.2f));
        // Stands 2 above the mark, off the line of flight, so a loss of health comes from the
        // blast and not from the rocket's hit.
        var bystander = Flesh(mark + Vectors.Up * 2);
        var gun = Mount(kind is "second weapon" ? Guns.RaiderRifle : Guns.Launcher);
        // With this component present, range.Fire shoots through ModifiableGun instead of GunAtt.
        if (kind is "modifiable launcher")
            gun.Object.Add<ModifiableGun>();
        if (kind is "from a template")
            (gun.firesCurClipObject, gun.projectileTemplate) = (false, Rounds.LobbedGrenade);

        (kind is "second weapon" ? range.FireSecond(gun, mark) : range.Fire(gun, mark)).Wait(0.5f);

        // Effects may have children of the same name, so just parentless ones count. The tolerance
        // allows for the rocket bursting on the block's near face instead of at its centre.
        Near.Equal(mark, Assert.Single(range.All("Explosion"), blast => blast.Parent is null).Position, within: 1.2f);
        Assert.True(bystander.health.health < 1000);
        Assert.DoesNotContain(range.World.All<Projectile>(), rocket => rocket.hasExploded);
    }

    [Fact]
    public void A_rocket_that_is_only_dropped_does_not_explode()
    {
        using var range = new FiringRange();
        var rocket = Rounds.Rocket.Spawn(Vectors.Up * 0.5f);
        // Lets the rocket fall and land like any loose thing, without having been fired.
        GunAtt.EnableRbAndCol(rocket.Transform);

        range.Wait(1);

        Assert.False(rocket.Need<Projectile>().hasExploded);
        Assert.True(rocket.Transform.Position.Y < 0.1f);
    }

    /// <summary>
    /// Damage is 70 / d²: 70 / 0.36 = 194.44 at 0.6 and 70 / 4 = 17.5 at 2. At 0.5 and below the
    /// plain 70 applies, which avoids dividing by zero, and at 3.5 the victim is out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, 70)]
    [InlineData(0.5f, 70)]
    [InlineData(0.6f, 194.44f)]
    [InlineData(2, 17.5f)]
    [InlineData(3.5f, 0)]
    public void A_blast_falls_off_with_the_square_of_the_distance_and_is_never_infinite(float distance, float damage)
    {
        using var range = new FiringRange();
        var victim = Flesh(Vectors.Up + Vectors.Right * distance);
        // Keeps the push from the last argument of the event, so that an infinite force at
        // distance 0 would be caught below.
        float force = 0;
        victim.onTakeDamage += (_, _, _, _, _, _, push) => force = push;

        var bomb = new Template("Bomb", bomb => bomb.Add(new Exploder { explosionTimer = 0.1f })).Spawn(Vectors.Up);
        range.Wait(0.3f);

        Assert.Equal(damage, 1000 - victim.health.health, 0.01f);
        Assert.InRange(force, 0, 1000);
        Assert.False(bomb.IsAlive());
    }

    [Fact]
    public void One_grenade_sets_off_its_neighbour_and_throws_a_crate()
    {
        using var range = new FiringRange();
        Exploder Lay(float x) => Throwables.Grenade.Spawn(new Vector3(x, 0.06f, 0)).Need<Exploder>();
        var (first, near, far) = (Lay(0), Lay(2.5f), Lay(-8));
        var crate = Supplies.Crate.Spawn(new Vector3(0, 0.3f, 1.5f)).Transform;
        first.explosionTimer = 0.2f;

        // The neighbour goes off with a delay: not yet 0.15 s after the first, but by 0.22 s.
        range.Until(() => first.exploded).Wait(0.15f);
        Assert.False(near.exploded);
        range.Wait(0.07f);

        Assert.Equal((true, false), (near.exploded, far.exploded));
        Assert.True(crate.Position.Z > 2);
    }

    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3.5f, true)]
    public void Only_a_hard_knock_sets_an_explosive_off(float speed, bool explodes)
    {
        using var range = new FiringRange();
        Wall(Surface.Concrete, z: 1);
        var grenade = Throwables.Grenade.Spawn(Vectors.Up).Need<Exploder>();
        var body = grenade.Need<RigidBody>();
        (grenade.minExplodeVelocity, body.UsesGravity, body.Velocity) = (3, false, Vectors.Forward * speed);

        // One second is enough for both speeds to cover the single metre to the wall. Without
        // gravity the grenade does not strike the floor, so the wall's knock, 2.5 or 3.5 against a
        // threshold of 3, decides.
        range.Wait(1);

        Assert.Equal(explodes, grenade.exploded);
    }

    [Fact]
    public void A_sticky_one_stays_on_the_wall_and_bursts_in_a_ring()
    {
        using var range = new FiringRange();
        Wall(Surface.Concrete, z: 3);
        var sticky = Throwables.Sticky.Spawn(Vectors.Up * 2).Need<Exploder>();
        sticky.Need<RigidBody>().Velocity = Vectors.Forward * 15;

        range.Until(() => sticky.exploded);

        // At speed 15 the wall at z = 3 is reached in 0.2 s, in which the throw drops by about 0.2
        // from its height of 2.
        Near.Equal(new Vector3(0, 1.8f, 2.9f), sticky.Transform.Position, within: 0.2f);
        Assert.Equal(sticky.circularFxCount, range.All("Firebrand").Count);
    }

    [Fact]
    public void A_shake_halves_in_its_time_keeps_to_its_axes_and_ends()
    {
        using var game = new Session();
        // The strength of 4 is scaled to 2 and has halved to 1 after 0.5 s, so offsets along x run
        // from about -1 to 1 and span 2, while the other axes stay at 0.
        var shake = new CameraShaker(new CameraShaker(0.5f, 4, true, false, false) * 0.5f, startShake: true);

        game.Wait(0.5f);
        // No time passes between these 200 shakes, so their spread shows the strength at one
        // moment.
        var offsets = Enumerable.Range(0, 200).Aggregate(Bounds.Empty, (bounds, _) => bounds.Including(shake.Shake()));
        Near.Equal(new Vector3(2, 0, 0), offsets.Size, within: 0.1f);

        game.Wait(6.3f);
        Assert.Equal((Vector3.Zero, true), (shake.Shake(), shake.HasEnded));
    }
}
