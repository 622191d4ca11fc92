/*
 * Models the bodies of the guns and the pieces of them that move or come off. The slide, pump and
 * bolt are drawn in the same coordinates as their gun, so they fit with no offset, and moving an
 * outline means moving its partner too. Clips have an origin of their own and are placed at a
 * hold's magazine point. Details are made a millimetre or so wider than what they lie on, so that
 * they show instead of being buried in it.
 */
using Taldor.Content.Common;
using static Taldor.Content.Compound.GunFinishes;
using static Taldor.Content.Compound.Gunsmith;

namespace Taldor.Content.Compound;

/// <summary>
/// The guns' bodies. The origin is the middle of the fist on the grip; outlines are side views of (z, y) points.
/// </summary>
internal static class GunMeshes
{
    /// <summary>
    /// The frame's top, at 0.058, overlaps the slide's underside at 0.057, which leaves no gap
    /// between them. The barrel runs to z = 0.2, so 0.012 of it shows beyond the slide's front at
    /// 0.188.
    /// </summary>
    public static readonly Mesh Pistol = Shape.Make(shape => shape
        .PistolGrip(Dark)
        .Profile(Dark, [new(-0.045f, 0.058f), new(0.18f, 0.058f), new(0.18f, 0.038f), new(0.165f, 0.03f), new(-0.02f, 0.03f),
            new(-0.05f, 0.046f)], 0.034f, bevel: 0.004f)
        .Box(Walnut, new(0, -0.012f, -0.007f), new(0.041f, 0.07f, 0.032f), 0.004f, turn: new(14, 0, 0))
        .Box(Charge, new(0, 0.044f, 0.135f), new(0.036f, 0.005f, 0.045f))
        .Tube(Blued, Bore + 0.004f, 0.1f, 0.2f, 0.011f).Mouth(Bore + 0.004f, 0.2f, 0.007f));

    public static readonly Mesh PistolSlide = Shape.Make(shape => shape
        .Profile(Pale,
            [new(-0.045f, 0.057f), new(0.188f, 0.057f), new(0.188f, 0.086f), new(0.175f, 0.096f), new(-0.036f, 0.096f)],
            0.038f, bevel: 0.006f)
        .Row(Dark, new(0, 0.075f, -0.024f), new(0.039f, 0.022f, 0.004f), count: 4, pitch: 0.01f)
        .Box(Dark, new(0.008f, 0.087f, 0.06f), new(0.024f, 0.02f, 0.04f))
        .Box(Dark, new(0, 0.1f, -0.026f), new(0.024f, 0.01f, 0.01f))
        .Box(Charge, new(0, 0.1f, 0.168f), new(0.005f, 0.01f, 0.01f)));

    public static readonly Mesh PistolClip = Shape.Make(shape =>
    {
        // The tilt lasts until the lambda ends, so it holds for both boxes. Its 14 degrees match
        // the walnut panel on the pistol's grip, and the two should change together.
        using var raked = shape.At(new(0, 0, -0.01f), new(14, 0, 0));
        shape.Box(Bright, new(0, 0.01f, 0), new(0.022f, 0.1f, 0.032f))
            .Box(Blued, new(0, -0.04f, 0), new(0.038f, 0.014f, 0.056f), 0.004f);
    });

    /// <summary>
    /// The shells on the left side are two rows with the same start and pitch: red bodies from y =
    /// 0.051 to 0.093, and yellow bases from 0.039 to 0.051. Change both rows together, or the
    /// bases part from their shells.
    /// </summary>
    public static readonly Mesh Shotgun = Shape.Make(shape => shape
        .PistolGrip(Walnut)
        .Profile(Blued,
            [new(-0.06f, 0.03f), new(0.085f, 0.03f), new(0.09f, 0), new(0.175f, 0), new(0.2f, 0.02f), new(0.2f, 0.108f),
            new(-0.01f, 0.108f), new(-0.06f, 0.085f)], 0.052f, bevel: 0.007f)
        .Box(Rubber, new(0.018f, 0.08f, 0.1f), new(0.02f, 0.024f, 0.075f))
        .Profile(Walnut,
            [new(-0.055f, 0.085f), new(-0.055f, 0.035f), new(-0.11f, 0.025f), new(-0.255f, -0.04f), new(-0.255f, 0.082f),
            new(-0.13f, 0.086f), new(-0.1f, 0.074f)], 0.044f, bevel: 0.009f)
        .Box(Rubber, new(0, 0.021f, -0.265f), new(0.048f, 0.128f, 0.022f), 0.006f)
        .Row(Warning, new(-0.032f, 0.072f, 0.03f), new(0.016f, 0.042f, 0.017f), count: 4, pitch: 0.023f)
        .Row(Yellow, new(-0.032f, 0.045f, 0.03f), new(0.017f, 0.012f, 0.018f), count: 4, pitch: 0.023f)
        .Tube(Dark, Bore + 0.012f, 0.2f, 0.63f, 0.018f).Mouth(Bore + 0.012f, 0.63f, 0.013f)
        .Tube(Dark, 0.04f, 0.2f, 0.55f, 0.015f)
        .Box(Bright, new(0, 0.097f, 0.35f), new(0.042f, 0.018f, 0.3f), 0.006f)
        .Row(Rubber, new(0, 0.097f, 0.23f), new(0.043f, 0.007f, 0.02f), count: 7, pitch: 0.04f)
        .Box(Blued, new(0, 0.06f, 0.535f), new(0.04f, 0.082f, 0.02f), 0.008f)
        .Box(Palette.Lit(Palette.Flame), new(0, 0.105f, 0.61f), new(0.007f, 0.012f, 0.012f)));

