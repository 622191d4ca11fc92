using Taldor.Common;
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's guns: drawing, aiming, firing, reloading, collecting and modifying them. It sits on every state of the
/// controller's right-arm layer; this file sets it up, and WeaponFlow says what each state does. Each topic keeps its own state in a
/// class of its own; what the rest of the game asks of the guns is asked here, and handed on to the topic.
/// </summary>
public sealed class WeaponCSMB : CustomPlayerSystemSMB
{
    public const int c_RightArmLayer = PlayerRig.RightArmLayer;
    public const int c_LeftArmLayer = PlayerRig.LeftArmLayer;
    public const int c_RightHandLayer = PlayerRig.RightHandLayer;
    public const int c_LeftHandLayer = PlayerRig.LeftHandLayer;

    // The keys under which this system overrides the others.
    internal const string OverrideKey = "Weapon csmb";
    internal const string LocomotionOverrideKey = "Weapon csmb Locomotion";
    internal const string ReloadOverrideKey = "Weapon csmb Reloading";

    // The states of the right-arm layer, and the one transition that matters.
    internal const string EmptyState = PlayerRig.WeaponStates.Empty;
    internal const string PullOutState = PlayerRig.WeaponStates.PullOut;
    internal const string IdleState = PlayerRig.WeaponStates.Idle;
    internal const string AimingState = PlayerRig.WeaponStates.Aiming;
    internal const string HolsterState = PlayerRig.WeaponStates.Holster;
    internal const string ReloadState = PlayerRig.WeaponStates.Reload;
    internal const string PartReloadState = PlayerRig.WeaponStates.GunPartReload;
    internal const string ModifyState = PlayerRig.WeaponStates.Modifying;

    // The animator's parameters.
    internal const string WeaponPullParam = PlayerRig.Parameters.WeaponPull;
    internal const string PartReloadParam = PlayerRig.Parameters.GunPartReload;

    // The value of the gun-pull parameter that holsters the gun.
    internal const int PutAway = PlayerRig.WeaponPull.PutAway;

    internal const float NoPartReload = PlayerRig.NoPartReload;

    public WeaponCSMB()
    {
        Drawing = new WeaponDrawing(this);
        Aiming = new WeaponAiming(this);
        Firing = new WeaponFiring(this);
        Hands = new WeaponHands(this);
        Inventory = new WeaponInventory(this);
        Reloading = new WeaponReloading(this);
        Modifying = new WeaponModifying(this);
        Flow = new WeaponFlow(this);
    }

    public WeaponEvents Events { get; private set; } = null!;

    /// <summary>The aim target, far ahead of the camera.</summary>
    public Transform RefTarget => Rig.RefTarget;

    /// <summary>What the body faces while aiming.</summary>
    public Transform TurnToReference => Rig.TurnToReference;

    public Transform RightHandHold => Rig.RightHandHold;

    public Transform LeftHandHold => Rig.LeftHandHold;

    /// <summary>Where the right hand goes while aiming.</summary>
    public Transform WeaponIK => Rig.WeaponIK;

    internal WeaponRig Rig { get; } = new();

    internal WeaponDrawing Drawing { get; }

    internal WeaponAiming Aiming { get; }

    internal WeaponFiring Firing { get; }

    internal WeaponHands Hands { get; }

    internal WeaponInventory Inventory { get; }

    internal WeaponReloading Reloading { get; }

    internal WeaponModifying Modifying { get; }

    internal WeaponFlow Flow { get; }

    internal Animator Animator { get; private set; } = null!;

    internal string LastEnteredState { get; private set; } = "";

    /// <summary>Whether the winning set of this system's switches has this one on.</summary>
    internal bool Permits(string trigger) => Allows(trigger);

    public override void OnEnabled(Animator animator)
    {
        Events = new WeaponEvents();
        TriggS = new LayersWithDefValue<SystemTrigger>(new WeaponSystemTriggers(), "");
        LeftHandEnabled = true;
        Rig.Take(userInput.Transform);
        Animator = animator;

        if (!Rig.Find(userInput.cameraRig, FindInRig))
            userInput.DisablePlayer($"Needed transform not found in {this}");
        Inventory.FindItemChecker(Rig.Body);

        player.onIsHandOnGun += Drawing.OnIsHandOnGun;
        player.onIsHandAwayFromGun += Drawing.OnIsHandAwayFromGun;
        player.onNewClipInLeftHand += Reloading.OnNewClipInLeftHand;
        player.onNewClipOffLeftHand += Reloading.OnNewClipOffLeftHand;
        player.onReloadDone += Reloading.OnReloadDone;
        player.onPlayerDead += Drawing.LetGoOfGun;
        Drawing.TakeStartingWeapons();
    }

