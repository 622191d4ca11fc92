using Taldor.Common;

namespace Taldor;

/// <summary>A barrel changes the ballistics, and brings the muzzle flash and perhaps a voice of its own.</summary>
public sealed class GPBarrel : Script
{
    public float bulletPowerIncrease { get; init; }
    public float bulletForceToRigidbodyIncrease { get; init; }
    public float damageIncrease { get; init; }

    /// <summary>Narrows only the sideways kick.</summary>
    public float spreadDecrease;

    public float exitForceIncrease { get; init; }
    public Template? muzzleFlashTemplate { get; init; }
    public Transform? childMuzzleFlashPosRot;
    public bool overrideFireSounds { get; init; }
    public List<Template> fireSounds { get; init; } = [];
}

/// <summary>A clip sets the gun's capacity, and how the left hand holds it in a reload.</summary>
public sealed class GPClip : Script
{
    public int clipCapacity { get; init; }
    public List<WeaponFixersSingleType> leftHandClipFixers { get; init; } = [];
}

/// <summary>A light that can be switched on and off.</summary>
public sealed class GPFlashlight : Script
{
    public SceneObject? childFlashlight { get; init; }
    public Template? turnOnAudioTemplate { get; init; }
    public Template? turnOffAudioTemplate { get; init; }
}

/// <summary>A grip moves the left hand and steadies the gun. A pose number of -1 keeps the gun's own.</summary>
public sealed class GPGrip : Script
{
    public List<WeaponFixersSingleType> leftHandleFixers = [];
    public int overrideLeftHandAnimNoOnIdle { get; init; } = -1;
    public int overrideLeftHandAnimNoOnAim { get; init; } = -1;
    public float spreadDecrease;
}

/// <summary>A handle or stock.</summary>
public sealed class GPHandle : Script
{
    public float spreadDecrease;
    public float bulletPowerIncrease { get; init; }
}

/// <summary>A complete second weapon, with a clip of its own.</summary>
public sealed class GPSecondaryFire : Firearm
{
    public float firableBulletCaliber;

    /// <summary>Tells the holder's controller which reload to play.</summary>
    public float reloadAnimParam;

    public List<Template> fireSounds { get; init; } = [];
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
    public float damageIncrease { get; init; }
    public float powerIncrease { get; init; }
    public float spreadDecrease;
}
