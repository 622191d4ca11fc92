namespace Taldor.Shooter;

/// <summary>A soldier's guns, and how he holds and fires them.</summary>
public sealed class AIShooterFireProps
{
    public List<Transform> weapons { get; init; } = [];
    public bool startArmed = true;
    public int startWeaponIndex { get; init; }
    public Layers rayCBulletLayerMask { get; init; }

    /// <summary>The least and most shots in a burst, in tenths of a clip.</summary>
    public Vector2 randShotCount { get; init; } = new(0.5f, 4);

    public Vector2 randShotCountAgentMultiplier { get; init; } = Vector2.One;

    /// <summary>The shortest and longest pause between bursts, in seconds.</summary>
    public Vector2 randWaitTimer { get; init; } = new(0.2f, 1);

    /// <summary>
    /// The share of his shortest pause that it takes him to draw a bead on somebody who has just come into sight; 0 for one
    /// who opens fire at once.
    /// </summary>
    public float firstSightShare { get; init; }

    /// <summary>Seconds by which his aim trails a target that moves: he fires at where it was that long ago.</summary>
    public float aimLag { get; init; }

    /// <summary>
    /// How many of a target's shooters, the nearest him, land their shots; the others fire close past him. 0 for all of them.
    /// </summary>
    public int landingShooters { get; init; }

    // The present weights of the hands' IK, and how fast they and the weapon layer come and go.
    public float rHandAimRot, rHandAim, lHandAim;
    public float rightHandSmooth = 3;
    public float rightHandBackSmooth { get; init; } = 4;
    public float leftHandSmooth { get; init; } = 4;
    public float leftHandBackSmooth { get; init; } = 4.5f;
    public float layerEnableSpeed { get; init; } = 1;
    public float layerDisableSpeed { get; init; } = 1;

    // His marksmanship, as factors on the gun's own sway and recovery.
    public Vector2 immutedWeaponSpreadAgentMultiplier { get; init; } = Vector2.One;
    public float immutedSpreadChangeSpeed { get; init; } = 2;
    public float weaponSpreadRecoverAgentMultiplier { get; init; } = 1;

    /// <summary>A further factor on his sway while he is on the move faster than <see cref="movingAboveSpeed"/>.</summary>
    public float movingSpreadAgentMultiplier { get; init; } = 1;

    /// <summary>Metres a second.</summary>
    public float movingAboveSpeed { get; init; } = 1;

    // How much of that shows in his hands and body.
    public Vector3 visualHandSpreadAgentMultipliers { get; init; } = new(2, 2, 2);
    public Vector2 bodyBobAgentMultiplierVertHor { get; init; } = Vector2.One;
    public Vector2 bodyRecoverSpeedAgentMultiplierVertHor { get; init; } = Vector2.One;

    // Corrections to the aim pose, for rigs that need them.
    public Vector3 aimPositionFixer { get; init; } = new(0.02f, 0.06f, -0.12f);
    public Vector3 aimRotationFixer { get; init; } = new(2.38f, 22, 0);
    public float lookIKRightMultiplier { get; init; } = 1;
    public float lookIKUpMultiplier { get; init; } = 1;

    /// <summary>Where he looks from cover, in degrees from the way that his root faces.</summary>
    public float coverFireReferenceAngle { get; init; } = 180;
}
