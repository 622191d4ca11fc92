using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's legs. It never moves him itself: it turns him and tells the animator what to play, and the clips' root motion
/// carries him. Other systems change its mode by pushing parameter sets.
/// </summary>
public sealed partial class LocomotionCSMB : CustomPlayerSystemSMB
{
    public const string ht_Locomotion = "Locomotion";
    public const string ht_Turning = "Turning";

    public const string cap_VelX = "VelX";
    public const string cap_VelY = "VelY";
    public const string cap_Angle = "Angle";
    public const string cap_Speed = "Speed";
    public const string cap_QuickTurn = "QuickTurn";
    public const string cap_Jump = "Jump";
    public const string cap_Style = "LocomotionStyle";

    // What free look pushes. Its view outranks those of aiming and of cover.
    private const string c_overrideKey = "Locomotion csmb";
    private const short c_cameraPriority = -3;
    private const short c_switchPriority = 1;

    private static readonly LocomotionSystemTriggers OnlyFreeLook =
        new(toggleWalk: false, toggleCrouch: false, freeLook: true, move: false, jump: false);

    private Animator animator = null!;
    private Transform transform = null!;
    private Transform moveReference = null!;
    private RigidBody rb = null!;
    private NavAgent? agent;

    public LocomotionEvents Locomotion_Events { get; private set; } = null!;

    /// <summary>The walk toggle: while it is on he never breaks into a run.</summary>
    public bool IsWalking { get; set; }

    public bool IsCrouching { get; set; }
    public bool IsSprinting { get; private set; }
    public bool AllowSprint { get; set; }

    /// <summary>Whether he stands still and looks around through his own eyes.</summary>
    public bool IsFreeLooking { get; private set; }

    public override void OnEnabled(Animator animator)
    {
        TriggS = new(new LocomotionSystemTriggers(), "");
        Locomotion_Events = new LocomotionEvents();
        (AllowSprint, IsMovingWithAgent) = (true, false);

        (this.animator, transform) = (animator, animator.Transform);
        (rb, agent) = (userInput.Get<RigidBody>()!, userInput.Get<NavAgent>());
        moveReference = FindMoveReference()!;
        var turnTo = FindInRig(part => part.Name == "TurnTo Reference");
        if (moveReference is null || rb is null || (player.useStaticMovement && turnTo is null))
            userInput.DisablePlayer("Needed reference not found:" + this);

        int style = player.defaultLocomStyleIndex;
        TurnToTransform = player.useStaticMovement ? turnTo : null;
        LocomType = player.useStaticMovement ? PredefinedLocomType.StaticWithKeys : PredefinedLocomType.FreeWithKeys;
        LocomTypeDict = new(
            player.useStaticMovement ? new LocomoteStaticParams(turnTo, style) : new LocomoteFreeParams(style), "Locomotion");
    }

    public override void OnStart()
    {
        IsWalking = player.startWalking;
        if (agent is not null)
            agent.MovesObject = agent.TurnsObject = false;

        SetLocomotionStyle(player.defaultLocomStyleIndex);
        if (cProps is null)
            userInput.DisablePlayer("Default currentLP not found by" + this);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var layer = state.Layer;
        float speed = LayerWeightTarget >= 0.5f ? LocomotionStyle.layerEnableSpeed : LocomotionStyle.layerDisableSpeed;
        layer.Weight = Scalar.Mix(layer.Weight, LayerWeightTarget, speed * World.Current.Clock.FrameTime);

        switch (LocomType)
        {
            case PredefinedLocomType.WithNavmesh:
                LocomotionWithAgent(layer);
                break;
            case PredefinedLocomType.StaticWithKeys when state.Tag is ht_Locomotion or ht_Turning:
                ReadButtons(layer);
                LocomotionWithKeysStaticQ(layer);
                break;
            case PredefinedLocomType.FreeWithKeys when state.Tag is ht_Locomotion:
                ReadButtons(layer);
                LocomotionWithKeysFree(layer);
                break;
        }
    }

    /// <summary>While the agent leads, whoever sent him on his way applies the root motion.</summary>
    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        if (IsMovingWithAgent)
            LocomotionWithAgent(state.Layer);
        else
            animator.ApplyRootMotion();
    }

    private void ReadButtons(AnimatorLayer layer)
    {
        if (layer.InTransition)
            return;

        JumpTrigger();
        KeyTriggers();
    }

    private void JumpTrigger()
    {
        if (!userInput.JumpDown || !Allows(LocomotionSystemTriggers.ct_Jump) || !animator.Bool(GroundedCheckSMB.cap_Grounded))
            return;

        animator.Fire(cap_Jump);
        player.SmbGroundedCheck.PauseSet = true;
        animator.Set(GroundedCheckSMB.cap_Grounded, false);
    }

    private void KeyTriggers()
    {
        if (userInput.WalkToggleDown && Allows(LocomotionSystemTriggers.ct_ToggleWalk))
            IsWalking = !IsWalking;

        if (userInput.CrouchDown && crouchBtnEnabled && Allows(LocomotionSystemTriggers.ct_ToggleCrouch))
        {
            IsCrouching = !IsCrouching;
            SetLocomotionStyle(switchToStyleOnCrouchDown);
            userInput.m_CrouchDown = false;
        }

        if (userInput.cameraRig?.Get<PlayerCamera>() is not { } camera)
            return;

        bool mayLook = Allows(LocomotionSystemTriggers.ct_FreeLook);
        if (!IsFreeLooking && userInput.FirstPersonLookDown && mayLook)
            BeginFreeLook(camera);
        else if (IsFreeLooking && (userInput.FirstPersonLookDown || !mayLook))
            EndFreeLook(camera);
    }

    private void BeginFreeLook(PlayerCamera camera)
    {
        camera.OverrideCamera(new FirstPersonCameraParams(), c_cameraPriority, c_overrideKey);
        TriggS.Override(c_overrideKey, c_switchPriority, OnlyFreeLook);
        SwitchOffAllButLocomotion(c_overrideKey, c_switchPriority);
        IsFreeLooking = true;
    }

    private void EndFreeLook(PlayerCamera camera)
    {
        camera.ReleaseOverride(c_overrideKey);
        TriggS.Release(c_overrideKey);
        SwitchBackOn(c_overrideKey);
        IsFreeLooking = false;
    }
}
