/*
 * Builds the soldier's mesh once, while the type is initialised, by passing one shape through
 * helpers that hang solids on the bones. The undersuit goes on first, and armour, coat and pack
 * are laid over it. Positions are measured in the space of the whole standing figure, not from the
 * bone: y is height, positive z is the front, and mirrored pieces are written for the side of
 * positive x.
 */
namespace Taldor.Content.Common;

/// <summary>A soldier: stocky and dark, with a brimmed helmet, goggles, a long coat and a rucksack with a bedroll.</summary>
/// <remarks>Red from the chest up, which is all that shows over cover. In olive he would vanish among the sandbags.</remarks>
public static class SoldierFigure
{
    /// <summary>
    /// The paints must stay above Mesh: static fields are initialised in the order they are
    /// written, and building the mesh reads them.
    /// </summary>
    private static readonly Paint Fatigues = Palette.Slate.Shade(0.6f);
    private static readonly Paint Coat = Palette.Charcoal.Shade(0.8f);
    private static readonly Paint Armour = new(Palette.Charcoal, Gloss: 0.25f);
    private static readonly Paint Plate = Palette.Lit(Palette.Crimson.Shade(0.8f), 0.25f);
    private static readonly Paint Webbing = Palette.Earth;
    private static readonly Paint Badge = Palette.Chalk;
    private static readonly Paint Lens = Palette.Lit(Palette.Amber, 2.2f);

    public static readonly Mesh Mesh = Shape.Make(shape =>
    {
        shape.Undersuit(Fatigues, girth: 1.2f);
        shape.On(Bone.Head, () => Head(shape));
        shape.On(Bone.Chest, () => Vest(shape));
        shape.On(Bone.Chest, () => Rucksack(shape));
        Waist(shape);
        Arms(shape);
        Legs(shape);
    });

    private static void Head(Shape shape)
    {
        // x is the distance from the axis and y the height. The outline starts and ends at x = 0,
        // which closes the turned solid, and the two points at 0.175 make the brim 0.018 thick.
        Vector2[] brimmedDome =
        [
            new(0, 0), new(0.175f, -0.04f), new(0.175f, -0.022f),
            new(0.13f, 0.035f), new(0.11f, 0.09f), new(0.06f, 0.12f), new(0, 0.125f),
        ];
        // The band shares the dome's turn of -7, so change both together. The lens rods reach z =
        // 0.124 against 0.118 for their housings and are thinner, so they show as discs inside a
        // rim.
        shape.Box(Palette.Ink, new(0, 1.655f, 0.01f), new(0.15f, 0.18f, 0.18f), 0.035f, taper: new(1.2f, 1.1f))
            .Lathe(Plate, brimmedDome, new(0, 1.715f, 0.005f), sides: 8, turn: new(-7, 0, 0))
            .Cylinder(Armour, new(0, 1.76f, 0), 0.13f, 0.022f, sides: 8, topRadius: 0.122f, turn: new(-7, 0, 0))
            .Rod(Palette.Metal(Palette.Slate), new(0, 1.625f, 0.08f), new(0, 1.595f, 0.15f), 0.045f, sides: 6, endRadius: 0.034f)
            .BothSides(() => shape
                .Rod(Armour, new(0.043f, 1.678f, 0.08f), new(0.045f, 1.678f, 0.118f), 0.036f, sides: 8)
                .Rod(Lens, new(0.043f, 1.678f, 0.08f), new(0.045f, 1.678f, 0.124f), 0.027f, sides: 8)
                .Rod(Webbing, new(0.04f, 1.61f, 0.08f), new(0.095f, 1.59f, 0.105f), 0.028f, sides: 6));
    }

    /// <summary>
    /// The badge must stand proud of the plate: its front lies at 0.138 + 0.007 = 0.145, the
    /// plate's at 0.005 + 0.1375 = 0.1425 before the taper.
    /// </summary>
    private static void Vest(Shape shape) => shape
        .Box(Fatigues, new(0, 1.39f, 0), new(0.34f, 0.22f, 0.21f), 0.04f, taper: new(1.2f, 1))
        .Box(Plate, new(0, 1.345f, 0.005f), new(0.335f, 0.29f, 0.275f), 0.04f, taper: new(0.98f, 0.95f))
        .Cylinder(Armour, new(0, 1.52f, -0.01f), 0.125f, 0.07f, sides: 8, topRadius: 0.11f, turn: new(10, 0, 0))
        .Box(Badge, new(0, 1.41f, 0.138f), new(0.1f, 0.04f, 0.014f), 0.005f)
        .BothSides(() => shape
            .Box(Webbing, new(0.115f, 1.455f, 0), new(0.05f, 0.11f, 0.28f), 0.022f)
            .Box(Webbing, new(0.052f, 1.28f, 0.15f), new(0.088f, 0.12f, 0.05f), 0.013f));

