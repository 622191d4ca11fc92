/*
 * Draws the control and play icons once, as static drawings chained from simple shapes. The grid's
 * y runs upwards, and angles run anticlockwise from the right. Order within a chain matters,
 * because the eraser cuts what is already drawn and later white can fill the hole again. The
 * running, walking and crouching people share Figure, and the hit mark lays two passes of
 * Diagonals over each other.
 */
namespace Taldor.Content.Common;

// The faces of the on-screen controls, and the marks of play.
internal static partial class Icons
{
    public static readonly Drawing Bullet = new Drawing()
        .Polygon(White, new(35, 60), new(38, 79), new(50, 98), new(62, 79), new(65, 60))
        .Box(White, 33, 15, 34, 40, 2).Box(White, 30, 2, 40, 8, 2);

    /// <summary>
    /// The porthole is erased last, since it has to cut through the finished body.
    /// </summary>
    public static readonly Drawing Rocket = new Drawing()
        .Polygon(White, new(37, 22), new(34, 68), new(50, 99), new(66, 68), new(63, 22))
        .Polygon(White, new(36, 48), new(16, 12), new(38, 24)).Polygon(White, new(64, 48), new(84, 12), new(62, 24))
        .Polygon(White, new(42, 16), new(50, 0), new(58, 16)).Circle(Ink.Eraser, 50, 64, 7);

    /// <summary>
    /// The ring covers radii 29 to 37. The four hairs start near the edge and stop 23 from the
    /// centre, which leaves clear space round the dot of radius 7.
    /// </summary>
    public static readonly Drawing Sights = new Drawing()
        .Circle(White, 50, 50, 33, pen: 8).Circle(White, 50, 50, 7)
        .Stroke(White, 8, new(50, 4), new(50, 27)).Stroke(White, 8, new(50, 96), new(50, 73))
        .Stroke(White, 8, new(4, 50), new(27, 50)).Stroke(White, 8, new(96, 50), new(73, 50));

    /// <summary>
    /// The erased inner outline leaves a border about 11 to 14 thick. Move both outlines together
    /// to keep it even.
    /// </summary>
    public static readonly Drawing Shield = new Drawing()
        .Polygon(White, new(50, 98), new(88, 84), new(86, 44), new(73, 20), new(50, 2), new(27, 20), new(14, 44), new(12, 84))
        .Polygon(Ink.Eraser, new(50, 86), new(77, 76), new(75, 47), new(65, 28), new(50, 16));

    public static readonly Drawing Jump = new Drawing()
        .Stroke(White, 13, new(16, 56), new(50, 88), new(84, 56)).Stroke(White, 13, new(16, 18), new(50, 50), new(84, 18));

    public static readonly Drawing Drop = new Drawing()
        .Stroke(White, 12, new(50, 92), new(50, 36)).Stroke(White, 12, new(25, 58), new(50, 32), new(75, 58))
        .Stroke(White, 12, new(14, 9), new(86, 9));

    /// <summary>
    /// The second arrow is the first given a half turn about the centre: each point is 100 minus
    /// its partner, so (97, 72) becomes (3, 28).
    /// </summary>
    public static readonly Drawing Swap = new Drawing()
        .Stroke(White, Pen, new(10, 72), new(72, 72)).Polygon(White, new(66, 51), new(97, 72), new(66, 93))
        .Stroke(White, Pen, new(90, 28), new(28, 28)).Polygon(White, new(34, 7), new(3, 28), new(34, 49));

    public static readonly Drawing Shoulder = new Drawing()
        .Circle(White, 50, 70, 16).Arc(White, 50, 14, 34, 0, 180)
        .Polygon(White, new(22, 52), new(0, 68), new(22, 84)).Polygon(White, new(78, 52), new(100, 68), new(78, 84));

    public static readonly Drawing Flashlight = new Drawing()
        .Box(White, 2, 38, 42, 24, 4).Polygon(White, new(42, 38), new(66, 25), new(66, 75), new(42, 62))
        .Stroke(White, 7, new(78, 50), new(96, 50)).Stroke(White, 7, new(77, 70), new(92, 81))
        .Stroke(White, 7, new(77, 30), new(92, 19));

    public static readonly Drawing Pistol = new Drawing()
        .Box(White, 6, 58, 90, 24, 4).Polygon(White, new(16, 60), new(5, 14), new(31, 14), new(43, 60))
        .Box(White, 34, 42, 24, 22, 8, pen: 6);

    public static readonly Drawing Hand = new Drawing()
        .Box(White, 27, 4, 56, 50, 20).Stroke(White, 12, new(33, 40), new(33, 82)).Stroke(White, 12, new(48, 40), new(48, 91))
        .Stroke(White, 12, new(63, 40), new(63, 85)).Stroke(White, 12, new(77, 36), new(77, 70))
        .Stroke(White, 13, new(36, 18), new(12, 48));

    /// <summary>
    /// The erased stroke runs on to 98, past the head's edge at about 87 on the diagonal, so the
    /// jaw opens outwards instead of becoming a hole.
    /// </summary>
    public static readonly Drawing Spanner = new Drawing()
        .Stroke(White, 19, new(16, 16), new(62, 62)).Circle(White, 68, 68, 27).Stroke(Ink.Eraser, 20, new(71, 71), new(98, 98));

