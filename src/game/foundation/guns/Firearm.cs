namespace Taldor.Common;

/// <summary>
/// Anything with a muzzle and a clip: the settings that a gun shares with a second weapon slung under its barrel.
/// </summary>
public abstract class Firearm : Script
{
    /// <summary>The type of ammunition that is loaded.</summary>
    public ProjectileBase? currentProjectileTemplate;

    public int maxClipCapacity;
    public int currentClipCapacity;

    /// <summary>Of one ray, before the ammunition's own damage is added.</summary>
    public float damage;

    /// <summary>Shots a second.</summary>
    public float fireSpeed;

    /// <summary>How far a shot kicks the aim target.</summary>
    public float spreadAmount;

    /// <summary>The body's recoil in degrees: vertical, horizontal.</summary>
    public Vector2 bodyBobVertHor;

    /// <summary>A hit takes effect when a bullet at this speed would get there.</summary>
    public float bulletSpeed;

    public float maxBulletDistance;

    /// <summary>What a bullet can spend on passing through surfaces.</summary>
    public float bulletPower;

    public float bulletForceToRigidbodys;

    public bool isShotGun { get; init; }
    public int shrapnelCount;

    /// <summary>Degrees by which a pellet may stray, each way.</summary>
    public float maxshrapnelSpread;

    /// <summary>Launches <see cref="projectileTemplate"/> instead of casting rays.</summary>
    public bool isFiringProjectile { get; init; }

    public Template? projectileTemplate;

    /// <summary>The muzzle: where rays and projectiles start.</summary>
    public Transform spawn = null!;

    public Template? muzzleFlashTemplate;
    public Transform? muzzleFlashPosRot;

    /// <summary>Moves the weapon's own parts; it gets the trigger <see cref="GunAtt.FireTrigger"/>.</summary>
    public Animator? animator;

    public Template? EmptyShellTemplate;
    public Transform? emptyShellPosition;

    /// <summary>The range of a shell's impulse, in the axes of <see cref="emptyShellPosition"/>.</summary>
    public Vector3 emptyShellMinForce, emptyShellMaxForce;

    public Template? bulletTrailTemplate;
    public Transform? bulletTrailExitPosRot;

    /// <summary>The speed of a tracer that has a rigid body.</summary>
    public float bulletTrailExitForce;

    /// <summary>Moves cartridges from a store into the clip, and says how many.</summary>
    public int Load(int available)
    {
        int taken = Math.Min(available, maxClipCapacity - currentClipCapacity);
        currentClipCapacity += taken;
        return taken;
    }
}
