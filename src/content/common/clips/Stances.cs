namespace Taldor.Content.Common;

/// <summary>Postures that many clips start from or end in.</summary>
internal static class Stances
{
    /// <summary>Feet staggered and knees soft, to take a gun's kick.</summary>
    public static readonly Posture Braced = Posture.Standing
        .Hips(0, -0.055f, 0).Pelvis(3, 10).Chest(4)
        .LeftFoot(-0.15f, 0, 0.16f, yaw: 2).RightFoot(0.17f, 0, -0.17f, yaw: 32)
        .LeftArm(0, 40).RightArm(-5, 45);

    public static readonly Posture Crouched = Posture.Standing
        .Hips(0, -0.4f, -0.1f).Pelvis(24, 8).Chest(28).Head(4)
        .LeftFoot(-0.16f, 0, 0.14f, yaw: -8).RightFoot(0.16f, 0, -0.24f, pitch: 38, yaw: 18)
        .LeftArm(22, 70, spread: 16).RightArm(12, 75, spread: 16);

    /// <summary>Down on the right knee, low enough to hide behind a wall a metre high.</summary>
    public static readonly Posture Kneeling = Posture.Standing
        .Hips(0, -0.58f, -0.12f).Pelvis(18).Chest(30).Head(8)
        .LeftFoot(-0.14f, 0, 0.2f, yaw: -8).RightFoot(0.12f, 0, -0.33f, pitch: 62, yaw: 8)
        .LeftArm(30, 75, spread: 14).RightArm(15, 80, spread: 14);

    /// <summary>Sunk with the arms back, about to spring.</summary>
    public static readonly Posture Coiled = Posture.Standing
        .Hips(0, -0.24f, -0.08f).Pelvis(24).Chest(30).Head(8).LeftArm(-42, 30).RightArm(-42, 30);

    /// <summary>In the air with the arms wide, feeling for the ground.</summary>
    public static readonly Posture Dropping = Posture.Standing
        .Pelvis(4).Chest(8).Head(14)
        .LeftFoot(-0.14f, 0.08f, -0.08f, pitch: 28, yaw: -8).RightFoot(0.14f, 0.05f, 0.12f, pitch: 12, yaw: 10)
        .LeftArm(12, 40, spread: 52).RightArm(4, 40, spread: 56);
}
