/*
 * Models a launcher in two meshes, so that the head can move apart from the legs. The legs are
 * laid out from the launcher's own origin, with the feet about level with it, and the head from
 * its own middle, which belongs at the height of Neck. A kind gives the colours and the rows of
 * rockets; its Size is not read here, so the measures are those of a launcher at scale 1.
 */
using Taldor.Content.Common;
using static Taldor.Content.Common.Finishes;

namespace Taldor.Content.Campaign;

/// <summary>A launcher's body: four crab's legs, and a one-eyed head between two pods of rockets.</summary>
internal static class EnemyMeshes
{
    /// <summary>The height of the head's middle, about which it turns and nods.</summary>
    public const float Neck = 2.25f;

    /// <summary>The mouth of the right pod, from the head's middle.</summary>
    public static readonly Vector3 Pod = new(1.08f, 0.12f, 0.85f);

    /// <summary>
    /// Lies within the glowing sphere that Head draws round (0, -0.03, 0.84), so move the two
    /// together.
    /// </summary>
    public static readonly Vector3 Eye = new(0, 0, 0.95f);

    public static Mesh Legs(EnemyKind kind) => Shape.Make(legs =>
    {
        var armour = Palette.Metal(kind.Armour);
        legs.Cylinder(Iron, new(0, 1.15f, 0), 0.45f, 0.55f, 8, topRadius: 0.75f)
            .Cylinder(Palette.Lit(kind.Glow), new(0, 1.46f, 0), 0.62f, 0.08f, 8)
            .Cylinder(Girder, new(0, 1.65f, 0), 0.55f, 0.32f, 8, topRadius: 0.35f);
        // Yaws of 45, 135, 225 and 315 put the four legs on the diagonals.
        for (int yaw = 45; yaw < 360; yaw += 90)
        {
            // Disposed at the end of each pass, so that the next leg is turned from the body's
            // frame and not from this leg's.
            using var leg = legs.At(Vector3.Zero, new(0, yaw, 0));
            legs.Beam(Girder, new(0, 1.1f, 0.4f), new(0, 1.4f, 1.2f), new(0.26f, 0.24f), 0.04f)
                .Rod(Palette.Metal(Palette.Steel), new(0, 0.9f, 0.35f), new(0, 0.8f, 1.4f), 0.05f, 6)
                .Rod(Iron, new(-0.24f, 1.38f, 1.2f), new(0.24f, 1.38f, 1.2f), 0.2f, 8)
                .Beam(armour, new(0, 1.6f, 1.26f), new(0, 0.42f, 1.62f), new(0.52f, 0.36f), 0.07f, taper: new(0.6f))
                .Beam(Palette.Lit(kind.Glow), new(0, 1.3f, 1.53f), new(0, 0.85f, 1.64f), new(0.07f, 0.05f))
                .Beam(Iron, new(0, 0.5f, 1.58f), new(0, -0.02f, 1.7f), new(0.24f, 0.22f), 0.03f, taper: new(0.35f));
        }
    });

    public static Mesh Head(EnemyKind kind) => Shape.Make(head =>
    {
        Paint armour = Palette.Metal(kind.Armour), light = Palette.Lit(kind.Glow, 3);
        // The outlines are side views, each point giving forward and then up; the number after the
        // outline is the width across.
        Vector2[] skull = [new(-0.7f, -0.42f), new(0.45f, -0.48f), new(0.78f, -0.2f), new(0.78f, 0.2f), new(-0.8f, 0.3f)];
        Vector2[] brow = [new(-0.95f, 0.1f), new(0.3f, 0.2f), new(1.05f, 0.14f), new(0.45f, 0.56f), new(-0.7f, 0.66f)];
        Vector2[] jaw = [new(0.1f, -0.56f), new(0.7f, -0.55f), new(1, -0.26f), new(0.3f, -0.3f)];
        head.Profile(Iron, skull, 1.05f, bevel: 0.08f)
            .Profile(armour, brow, 1.25f, bevel: 0.1f)
            .Profile(armour, jaw, 0.8f, bevel: 0.06f)
            .Rod(Girder, new(0, -0.03f, 0.7f), new(0, -0.03f, 0.86f), 0.25f, 8)
            .Sphere(light, new(0, -0.03f, 0.84f), 0.18f, 8)
            .Rod(Girder, new(-0.9f, 0.05f, -0.1f), new(0.9f, 0.05f, -0.1f), 0.2f, 8)
            .Beam(Iron, new(0.35f, 0.6f, -0.55f), new(0.42f, 1.35f, -0.8f), new(0.04f))
            .Sphere(light, new(0.42f, 1.35f, -0.8f), 0.06f, 4);
        // Described for the right side alone and repeated on the left. The aerial above stays
        // outside, so there is just one.
        head.BothSides(() =>
        {
            head.Box(light, new(0.38f, 0.05f, 0.78f), new(0.26f, 0.06f, 0.05f), turn: new(0, 0, 18))
                .Box(light, new(0.25f, -0.08f, -0.76f), new(0.3f, 0.2f, 0.06f));
            RocketPod(head, kind.Tubes, armour, light);
        });
    });

    private static void RocketPod(Shape head, int rows, Paint armour, Paint light)
    {
        const float pitch = 0.27f, length = 1.5f;

        // One row makes a pod 0.47 high, three rows 1.01.
        float height = 0.2f + rows * pitch;
        // Pod marks the mouth, but the boxes are drawn about their middle, hence the step back by
        // half the length.
        using var pod = head.At(Pod with { Z = Pod.Z - length / 2 });
        // The band stands out 0.01 all round, and the iron core 0.03 at each end, so that their
        // faces do not coincide with the armour's and flicker.
        head.Box(armour, Vector3.Zero, new(0.66f, height, length), 0.08f)
            .Box(Palette.Chalk, new(0, 0, 0.3f), new(0.68f, height + 0.02f, 0.16f), 0.07f)
            .Box(Iron, Vector3.Zero, new(0.56f, height - 0.12f, length + 0.06f));
        for (int tube = 0; tube < 2 * rows; tube++)
        {
            // The remainder picks the column and the whole division the row, centred on the pod.
            // With three rows, tubes 0 and 1 sit at -0.27, 2 and 3 at 0, and 4 and 5 at 0.27.
            var mouth = new Vector3((tube % 2 - 0.5f) * pitch, (tube / 2 - (rows - 1) / 2f) * pitch, length / 2);
            head.Rod(light with { Glow = 1.2f }, mouth, mouth + Vectors.Forward * 0.2f, 0.1f, 6, endRadius: 0.02f);
        }
    }
}
