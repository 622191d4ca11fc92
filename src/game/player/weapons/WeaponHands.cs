using Taldor.Common;
using static Taldor.Player.WeaponCSMB;

namespace Taldor.Player;

/// <summary>The weights of the arm and finger layers, and the IK that keeps both hands on the gun.</summary>
internal sealed class WeaponHands(WeaponCSMB weapons)
{
    private const string RightHandParam = PlayerRig.Parameters.RightHand;
    private const string LeftHandParam = PlayerRig.Parameters.LeftHand;

    // Out of the camera's way, beside the hip, while the gun is being modified.
    private static readonly Vector3 RestingLeftHand = new(-0.4f, 0.8f, 0);

    // The right hand's recoil, as a turn.
    private Quaternion weaponSpread = Quaternion.Identity;

    public bool LeftHandEnabled { get; set; }

    public float RightArmLayerTarget { get; private set; }

    public float LeftArmLayerTarget { get; private set; }

    public float RightHandIKTarget { get; set; }

    public float LeftHandIKTarget { get; set; }

    private Animator Animator => weapons.Animator;

    private FireProps Style => weapons.Drawing.Style;

    public float GetHandTarget(bool isLeft, GunAtt gunAtt)
    {
        var aim = weapons.Aiming;
        bool wanted = (isLeft, weapons.LastEnteredState) switch
        {
            (false, IdleState) => gunAtt.enableRightHandOnIdle,
            (false, _) => true,
            (_, PullOutState) => gunAtt.enableLeftHandOnPullOut,
            (_, IdleState) => gunAtt.enableLeftHandOnIdle,
            (_, AimingState) when aim.IsHipFire => gunAtt.enableLeftHandOnHipFireAim,
            (_, AimingState) => !aim.IsSight || gunAtt.enableLeftHandOnAimSight,
            (_, ReloadState) => gunAtt.enableLeftHandOnReload,
            (_, HolsterState) => gunAtt.enableLeftHandOnHolster,
            _ => false,
        };
        return wanted ? 1 : 0;
    }

    public void SetLayerWeightTargets(float rightArm, float leftArm) =>
        (RightArmLayerTarget, LeftArmLayerTarget) = (rightArm, leftArm);

    public void SetArmTargets(float rightArm, float leftArm, float rightHand, float leftHand)
    {
        SetLayerWeightTargets(rightArm, leftArm);
        (RightHandIKTarget, LeftHandIKTarget) = (rightHand, leftHand);
    }

    public void UpdateLayerWeights()
    {
        var style = Style;
        var (rightArm, leftArm) = (Animator.Layers[c_RightArmLayer], Animator.Layers[c_LeftArmLayer]);
        float leftShare = LeftHandEnabled ? 1 : 0;
        float frameTime = weapons.World.Clock.FrameTime;
        style.lHandAim =
            Weights.Approach(style.lHandAim, LeftHandIKTarget * leftShare, style.leftHandSmooth, style.leftHandBackSmooth, frameTime);
        rightArm.FadeTowards(RightArmLayerTarget, style.rightArmLayerEnableSpeed, style.rightArmLayerDisableSpeed, frameTime);
        leftArm.FadeTowards(
            LeftArmLayerTarget * leftShare, style.leftArmLayerEnableSpeed, style.leftArmLayerDisableSpeed, frameTime);
        PoseRightHand(rightArm.Current.Name);
        PoseLeftHand(rightArm.Current.Name, leftArm.Weight);
    }

    /// <summary>Turns the right hand by as much as the aim target has been kicked, and eases its IK weights.</summary>
    public void HandleWeaponHandsUpdate()
    {
        var style = Style;
        var kick = weapons.RefTarget.LocalPosition;
        var turn = new Vector3(-kick.X, -kick.Y, (MathF.Abs(kick.X) + MathF.Abs(kick.Y)) * weapons.Firing.TwistSign);
        var scale = (weapons.cGunAtt?.spreadAxisMultipliers ?? Vector3.Zero) * style.visualHandSpreadAgentMultipliers;
        weaponSpread = Rotations.FromAngles(turn * scale);

        float frameTime = weapons.World.Clock.FrameTime;
        style.rHandAim =
            Weights.Approach(style.rHandAim, RightHandIKTarget, style.rightHandSmooth, style.rightHandBackSmooth, frameTime);
        style.rHandAimRot =
            Weights.Approach(style.rHandAimRot, RightHandIKTarget, style.rightHandSmooth, style.rightHandBackSmooth, frameTime);
    }

    public void HandleWeaponHandsOnAnimatorIK()
    {
        // The idle state still fades for a moment after a drop, and the left hand must not follow the gun to the ground.
        if (weapons.Drawing.InHand is null)
            return;

        var style = Style;
        var turn = Rotations.FromAngles(style.aimRotationFixer) * weaponSpread;
        Animator.Reach(Limb.RightHand, weapons.WeaponIK, style.aimPositionFixer, turn, style.rHandAim, style.rHandAimRot);
        if (weapons.Drawing.Fixer(WeaponFixerTypes.LeftHandle) is { } hold)
            Animator.Reach(Limb.LeftHand, hold, style.lHandAim);
    }

    /// <summary>
    /// While the gun is held up to be modified, the left hand keeps hold of it: of the grip or second weapon that is fitted,
    /// or of the hand guard once that has been taken off. Left at one place by his side, it would close on the air below
    /// the gun. Only a gun with no hold for it lets the hand rest there.
    /// </summary>
    public void HoldGunWhileModifying()
    {
        if (weapons.Drawing.Fixer(WeaponFixerTypes.LeftHandle) is { } hold)
        {
            Animator.Reach(Limb.LeftHand, hold, Style.lHandAim);
            return;
        }

        // Turned with the body: a fixed turn in the world would wring the wrist whenever he faces another way.
        var rest = Style.lHandAim;
        Animator.Reach(Limb.LeftHand, weapons.Rig.Body, RestingLeftHand, Quaternion.Identity, rest, rest);
    }

    private void PoseRightHand(string state)
    {
        var layer = Animator.Layers[c_RightHandLayer];
        if (weapons.cGunAtt is not { overrideRightHand: true } gun)
        {
            layer.Weight = 0;
            return;
        }

        layer.Weight = weapons.Aiming.IsAiming || state is IdleState or ModifyState or ReloadState ? 1 : 0;
        Animator.Set(RightHandParam, gun.rightHandAnimNo);
    }

    private void PoseLeftHand(string state, float armWeight)
    {
        int? pose = (state, weapons.cGunAtt) switch
        {
            (IdleState, { overrideLeftHandOnIdle: true } gun) => gun.leftHandAnimNoOnIdle,
            (AimingState, { overrideLeftHandOnAim: true } gun) => gun.leftHandAnimNoOnAim,
            _ => null,
        };
        Animator.Layers[c_LeftHandLayer].Weight = pose is null ? 0 : armWeight;
        if (pose is { } number)
            Animator.Set(LeftHandParam, number);
    }
}
