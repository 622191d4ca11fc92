/*
 * Decides how the player moves from a stack of parameter sets, ranked by priority and named by id.
 * Push stores a set and enters its mode only if it comes out on top; a release enters whatever is
 * then on top. EnterMode turns the kind of that set into LocomType, which OnUpdate acts on, and
 * settles agent, rigid body and style. SetLocomotionStyle swaps the tuning that the movement
 * reads. OnEnabled has to build the stack before anything is pushed or released.
 */
namespace Taldor.Player;

// The stack of parameter sets, the mode that its winner asks for, and the style in use.
public sealed partial class LocomotionCSMB
{
    /// <summary>
    /// <see cref="PlayerRig.Parameters.VelX"/> and <see cref="PlayerRig.Parameters.VelY"/> at a walk. A change of mode slows
    /// anything faster to this, and stops anything slower.
    /// </summary>
    private const float WalkingPace = 0.5f;

    private LayersWithDefValue<LocomotionParams> locomTypeDict = null!;
    /// <summary>
    /// Null until OnStart takes up the first style. It also marks the style in use:
    /// SetLocomotionStyle looks for the style that holds this very object.
    /// </summary>
    private LocomotionProps props = null!;
    private bool crouchBtnEnabled;
    private int switchToStyleOnCrouchDown;

    public PredefinedLocomType LocomType { get; private set; }

    /// <summary>It follows from the mode alone: setting it changes nothing.</summary>
    public bool IsLocomoting { get => LocomType != PredefinedLocomType.DeactivatedLayer; set { } }

    public float LayerWeightTarget => IsLocomoting ? 1 : 0;

    /// <summary>What he faces while strafing. Every change of mode sets or clears it.</summary>
    public Transform? TurnToTransform { get; set; }

    public bool IsOverridenWithKey(string key) => locomTypeDict.Contains(key);

    public void OverrideLocomoteFree(LocomoteFreeParams parameters, short priority, string id) => Push(parameters, priority, id);

    public void OverrideLocomoteStatic(LocomoteStaticParams parameters, short priority, string id)
    {
        // Tested before the push, so a missing target leaves the stack and the current mode as
        // they were.
        if (parameters.TurnToObject.IsAlive())
            Push(parameters, priority, id);
        else
            World.Log.Information("Turn to object is null, turned movement won't work...");
    }

    public void OverrideLocomoteWithAgentFreeToTransform(
        LocomoteWithAgentFreeToTransformParams parameters, short priority, string id) => Push(parameters, priority, id);

    public void OverrideToDeactivatedLayer(DeactivatedLocomLayerParams parameters, short priority, string id) =>
        Push(parameters, priority, id);

    public void ReleaseOverrideLocomoteType(string id)
    {
        if (!locomTypeDict.Contains(id))
        {
            World.Log.Information("No such key found in locomotion types :" + id);
            return;
        }

        locomTypeDict.Release(id);
        // Runs even if the released set was not on top; the winner is then entered afresh, with
        // its slow-down or agent start.
        EnterMode(locomTypeDict.LastValue);
    }

    /// <summary>The first style that serves a gun style, or else the default one.</summary>
    public int HasBindedLocomStyleToWeaponStyle(int weaponStyle)
    {
        int index = player.locomotionStyles.FindIndex(style => style.bindedWeaponStyles.Contains(weaponStyle));
        return index >= 0 ? index : player.defaultLocomStyleIndex;
    }

    /// <summary>Takes up a style; or, while he is crouching, the crouched style that is paired with it.</summary>
    public void SetLocomotionStyle(int styleIndex)
    {
        var styles = player.locomotionStyles;
        var style = styles.ElementAtOrDefault(styleIndex);
        var partner = styles.ElementAtOrDefault(style?.switchToStyleIndexOnCrouchBtn ?? -1);
        // Nothing is altered before this test. A missing partner matters only to a crouching
        // player whose new style has a crouch button.
        if (style is null || (IsCrouching && style.crouchButtonEnabled && partner is null))
        {
            World.Log.Information("Skipping locomotion style set. Index not found :" + styleIndex);
            return;
        }

        crouchBtnEnabled = style.crouchButtonEnabled;
        IsCrouching &= crouchBtnEnabled;
        // Has to be looked up before props is replaced below. On the first call props is still
        // null, so no style with tuning of its own matches and no event goes out.
        var oldStyle = styles.Find(candidate => candidate.locomotionProps == props);
        // With style 0 standing and style 1 its crouched partner, asking for 0 while crouching
        // takes 1, and asking for 1 takes 1 itself. The partner cannot be null here, as the test
        // above has already returned in that case.
        var newStyle = IsCrouching && !style.isCrouchingStyle ? partner! : style;

        props = newStyle.locomotionProps;
        switchToStyleOnCrouchDown = newStyle.switchToStyleIndexOnCrouchBtn;
        animator.Set(cap_Style, newStyle.animLocomStyleParam);
        if (oldStyle is not null)
            Locomotion_Events.InvokeLocomotionStyleChanged(oldStyle, newStyle);
    }

    private void Push(LocomotionParams parameters, short priority, string id)
    {
        locomTypeDict.Override(id, priority, parameters);
        if (locomTypeDict.LastId == id)
            EnterMode(parameters);
    }

    private void EnterMode(LocomotionParams winner)
    {
        switch (winner)
        {
            case LocomoteFreeParams free:
                LeaveAgent(PredefinedLocomType.FreeWithKeys, kinematic: false);
                SetStyleOrDefault(free.LocomStyleIndex);
                SlowToWalk();
                break;
            case LocomoteStaticParams strafing:
                LeaveAgent(PredefinedLocomType.StaticWithKeys, kinematic: false);
                // Has to follow LeaveAgent, which clears it.
                TurnToTransform = strafing.TurnToObject;
                SetLocomotionStyle(strafing.LocomStyleIndex);
                break;
            case LocomoteWithAgentFreeToTransformParams led:
                LocomType = PredefinedLocomType.WithNavmesh;
                (TurnToTransform, agentSteering.MoveToTransformWithAgent) = (null, led.MoveToTransform);
                StartLocomotionWithAgent(led.MoveType, led.MoveToTransform.Position);
                SetStyleOrDefault(led.LocomStyleIndex);
                break;
            case DeactivatedLocomLayerParams off:
                LeaveAgent(PredefinedLocomType.DeactivatedLayer, off.DeactivateRigidbody);
                // OnUpdate runs no movement in this mode, so the old speed would linger; from 0
                // the gait starts again at idle.
                animator.Set(cap_Speed, 0f);
                SlowToWalk();
                break;
        }
    }

    private void LeaveAgent(PredefinedLocomType mode, bool kinematic)
    {
        StopLocomotionWithAgent();
        (LocomType, TurnToTransform, agentSteering.MoveToTransformWithAgent) = (mode, null, null);
        // The free and strafing modes pass false, which undoes a body made kinematic by the
        // deactivated mode.
        rb.IsKinematic = kinematic;
    }

    private void SetStyleOrDefault(int styleIndex)
    {
        SetLocomotionStyle(styleIndex < 0 ? player.defaultLocomStyleIndex : styleIndex);
        if (styleIndex < 0)
            World.Log.Information("No locomotion style found with this index, default will be used!");
    }

    private void SlowToWalk()
    {
        // A VelX of 0.8 becomes 0.5, while 0.3 becomes 0, and so does exactly 0.5.
        animator.Set(cap_VelX, animator.Float(cap_VelX) > WalkingPace ? WalkingPace : 0f);
        animator.Set(cap_VelY, animator.Float(cap_VelY) > WalkingPace ? WalkingPace : 0f);
    }
}
