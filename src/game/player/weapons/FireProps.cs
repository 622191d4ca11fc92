using Taldor.Player;

namespace Taldor;

/// <summary>How the player holds, aims and recovers from one family of guns. Speeds are rates of easing, per second.</summary>
public sealed class FireProps
{
    // The IK weights as they are now: the right hand's rotation and position, and the left hand's.
    public float rHandAimRot;
    public float rHandAim;
    public float lHandAim;

    /// <summary>What bullets and the aim ray hit.</summary>
    public Layers rayCBulletLayerMask;

    public float rightHandSmooth = 3;
    public float rightHandBackSmooth = 4;
    public float leftHandSmooth = 4;
    public float leftHandBackSmooth = 4.5f;

    // Factors of the gun's own sway, hand recoil and recovery.
    public Vector2 immutedWeaponSpreadAgentMultiplier = Vector2.One;
    public float immutedSpreadChangeSpeed = 2;
    public Vector3 visualHandSpreadAgentMultipliers = new(2);
    public float weaponSpreadRecoverAgentMultiplier = 1;

    // The right hand's offset from "WeaponIK", and its turn in Euler angles.
    public Vector3 aimPositionFixer = new(0.02f, 0.06f, -0.12f);
    public Vector3 aimRotationFixer = new(2.38f, 22, 0);

    public float rightArmLayerEnableSpeed = 2;
    public float rightArmLayerDisableSpeed = 2;
    public float leftArmLayerEnableSpeed = 2;
    public float leftArmLayerDisableSpeed = 2;

    public ThirdPersonCameraParams camModifiersHipFireAim = new();
    public ThirdPersonCameraParams camModifiersSightAim = new();

    // Factors of the gun's corrections to the look, of its body recoil, and of the recovery from that.
    public float lookIKRightMultiplier;
    public float lookIKUpMultiplier;
    public Vector2 bodyBobAgentMultiplierVertHor = Vector2.One;
    public Vector2 bodyRecoverSpeedAgentMultiplierVertHor = Vector2.One;

    public FocusCameraSerializedFields focusCamModifierWeaponModify = new();
    public List<Template> collectAmmoSoundTemplates = [];
}
