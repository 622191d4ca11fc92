/*
 * Runs the player's locomotion frame by frame. OnEnabled gathers the references and builds the
 * stack of parameter sets, and OnStart then takes up the first style, without which no gait can be
 * tuned. After that OnUpdate fades the layer and, by LocomType and the state's tag, hands the
 * frame to the agent's steering or to the movement, reading the buttons first when the keys are in
 * charge. Both helpers are given this object, and the movement reads animator, body and tuning
 * back through its internal properties.
 */
using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// The player's legs. It never moves him itself: it turns him and tells the animator what to play, and the clips' root motion
/// carries him. Other systems change its mode by pushing parameter sets.
/// </summary>
public sealed partial class LocomotionCSMB : CustomPlayerSystemSMB
{
    public const string ht_Locomotion = PlayerRig.BodyTags.Locomotion;
    public const string ht_Turning = PlayerRig.BodyTags.Turning;

    public const string cap_VelX = PlayerRig.Parameters.VelX;
    public const string cap_VelY = PlayerRig.Parameters.VelY;
    public const string cap_Angle = PlayerRig.Parameters.Angle;
    public const string cap_Speed = PlayerRig.Parameters.Speed;
    public const string cap_QuickTurn = PlayerRig.Parameters.QuickTurn;
    public const string cap_Jump = PlayerRig.Parameters.Jump;
    public const string cap_Style = PlayerRig.Parameters.LocomotionStyle;

    private const string TurnToName = "TurnTo Reference";

    // What free look pushes. Its view outranks those of aiming and of cover.
    private const string FreeLookKey = "Locomotion csmb";
    private const short FreeLookCameraPriority = -3;
    private const short FreeLookSwitchPriority = 1;

    /// <summary>
    /// Leaves the free look button working, so that a second press can end the look. With move off
    /// the stick counts as zero, which is what keeps him standing.
    /// </summary>
    private static readonly LocomotionSystemTriggers OnlyFreeLook =
        new(toggleWalk: false, toggleCrouch: false, freeLook: true, move: false, jump: false);

    private Animator animator = null!;
    private Transform transform = null!;
    private Transform moveReference = null!;
    private RigidBody rb = null!;
    private NavAgent? agent;

    private readonly LocomotionMovement movement;
    private readonly AgentSteering agentSteering;

    /// <summary>
    /// The helpers are built before OnEnabled has found the animator and the body, so the movement
    /// asks for those at each use instead of keeping them.
    /// </summary>
    public LocomotionCSMB()
    {
        movement = new LocomotionMovement(this);
        agentSteering = new AgentSteering(this, movement);
    }

    public LocomotionEvents Locomotion_Events { get; private set; } = null!;

    /// <summary>The walk toggle: while it is on he never breaks into a run.</summary>
    public bool IsWalking { get; set; }

    /// <summary>
    /// Setting this alone swaps no style; SetLocomotionStyle has to follow. That method also clears
    /// it when the style asked for has no crouch button.
    /// </summary>
    public bool IsCrouching { get; set; }
    /// <summary>
    /// Answers for the last frame in which the movement chose a gait.
    /// </summary>
    public bool IsSprinting => movement.IsSprinting;
    public bool AllowSprint { get; set; }

    /// <summary>Whether he stands still and looks around through his own eyes.</summary>
    public bool IsFreeLooking { get; private set; }

    public bool IsMovingWithAgent => agentSteering.IsMovingWithAgent;
    public Transform? MoveToTransformWithAgent => agentSteering.MoveToTransformWithAgent;
    public Vector3 MoveToPosWithAgent => agentSteering.MoveToPosWithAgent;
    public float RemainingAgentDistance => agentSteering.RemainingAgentDistance;
    public bool PathPending => agentSteering.PathPending;

    // What the movement and the agent's lead work with.
    internal Animator Animator => animator;
    internal Transform Body => transform;
    internal Transform MoveReference => moveReference;
    internal RigidBody Rigidbody => rb;
    internal NavAgent? Agent => agent;
    internal LocomotionProps Props => props;

    public override void OnEnabled(Animator animator)
    {
        TriggS = new(new LocomotionSystemTriggers(), "");
        // A new object each time, so listeners have to subscribe after this has run.
        Locomotion_Events = new LocomotionEvents();
        (AllowSprint, agentSteering.IsMovingWithAgent) = (true, false);

        (this.animator, transform) = (animator, animator.Transform);
        (rb, agent) = (userInput.Get<RigidBody>()!, userInput.Get<NavAgent>());
        moveReference = FindMoveReference()!;
        var turnTo = FindInRig(part => part.Name == TurnToName);
        // The turn target is needed only by a player who starts out strafing. A missing agent is
        // no reason to disable him.
        if (moveReference is null || rb is null || (player.useStaticMovement && turnTo is null))
            userInput.DisablePlayer("Needed reference not found:" + this);

        int style = player.defaultLocomStyleIndex;
        // The starting mode is written here directly and not through EnterMode, so it has to match
        // the set that the stack is built with below.
        TurnToTransform = player.useStaticMovement ? turnTo : null;
        LocomType = player.useStaticMovement ? PredefinedLocomType.StaticWithKeys : PredefinedLocomType.FreeWithKeys;
        locomTypeDict = new(
            player.useStaticMovement ? new LocomoteStaticParams(turnTo, style) : new LocomoteFreeParams(style), "Locomotion");
    }

