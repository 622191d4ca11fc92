namespace Taldor.Content.Common;

/// <summary>How one kind of gun is held: the postures that its clips are made from and that its aim is set up by.</summary>
public sealed record GunHold
{
    private static readonly Posture Upright = Posture.Standing;

    public static readonly GunHold Pistol = new()
    {
        Name = "Pistol",
        Grip = Grips.Cupped,
        Carry = Upright.Gun(0.04f, 1.12f, 0.37f, pitch: 34, yaw: -12),
        CloseCarry = Upright.Gun(0.07f, 1.36f, 0.33f, pitch: -72, yaw: -10),
        HipAim = Upright.Gun(0.14f, 1.42f, 0.54f),
        SightAim = Upright.Gun(0.11f, 1.54f, 0.6f),
        Stowed = Upright.Gun(0.25f, 0.96f, 0.02f, pitch: 80).RightElbow(0.5f, 0, -1),
        Clearing = Upright.Gun(0.24f, 1.14f, 0.14f, pitch: 55).RightElbow(0.6f, -0.3f, -1),
        Loading = Upright.Gun(0.07f, 1.32f, 0.33f, pitch: -28, yaw: -22, roll: -28),
        Magazine = new(0, -0.03f, 0),
        MagazineWayIn = new(0, -0.16f, -0.03f),
        Kick = 11,
    };

    /// <summary>Any long gun that is fired from the shoulder, shotguns included.</summary>
    public static readonly GunHold Rifle = new()
    {
        Name = "Rifle",
        Grip = Grips.Under(new(0, 0.035f, 0.28f)),

        // Far enough across that the muzzle shows past the body to a camera behind.
        Carry = Upright.Gun(0.04f, 1.19f, 0.26f, pitch: 14, yaw: -64, roll: 8),
        CloseCarry = Upright.Gun(0.1f, 1.2f, 0.27f, pitch: -64, yaw: -12),
        HipAim = Upright.Gun(0.22f, 1.28f, 0.22f),
        SightAim = Upright.Gun(0.155f, 1.475f, 0.3f),
        Stowed = Upright.Gun(0.31f, 1.73f, -0.11f, pitch: -125, yaw: 10).RightElbow(0.8f, -0.3f, 1),
        Clearing = Upright.Gun(0.33f, 1.55f, 0.36f, pitch: -55, yaw: -12),
        Loading = Upright.Gun(0.2f, 1.27f, 0.28f, pitch: -34, yaw: -14, roll: -24),
        Magazine = new(0, -0.05f, 0.13f),
        MagazineWayIn = new(0, -0.14f, 0.02f),
        Kick = 3,
    };

    /// <summary>A tube that rests on the right shoulder and is loaded at its mouth.</summary>
    public static readonly GunHold Launcher = Rifle with
    {
        Name = "Launcher",
        Grip = Grips.Around(new(0, 0, 0.24f)),
        Carry = Upright.Gun(0.2f, 1.43f, 0.23f, pitch: 8, yaw: -8),
        CloseCarry = Upright.Gun(0.21f, 1.42f, 0.27f, pitch: -32),
        HipAim = Upright.Gun(0.2f, 1.44f, 0.24f),
        SightAim = Upright.Gun(0.185f, 1.47f, 0.25f),
        Loading = Upright.Gun(0.27f, 0.98f, 0.06f, pitch: -28, yaw: -36).RightElbow(0.6f, 0, -1),
        Magazine = new(0, 0.14f, 0.55f),
        MagazineWayIn = new(0, 0, 0.17f),
        Kick = 8,
    };

    public required string Name { get; init; }

    /// <summary>Where the left hand goes on a typical gun of this kind. In play each gun's own handle takes over.</summary>
    public required Placement Grip { get; init; }

    public required Posture Carry { get; init; }

    /// <summary>Muzzle up and within the width of the body, so that it stays out of a wall at either shoulder.</summary>
    public required Posture CloseCarry { get; init; }

    public required Posture HipAim { get; init; }

    public required Posture SightAim { get; init; }

    /// <summary>The hand at the holster or the sling.</summary>
    public required Posture Stowed { get; init; }

    /// <summary>Half way between stowed and carried, clear of the body.</summary>
    public required Posture Clearing { get; init; }

    /// <summary>Turned so that the left hand can get at the magazine.</summary>
    public required Posture Loading { get; init; }

    /// <summary>The seated magazine's origin, in the gun's space.</summary>
    public required Vector3 Magazine { get; init; }

    /// <summary>From the seated magazine to where it is lined up before being pushed home.</summary>
    public required Vector3 MagazineWayIn { get; init; }

    /// <summary>Degrees that the muzzle jumps.</summary>
    public required float Kick { get; init; }

    /// <summary>The right wrist's goal when aiming down the sight, in the space of the rig's aim point.</summary>
    public Placement SightFixer => WristSeenFromHead(SightAim);

    /// <summary>The same when firing from the hip.</summary>
    public Placement HipFixer => WristSeenFromHead(HipAim);

    /// <summary>The same when firing from cover, where the gun must be high to clear the wall.</summary>
    public Placement CoverFixer => SightFixer;

    private static Placement WristSeenFromHead(Posture aim)
    {
        var pose = aim.Solve();
        return pose.Locate(Bone.Head, Proportions.Skeleton).Inside(pose.Locate(Bone.RightHand, Proportions.Skeleton));
    }
}