    /// <summary>
    /// Shares the chest bone with the vest, so the two move as one. The bedroll's straps have a
    /// radius of 0.069 against its 0.064, which leaves them visible as bands.
    /// </summary>
    private static void Rucksack(Shape shape) => shape
        .Box(Plate, new(0, 1.3f, -0.195f), new(0.31f, 0.34f, 0.15f), 0.035f, taper: new(0.92f, 0.9f))
        .Box(Webbing, new(0, 1.25f, -0.272f), new(0.19f, 0.14f, 0.04f), 0.014f)
        .Box(Badge, new(0, 1.385f, -0.265f), new(0.16f, 0.035f, 0.014f), 0.005f)
        .Rod(Palette.Sand, new(-0.27f, 1.52f, -0.2f), new(0.27f, 1.52f, -0.2f), 0.064f, sides: 8, bevel: 0.012f)
        .BothSides(() => shape.Rod(Armour, new(0.11f, 1.52f, -0.2f), new(0.135f, 1.52f, -0.2f), 0.069f, sides: 8));

    /// <summary>
    /// Split between spine and hips so that the figure can bend here. The spine's box reaches up to
    /// 1.22 and the vest's plate down to 1.2, and that overlap covers the joint.
    /// </summary>
    private static void Waist(Shape shape)
    {
        shape.On(Bone.Spine, () => shape.Box(Armour, new(0, 1.16f, 0.005f), new(0.305f, 0.12f, 0.235f), 0.035f));
        shape.On(Bone.Hips, () => shape
            .Box(Webbing, new(0, 1.045f, 0), new(0.345f, 0.06f, 0.24f), 0.022f)
            .Box(Armour, new(0, 0.95f, 0.105f), new(0.08f, 0.15f, 0.035f), 0.012f, taper: new(1.8f, 1))
            .BothSides(() => shape.Box(Coat, new(0.135f, 1.01f, -0.1f), new(0.1f, 0.12f, 0.08f), 0.016f, turn: new(0, -30, 0))));
    }

    private static void Arms(Shape shape)
    {
        shape.OnBoth(Bone.RightUpperArm, () => shape
            .Box(Plate, new(0.245f, 1.425f, 0), new(0.13f, 0.15f, 0.165f), 0.04f, taper: new(0.85f, 0.85f), turn: new(0, 0, 8))
            .Box(Plate, new(0.22f, 1.31f, 0), new(0.122f, 0.05f, 0.122f), 0.022f));
        shape.OnBoth(Bone.RightLowerArm, () => shape
            .Box(Armour, new(0.22f, 1.12f, -0.005f), new(0.09f, 0.09f, 0.1f), 0.028f)
            .Beam(Armour, new(0.22f, 1.14f, 0.17f), new(0.22f, 1.14f, 0.275f), new(0.104f), 0.022f, taper: new(0.85f)));
        shape.Fists(Palette.Ink, Armour, size: 1.05f);
    }

    /// <summary>
    /// Each skirt spans x from 0.005 to 0.265 at its full width, so the two almost meet at the
    /// middle yet part with the legs. The taper narrows the top, which makes the bell.
    /// </summary>
    private static void Legs(Shape shape)
    {
        // The coat's skirts ride the thighs, and give the soldier a bell shape that the player does not have.
        shape.OnBoth(Bone.RightUpperLeg, () => shape
            .Box(Coat, new(0.135f, 0.8f, 0), new(0.26f, 0.38f, 0.27f), 0.03f, taper: new(0.72f, 0.8f), lean: new(-0.035f, 0))
            .Box(Webbing, new(0.24f, 0.74f, 0), new(0.04f, 0.13f, 0.12f), 0.012f, turn: new(0, 0, 10)));
        shape.OnBoth(Bone.RightLowerLeg, () => shape
            .Box(Armour, new(0.1f, 0.505f, 0.08f), new(0.115f, 0.14f, 0.06f), 0.026f)
            .Box(Armour, new(0.1f, 0.21f, 0.003f), new(0.115f, 0.19f, 0.125f), 0.026f, taper: new(1.16f, 1.14f)));
        shape.Boots(Armour, Armour, Palette.Ink, width: 0.12f);
    }
}
