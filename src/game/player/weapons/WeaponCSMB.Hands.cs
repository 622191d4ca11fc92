/*
 * Turns targets for each arm into animation weights and IK reaches. The setters store the targets;
 * UpdateLayerWeights eases the left IK weight and the arm layers towards them and then poses the
 * fingers, while HandleWeaponHandsUpdate eases the right IK weights and works out weaponSpread
 * from the aim target's kick. HandleWeaponHandsOnAnimatorIK applies those results to the hands.
 * The eased IK weights live in the current FireProps, so they belong to that style and not to this
 * class.
 */
using Taldor.Common;

namespace Taldor.Player;

// The weights of the arm and finger layers, and the IK that keeps both hands on the gun.
public sealed partial class WeaponCSMB
{
    // The right hand's recoil, as a turn.
    private Quaternion weaponSpread = Quaternion.Identity;

    /// <summary>Off while the left hand is busy with a throw, whatever the state asks of it.</summary>
    public bool LeftHandEnabled { get; set; }

    public float RightArmLayerTarget { get; private set; }

    public float LeftArmLayerTarget { get; private set; }

    public float RightHandIKTarget { get; private set; }

    public float LeftHandIKTarget { get; private set; }

    /// <summary>1 if the gun wants this hand on it in the state that was entered last, else 0.</summary>
    public float GetHandTarget(bool isLeft, GunAtt gunAtt)
    {
        // The first match counts, so the hip-fire case must stay above the general aiming one. A
        // gun with enableLeftHandOnAimSight off gives 0 for the left hand in a sight aim, but 1
        // while neither aim is on.
        bool wanted = (isLeft, lastEnteredState) switch
        {
            (false, h_IdleWithWeapon) => gunAtt.enableRightHandOnIdle,
            (false, _) => true,
            (_, h_PullOutWeapon) => gunAtt.enableLeftHandOnPullOut,
            (_, h_IdleWithWeapon) => gunAtt.enableLeftHandOnIdle,
            (_, h_AimingWithWeapon) when IsAimingHipFire => gunAtt.enableLeftHandOnHipFireAim,
            (_, h_AimingWithWeapon) => !IsAimingSight || gunAtt.enableLeftHandOnAimSight,
            (_, h_ReloadWeapon) => gunAtt.enableLeftHandOnReload,
            (_, h_HolsterWeapon) => gunAtt.enableLeftHandOnHolster,
            _ => false,
        };
        return wanted ? 1 : 0;
    }

    public void SetHandIKTarget(bool isLeftHand, float target)
    {
        if (isLeftHand)
            LeftHandIKTarget = target;
        else
            RightHandIKTarget = target;
    }

    public void SetLayerWeightTargets(float rightArmLayerTarget, float leftArmLayerTarget) =>
        (RightArmLayerTarget, LeftArmLayerTarget) = (rightArmLayerTarget, leftArmLayerTarget);

    /// <summary>
    /// Callers give left then right, while SetArmTargets takes right then left; the arguments are
    /// all floats, so a swap would compile unnoticed.
    /// </summary>
    public void SetLayerWeightAndHandIKTargets(
        float leftHandLayerWeightTarget,
        float rightHandLayerWeightTarget,
        float leftHandIKTarget,
        float rightHandIKTarget) =>
        SetArmTargets(rightHandLayerWeightTarget, leftHandLayerWeightTarget, rightHandIKTarget, leftHandIKTarget);

    /// <summary>
    /// One number per side drives both the arm's layer and the hand's IK.
    /// </summary>
    public void SetLayerWeightAndHandIKTargets(float leftHandTargets, float rightHandTargets) =>
        SetArmTargets(rightHandTargets, leftHandTargets, rightHandTargets, leftHandTargets);

    private void SetArmTargets(float rightArm, float leftArm, float rightHand, float leftHand)
    {
        SetLayerWeightTargets(rightArm, leftArm);
        (RightHandIKTarget, LeftHandIKTarget) = (rightHand, leftHand);
    }