    public override void OnEnter(Animator animator, StateInfo state)
    {
        LastEnteredState = state.Name;
        Flow.Enter(state.Name);
    }

    public override void OnUpdate(Animator animator, StateInfo state) => Flow.Update(state);

    public override void OnExit(Animator animator, StateInfo state)
    {
        // The controller looks at the number again before the idle state gets its turn, and would replay the reload.
        if (state.Name == PartReloadState)
            animator.Set(PartReloadParam, NoPartReload);
    }

    public override void OnIKPass(Animator animator, StateInfo state)
    {
        if (state.Name is IdleState or AimingState)
            Hands.HandleWeaponHandsOnAnimatorIK();
        else if (state.Name == ModifyState)
            Hands.HoldGunWhileModifying();
    }

    internal void ReleaseLocomotion(string key)
    {
        if (player.SmbLoco.IsOverridenWithKey(key))
            player.SmbLoco.ReleaseOverrideLocomoteType(key);
    }

    // Which gun is current. The drawing, holstering and switching are done by WeaponDrawing.
    internal const int NoWeapon = -1;

    /// <summary>The current gun, in the hand or holstered.</summary>
    public GunAtt? cGunAtt => Drawing.Gun;

    public FireProps CFireProps => Drawing.Style;

    /// <summary>The place in the player's list of the gun to take next.</summary>
    public int NextWeaponIndex => Drawing.NextIndex;

    /// <summary>The gun in hand is being holstered so that the next can be drawn.</summary>
    public bool IsChangingWeapon => Drawing.IsChanging;

    /// <summary>A gun is out, or on its way out.</summary>
    public bool IsGunDrawn => Animator.Integer(WeaponPullParam) > PutAway;

    public GunAtt? GetCurrentWeaponScript() => cGunAtt;

    public GunAtt? GetWeaponScriptOf(int index) => Drawing.GunAt(index);

    public int GetCGunStyle() => cGunAtt?.gunStyle ?? NoWeapon;

    public bool HaveAnyWeapon() => Drawing.HaveAny();

    /// <summary>Makes the gun at <see cref="NextWeaponIndex"/> current.</summary>
    public void SetWeapon(bool changePlayerWeaponStyle) => Drawing.SetWeapon(changePlayerWeaponStyle);

    public void SetWeaponFireStyle(int gunStyle) => Drawing.SetFireStyle(gunStyle);

    /// <param name="intentionalNext">Takes the next gun without waiting for a swipe.</param>
    public bool WeaponSwitchTrigger(bool WithWeapon, bool intentionalNext = false) =>
        Drawing.SwitchTrigger(WithWeapon, intentionalNext);

    // The aim in force, kept by WeaponAiming.
    public bool IsAimingSight => Aiming.IsSight;

    public bool IsAimingHipFire => Aiming.IsHipFire;

    public bool IsAiming => Aiming.IsAiming;

    /// <summary>The aim toggle is on with a gun out, whether or not the gun is up: a reload or a wall can hold it down.</summary>
    public bool IsAimSwitchedOn => Aiming.WantsSight && IsGunDrawn && !IsModifying;

    // The arm-layer and hand IK targets, kept by WeaponHands.
    /// <summary>Off while the left hand is busy with a throw, whatever the state asks of it.</summary>
    public bool LeftHandEnabled
    {
        get => Hands.LeftHandEnabled;
        set => Hands.LeftHandEnabled = value;
    }

    public float RightArmLayerTarget => Hands.RightArmLayerTarget;

    public float LeftArmLayerTarget => Hands.LeftArmLayerTarget;

    public float RightHandIKTarget => Hands.RightHandIKTarget;

    public float LeftHandIKTarget => Hands.LeftHandIKTarget;

    /// <summary>1 if the gun wants this hand on it in the state that was entered last, else 0.</summary>
    public float GetHandTarget(bool isLeft, GunAtt gunAtt) => Hands.GetHandTarget(isLeft, gunAtt);

    public void SetHandIKTarget(bool isLeftHand, float target)
    {
        if (isLeftHand)
            Hands.LeftHandIKTarget = target;
        else
            Hands.RightHandIKTarget = target;
    }

    public void SetLayerWeightTargets(float rightArmLayerTarget, float leftArmLayerTarget) =>
        Hands.SetLayerWeightTargets(rightArmLayerTarget, leftArmLayerTarget);

    public void SetLayerWeightAndHandIKTargets(
        float leftHandLayerWeightTarget,
        float rightHandLayerWeightTarget,
        float leftHandIKTarget,
        float rightHandIKTarget) =>
        Hands.SetArmTargets(rightHandLayerWeightTarget, leftHandLayerWeightTarget, rightHandIKTarget, leftHandIKTarget);

