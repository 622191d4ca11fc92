using Taldor.Common;
using Taldor.Player;
using Taldor.Player.Hud;

namespace Taldor;

/// <summary>The hub of the player: his tuning and belongings, the way from one system to another, and his death.</summary>
public sealed class PlayerAtts : Script
{
    public Layers groundLayer;
    public bool startWalking { get; init; }

    /// <summary>Always face where the camera looks, instead of the way he is going.</summary>
    public bool useStaticMovement;

    public List<LocomotionStyle> locomotionStyles = [];
    public List<WeaponFireStyle> weaponFireStyles = [];
    public List<LookAtIKStyle> lookAtIKStyles = [];
    public List<ThrowStyle> throwingStyles = [];
    public List<CoverStyle> coverStyles = [];
    public JumpProps jumpProps = new();

    // The style of each kind to use when nothing asks for another.
    public int defaultLocomStyleIndex { get; init; }
    public int defaultWeaponFireStyleIndex { get; init; }
    public int defaultLookAtIKStyleIndex { get; init; }
    public int defaultThrowStyleIndex { get; init; }
    public int defaultCoverStyleIndex { get; init; }

    public FootStepSoundsAndFx footStepFx { get; init; } = new();

    public List<SceneObject> weapons = [];
    public int defaultWeaponIndex { get; init; }
    public int maxWeaponCarryCount = 2;
    public List<AmmoBag> ammoBag = [];
    public List<ThrowableBag> throwableBag = [];
    public int defaultThrowableIndex { get; init; }

    /// <summary>The parts he knows how to fit. It grows with every gun he picks up.</summary>
    public List<GunPart> learnedGunPartTemplates { get; init; } = [];

    public FocusCameraSerializedFields focusCamModifierOnDead = new();

    // Stand-ins for holding aim and fire, for whoever steers the player without the input component.
    public bool PressFire2Button;
    public bool PressFire1Button;

    private const string DeadKey = "PlayerDead";
    private const short DeadPriority = -32767;

    private Health health = null!;
    private FootPlanting footSoundFx = null!;
    private Canvas3D? hud;

    public delegate void DeadEventHandler();

    public event DeadEventHandler? onPlayerDead;

    public LocomotionCSMB SmbLoco { get; private set; } = null!;
    public WeaponCSMB SmbWeapon { get; private set; } = null!;
    public LookIKCSMB SmbLookIK { get; private set; } = null!;
    public ThrowCSMB SmbThrow { get; private set; } = null!;
    public CoverCSMB SmbCover { get; private set; } = null!;
    public GroundedCheckSMB SmbGroundedCheck { get; private set; } = null!;

    public bool IsDead { get; private set; }
    public Animator Animator { get; private set; } = null!;
    public PlayerPhysics playerPhysic { get; private set; } = null!;

    // Hints are printed again on every frame that they apply, which is too often for a search of the scene.
    private Canvas3D? Hud => hud.IsAlive() && hud.Object.IsActive ? hud : hud = World.First<Canvas3D>();

    /// <summary>Shows a line on the HUD, if there is a HUD. A line with the same id is refreshed, not repeated.</summary>
    public void TryPrintInformationText(string id, float timer, string text) => Hud?.PrintInformationText(id, timer, text);

    /// <summary>The same, but standing at a place in the world.</summary>
    public void TryPrintWorldInformationText(string id, float timer, string text, Vector3 position, Quaternion rotation) =>
        Hud?.PrintWorldInformationText(id, timer, text, position, rotation);

    protected override void OnCreate()
    {
        Animator = Need<Animator>();
        SmbLoco = Animator.Behaviour<LocomotionCSMB>()!;
        SmbWeapon = Animator.Behaviour<WeaponCSMB>()!;
        SmbLookIK = Animator.Behaviour<LookIKCSMB>()!;
        SmbCover = Animator.Behaviour<CoverCSMB>()!;
        SmbThrow = Animator.Behaviour<ThrowCSMB>()!;
        SmbGroundedCheck = Animator.Behaviour<GroundedCheckSMB>()!;
        footSoundFx = new FootPlanting(footStepFx, Animator);
        health = Need<Health>();
        playerPhysic = new PlayerPhysics(Need<RigidBody>(), this);
    }

    protected override void OnFrame()
    {
        if (health.health > 0 || IsDead)
            return;

        IsDead = true;
        InvokePlayerDead();
    }

    protected override void OnPhysicsStep() => playerPhysic.Step();

    protected override void OnIKPass(int layer)
    {
        if (!IsDead)
            footSoundFx.FootPlantOnIKPass(layer);
    }

    private void InvokePlayerDead()
    {
        Health.SwitchRagdoll(true, [.. Object.AllBelow<RigidBody>()], [.. Object.AllBelow<Collider>()]);
        Animator.Enabled = false;
        Get<NavAgent>()?.Enabled = false;

        // The ragdoll falls out of the capsule that he walked in, which stays behind and is in nobody's way.
        Need<RigidBody>().IsKinematic = true;
        Need<Collider>().IsTrigger = true;
        Object.Layer = Layers.IgnoreRaycast;

        var lastLook = new FocusCameraParams(focusCamModifierOnDead, Transform, Transform);
        Need<SetupAndUserInput>().cameraRig!.Need<PlayerCamera>().OverrideCamera(lastLook, DeadPriority, DeadKey);
        onPlayerDead?.Invoke();
    }

    // Clips call scripts by name, and the systems are not scripts; so the hub takes their calls and passes them on.
    public AnimTrgFuncHandler? onIsHandOnBomb;
    public AnimTrgFuncHandler? onIsHandOffBomb;

    public delegate void AnimTrgFuncHandler();

    public event AnimTrgFuncHandler? onNewClipInLeftHand;
    public event AnimTrgFuncHandler? onReloadDone;
    public event AnimTrgFuncHandler? onNewClipOffLeftHand;
    public event AnimTrgFuncHandler? onIsHandOnGun;
    public event AnimTrgFuncHandler? onIsHandAwayFromGun;
    public event AnimTrgFuncHandler? onGunPartReloadDone;

    public void NewClipInLeftHand() => onNewClipInLeftHand?.Invoke();

    public void NewClipOffLeftHand() => onNewClipOffLeftHand?.Invoke();

    public void ReloadDone() => onReloadDone?.Invoke();

    public void IsHandOnGun() => onIsHandOnGun?.Invoke();

    public void IsHandAwayFromGun() => onIsHandAwayFromGun?.Invoke();

    public void GunPartReloadDone() => onGunPartReloadDone?.Invoke();

    public void IsHandOnBomb() => onIsHandOnBomb?.Invoke();

    public void IsHandOffBomb() => onIsHandOffBomb?.Invoke();
}
