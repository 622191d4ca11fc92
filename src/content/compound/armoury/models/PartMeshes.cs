/*
 * Models the rifle's interchangeable parts and says where the sight, barrel and stock meet the
 * gun. Each of those parts is drawn about its own joint, so one can replace another at the same
 * mount without being redrawn. Barrels grow forwards from the origin and stocks backwards, and
 * both begin slightly past it, so that they sink into the gun and hide the seam.
 */
using Taldor.Content.Common;
using static Taldor.Content.Compound.GunFinishes;

namespace Taldor.Content.Compound;

/// <summary>The rifle's parts. The origin of each is where it meets the gun.</summary>
internal static class PartMeshes
{
    /// <summary>
    /// The mounts follow the rifle's outline and must move with it. The rail's teeth are centred at
    /// y = 0.117 and 0.006 high, so their tops are at 0.12; the hand guard ends at z = 0.43 and the
    /// receiver at z = -0.07.
    /// </summary>
    public static readonly Vector3 SightMount = new(0, 0.12f, 0.07f);
    public static readonly Vector3 BarrelMount = new(0, Gunsmith.Bore, 0.43f);
    public static readonly Vector3 StockMount = new(0, Gunsmith.Bore, -0.07f);
    /// <summary>
    /// Measured from the flashlight's own origin, not the gun's. It stands above Flashlight because
    /// static fields are set in the order they are written, and that mesh takes its x from here.
    /// </summary>
    public static readonly Vector3 FlashlightLens = new(0.022f, 0, 0.082f);

    /// <summary>
    /// The top bar is 0.041 wide because the side plates stand 0.018 from the middle and are 0.005
    /// thick: 2 * 0.018 + 0.005. The dot hangs in the open frame at y = 0.036.
    /// </summary>
    public static readonly Mesh RedDot = Shape.Make(shape => shape
        .Box(Dark, new(0, 0.008f, 0), new(0.036f, 0.016f, 0.08f), 0.004f)
        .BothSides(() => shape.Profile(Dark, [new(0, 0.01f), new(0.04f, 0.01f), new(0.036f, 0.058f), new(0.018f, 0.058f)], 0.005f,
            new(0.018f, 0, 0)))
        .Box(Dark, new(0, 0.058f, 0.027f), new(0.041f, 0.005f, 0.02f))
        .Box(Palette.Lit(Palette.Crimson, 3), new(0, 0.036f, 0.027f), new(0.007f))
        .Box(Warning, new(0, 0.012f, -0.02f), new(0.042f, 0.008f, 0.014f)));

    /// <summary>
    /// The tube's axis is at y = 0.036, the height of the red dot, so both sights give the same
    /// line of sight. The two rings reach down to -0.004 and so overlap the rail's teeth. The lit
    /// discs pass the tube's ends by 0.002, or the tube would cover them.
    /// </summary>
    public static readonly Mesh Scope = Shape.Make(shape => shape
        .Row(Bright, new(0, 0.024f, -0.035f), new(0.038f, 0.056f, 0.014f), count: 2, pitch: 0.075f)
        .Tube(Dark, 0.036f, -0.07f, 0.07f, 0.016f)
        .Tube(Dark, 0.036f, -0.115f, -0.06f, 0.022f, endRadius: 0.019f)
        .Tube(Dark, 0.036f, 0.06f, 0.1f, 0.016f, endRadius: 0.028f).Tube(Dark, 0.036f, 0.1f, 0.135f, 0.028f)
        .Tube(Yellow, 0.036f, 0.108f, 0.115f, 0.029f)
        .Tube(Charge, 0.036f, 0.134f, 0.137f, 0.022f).Tube(Charge, 0.036f, -0.117f, -0.114f, 0.016f)
        .Cylinder(Blued, new(0, 0.058f, 0.002f), 0.011f, 0.02f, 8));

