/*
 * Checks how parts fitted to a gun change its damage, steadiness, hand pose and recoil. Each test
 * opens a FiringRange, mounts a gun and works on that gun's ModifiableGun. A change of parts
 * counts only after ManageParts has run, so it comes before the shots that are to show it. Damage
 * is read as the health a target has lost, after a few frames in which the bullet arrives.
 */
using Taldor.Common;
using Taldor.Content.Compound;
using static Taldor.Tests.Game.Foundation.FiringRange;

namespace Taldor.Tests.Game.Foundation;

public sealed class GunPartTests
{
    /// <summary>
    /// Three metres is near enough for a hit to land within the three frames that the tests wait.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 1.37f, 3);

    [Fact]
    public void Fitting_parts_changes_the_gun_and_removing_them_restores_it()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.Rifle);
        var parts = gun.Need<ModifiableGun>();
        var victim = Flesh(Ahead);
        var bare = Reading();

        // The order matters below: index 1 is the foregrip, and the left hand must end up on it.
        Template[] extras = [Parts.Accelerator, Parts.Foregrip, Parts.Scope, Parts.HeavyBarrel];
        var fitted = Array.ConvertAll(extras, extra => parts.CreateClonePart(extra)!);
        parts.ManageParts();
        // The second call shows that sums are rebuilt and not piled up: added twice, a bonus of 9
        // would read 18.
        parts.ManageParts();
        var improved = Reading();
        Assert.Equal((bare.Damage + 9, Parts.FistPose), (improved.Damage, improved.Pose));
        Assert.Equal(1, improved.Steadiness, 1e-5f);
        Assert.True(improved.Hand.IsWithin(fitted[1].Transform));

        Array.ForEach(fitted, part => part.Destroy());
        // The recount is a routine that finishes in a later frame, so a frame must run before the
        // next reading.
        parts.Begin(parts.ManageNextFrame());
        range.Frames();
        Assert.Equal(bare, Reading());

        (float Damage, float Steadiness, Transform Hand, int Pose) Reading()
        {
            victim.health.health = 100;
            range.Fire(gun, Ahead).Frames(3);
            var hand = gun.GetFixer("Player", WeaponFixerTypes.LeftHandle)!;
            return (100 - victim.health.health, parts.spreadDecreaser, hand, gun.leftHandAnimNoOnAim);
        }
    }

    [Fact]
    public void A_shot_brings_the_parts_only_when_they_shaped_it_and_its_recoil_is_the_gun_that_fired_it()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.Rifle);
        var parts = gun.Need<ModifiableGun>();
        var victim = Flesh(Ahead);
        parts.CreateClonePart(Parts.Accelerator);
        parts.ManageParts();

        // A soldier fires the gun's own shot, the player the one his parts shaped.
        float own = Harm(gun.OwnShot(ammoDamage: 7));
        float shaped = Harm(parts.PrimaryShot(projectileDamage: 7));
        Assert.Equal(gun.damage + 7, own, 1e-3f);
        // Without this the next equality would also hold for parts that add nothing.
        Assert.True(parts.damageIncreaser > 0);
        Assert.Equal(own + parts.damageIncreaser, shaped, 1e-3f);

        float Harm(Shot shot)
        {
            // Health is refilled for each shot, so what is missing afterwards is the harm of that
            // shot alone.
            victim.health.health = 1000;
            gun.Transform.Face(Ahead);
            var recoil = gun.Fire(range.AimAt(Ahead), shot);
            Assert.Equal(gun.bodyBobVertHor, recoil.BodyBob);
            Assert.Contains(recoil.TwistSign, new[] { -1f, 0f });
            range.Frames(3);
            return 1000 - victim.health.health;
        }
    }

    [Fact]
    public void The_kick_climbs_and_a_barrel_narrows_it_only_sideways()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.Rifle);
        gun.spreadAmount = 4;
        gun.Object.GetBelow<GPBarrel>()!.spreadDecrease = gun.Object.GetBelow<GPHandle>()!.spreadDecrease = 1;
        gun.Need<ModifiableGun>().ManageParts();

        var kicks = Bounds.Empty;
        for (int shot = 0; shot < 200; shot++)
        {
            // Back to zero before each shot, or the kicks would add up instead of being measured
            // one by one.
            range.Target.LocalPosition = Vector3.Zero;
            kicks = kicks.Including(range.Fire(gun, Ahead).Target.LocalPosition);
        }

        // The corners of the box around 200 kicks come close to the limits without having to touch
        // them, hence the 0.06.
        Near.Equal(new Vector3(-1, -0.45f, 0), kicks.Min, within: 0.06f);
        Near.Equal(new Vector3(1, 1.5f, 0), kicks.Max, within: 0.06f);
    }

    [Fact]
    public void A_second_weapon_spends_its_own_clip_and_gains_nothing_from_other_parts()
    {
        using var range = new FiringRange();
        var gun = Mount(Guns.AssaultRifle);
        var parts = gun.Need<ModifiableGun>();
        // The target is large because the sum below needs every pellet to land.
        var victim = Flesh(Ahead, size: 1);
        var second = parts.SecFireGp!;
        parts.CreateClonePart(Parts.Accelerator);
        parts.ManageParts();

        range.FireSecond(gun, Ahead).Frames(3);

        // Each pellet deals the second weapon's damage plus the shell's, and the accelerator's
        // bonus must not appear.
        Assert.Equal(second.shrapnelCount * (second.damage + Ammo.Shells.RayDamage), 1000 - victim.health.health, 0.01f);
        Assert.Equal((2, 30), (second.currentClipCapacity, gun.currentClipCapacity));
        Assert.Null(parts.CreateClonePart(Guns.Pistol));
    }
}
