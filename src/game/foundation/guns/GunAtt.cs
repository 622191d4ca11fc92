namespace Taldor.Common;

/// <summary>
/// A gun, the player's or a soldier's: how it is held, and what one shot does. Its holder decides when it fires,
/// and must see to it that there is a cartridge left.
/// </summary>
public sealed partial class GunAtt : Firearm
{
    public List<CharacterWeaponFixer> characterFixHolders = [];

    /// <summary>For characters that have no record in <see cref="characterFixHolders"/>.</summary>
    public DefaultWeaponFixers otherFixers = new();

    // Poses for the fingers, laid over the arm animations.
    public bool overrideRightHand;
    public int rightHandAnimNo;
    public bool overrideLeftHandOnIdle { get; init; }
    public int leftHandAnimNoOnIdle;
    public bool overrideLeftHandOnAim { get; init; }
    public int leftHandAnimNoOnAim;

    // In which states a hand is on the gun.
    public bool enableLeftHandOnPullOut { get; init; } = true;
    public bool enableRightHandOnIdle { get; init; } = true;
    public bool enableLeftHandOnIdle { get; init; } = true;
    public bool enableLeftHandOnAimSight { get; init; } = true;
    public bool enableLeftHandOnHipFireAim { get; init; } = true;
    public bool enableLeftHandOnReload { get; init; } = true;
    public bool enableLeftHandOnHolster { get; init; } = true;

    public string weaponName = "";
    public Texture? hudSprite { get; init; }
    public Texture? crosshair2D { get; init; }
    public int crosshairCount { get; init; } = 4;

    /// <summary>Chooses the holder's clips and his locomotion, look and fire styles.</summary>
    public int gunStyle;

    public float firableProjectileCaliber;

    // Seconds from raising the gun to the first shot.
    public float waitToStartFireOnHipFireAim = 0.5f;
    public float waitToStartFireOnSightAim = 0.5f;

    /// <summary>The least time between shots that are tapped off one by one.</summary>
    public float tapFireMinTimer { get; init; } = 0.2f;

    /// <summary>How far the aim sways by itself.</summary>
    public Vector2 immutedSpreadMax { get; init; } = Vector2.One;

    public float spreadRecoverSpeed { get; init; } = 0.08f;

    /// <summary>How much the kick turns the hands, about each axis.</summary>
    public Vector3 spreadAxisMultipliers;

    public Vector2 bodyRecoverSpeedInverseVertHor = new(50, 50);

    // Degrees added to the look, so that the barrel and not the head points at the target.
    public float bodyFixRight = 5.38f;
    public float bodyFixUp = 5.38f;

    /// <summary>The clip itself flies, as a launcher's rocket does.</summary>
    public bool firesCurClipObject;

    public Sounds sounds = new();

    public Transform? curClipObject;
    public Template? curClipTemplate;

    // Where a clip sits in the gun.
    public Vector3 clipDefLocalPos;
    public Quaternion clipDefLocalRot = Quaternion.Identity;

    private Decals? decals;

    public GunAtt()
    {
        damage = 30;
        fireSpeed = 10;
        spreadAmount = 4;
        bodyBobVertHor = new Vector2(6, 6);
        bulletSpeed = 600;
        maxBulletDistance = 200;
        bulletPower = 0.1f;
        bulletForceToRigidbodys = 30;
        shrapnelCount = 6;
        maxshrapnelSpread = 3;
        bulletTrailExitForce = 450;
    }

    /// <summary>Takes something that is being carried out of the physics.</summary>
    public static void DisableRbAndCol(Transform trn)
    {
        trn.Get<RigidBody>()?.IsKinematic = true;
        trn.Get<Collider>()?.Enabled = false;
    }

    /// <summary>Hands something that was carried back to the physics.</summary>
    public static void EnableRbAndCol(Transform trn)
    {
        trn.Get<RigidBody>()?.IsKinematic = false;
        trn.Get<Collider>()?.Enabled = true;
    }

    /// <summary>A fresh clip for a reload. If it is a gun part it knows its template, like any part that was fitted.</summary>
    public static Transform InstantiateReturn(Template template)
    {
        var clip = template.Spawn();
        clip.Get<GunPart>()?.partTemplate = template;
        return clip.Transform;
    }

    /// <summary>A frame from now, seats a clip exactly in the hand that holds it.</summary>
    public static IEnumerable<Wait> FixClipPosInLHand(Transform clip)
    {
        var hand = clip.Parent;
        yield return Wait.Frame;
        if (clip.Parent == hand)
            clip.PlaceLocally(Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>The fixer of the first record whose name is contained in the character's.</summary>
    public Transform? GetFixer(string characterName, WeaponFixerTypes fixerType)
    {
        if (!IsPurpose(fixerType))
            return null;

        foreach (var record in characterFixHolders)
        {
            if (characterName.Contains(record.characterName, StringComparison.Ordinal))
                return record.allFixHolders[fixerType].IfAlive();
        }

        return otherFixers[fixerType].IfAlive();
    }

    public List<WeaponFixersSingleType> GetFixersForType(WeaponFixerTypes fixerType) => IsPurpose(fixerType)
        ? characterFixHolders.ConvertAll(set => new WeaponFixersSingleType(set.characterName, set.allFixHolders[fixerType]))
        : [];

    /// <summary>Replaces fixers in the records whose names match exactly.</summary>
    public void SetFixersForType(List<WeaponFixersSingleType> fixers, WeaponFixerTypes fixerType)
    {
        if (!IsPurpose(fixerType))
            return;

        foreach (var record in characterFixHolders)
        {
            if (fixers.FindLast(fixer => fixer.characterName == record.characterName) is { } match)
                record.allFixHolders[fixerType] = match.fixerTransform;
        }
    }

    public void PlayRandomSoundAsWeaponChild(List<Template> availableSounds, Transform? owner) =>
        AudioEventSource.SpawnRandom(availableSounds, Transform, parent: Transform, owner);

    /// <summary>Makes a clip the gun's own, where it now sits.</summary>
    internal void AdoptClip(Transform clip)
    {
        curClipObject = clip;
        clipDefLocalPos = clip.LocalPosition;
        clipDefLocalRot = clip.LocalRotation;
        DisableRbAndCol(clip);
    }

    protected override void OnCreate()
    {
        decals = Decals.OfScene(World);
        if (isFiringProjectile && firesCurClipObject)
            maxClipCapacity = currentClipCapacity = 1;
        if (curClipObject.IsAlive())
            AdoptClip(curClipObject);
    }

    private static bool IsPurpose(WeaponFixerTypes type) =>
        type is >= WeaponFixerTypes.AnimRightHand and <= WeaponFixerTypes.LeftHandClip;
}
