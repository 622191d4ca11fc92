using Taldor.Common;

namespace Taldor;

// Firing with what the parts bring.
public sealed partial class ModifiableGun
{
    /// <summary>As <see cref="GunAtt.Fire"/>, with the parts' sums. Only a barrel part gives it a muzzle flash.</summary>
    public void Fire(
        Transform owner,
        Transform target,
        Vector3 firingToPos,
        ref Vector2 _weaponBodyBob,
        ref float _randomHandTwistSign,
        Quaternion xq,
        Layers bulletMask,
        float projectileDamage)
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
        (_weaponBodyBob, _randomHandTwistSign) = gun.Discharge(shot, new Aim(owner, target, firingToPos, xq, bulletMask));
    }

    /// <summary>Fires the second weapon, if there is one. The other parts steady it, but add nothing to its shot.</summary>
    public void SecFire(
        Transform owner,
        Transform target,
        Vector3 firingToPos,
        ref Vector2 _weaponBodyBob,
        ref float _randomHandTwistSign,
        Quaternion xq,
        Layers bulletMask)
    {
        if (SecFireGp is not { } weapon)
            return;

        var shot = new Shot(weapon, weapon.fireSounds);
        shot.Damage += weapon.currentProjectileTemplate?.RayDamage ?? 0;
        shot.Spread -= new Vector2(spreadDecreaser);
        (_weaponBodyBob, _randomHandTwistSign) = gun.Discharge(shot, new Aim(owner, target, firingToPos, xq, bulletMask));
    }

    /// <inheritdoc cref="GunAtt.ManageHits"/>
    public void ManageHits(List<Hit> hits, in Shot shot, Vector3 bulletDirection, Layers bulletMask) =>
        gun.ManageHits(hits, shot, bulletDirection, bulletMask);
}
