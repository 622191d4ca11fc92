/*
 * Models the player once, as a single static mesh that all users share. The builder lays down the
 * undersuit, then the armour over it, all on one Shape. Coordinates are those of the whole figure
 * at rest, with +z to the front and the right side at positive x; On and OnBoth move them into the
 * space of a bone. Helmet, Cuirass and Pack rely on their caller to have chosen the bone, while
 * Waist, Arms and Legs choose their own.
 */
namespace Taldor.Content.Common;

/// <summary>The player: lean and pale, with a crested helmet, swept shoulders and a glowing power pack.</summary>
public static class PlayerFigure
{
    private static readonly Paint Suit = Palette.Charcoal;
    private static readonly Paint Plate = new(Palette.Chalk, Gloss: 0.35f);
    private static readonly Paint Accent = new(Palette.Flame, Gloss: 0.35f);
    private static readonly Paint Gear = Palette.Metal(Palette.Slate);
    private static readonly Paint Light = Palette.Lit(Palette.Cyan, 1.5f);

    /// <summary>
    /// Must stay below the paints: the shape is built while static fields are being set, in the
    /// order they stand, and the parts read those paints.
    /// </summary>
    public static readonly Mesh Mesh = Shape.Make(shape =>
    {
        shape.Undersuit(Suit, girth: 1.12f);
        shape.On(Bone.Head, () => Helmet(shape));
        shape.On(Bone.Chest, () => Cuirass(shape));
        shape.On(Bone.Chest, () => Pack(shape));
        Waist(shape);
        Arms(shape);
        Legs(shape);
    });

    /// <summary>
    /// A Profile's points are (forward, height), and its width runs across. The crest thus starts
    /// 0.135 in front of the middle, at the brow, and sweeps back to 0.17 behind it.
    /// </summary>
    private static void Helmet(Shape shape) => shape
        .Box(Plate, new(0, 1.735f, 0.01f), new(0.205f, 0.14f, 0.25f), 0.045f, taper: new(0.86f, 0.8f), lean: new(0, -0.01f))
        .Box(Plate, new(0, 1.655f, -0.025f), new(0.175f, 0.13f, 0.17f), 0.03f, taper: new(1.17f, 1.1f))
        .Box(Gear, new(0, 1.615f, 0.065f), new(0.1f, 0.085f, 0.11f), 0.02f, taper: new(1.6f, 1.3f), lean: new(0, 0.005f))
        .Box(Light, new(0, 1.68f, 0.085f), new(0.165f, 0.056f, 0.1f), 0.022f, taper: new(1.12f, 1.05f))
        .Profile(Accent, [new(0.135f, 1.73f), new(0.08f, 1.812f), new(-0.17f, 1.84f), new(-0.11f, 1.72f)], 0.034f, bevel: 0.009f)
        .BothSides(() => shape
            .Cylinder(Gear, new(0.102f, 1.67f, -0.005f), 0.042f, 0.03f, sides: 8, bevel: 0.008f, turn: new(0, 0, 90)));

    /// <summary>
    /// The suit's block is taller than the plate, 1.215 to 1.505 against 1.245 to 1.495, so cloth
    /// shows at both edges. The light reaches 0.148 forward and the plate at most about 0.14, taper
    /// included; a deeper plate would bury the light.
    /// </summary>
    private static void Cuirass(Shape shape) => shape
        .Box(Suit, new(0, 1.36f, 0), new(0.29f, 0.29f, 0.2f), 0.04f, taper: new(1.42f, 1.05f))
        .Box(Plate, new(0, 1.37f, 0), new(0.305f, 0.25f, 0.255f), 0.04f, taper: new(1.3f, 1.1f))
        .Box(Gear, new(0, 1.51f, -0.02f), new(0.26f, 0.075f, 0.2f), 0.02f, taper: new(0.82f, 0.85f))
        .Box(Light, new(0, 1.35f, 0.138f), new(0.02f, 0.06f, 0.02f), 0.005f, taper: new(2.2f, 1))
        .BothSides(() => shape.Beam(Accent, new(0.025f, 1.385f, 0.132f), new(0.125f, 1.445f, 0.13f), new(0.04f, 0.022f), 0.007f));