    public void SetLayerWeightAndHandIKTargets(float leftHandTargets, float rightHandTargets) =>
        Hands.SetArmTargets(rightHandTargets, leftHandTargets, rightHandTargets, leftHandTargets);

    // Reloading is done by WeaponReloading.
    public bool IsReloading => LastEnteredState == ReloadState;

    // The bags and what is picked up and dropped, kept by WeaponInventory.
    /// <summary>Takes as many cartridges as there is room for, and says how many that was.</summary>
    public int CollectAmmo(ProjectileBase projectileTemplate, int count) => Inventory.CollectAmmo(projectileTemplate, count);

    /// <summary>Takes as many throwables as there is room for, and says how many that was.</summary>
    public int CollectThrowable(Exploder throwableTemplate, int count) => Inventory.CollectThrowable(throwableTemplate, count);

    /// <param name="intentionalDrop">Drops it without waiting for the button.</param>
    public bool WeaponDropTrigger(bool intentionalDrop, bool isWithWeapon) => Inventory.DropTrigger(intentionalDrop, isWithWeapon);

    public bool HaveAmmoWithCaliber(float caliber) => Inventory.HaveAmmoWithCaliber(caliber);

    public bool PlayerHaveBulletTemplate(ProjectileBase? template) => Inventory.PlayerHaveBulletTemplate(template);

    // Swapping a gun's parts, done by WeaponModifying.
    public bool IsModifying => LastEnteredState == ModifyState;

    /// <summary>The slot that is being looked at, by its place in the gun's list.</summary>
    public int currentFocusedHolderIndex => Modifying.FocusedHolder;

    /// <summary>The known parts that fit that slot.</summary>
    public List<GunPart> partTemplatesForThisIndex => Modifying.KnownParts;

    /// <summary>Which of them is in it; -1 if none is.</summary>
    public int activeIndex => Modifying.ActiveIndex;

    /// <summary>A part is known once a gun that carries it has been held.</summary>
    public static void LearnGunParts(PlayerAtts player, ModifiableGun? modifiableGun) =>
        WeaponModifying.LearnGunParts(player, modifiableGun);

    /// <summary>The known parts that fit a slot, in the order in which they were learned.</summary>
    public static List<GunPart> GetKnownPartTemplatesForWeaponIndex(
        ModifiableGun modifiableGun,
        int holderIndex,
        List<GunPart> learnedGunParts) =>
        WeaponModifying.KnownPartsFor(modifiableGun, holderIndex, learnedGunParts);

    /// <summary>The part that is in a slot now.</summary>
    public static Transform? GetActiveChildGunPart(ModifiableGun modifiableGun, int focusedIndex) =>
        WeaponModifying.PartIn(modifiableGun, focusedIndex);

    public static int GetActiveIndexInKnownParts(List<GunPart> knownPartTemplates, Template? partTemplate) =>
        WeaponModifying.IndexAmong(knownPartTemplates, partTemplate);

    // What the HUD shows. With no gun each of these is null, empty or 0.
    private GPSecondaryFire? SecondWeapon => Drawing.SecondWeapon;

    public Texture? GetCurrentWeaponSprite() => cGunAtt?.hudSprite;

    public string GetCurrentWeaponName() => cGunAtt?.weaponName ?? "";

    public Texture? GetCurrentBulletSprite() => cGunAtt?.currentProjectileTemplate?.hudSprite;

    public string GetCurrentBulletName() => cGunAtt?.currentProjectileTemplate?.projectileName ?? "";

    public Texture? GetSecCurrentBulletSprite() => SecondWeapon?.currentProjectileTemplate?.hudSprite;

    public string GetSecCurrentBulletName() => SecondWeapon?.currentProjectileTemplate?.projectileName ?? "";

    public int GetCurrentClip() => cGunAtt?.currentClipCapacity ?? 0;

    public int GetSecCurrentClip() => SecondWeapon?.currentClipCapacity ?? 0;

    public int GetTotalAmmoCount() => Inventory.BagOf(cGunAtt?.currentProjectileTemplate)?.haveCount ?? 0;

    public int GetSecTotalAmmoCount() =>
        GetCurrentUsedBagIndex() < 0 ? 0 : Inventory.BagOf(SecondWeapon?.currentProjectileTemplate)?.haveCount ?? 0;

    /// <summary>The loaded type, if the player has a bag for it.</summary>
    public ProjectileBase? GetCurrentUsedProjectileOnAmmoBag() =>
        Inventory.BagOf(cGunAtt?.currentProjectileTemplate)?.projectileTemplate;

    public int GetCurrentUsedBagIndex()
    {
        var type = GetCurrentUsedProjectileOnAmmoBag();
        return player.ammoBag.FindIndex(bag => bag.projectileTemplate == type);
    }
}
