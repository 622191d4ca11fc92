using Taldor.Common;

namespace Taldor;

/// <summary>A barrel changes the ballistics, and brings the muzzle flash and perhaps a voice of its own.</summary>
public sealed class GPBarrel : Script
{
    public float bulletPowerIncrease;
    public float bulletForceToRigidbodyIncrease;
    public float damageIncrease;

    /// <summary>Narrows only the sideways kick.</summary>
    public float spreadDecrease;

    public float exitForceIncrease;
    public Template? muzzleFlashTemplate;
    public Transform? childMuzzleFlashPosRot;
    public bool overrideFireSounds;
    public List<Template> fireSounds = [];
}

/// <summary>A clip sets the gun's capacity, and how the left hand holds it in a reload.</summary>
public sealed class GPClip : Script
{
    public int clipCapacity;
    public List<WeaponFixersSingleType> leftHandClipFixers = [];
}

/// <summary>A light that can be switched on and off.</summary>
public sealed class GPFlashlight : Script
{
    public SceneObject? childFlashlight;
    public Template? turnOnAudioTemplate;
    public Template? turnOffAudioTemplate;
}

/// <summary>A grip moves the left hand and steadies the gun. A pose number of -1 keeps the gun's own.</summary>
public sealed class GPGrip : Script
{
    public List<WeaponFixersSingleType> leftHandleFixers = [];
    public int overrideLeftHandAnimNoOnIdle = -1;
    public int overrideLeftHandAnimNoOnAim = -1;
    public float spreadDecrease;
}

/// <summary>A handle or stock.</summary>
public sealed class GPHandle : Script
{
    public float spreadDecrease;
    public float bulletPowerIncrease;
}

/// <summary>A complete second weapon, with a clip of its own.</summary>
public sealed class GPSecondaryFire : Firearm
{
    public float firableBulletCaliber;

    /// <summary>Tells the holder's controller which reload to play.</summary>
    public float reloadAnimParam;

    public List<Template> fireSounds = [];
    public Template? reloadSound;
}

/// <summary>A sight.</summary>
public sealed class GPSight : Script
{
    public float spreadDecrease;
}

/// <summary>Any other part that improves the gun.</summary>
public sealed class GPSpecial : Script
{
    public float damageIncrease;
    public float powerIncrease;
    public float spreadDecrease;
}
