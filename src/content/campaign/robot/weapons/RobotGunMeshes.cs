/*
 * Builds the three gun meshes out of rods, beams, boxes and side profiles. Repeater and BurstRifle
 * start from Receiver, which itself starts from Grip; PulsePistol takes Grip and adds a casing of
 * its own. The muzzle distances in RobotWeapons, 0.74, 0.88 and 0.36, match the front ends of the
 * barrels here, so change them together.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Campaign;

/// <summary>
/// The robot's weapons, each with its origin in the fist and its barrel along +z. Their coils take the glow tint.
/// </summary>
internal static class RobotGunMeshes
{
    /// <summary>
    /// The height of the barrel line above the fist; RobotWeapons puts the muzzle there too.
    /// </summary>
    public const float Bore = 0.1f;

    private static readonly Paint Dark = Palette.Metal(Palette.Charcoal);
    private static readonly Paint Bright = Palette.Metal(Palette.Steel);
    private static readonly Paint Shell = new(Palette.Chalk, Gloss: 0.6f);
    private static readonly Paint Coil = Palette.Lit(Colour.White, 2.2f);

    public static readonly Mesh Repeater = Shape.Make(gun =>
    {
        Receiver(gun);
        gun.Rod(Dark, new(0, Bore, 0.36f), new(0, Bore, 0.44f), 0.062f, sides: 8, bevel: 0.012f)
            .Rod(Coil, new(0, Bore, 0.44f), new(0, Bore, 0.66f), 0.018f, sides: 6)
            .Rod(Dark, new(0, Bore, 0.64f), new(0, Bore, 0.7f), 0.058f, sides: 8, bevel: 0.012f);
        for (int barrel = 0; barrel < 4; barrel++)
        {
            // The four barrels stand at 45, 135, 225 and 315 degrees round the bore, each about
            // 0.025 to the side and 0.025 above or below it.
            var offset = Rotations.About(Vectors.Forward, 45 + barrel * 90) * new Vector3(0.036f, 0, 0) + Vectors.Up * Bore;
            gun.Rod(Bright, offset with { Z = 0.42f }, offset with { Z = 0.74f }, 0.014f, sides: 6);
        }
    });

    public static readonly Mesh BurstRifle = Shape.Make(gun =>
    {
        Receiver(gun);
        gun.Beam(Shell, new(0, Bore + 0.042f, 0.34f), new(0, Bore + 0.03f, 0.88f), new(0.07f, 0.04f), 0.01f, taper: new(0.6f))
            .Beam(Dark, new(0, Bore - 0.042f, 0.34f), new(0, Bore - 0.03f, 0.82f), new(0.07f, 0.04f), 0.01f, taper: new(0.6f))
            .Rod(Dark, new(0, 0.21f, 0.02f), new(0, 0.21f, 0.24f), 0.03f, sides: 8, bevel: 0.008f);
        // The rings are centred at 0.46, 0.57 and 0.68, within the length of both rails.
        for (int ring = 0; ring < 3; ring++)
            gun.Box(Coil, new(0, Bore, 0.46f + ring * 0.11f), new(0.06f, 0.05f, 0.06f), 0.01f);
    });

    public static readonly Mesh PulsePistol = Shape.Make(gun =>
    {
        // In a profile the first number runs along the barrel and the second is the height.
        Vector2[] casing = [new(-0.08f, 0.05f), new(-0.1f, 0.13f), new(-0.04f, 0.16f), new(0.27f, 0.145f), new(0.3f, 0.06f)];
        Grip(gun);
        gun.Profile(Shell, casing, 0.075f, bevel: 0.012f)
            .Box(Dark, new(0, 0.04f, 0.16f), new(0.06f, 0.05f, 0.22f), 0.012f)
            .Box(Coil, new(0, Bore, 0.1f), new(0.082f, 0.022f, 0.2f), 0.005f)
            .Rod(Dark, new(0, Bore, 0.27f), new(0, Bore, 0.36f), 0.034f, sides: 8, bevel: 0.008f);
    });

    private static void Grip(Shape gun) =>
        gun.Beam(Dark, new(0, -0.075f, -0.018f), new(0, 0.06f, 0.012f), new(0.045f, 0.06f), 0.012f);

    private static void Receiver(Shape gun)
    {
        Vector2[] casing =
            [new(-0.1f, 0.05f), new(-0.13f, 0.14f), new(-0.04f, 0.185f), new(0.3f, 0.17f), new(0.38f, 0.12f), new(0.38f, 0.05f)];
        Grip(gun);
        // The coil is 0.108 wide against the casing's 0.1, so it stands out 0.004 on either side
        // and its glow shows.
        gun.Profile(Shell, casing, 0.1f, bevel: 0.016f)
            .Profile(Dark, [new(-0.1f, 0.06f), new(-0.24f, 0), new(-0.24f, 0.14f), new(-0.1f, 0.14f)], 0.06f, bevel: 0.012f)
            .Box(Dark, new(0, 0.05f, 0.26f), new(0.085f, 0.045f, 0.22f), 0.012f)
            .Box(Coil, new(0, 0.115f, 0.13f), new(0.108f, 0.026f, 0.28f), 0.006f)
            .Box(Bright, new(0, -0.02f, 0.13f), new(0.07f, 0.14f, 0.08f), 0.014f, turn: new(-10, 0, 0));
    }
}