    /// <summary>
    /// The thin rod stands outside BothSides, so there is one, on the left.
    /// </summary>
    private static void Pack(Shape shape) => shape
        .Box(Gear, new(0, 1.35f, -0.15f), new(0.15f, 0.27f, 0.09f), 0.022f, taper: new(1.45f, 1.2f))
        .Box(Light, new(0, 1.35f, -0.2f), new(0.032f, 0.17f, 0.016f), 0.006f)
        .Rod(Suit, new(-0.085f, 1.47f, -0.17f), new(-0.115f, 1.8f, -0.23f), 0.007f, sides: 5)
        .BothSides(() => shape.Box(
            Accent, new(0.075f, 1.39f, -0.19f), new(0.045f, 0.17f, 0.05f), 0.012f, taper: new(1.4f, 1.1f), turn: new(0, 0, -9)));

    /// <summary>
    /// Spans two bones, so that the plates on the belly follow the spine while the belt stays with
    /// the hips.
    /// </summary>
    private static void Waist(Shape shape)
    {
        shape.On(Bone.Spine, () => shape
            .Box(Gear, new(0, 1.21f, 0.09f), new(0.15f, 0.06f, 0.045f), 0.012f, taper: new(1.15f, 1))
            .Box(Gear, new(0, 1.14f, 0.08f), new(0.12f, 0.06f, 0.045f), 0.012f, taper: new(1.15f, 1)));
        shape.On(Bone.Hips, () => shape
            .Box(Gear, new(0, 1.04f, 0), new(0.325f, 0.06f, 0.23f), 0.022f)
            .Box(Accent, new(0, 1.04f, 0.112f), new(0.06f, 0.045f, 0.02f), 0.007f)
            .Box(Plate, new(0, 0.955f, 0.09f), new(0.05f, 0.12f, 0.04f), 0.012f, taper: new(2.2f, 1))
            .BothSides(() => shape.Box(Plate, new(0.065f, 1.01f, -0.125f), new(0.095f, 0.095f, 0.055f), 0.014f)));
    }

    private static void Arms(Shape shape)
    {
        shape.OnBoth(Bone.RightUpperArm, () => shape
            .Box(Accent, new(0.245f, 1.455f, 0), new(0.175f, 0.11f, 0.185f), 0.03f, taper: new(0.8f, 0.8f), turn: new(0, 0, -22))
            .Box(Plate, new(0.31f, 1.46f, 0), new(0.04f, 0.15f, 0.15f), 0.012f,
                taper: new(0.5f, 0.45f), turn: new(0, 0, -88))
            .Box(Plate, new(0.235f, 1.32f, 0), new(0.095f, 0.17f, 0.112f), 0.022f, taper: new(1.2f, 1.2f)));
        // At rest the forearm points straight ahead: the beam keeps to a height of 1.14 while z
        // goes from 0.05 to 0.26. The light is turned 3 degrees inwards to follow the beam as it
        // narrows.
        shape.OnBoth(Bone.RightLowerArm, () => shape
            .Beam(Plate, new(0.222f, 1.14f, 0.05f), new(0.22f, 1.14f, 0.26f), new(0.118f), 0.026f, taper: new(0.76f))
            .Box(Light, new(0.274f, 1.14f, 0.16f), new(0.01f, 0.016f, 0.08f), turn: new(0, -3, 0)));
        shape.Fists(Suit, Gear);
    }

    private static void Legs(Shape shape)
    {
        shape.OnBoth(Bone.RightUpperLeg, () => shape
            .Box(Plate, new(0.108f, 0.735f, 0.016f), new(0.148f, 0.27f, 0.165f), 0.034f,
                taper: new(1.22f, 1.22f), lean: new(0.004f, -0.01f)));
        // The knee guard belongs to the lower leg, so it moves with the shin when the knee bends.
        shape.OnBoth(Bone.RightLowerLeg, () => shape
            .Box(Accent, new(0.1f, 0.51f, 0.078f), new(0.09f, 0.12f, 0.06f), 0.022f, taper: new(1.2f, 1))
            .Box(Plate, new(0.1f, 0.3f, 0.005f), new(0.112f, 0.31f, 0.12f), 0.028f,
                taper: new(1.3f, 1.42f), lean: new(0, -0.005f)));
        shape.Boots(Gear, Plate, Palette.Ink, width: 0.118f);
    }
}