    private void UpdateLayerWeights()
    {
        var style = CFireProps;
        var (rightArm, leftArm) = (animator.Layers[c_RightArmLayer], animator.Layers[c_LeftArmLayer]);
        // Multiplying the targets by 0 lets the left arm ease off during a throw; the stored
        // targets stay as they are and count again once the hand is free.
        float leftShare = LeftHandEnabled ? 1 : 0;
        float frameTime = animator.World.Clock.FrameTime;
        style.lHandAim = Weights.Approach(
            style.lHandAim, LeftHandIKTarget * leftShare, style.leftHandSmooth, style.leftHandBackSmooth, frameTime);
        rightArm.FadeTowards(RightArmLayerTarget, style.rightArmLayerEnableSpeed, style.rightArmLayerDisableSpeed);
        leftArm.FadeTowards(LeftArmLayerTarget * leftShare, style.leftArmLayerEnableSpeed, style.leftArmLayerDisableSpeed);
        // The fades come first, because the left fingers take the arm weight that was just set.
        // Both finger poses go by the right arm layer's state.
        PoseRightHand(rightArm.Current.Name);
        PoseLeftHand(rightArm.Current.Name, leftArm.Weight);
    }

    private void PoseRightHand(string state)
    {
        var layer = animator.Layers[c_RightHandLayer];
        if (cGunAtt is not { overrideRightHand: true } gun)
        {
            layer.Weight = 0;
            return;
        }

        layer.Weight = IsAiming || state is h_IdleWithWeapon or h_ModifyWeapon or h_ReloadWeapon ? 1 : 0;
        animator.Set("RightHand", gun.rightHandAnimNo);
    }

    private void PoseLeftHand(string state, float armWeight)
    {
        int? pose = (state, cGunAtt) switch
        {
            (h_IdleWithWeapon, { overrideLeftHandOnIdle: true } gun) => gun.leftHandAnimNoOnIdle,
            (h_AimingWithWeapon, { overrideLeftHandOnAim: true } gun) => gun.leftHandAnimNoOnAim,
            _ => null,
        };
        // The fingers borrow the arm's weight, so they fade in and out with it; without a pose
        // their layer is off.
        animator.Layers[c_LeftHandLayer].Weight = pose is null ? 0 : armWeight;
        if (pose is { } number)
            animator.Set("LeftHand", number);
    }

    /// <summary>Turns the right hand by as much as the aim target has been kicked, and eases its IK weights.</summary>
    private void HandleWeaponHandsUpdate()
    {
        var style = CFireProps;
        var kick = RefTarget.LocalPosition;
        // A kick of (0.1, -0.2) and a sign of -1 give (-0.1, 0.2, -0.3); axis multipliers of 1 and
        // a style factor of 2 then make the angles (-0.2, 0.4, -0.6). With no gun the scale is
        // zero, so there is no turn.
        var turn = new Vector3(-kick.X, -kick.Y, (MathF.Abs(kick.X) + MathF.Abs(kick.Y)) * randomTwistSign);
        var scale = (cGunAtt?.spreadAxisMultipliers ?? Vector3.Zero) * style.visualHandSpreadAgentMultipliers;
        weaponSpread = Rotations.FromAngles(turn * scale);

        float frameTime = animator.World.Clock.FrameTime;
        style.rHandAim =
            Weights.Approach(style.rHandAim, RightHandIKTarget, style.rightHandSmooth, style.rightHandBackSmooth, frameTime);
        style.rHandAimRot =
            Weights.Approach(style.rHandAimRot, RightHandIKTarget, style.rightHandSmooth, style.rightHandBackSmooth, frameTime);
    }

    private void HandleWeaponHandsOnAnimatorIK()
    {
        // The idle state still fades for a moment after a drop, and the left hand must not follow the gun to the ground.
        if (GunInHand is null)
            return;

        var style = CFireProps;
        var turn = Rotations.FromAngles(style.aimRotationFixer) * weaponSpread;
        animator.Reach(Limb.RightHand, WeaponIK, style.aimPositionFixer, turn, style.rHandAim, style.rHandAimRot);
        // Without a left-hand fixer no reach is asked for, and the left hand stays with its
        // animation.
        if (Fixer(WeaponFixerTypes.LeftHandle) is { } hold)
            animator.Reach(Limb.LeftHand, hold, style.lHandAim);
    }
}
