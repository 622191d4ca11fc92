/*
 * Models the bodies of ordinary cars, with the nose towards +z and the ground at zero height. Each
 * kind gives Make a length and a callback; Make draws the lower body, bumpers, lights and wheel
 * arches, then has the callback add what stands above, starting with Cabin. The result also
 * carries the axle offset, by which CityTraffic places the shared Axle mesh.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>The body of an ordinary car, and how far from its middle the axles are.</summary>
internal sealed record Coachwork(Mesh Body, float AxleOffset)
{
    public const float Width = 1.85f, WheelRadius = 0.36f;

    private const float Sill = 0.28f, Waist = 0.98f;

    /// <summary>From either bumper to its axle.</summary>
    private const float Overhang = 0.82f;

    /// <summary>
    /// Both wheels in one mesh, centred on the axle. They reach 0.96 from the middle, a little past
    /// the body's side at 0.925.
    /// </summary>
    public static readonly Mesh Axle = Shape.Make(axle => axle.BothSides(() => axle
        .Rod(Palette.Ink, new(0.68f, 0, 0), new(0.96f, 0, 0), WheelRadius, 12, bevel: 0.05f)
        .Rod(Palette.Metal(Palette.Steel), new(0.9f, 0, 0), new(0.975f, 0, 0), 0.21f, 5)));

    public static Coachwork Saloon(Colour colour) => Make(colour, length: 4.4f, car => Cabin(car, colour, -1.45f, 1.05f, 0.55f));

    public static Coachwork Hatchback(Colour colour) =>
        Make(colour, length: 3.7f, car => Cabin(car, Palette.Chalk, -1.75f, 0.85f, 0.6f, rake: 0.76f));

    public static Coachwork Taxi() => Make(Palette.Amber, length: 4.4f, car =>
    {
        Cabin(car, Palette.Amber, -1.45f, 1.05f, 0.55f)
            .Box(Lamplight, new(0, Waist + 0.68f, -0.3f), new(0.6f, 0.17f, 0.2f), 0.03f);
        // Each box spans the car, so one makes a square on both sides, 0.005 proud of the paint;
        // heights alternate between 0.72 and 0.82.
        for (int square = 0; square < 10; square++)
            car.Box(Palette.Ink, new(0, 0.72f + 0.1f * (square % 2), 0.16f * square - 0.75f), new(Width + 0.01f, 0.1f, 0.16f));
    });

    public static Coachwork PickUp(Colour colour) => Make(colour, length: 4.7f, car =>
        Cabin(car, colour, -0.45f, 1.25f, 0.66f, rake: 0.72f)
            .Box(Iron, new(0, Waist, -1.38f), new(Width - 0.3f, 0.04f, 1.6f))
            .Box(Planks, new(0.2f, Waist + 0.22f, -1.2f), new(0.8f, 0.45f, 0.8f), 0.03f, turn: new(0, 12, 0)));

    /// <summary>
    /// The load box ends at 0.55 and the cabin starts at 0.2, so they overlap and leave no gap.
    /// </summary>
    public static Coachwork Van(Colour colour) => Make(colour, length: 4.8f, car =>
        Cabin(car, colour, 0.2f, 1.75f, 0.8f, rake: 0.75f)
            .Box(Gloss(colour), new(0, Waist + 0.52f, -0.9f), new(Width, 1.25f, 2.9f), 0.1f)
            .Box(Palette.Flame, new(0, Waist + 0.45f, -0.9f), new(Width + 0.02f, 0.28f, 2.3f)));

    private static Paint Gloss(Colour colour) => new(colour, Gloss: 0.6f);

    private static Coachwork Make(Colour colour, float length, Action<Shape> upperworks) => new(Shape.Make(car =>
    {
        float end = length / 2;
        // Points are distance along the car, then height, from the foot of the tail round by the
        // nose.
        Vector2[] side =
        [
            new(-end, Sill), new(end, Sill), new(end, 0.76f), new(end - 0.9f, Waist), new(0.1f - end, Waist), new(-end, 0.8f),
        ];
        car.Profile(Gloss(colour), side, Width, bevel: 0.08f)
            .Box(Iron, new(0, 0.38f, 0), new(Width - 0.1f, 0.2f, length + 0.14f), 0.04f)
            .Box(Iron, new(0, 0.63f, end), new(0.7f, 0.14f, 0.04f))
            .Box(Palette.Chalk, new(0, 0.6f, -end), new(0.44f, 0.12f, 0.04f))
            .BothSides(() => car
                .Box(Lamplight, new(0.62f, 0.64f, end), new(0.34f, 0.14f, 0.05f))
                .Box(Beacon with { Glow = 1.6f }, new(0.64f, 0.7f, -end), new(0.36f, 0.13f, 0.05f)));
        // The arches sit at the same offset as the axles returned below: for a length of 4.4, at
        // 1.38 either way.
        foreach (float z in (float[])[end - Overhang, Overhang - end])
            car.Rod(Palette.Ink, new(-0.93f, 0.44f, z), new(0.93f, 0.44f, z), WheelRadius + 0.05f, 10);
        upperworks(car);
    }), length / 2 - Overhang);

    /// <summary>Glass between two points along the car, under a roof that is <paramref name="rake"/> of that length.</summary>
    private static Shape Cabin(Shape car, Colour roof, float back, float front, float height, float rake = 0.58f)
    {
        const float tumble = 0.84f, setBack = -0.12f;

        float middle = (back + front) / 2, length = front - back, width = Width - 0.16f;
        // The origin stays moved until cabin is disposed of on return, so what callers chain after
        // Cabin is placed from the car's own origin.
        using var cabin = car.At(new(0, Waist + height / 2, middle));
        return car.Box(Pane, Vector3.Zero, new(width, height, length), taper: new(tumble, rake), lean: new(0, setBack))
            .Box(Gloss(roof), new(0, 0, setBack), new(width + 0.03f, height, 0.14f), taper: new(tumble, 1))
            .Box(Gloss(roof), new(0, height / 2, setBack), new(width * tumble + 0.06f, 0.08f, length * rake + 0.08f), 0.03f);
    }
}
