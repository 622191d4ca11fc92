using Taldor.Common;

namespace Taldor.Player;

// The arm-layer and hand IK targets, kept by WeaponHands.
public sealed partial class WeaponCSMB
{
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
}
