using Taldor.AIGeneralLogic;
using Taldor.AIMemoryData;
using Taldor.Common;
using Taldor.ScriptableTools;
using Taldor.Shooter.Specific;

namespace Taldor.Shooter;

/// <summary>
/// The root of a soldier. It builds his brain and body, runs them while he lives, and lets him fall when he dies.
/// </summary>
public sealed partial class ShooterBehaviour : Script
{
    /// <summary>The gun hangs in the air this long, so that it does not start its fall inside the ragdoll.</summary>
    private const float GunDropDelay = 0.3f;

    public FootStepSoundsAndFx footStepFx { get; init; } = new();
    public AIBrainProps brainProps { get; init; } = new();
    public AIMemoryProps memoryProps { get; init; } = new();
    public AIShooterFireProps fireProps { get; init; } = new();
    public HumanLookIKProps humanLookIKProps { get; init; } = new();
    public ShooterCoverProps coverProps { get; init; } = new();
    public ShooterMoveProps moveProps { get; init; } = new();
    public PatrolRoute? patrolRoute;

    /// <summary>Without this, soldiers built from one set share its tools, timers and all.</summary>
    public bool useCopyOfScriptables { get; init; } = true;

    public AISensorSet? sensorSet { get; init; }
    public AISystemSet? systemSet { get; init; }
    public AIActionSet? actionSet { get; init; }
    public AIGoalSet? goalSet;

    /// <summary>Null until he has been set up, and again once he is dead.</summary>
    public AIBrain? ai;

    private FootPlanting footSoundFx = null!;
    private Health health = null!;
    private bool isDead;

    public delegate void AnimTrgFuncHandler(AIBrain ai);

    public event AIGlobalEvents.OnDeadHandler? onAgentDead;

    public event AnimTrgFuncHandler? onNewClipInLeftHand, onNewClipOffLeftHand, onReloadDone, onIsHandOnGun, onIsHandAwayFromGun;

    public AIShooterStateSystemAnimate SsAnimate { get; set; } = null!;

    public AIShooterStateSystemHumanLookIK SsLookAt { get; set; } = null!;

    public AIShooterStateSystemMove SsMove { get; set; } = null!;

    // Called by name from the weapon clips.
    public void NewClipInLeftHand() => Relay(onNewClipInLeftHand);

    public void NewClipOffLeftHand() => Relay(onNewClipOffLeftHand);

    public void ReloadDone() => Relay(onReloadDone);

    public void IsHandOnGun() => Relay(onIsHandOnGun);

    public void IsHandAwayFromGun() => Relay(onIsHandAwayFromGun);

    protected override void OnCreate()
    {
        if (Enabled)
            Init();
        else
            Need<Animator>().Enabled = false;
    }

    protected override void OnEnable()
    {
        if (ai is null && !isDead)
            Init();
        if (ai is null)
            return;

        var animator = Need<Animator>();
        animator.Enabled = true;
        foreach (var behaviour in animator.Behaviours<CustomShooterSMB>())
        {
            behaviour.shooter = this;
            behaviour.ai = ai;
            behaviour.Init(animator);
        }
    }

    protected override void OnFrame()
    {
        if (health.health <= 0 && !isDead)
            OnDead();
        ai?.OnUpdate();
    }

    protected override void OnIKPass(int layer)
    {
        if (ai is null)
            return;
        ai.OnIKPass(layer);
        footSoundFx.FootPlantOnIKPass(layer);
    }

    protected override void OnRootMotionPass() => ai?.OnRootMotionPass();

    private void Relay(AnimTrgFuncHandler? handlers)
    {
        if (ai is not null)
            handlers?.Invoke(ai);
    }

    private void OnDead()
    {
        isDead = true;
        var animator = Need<Animator>();
        if (animator.Behaviour<ShooterWeaponSMB>()?.LetGoOfGun() is { } gun)
            Begin(FlyingWeapon(GunDropDelay, gun));

        Health.SwitchRagdoll(true, Object.AllBelow<RigidBody>(), Object.AllBelow<Collider>());
        animator.Enabled = false;
        Need<NavAgent>().Enabled = false;
        // The ragdoll took the root along with the bones; it must stay where it is, in nobody's way.
        Need<RigidBody>().IsKinematic = true;
        Need<Collider>().IsTrigger = true;

        onAgentDead?.Invoke();
        Object.Layer = Layers.IgnoreRaycast;
        ai = null;
    }

    private static IEnumerable<Wait> FlyingWeapon(float waitFSecs, Transform weapon)
    {
        yield return Wait.Seconds(waitFSecs);
        if (!weapon.IsAlive())
            yield break;

        weapon.AttachTo(null);
        if (weapon.Get<BoxShape>() is { } box)
            (box.Enabled, box.IsTrigger) = (true, false);
        if (weapon.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.UsesGravity) = (false, true);
    }
}
