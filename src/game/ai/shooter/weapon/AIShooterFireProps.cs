namespace Taldor.Shooter;

/// <summary>A soldier's guns, and how he holds and fires them.</summary>
public sealed class AIShooterFireProps
{
    public List<Transform> weapons = [];
    public bool startArmed = true;
    public int startWeaponIndex;
    public Layers rayCBulletLayerMask;

    /// <summary>The least and most shots in a burst, in tenths of a clip.</summary>
    public Vector2 randShotCount = new(0.5f, 4);

    public Vector2 randShotCountAgentMultiplier = Vector2.One;

    /// <summary>The shortest and longest pause between bursts, in seconds.</summary>
    public Vector2 randWaitTimer = new(0.2f, 1);

    // The present weights of the hands' IK, and how fast they and the weapon layer come and go.
    public float rHandAimRot, rHandAim, lHandAim;
    public float rightHandSmooth = 3, rightHandBackSmooth = 4;
    public float leftHandSmooth = 4, leftHandBackSmooth = 4.5f;
    public float layerEnableSpeed = 1, layerDisableSpeed = 1;

    // His marksmanship, as factors on the gun's own sway and recovery.
    public Vector2 immutedWeaponSpreadAgentMultiplier = Vector2.One;
    public float immutedSpreadChangeSpeed = 2;
    public float weaponSpreadRecoverAgentMultiplier = 1;

    // How much of that shows in his hands and body.
    public Vector3 visualHandSpreadAgentMultipliers = new(2, 2, 2);
    public Vector2 bodyBobAgentMultiplierVertHor = Vector2.One;
    public Vector2 bodyRecoverSpeedAgentMultiplierVertHor = Vector2.One;

    // Corrections to the aim pose, for rigs that need them.
    public Vector3 aimPositionFixer = new(0.02f, 0.06f, -0.12f);
    public Vector3 aimRotationFixer = new(2.38f, 22, 0);
    public float lookIKRightMultiplier = 1;
    public float lookIKUpMultiplier = 1;

    /// <summary>Where he looks from cover, in degrees from the way that his root faces.</summary>
    public float coverFireReferenceAngle = 180;
}
