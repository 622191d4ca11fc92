namespace Taldor.Common;

// One shot, from the trigger to the rays or the projectile that leave the muzzle.
public sealed partial class GunAtt
{
    // The upward kick is drawn from here to 1 and centred on a half, so that a burst climbs.
    private const float LowestRise = 0.35f;

    /// <summary>What the weapon's own animator is told on every shot.</summary>
    public const string FireTrigger = HumanoidRig.Parameters.Fire;

    private readonly List<Hit> rayHits = [];

    /// <summary>
    /// Fires one shot at <paramref name="firingToPos"/>, turned by <paramref name="xq"/>, and reports its recoil.
    /// </summary>
    public void Fire(
        Transform owner,
        Transform target,
        Vector3 firingToPos,
        ref Vector2 _weaponBodyBob,
        ref float _randomHandTwistSign,
        Quaternion xq,
        Layers bulletMask,
        float rayCastProjectileDamage) =>
        (_weaponBodyBob, _randomHandTwistSign) =
            Fire(new Aim(owner, target, firingToPos, xq, bulletMask), OwnShot(rayCastProjectileDamage));

    /// <summary>The gun's own shot, as a soldier fires it or a gun that has no parts.</summary>
    public Shot OwnShot(float ammoDamage)
    {
        var shot = new Shot(this, sounds.fireSounds);
        shot.Damage += ammoDamage;
        return shot;
    }

    /// <summary>Fires a shot of this gun, or of a second weapon on it.</summary>
    public Recoil Fire(in Aim aim, in Shot shot)
    {
        var weapon = shot.Weapon;
        var rng = World.Rng;
        weapon.currentClipCapacity--;
        var kick = new Vector2(rng.Fraction() - 0.5f, rng.Between(LowestRise, 1) - 0.5f) * shot.Spread;

        PlayRandomSoundAsWeaponChild(shot.Sounds, aim.Owner);
        weapon.animator.IfAlive()?.Fire(FireTrigger);
        EjectShell(weapon);
        if (shot.FlashPlace.IsAlive())
            shot.Flash?.Spawn(shot.FlashPlace.Position, shot.FlashPlace.Rotation, Transform);

        if (weapon.isFiringProjectile)
            Launch(shot, aim);
        else
            CastRays(shot, aim);

        aim.Target.LocalPosition += new Vector3(kick, 0);
        return new Recoil(weapon.bodyBobVertHor, TwistSign: rng.Below(2) - 1);
    }

    private void EjectShell(Firearm weapon)
    {
        if (weapon.EmptyShellTemplate is null || weapon.emptyShellPosition.IfAlive() is not { } port)
            return;

        var (min, max, rng) = (weapon.emptyShellMinForce, weapon.emptyShellMaxForce, World.Rng);
        var impulse = new Vector3(rng.Between(min.X, max.X), rng.Between(min.Y, max.Y), rng.Between(min.Z, max.Z));
        var shell = weapon.EmptyShellTemplate.Spawn(port.Position, port.Rotation, decals?.Transform);
        shell.Get<RigidBody>()?.AddImpulse(port.Rotation * impulse);
    }

    /// <summary>A projectile always leaves from the gun's own muzzle, even a second weapon's.</summary>
    private void Launch(in Shot shot, in Aim aim)
    {
        var heading = Rotations.Facing(aim.Error * (aim.Point - spawn.Position).Unit());
        if (shot.Weapon != this || !firesCurClipObject || curClipObject.IfAlive()?.Get<Projectile>() is not { } rocket)
        {
            shot.Weapon.projectileTemplate?.Spawn(spawn.Position, heading);
            return;
        }

        // Once it flies it is no longer the clip, or the next reload would try to drop it.
        curClipObject = null;
        rocket.Transform.AttachTo(null);
        rocket.Transform.Rotation = heading;
        rocket.exitForce += shot.ExtraExitForce;
        rocket.EnableProjectile();
    }

    private void CastRays(in Shot shot, in Aim aim)
    {
        var weapon = shot.Weapon;
        var start = aim.From ?? weapon.spawn.Position;
        var aimed = (aim.Point - start).Unit();
        int rays = weapon.isShotGun ? weapon.shrapnelCount : 1;
        for (int i = 0; i < rays; i++)
        {
            var direction = aim.Error * (weapon.isShotGun ? Scatter(aimed, weapon.maxshrapnelSpread) : aimed);
            World.Probe.RayAll(start, direction, rayHits, weapon.maxBulletDistance, aim.Mask);
            ManageHits(rayHits, shot, direction, aim.Mask);
        }
    }

    /// <summary>The turn is about the aim's own axes; about the world's, a shot along x would spread in a flat line.</summary>
    private Vector3 Scatter(Vector3 direction, float degrees)
    {
        float pitch = World.Rng.Between(-degrees, degrees);
        float yaw = World.Rng.Between(-degrees, degrees);
        return Rotations.Facing(direction) * Rotations.FromAngles(pitch, yaw, 0) * Vectors.Forward;
    }
}
