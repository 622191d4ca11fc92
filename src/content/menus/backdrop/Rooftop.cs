/*
 * Models the menus' surroundings from simple shapes, in three meshes: roof, skyline and turntable.
 * Each is built when first asked for and then kept, so the cost falls on the first reader, and
 * Backdrop's preparations ask for the roof and skyline early. Dusk only sets the light, sky and
 * fog of the atmosphere it is given. Heights are measured from the turntable's top at 0, with the
 * roof at -0.3 and the streets at -70.
 */
using Taldor.Content.Common;

namespace Taldor.Content.Menus;

/// <summary>The menus' set: a turntable on a roof, high over the city at dusk. The turntable's top is the origin.</summary>
internal static class Rooftop
{
    public const float RoofLevel = -0.3f;

    private const float TurntableRadius = 1.15f, RoofRadius = 10.5f, StreetLevel = -70;

    private static readonly Paint Steel = Palette.Metal(Palette.Charcoal);

    public static Mesh Roof => field ??= Shape.Make(BuildRoof);

    public static Mesh Skyline => field ??= Shape.Make(BuildSkyline);

    /// <summary>Its lamps are white, to take the colour of the robot that stands on it.</summary>
    public static Mesh Turntable => field ??= Shape.Make(shape =>
    {
        // Centred 0.05 down and 0.1 thick, so its upper face lies at height 0, where the robot
        // stands.
        shape.Cylinder(Palette.Metal(Palette.Slate), new(0, -0.05f, 0), TurntableRadius, 0.1f, sides: 48, bevel: 0.02f);
        shape.Cylinder(Steel, new(0, 0, 0), 0.8f * TurntableRadius, 0.008f, sides: 48);
        // Gives 24 lamps at a radius of about 1.02, between the steel disc's edge at 0.92 and the
        // rim at 1.15.
        for (int angle = 0; angle < 360; angle += 15)
        {
            using var spoke = shape.At(Vector3.Zero, new(0, angle, 0));
            shape.Box(Palette.Lit(Colour.White), new(0, 0, 0.89f * TurntableRadius), new(0.17f, 0.012f, 0.045f));
        }
    });

    public static void Dusk(Atmosphere air) => air
        .Sun(heading: 38, height: 9, 0xFFA860, brightness: 1.1f)
        .Fill(sky: 0x7F8CC4, bounce: 0x5A4658)
        .Sky(zenith: 0x141D4A, horizon: 0xE8875C, clouds: 0.45f).FogDistance = 520;

    private static void BuildRoof(Shape shape)
    {
        // The slab is 1 thick and centred half a unit below RoofLevel, which puts its upper face
        // exactly there.
        shape.Cylinder(new Paint(Palette.Charcoal, Gloss: 0.4f, Pattern: Pattern.Panels), new(0, RoofLevel - 0.5f, 0),
            RoofRadius, 1, sides: 12);
        // The plinth fills the space from the roof at -0.3 to the turntable's underside at -0.1.
        shape.Cylinder(Steel, new(0, -0.2f, 0), TurntableRadius + 0.42f, 0.2f, sides: 12,
            topRadius: TurntableRadius + 0.2f, bevel: 0.02f);
        // Twelve steps of 30 degrees, to match the slab's twelve sides; change both together.
        for (int angle = 0; angle < 360; angle += 30)
        {
            using var side = shape.At(new(0, RoofLevel, 0), new(0, angle, 0));
            shape.Box(Palette.Slate, new(0, 0, 2.6f), new(0.95f, 0.01f, 0.1f));
            shape.Box(Palette.Metal(Palette.Slate), new(0, 0.14f, RoofRadius - 0.5f), new(5.3f, 0.28f, 0.3f), 0.04f);
            shape.Box(Palette.Lit(Palette.Cyan), new(0, 0.15f, RoofRadius - 0.66f), new(3.2f, 0.04f, 0.02f));
        }
    }

    private static void BuildSkyline(Shape shape)
    {
        // The fixed seed gives the same city each time. Adding, removing or reordering a draw
        // changes the towers that come after it.
        var rng = new Rng(12);
        for (int ring = 0; ring < 6; ring++)
        {
            float distance = 110 + 62 * ring;
            // Dividing by the distance keeps the spacing along the arc alike in each ring, about
            // 26 to 40 units. In the nearest ring, at 110, that is a step of 14 to 21 degrees; in
            // the last, at 420, of 4 to 5.5. Headings stop at 84 either way, so nothing stands
            // behind the camera.
            for (float heading = -84; heading < 84; heading += rng.Between(1500, 2300) / distance)
            {
                var foot = Rotations.Yaw(heading) * new Vector3(0, StreetLevel, distance + rng.Between(-18, 18));
                // Multiplying two fractions makes low towers common and tall ones rare. The
                // nearest ring ranges from 44 to 90 and the farthest from 69 to 170.
                float height = 44 + 5 * ring + rng.Fraction() * rng.Fraction() * (46 + 11 * ring);
                Tower(shape, rng, foot, new Vector3(rng.Between(13, 22), height, rng.Between(13, 22)));
            }
        }

        // Last, so that no time is spent on the pixels of it that the towers hide.
        shape.Box(Palette.Ink, new(0, StreetLevel - 1, 0), new(1700, 2, 1700));
    }

    private static void Tower(Shape shape, Rng rng, Vector3 foot, Vector3 size)
    {
        const float storey = 3.2f, litStoreys = 16;

        using var place = shape.At(foot);
        var wall = Colour.Mix(Palette.Ink, Palette.Navy, rng.Between(0.15f, 0.6f));
        shape.Box(wall, new(0, size.Y / 2, 0), size);
        if (rng.Chance(0.6f))
            shape.Box(wall, new(0, size.Y + 2, 0), new(0.6f * size.X, rng.Between(4, 12), 0.6f * size.Z));
        if (rng.Chance(0.3f))
        {
            shape.Rod(wall, new(0, size.Y, 0), new(0, size.Y + 17, 0), 0.45f, sides: 4, endRadius: 0.15f);
            shape.Sphere(Palette.Lit(Palette.Crimson, 3), new(0, size.Y + 17, 0), 0.5f, sides: 5);
        }

        var light = Palette.Lit(rng.Chance(0.8f) ? Colour.Hex(0xFFCF87) : Colour.Hex(0x9FE8FF), 1.1f);
        // Windows start one storey below the top and go down for about 15 rows, to spare the mesh
        // the lower storeys.
        for (float y = size.Y - storey; y > size.Y - litStoreys * storey; y -= storey)
        {
            // Columns keep clear of the edges: a tower 13 wide has four, at -4.5, -2.1, 0.3 and
            // 2.7. Windows go only on the side facing -z, where the camera is, and 0.15 in front
            // of the wall so that the two surfaces don't flicker.
            for (float x = 2 - size.X / 2; x < size.X / 2 - 1.5f; x += 2.4f)
            {
                if (rng.Chance(0.28f))
                    shape.Card(light, new(x, y, -size.Z / 2 - 0.15f), new(1.5f, 1.1f));
            }
        }
    }
}