    public static readonly Mesh ServiceBarrel = Shape.Make(shape => shape
        .Tube(Dark, 0, -0.01f, 0.13f, 0.012f).Tube(Blued, 0, 0, 0.025f, 0.019f, sides: 8)
        .Tube(Blued, 0, 0.12f, 0.17f, 0.017f, sides: 6).Mouth(0, 0.17f, 0.01f));

    /// <summary>
    /// The muzzle block is centred at 0.275 and 0.08 long, so it ends at 0.315, where the mouth is
    /// put. Lengthening a barrel means moving its mouth as well.
    /// </summary>
    public static readonly Mesh HeavyBarrel = Shape.Make(shape => shape
        .Tube(Bright, 0, -0.01f, 0.25f, 0.018f, sides: 6).Tube(Dark, 0, 0, 0.05f, 0.024f, sides: 8)
        .Box(Dark, new(0, 0, 0.275f), new(0.056f, 0.04f, 0.08f), 0.008f)
        .Row(Bright, new(0, 0, 0.255f), new(0.058f, 0.02f, 0.008f), count: 3, pitch: 0.02f).Mouth(0, 0.315f, 0.011f));

    /// <summary>
    /// The body is a Rod because Tube takes no bevel.
    /// </summary>
    public static readonly Mesh Suppressor = Shape.Make(shape => shape
        .Tube(Bright, 0, -0.01f, 0.05f, 0.013f)
        .Rod(Dark, new(0, 0, 0.04f), new(0, 0, 0.25f), 0.027f, 12, bevel: 0.006f)
        .Tube(Drab, 0, 0.075f, 0.19f, 0.029f, sides: 12).Mouth(0, 0.25f, 0.009f));

    /// <summary>
    /// The yellow foot is turned by 19 degrees to follow the bottom edge, which drops 0.022 over
    /// 0.062. The rib's 11 degrees lie between the lean of the clip's upper half, about 4, and of
    /// its lower, about 17.
    /// </summary>
    public static readonly Mesh BoxClip = Shape.Make(shape => shape
        .Profile(Dark, [new(-0.032f, 0.07f), new(0.034f, 0.07f), new(0.038f, 0), new(0.06f, -0.068f), new(-0.002f, -0.09f),
            new(-0.026f, -0.01f)], 0.032f, bevel: 0.004f)
        .Box(Yellow, new(0, -0.076f, 0.028f), new(0.037f, 0.014f, 0.074f), 0.003f, turn: new(-19, 0, 0))
        .Box(Blued, new(0, -0.012f, 0.008f), new(0.035f, 0.08f, 0.012f), turn: new(-11, 0, 0)));

    /// <summary>
    /// The quarter turn about z lays the cylinders across the gun. Each smaller disc is also
    /// longer, at 0.07, 0.074 and 0.08, so that it stands out from the larger one on both sides.
    /// </summary>
    public static readonly Mesh DrumClip = Shape.Make(shape => shape
        .Box(Dark, new(0, 0.04f, 0), new(0.032f, 0.07f, 0.064f))
        .Cylinder(Dark, new(0, -0.035f, 0.008f), 0.072f, 0.07f, 14, bevel: 0.01f, turn: new(0, 0, 90))
        .Cylinder(Yellow, new(0, -0.035f, 0.008f), 0.046f, 0.074f, 14, turn: new(0, 0, 90))
        .Cylinder(Blued, new(0, -0.035f, 0.008f), 0.038f, 0.08f, 6, turn: new(0, 0, 90)));

    public static readonly Mesh WireStock = Shape.Make(shape => shape
        .Tube(Dark, 0.008f, -0.19f, 0.005f, 0.015f)
        .Rod(Dark, new(0, -0.012f, -0.03f), new(0, -0.075f, -0.185f), 0.008f, 6)
        .Box(Pale, new(0, 0.014f, -0.13f), new(0.04f, 0.036f, 0.1f), 0.009f)
        .Box(Rubber, new(0, -0.028f, -0.19f), new(0.042f, 0.125f, 0.02f), 0.006f));

