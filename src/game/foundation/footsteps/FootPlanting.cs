/*
 * Turns foot movement into footstep sounds and ground effects. FootPlantOnIKPass updates its own
 * AnimatorKinematics and raises an event for a foot that has just been planted. The handlers
 * subscribed in the constructor cast a ray down from the sole, and the tag of the ground it hits
 * selects both the effect and the surface whose clip is played.
 */
namespace Taldor.Common;

/// <summary>Sounds a step whenever a foot comes to rest. It watches the feet themselves, so it suits any clip or blend.</summary>
public sealed class FootPlanting
{
    private const float GroundReach = 1.5f;

    // A sole that the animation presses a little into the ground would start its ray inside it, and find nothing.
    private const float SoleClearance = 0.1f;

    private readonly AnimatorKinematics kinematics;
    private readonly Decals? decalScript;
    private readonly FootStepSoundsAndFx footStepProps;
    private readonly Animator animator;

    public FootPlanting(FootStepSoundsAndFx _props, Animator _animator)
    {
        footStepProps = _props;
        animator = _animator;
        decalScript = Decals.OfScene(_animator.World);
        kinematics = new AnimatorKinematics(_animator);
        // These subscriptions keep the events from being null, which is why they are raised
        // without a check. Being first, they also run before any outside listener.
        OnLeftFootPlantAction += OnLeftFootPlant;
        OnRightFootPlantAction += OnRightFootPlant;
    }

    public event Action OnLeftFootPlantAction;

    public event Action OnRightFootPlantAction;

    public void FootPlantOnIKPass(int layerIndex)
    {
        // One layer only, or the same frame's time would be counted once for each layer.
        if (layerIndex != 0)
            return;

        kinematics.Update(animator.World.Clock.FrameTime);
        // True only in the update that plants the foot, so a foot that stays down sounds once.
        if (kinematics.m_LeftFootStabilizer.m_Stabilizing)
            OnLeftFootPlantAction();
        if (kinematics.m_RightFootStabilizer.m_Stabilizing)
            OnRightFootPlantAction();
    }

    /// <summary>The sole, below the ankle.</summary>
    public Vector3 GetFootPosition(bool left)
    {
        var ankle = animator.GoalOf(left ? Limb.LeftFoot : Limb.RightFoot);
        // The offset turns with the ankle, so it follows the sole when the foot is tilted.
        return ankle.Position + ankle.Rotation * Vectors.Down * animator.Skeleton.SoleHeight;
    }

    private void OnLeftFootPlant() => FootFallSoundAndFootStepFX(left: true);

    private void OnRightFootPlant() => FootFallSoundAndFootStepFX(left: false);

    private void FootFallSoundAndFootStepFX(bool left)
    {
        var start = GetFootPosition(left) + Vectors.Up * SoleClearance;
        var floors = footStepProps.footStepSoundAndFxLayermask;
        // The clearance is added to the length to make up for the raised start, so the ray still
        // reaches 1.5 below the sole. A foot with no ground in that range makes no step.
        if (!animator.World.Probe.Ray(start, Vectors.Down, out var ground, SoleClearance + GroundReach, floors))
            return;

        string tag = ground.Object.Tag;
        if (footStepProps.useFootStepFx)
            decalScript.IfAlive()?.getRandomFootStepFx(tag)?.Spawn(ground.Point, Rotations.Between(Vectors.Up, ground.Normal));
        if (!footStepProps.useFootStepSound)
            return;

        // A tag that matches no surface is silent, and surfaces that share a tag all play.
        foreach (var surface in footStepProps.surfaces)
        {
            if (surface.tag == tag)
                surface.PlayRandomClip();
        }
    }
}