    /// <summary>
    /// The level grooves end at x = 78, beyond the body's edge at 74 but short of the lever, which
    /// is near 87 at that height.
    /// </summary>
    public static readonly Drawing Grenade = new Drawing()
        .Box(White, 18, 2, 56, 68, 27).Box(White, 34, 72, 24, 18, 3).Stroke(White, 8, new(56, 86), new(76, 78), new(88, 44))
        .Stroke(Ink.Eraser, 4, new(14, 26), new(78, 26)).Stroke(Ink.Eraser, 4, new(14, 46), new(78, 46))
        .Stroke(Ink.Eraser, 4, new(46, 0), new(46, 68));

    /// <summary>
    /// The middle point of the arms is the neck and that of the legs is the hips, so one stroke
    /// draws both limbs and joins them to the torso.
    /// </summary>
    public static readonly Drawing Sprint = Figure(head: new(70, 87), neck: new(60, 70), hips: new(46, 44),
        [new(90, 62), new(74, 52), new(60, 70), new(38, 72), new(24, 58)],
        [new(60, 6), new(66, 31), new(46, 44), new(34, 25), new(10, 26)]);

    public static readonly Drawing Walk = Figure(head: new(54, 88), neck: new(51, 70), hips: new(48, 42),
        [new(72, 48), new(61, 54), new(51, 70), new(36, 60), new(31, 46)],
        [new(66, 6), new(61, 27), new(48, 42), new(43, 23), new(29, 7)]);

    /// <summary>
    /// The arms start at the neck here instead of passing through it, so a single arm shows,
    /// reaching forward.
    /// </summary>
    public static readonly Drawing Crouch = Figure(head: new(60, 74), neck: new(50, 57), hips: new(34, 30),
        [new(50, 57), new(64, 46), new(84, 52)], [new(64, 8), new(64, 30), new(34, 30), new(38, 8), new(14, 8)]);

    public static readonly Drawing Wings = new Drawing()
        .Polygon(White, new(50, 96), new(60, 62), new(98, 34), new(98, 22), new(60, 32), new(66, 4), new(50, 12),
            new(34, 4), new(40, 32), new(2, 22), new(2, 34), new(40, 62));

    /// <summary>
    /// Each wheel is erased at radius 16 and refilled at 12, which leaves a gap of 4 between tyre
    /// and body. Refilling first would lose the wheel.
    /// </summary>
    public static readonly Drawing Car = new Drawing()
        .Polygon(White, new(1, 32), new(3, 56), new(18, 58), new(30, 76), new(58, 76), new(74, 56), new(97, 50), new(99, 32))
        .Polygon(Ink.Eraser, new(27, 57), new(34, 69), new(55, 69), new(64, 57))
        .Circle(Ink.Eraser, 24, 32, 16).Circle(Ink.Eraser, 76, 32, 16).Circle(White, 24, 32, 12).Circle(White, 76, 32, 12);

    /// <summary>
    /// The outline is symmetrical about x = 50, so a point moved on one side needs its partner
    /// moved too: 4 pairs with 96, and 14 with 86.
    /// </summary>
    public static readonly Drawing Robot = new Drawing()
        .Polygon(White, new(30, 4), new(18, 30), new(18, 70), new(32, 84), new(68, 84), new(82, 70), new(82, 30), new(70, 4))
        .Polygon(White, new(4, 40), new(4, 98), new(14, 72), new(14, 36))
        .Polygon(White, new(96, 40), new(96, 98), new(86, 72), new(86, 36))
        .Polygon(Ink.Eraser, new(26, 62), new(50, 54), new(74, 62), new(72, 46), new(50, 41), new(28, 46))
        .Box(Ink.Eraser, 39, 16, 22, 6);

    /// <summary>
    /// The arcs take a start and a sweep: 140 to 220 degrees is the left bracket and -40 to 40 the
    /// right.
    /// </summary>
    public static readonly Drawing Brake = new Drawing()
        .Circle(White, 50, 50, 30, pen: 8).Arc(White, 50, 50, 45, 140, 80, pen: 7).Arc(White, 50, 50, 45, -40, 80, pen: 7)
        .Stroke(White, 9, new(50, 65), new(50, 49)).Circle(White, 50, 35, 5);

    /// <summary>Blinks round the crosshair at a hit. Its dark rim keeps it visible against the sky.</summary>
    public static readonly Drawing HitCross = new Drawing().Diagonals(Theme.Shadow, pen: 13).Diagonals(Colour.White, pen: 7);

    /// <summary>
    /// The strokes stop at 29 and 71, which keeps the centre open for the crosshair. Passes with
    /// pens of 13 and 7 leave a rim of 3 on either side.
    /// </summary>
    private static Drawing Diagonals(this Drawing drawing, Colour colour, float pen) => drawing
        .Stroke(colour, pen, new(10, 10), new(29, 29)).Stroke(colour, pen, new(90, 10), new(71, 29))
        .Stroke(colour, pen, new(10, 90), new(29, 71)).Stroke(colour, pen, new(90, 90), new(71, 71));

    /// <summary>
    /// Nothing checks that the limbs meet the torso: the caller must repeat the neck among the
    /// arms' points and the hips among the legs'.
    /// </summary>
    private static Drawing Figure(Vector2 head, Vector2 neck, Vector2 hips, Vector2[] arms, Vector2[] legs) => new Drawing()
        .Circle(White, head.X, head.Y, 10).Stroke(White, 15, neck, hips).Stroke(White, 9, arms).Stroke(White, 11, legs);
}