    public override void OnStart()
    {
        IsWalking = player.startWalking;
        // The agent only plans the way. Root motion carries the body, and a second mover would
        // pull against it.
        if (agent is not null)
            agent.MovesObject = agent.TurnsObject = false;

        SetLocomotionStyle(player.defaultLocomStyleIndex);
        // SetLocomotionStyle merely logs an index it cannot find, so a null here is the sign that
        // the default style is missing.
        if (props is null)
            userInput.DisablePlayer("Default currentLP not found by" + this);
    }

    public override void OnUpdate(Animator animator, StateInfo state)
    {
        var layer = state.Layer;
        float speed = LayerWeightTarget >= 0.5f ? LocomotionStyle.layerEnableSpeed : LocomotionStyle.layerDisableSpeed;
        // Closes a share of the remaining gap each frame: with a speed of 5 and a frame of 0.02 s
        // the weight goes 0, 0.1, 0.19 towards 1.
        layer.Weight = Scalar.Mix(layer.Weight, LayerWeightTarget, speed * World.Clock.FrameTime);

        // Strafing also runs in turning states, free movement only in locomotion states, and the
        // agent whatever the tag. The deactivated mode has no case, so only the fade above goes
        // on.
        switch (LocomType)
        {
            case PredefinedLocomType.WithNavmesh:
                agentSteering.LocomotionWithAgent(layer);
                break;
            case PredefinedLocomType.StaticWithKeys when state.Tag is ht_Locomotion or ht_Turning:
                ReadButtons(layer);
                movement.LocomotionWithKeysStaticQ(layer);
                break;
            case PredefinedLocomType.FreeWithKeys when state.Tag is ht_Locomotion:
                ReadButtons(layer);
                movement.LocomotionWithKeysFree(layer);
                break;
        }
    }

    /// <summary>While the agent leads, whoever sent him on his way applies the root motion.</summary>
    public override void OnRootMotionPass(Animator animator, StateInfo state)
    {
        // StartLocomotionWithAgent can be called without pushing a parameter set, so the agent's
        // own flag is tested and not LocomType.
        if (IsMovingWithAgent)
            agentSteering.LocomotionWithAgent(state.Layer);
        else
            animator.ApplyRootMotion();
    }

    public void StartLocomotionWithAgent(MoveType gait, Vector3 destination) =>
        agentSteering.StartLocomotionWithAgent(gait, destination);

    public void StopLocomotionWithAgent() => agentSteering.StopLocomotionWithAgent();

    private void ReadButtons(AnimatorLayer layer)
    {
        // No jump, crouch or free look begins or ends while the layer is blending between two
        // states.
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
        // Cleared at once, so the test above refuses another jump until Grounded is set again.
        animator.Set(GroundedCheckSMB.cap_Grounded, false);
    }

    private void KeyTriggers()
    {
        if (userInput.WalkToggleDown && Allows(LocomotionSystemTriggers.ct_ToggleWalk))
            IsWalking = !IsWalking;

        if (userInput.CrouchDown && crouchBtnEnabled && Allows(LocomotionSystemTriggers.ct_ToggleCrouch))
        {
            // Has to flip before the style is set. If he were still marked as crouching when he
            // asks for the standing style, SetLocomotionStyle would swap it for its crouched
            // partner and he would stay down.
            IsCrouching = !IsCrouching;
            SetLocomotionStyle(switchToStyleOnCrouchDown);
            userInput.m_CrouchDown = false;
        }

        // Comes after walking and crouching, which work without a camera.
        if (userInput.cameraRig?.Get<PlayerCamera>() is not { } camera)
            return;

        // Free look ends on a second press, or without one as soon as another override takes this
        // switch away.
        bool mayLook = Allows(LocomotionSystemTriggers.ct_FreeLook);
        if (!IsFreeLooking && userInput.FirstPersonLookDown && mayLook)
            BeginFreeLook(camera);
        else if (IsFreeLooking && (userInput.FirstPersonLookDown || !mayLook))
            EndFreeLook(camera);
    }

    /// <summary>
    /// Each override pushed here is released in EndFreeLook under the same key. Add or remove them
    /// in pairs, or one stays in force after the look has ended.
    /// </summary>
    private void BeginFreeLook(PlayerCamera camera)
    {
        camera.OverrideCamera(new FirstPersonCameraParams(), FreeLookCameraPriority, FreeLookKey);
        TriggS.Override(FreeLookKey, FreeLookSwitchPriority, OnlyFreeLook);
        SwitchOffAllButLocomotion(FreeLookKey, FreeLookSwitchPriority);
        IsFreeLooking = true;
    }

    private void EndFreeLook(PlayerCamera camera)
    {
        camera.ReleaseOverride(FreeLookKey);
        TriggS.Release(FreeLookKey);
        SwitchBackOn(FreeLookKey);
        IsFreeLooking = false;
    }
}