    public static readonly Mesh SolidStock = Shape.Make(shape => shape
        .Profile(Pale,
            [new(0.005f, 0.024f), new(0.005f, -0.022f), new(-0.06f, -0.03f), new(-0.1f, -0.075f), new(-0.185f, -0.095f),
            new(-0.185f, 0.028f)], 0.046f, bevel: 0.008f)
        .Box(Blued, new(0, 0.032f, -0.115f), new(0.05f, 0.024f, 0.11f), 0.008f)
        .Box(Rubber, new(0, -0.03f, -0.135f), new(0.048f, 0.014f, 0.06f))
        .Box(Rubber, new(0, -0.032f, -0.192f), new(0.05f, 0.135f, 0.02f), 0.006f));

    public static readonly Mesh Foregrip = Shape.Make(shape => shape
        .Box(Dark, new(0, -0.006f, 0), new(0.036f, 0.016f, 0.06f), 0.004f)
        .Cylinder(Rubber, new(0, -0.06f, 0), 0.018f, 0.1f, 8)
        .Cylinder(Yellow, new(0, -0.114f, 0), 0.022f, 0.012f, 8));

    public static readonly Mesh UnderShotgun = Shape.Make(shape => shape
        .Box(Dark, new(0, -0.028f, -0.04f), new(0.044f, 0.058f, 0.11f), 0.006f)
        .Tube(Dark, -0.025f, 0, 0.23f, 0.016f).Mouth(-0.025f, 0.23f, 0.012f)
        .Box(Walnut, new(0, -0.036f, 0.075f), new(0.05f, 0.05f, 0.11f), 0.012f)
        .Row(Warning, new(0, -0.028f, -0.072f), new(0.052f, 0.036f, 0.015f), count: 3, pitch: 0.022f));

    public static readonly Mesh UnderLauncher = Shape.Make(shape => shape
        .Box(Dark, new(0, -0.035f, -0.06f), new(0.05f, 0.075f, 0.07f), 0.008f)
        .Box(Dark, new(0, -0.006f, 0.03f), new(0.03f, 0.016f, 0.14f))
        .Tube(Drab, -0.043f, -0.03f, 0.19f, 0.033f, sides: 12)
        .Tube(Yellow, -0.043f, 0.14f, 0.155f, 0.034f, sides: 12)
        .Tube(Dark, -0.043f, 0.17f, 0.2f, 0.036f, sides: 12).Mouth(-0.043f, 0.2f, 0.028f));

    public static readonly Mesh Flashlight = Shape.Make(shape => shape
        .Box(Blued, new(0.006f, 0, 0), new(0.02f, 0.02f, 0.04f))
        .Tube(Dark, 0, -0.04f, 0.05f, 0.014f, x: FlashlightLens.X)
        .Tube(Bright, 0, 0.045f, 0.08f, 0.015f, endRadius: 0.022f, x: FlashlightLens.X)
        .Tube(Palette.Glass(Palette.Chalk), 0, 0.078f, 0.081f, 0.018f, x: FlashlightLens.X));

    /// <summary>
    /// Drawn about its own middle, to be centred on the lens. Its radius of 0.023 just covers the
    /// flashlight's rim of 0.022, and the stretch flattens it along the beam.
    /// </summary>
    public static readonly Mesh LitLens = Shape.Make(shape =>
        shape.Sphere(Palette.Lit(Palette.Chalk, 4), Vector3.Zero, 0.023f, stretch: new(1, 1, 0.4f)));

    /// <summary>
    /// A pitch of 0.128 from z = -0.064 puts the second dark block at 0.064, so one row makes both
    /// end caps. The coils are 0.009 thick and 0.02 apart, and the lit core shows between them.
    /// </summary>
    public static readonly Mesh Accelerator = Shape.Make(shape => shape
        .Tube(Charge, 0.018f, -0.06f, 0.06f, 0.011f)
        .Row(Walnut, new(0, 0.016f, -0.04f), new(0.034f, 0.034f, 0.009f), count: 5, pitch: 0.02f)
        .Row(Dark, new(0, 0.016f, -0.064f), new(0.038f, 0.038f, 0.014f), count: 2, pitch: 0.128f));
}