    /// <summary>
    /// Wraps the lower tube, which runs from z = 0.2 to 0.55 at y = 0.04. The pump's back is at
    /// 0.265, so it can slide 0.065 before it meets the receiver. The six grooves run from 0.305 to
    /// 0.425, centred on its middle at 0.365.
    /// </summary>
    public static readonly Mesh ShotgunPump = Shape.Make(shape => shape
        .Box(Walnut, new(0, 0.036f, 0.365f), new(0.058f, 0.06f, 0.2f), 0.014f)
        .Row(Walnut.Shade(0.55f), new(0, 0.034f, 0.305f), new(0.06f, 0.036f, 0.007f), count: 6, pitch: 0.024f));

    public static readonly Mesh ShotgunClip = Shape.Make(shape => shape
        .Box(Dark, new(0, 0.015f, 0), new(0.04f, 0.1f, 0.074f), 0.005f)
        .Box(Warning, new(0, 0.005f, 0), new(0.042f, 0.05f, 0.016f)));

    public static readonly Mesh Launcher = Shape.Make(shape =>
    {
        // The height of the tube's centre line above the fist. The tube's underside is at 0.14 -
        // 0.052 = 0.088, just inside the dark block that joins it to the grip, whose top is at
        // 0.095. Raising the axis by more than 0.007 would open a gap.
        const float axis = 0.14f;
        shape.PistolGrip(Rubber)
            .Box(Dark, new(0, 0.065f, 0.11f), new(0.04f, 0.06f, 0.34f), 0.008f)
            .Box(Rubber, new(0, 0, 0.24f), new(0.036f, 0.12f, 0.042f), 0.01f)
            .Tube(Drab, axis, -0.36f, 0.5f, 0.052f, sides: 12)
            .Tube(Dark, axis, 0.46f, 0.55f, 0.056f, endRadius: 0.064f, sides: 12).Mouth(axis, 0.55f, 0.05f)
            .Tube(Dark, axis, -0.5f, -0.35f, 0.082f, endRadius: 0.054f, sides: 12).Mouth(axis, -0.5f, 0.07f)
            .Tube(Pale, axis, -0.26f, -0.02f, 0.062f, sides: 8)
            .Tube(Yellow, axis, 0.36f, 0.385f, 0.054f, sides: 12).Tube(Yellow, axis, 0.4f, 0.41f, 0.054f, sides: 12)
            .Tube(Dark, axis, 0.22f, 0.26f, 0.058f, sides: 12).Tube(Dark, axis, -0.02f, 0.02f, 0.058f, sides: 12)
            .Box(Dark, new(-0.06f, axis + 0.055f, 0.12f), new(0.05f, 0.055f, 0.12f), 0.01f)
            .Box(Charge, new(-0.06f, axis + 0.058f, 0.12f), new(0.03f, 0.028f, 0.123f));
    });

    /// <summary>The receiver and hand guard. Barrel, stock and clip are parts.</summary>
    public static readonly Mesh Rifle = Shape.Make(shape => shape
        .PistolGrip(Rubber)
        .Profile(Blued, [new(-0.07f, 0.05f), new(-0.04f, 0.032f), new(0.088f, 0.032f), new(0.09f, -0.004f), new(0.172f, 0.004f),
            new(0.18f, 0.032f), new(0.2f, 0.036f), new(0.2f, 0.108f), new(-0.045f, 0.108f), new(-0.07f, 0.092f)], 0.05f,
            bevel: 0.006f)
        .Profile(Pale, [new(-0.03f, 0.072f), new(0.04f, 0.072f), new(0.055f, 0.1f), new(-0.045f, 0.1f)], 0.055f, bevel: 0.003f)
        .Box(Rubber, new(0.017f, 0.083f, 0.11f), new(0.02f, 0.02f, 0.085f))
        .Profile(Pale,
            [new(0.19f, 0.035f), new(0.395f, 0.035f), new(0.43f, 0.06f), new(0.43f, 0.1f), new(0.415f, 0.11f), new(0.19f, 0.11f)],
            0.06f, bevel: 0.01f)
        .Row(Rubber, new(0, 0.088f, 0.235f), new(0.061f, 0.01f, 0.03f), count: 4, pitch: 0.046f)
        .Box(Charge, new(0, 0.056f, 0.12f), new(0.052f, 0.006f, 0.1f))
        .Box(Dark, new(0, 0.111f, 0.18f), new(0.022f, 0.008f, 0.44f))
        .Row(Dark, new(0, 0.117f, -0.03f), new(0.026f, 0.006f, 0.011f), count: 10, pitch: 0.022f)
        .Profile(Dark, [new(0.38f, 0.11f), new(0.412f, 0.11f), new(0.41f, 0.145f), new(0.402f, 0.145f)], 0.008f));

    /// <summary>
    /// Lies in the rifle's dark ejection port, centred on the same height of 0.083. Its outer face
    /// is at x = 0.028 and the port's at 0.027, so it stays visible, and the handle reaches out to
    /// 0.046.
    /// </summary>
    public static readonly Mesh RifleBolt = Shape.Make(shape => shape
        .Box(Bright, new(0.02f, 0.083f, 0.12f), new(0.016f, 0.015f, 0.06f))
        .Rod(Bright, new(0.02f, 0.083f, 0.14f), new(0.046f, 0.083f, 0.14f), 0.006f, 6));
}
