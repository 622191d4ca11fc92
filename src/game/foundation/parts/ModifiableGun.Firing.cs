using Taldor.Common;

namespace Taldor;

// The shots that the parts shape. The gun fires them.
public sealed partial class ModifiableGun
{
    /// <summary>As the gun's own eight-argument fire, with the parts' sums.</summary>
    public void Fire(
        Transform owner,
        Transform target,
        Vector3 firingToPos,
        ref Vector2 _weaponBodyBob,
        ref float _randomHandTwistSign,
        Quaternion xq,
        Layers bulletMask,
        float projectileDamage) =>
        (_weaponBodyBob, _randomHandTwistSign) =
            gun.Fire(new Aim(owner, target, firingToPos, xq, bulletMask), PrimaryShot(projectileDamage));

    /// <summary>Fires the second weapon, if there is one.</summary>
    public void SecFire(
        Transform owner,
        Transform target,
        Vector3 firingToPos,
        ref Vector2 _weaponBodyBob,
        ref float _randomHandTwistSign,
        Quaternion xq,
        Layers bulletMask)
    {
        if (SecondShot() is { } shot)
            (_weaponBodyBob, _randomHandTwistSign) = gun.Fire(new Aim(owner, target, firingToPos, xq, bulletMask), shot);
    }

    /// <summary>The gun's shot with what the parts bring. Only a barrel part gives it a muzzle flash.</summary>
    public Shot PrimaryShot(float projectileDamage)
    {
        var shot = new Shot(gun, fireSounds)
        {
            Flash = muzzleFlashTemplate,
            FlashPlace = muzzleFlashPosRot,
            ExtraExitForce = exitForceIncrease,
        };
        shot.Damage += damageIncreaser + projectileDamage;
        shot.Power += powerIncreaser;
        shot.Force += forceToRigidbodyIncrease;
        shot.Spread -= new Vector2(spreadDecreaser + barrelSpreadDecreaser, spreadDecreaser);
        return shot;
    }

    /// <summary>The second weapon's shot, if one is fitted. The other parts steady it, but add nothing to it.</summary>
    public Shot? SecondShot()
    {
        if (SecFireGp is not { } weapon)
            return null;

        var shot = new Shot(weapon, weapon.fireSounds);
        shot.Damage += weapon.currentProjectileTemplate?.RayDamage ?? 0;
        shot.Spread -= new Vector2(spreadDecreaser);
        return shot;
    }

    /// <inheritdoc cref="GunAtt.ManageHits"/>
    public void ManageHits(List<Hit> hits, in Shot shot, Vector3 bulletDirection, Layers bulletMask) =>
        gun.ManageHits(hits, shot, bulletDirection, bulletMask);
}
