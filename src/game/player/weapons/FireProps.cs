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
    public Layers rayCBulletLayerMask { get; init; }

    public float rightHandSmooth = 3;
    public float rightHandBackSmooth { get; init; } = 4;
    public float leftHandSmooth { get; init; } = 4;
    public float leftHandBackSmooth { get; init; } = 4.5f;

    // Factors of the gun's own sway, hand recoil and recovery.
    public Vector2 immutedWeaponSpreadAgentMultiplier { get; init; } = Vector2.One;
    public float immutedSpreadChangeSpeed { get; init; } = 2;
    public Vector3 visualHandSpreadAgentMultipliers { get; init; } = new(2);
    public float weaponSpreadRecoverAgentMultiplier { get; init; } = 1;

    // The right hand's offset from "WeaponIK", and its turn in Euler angles.
    public Vector3 aimPositionFixer { get; init; } = new(0.02f, 0.06f, -0.12f);
    public Vector3 aimRotationFixer { get; init; } = new(2.38f, 22, 0);

    public float rightArmLayerEnableSpeed { get; init; } = 2;
    public float rightArmLayerDisableSpeed { get; init; } = 2;
    public float leftArmLayerEnableSpeed { get; init; } = 2;
    public float leftArmLayerDisableSpeed { get; init; } = 2;

    public ThirdPersonCameraParams camModifiersHipFireAim { get; init; } = new();
    public ThirdPersonCameraParams camModifiersSightAim { get; init; } = new();

    // Factors of the gun's corrections to the look, of its body recoil, and of the recovery from that.
    public float lookIKRightMultiplier { get; init; }
    public float lookIKUpMultiplier { get; init; }
    public Vector2 bodyBobAgentMultiplierVertHor { get; init; } = Vector2.One;
    public Vector2 bodyRecoverSpeedAgentMultiplierVertHor { get; init; } = Vector2.One;

    public FocusCameraSerializedFields focusCamModifierWeaponModify { get; init; } = new();
    public List<Template> collectAmmoSoundTemplates { get; init; } = [];
}
